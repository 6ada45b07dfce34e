/*
 * Pairs a framebuffer with its texture and, on request, a stencil buffer. Storage is made by the
 * first Begin and remade only when the size changes, so Begin can be called many times a frame to
 * return to a target without losing its picture.
 */
using Silk.NET.OpenGL;

namespace Pipfleet.Desktop.Rendering;

/// <summary>A texture to draw on.</summary>
internal sealed class RenderTarget(GL gl, bool withStencil = false)
{
    /// <summary>
    /// 0 stands for no stencil, as OpenGL never hands out that name.
    /// </summary>
    private readonly uint stencil = withStencil ? gl.GenRenderbuffer() : 0;

    public uint Framebuffer { get; } = gl.GenFramebuffer();
    public uint Texture { get; } = TextureStore.Create(gl);
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Sends drawing here. What it held is lost if the size has changed.</summary>
    public void Begin(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        // Set even when the size is unchanged, since other targets and passes move the viewport.
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if ((width, height) == (Width, Height))
            return;

        (Width, Height) = (width, height);
        // The new storage has no defined contents, so the caller must clear or cover it.
        TextureStore.Send(gl, Texture, width, height, default);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        if (stencil == 0)
            return;

        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, stencil);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, stencil);
    }

    /// <summary>Gives its memory back to the graphics card.</summary>
    public void Delete()
    {
        // The target must not be used after this; its owner has to drop it.
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
        if (stencil != 0)
            gl.DeleteRenderbuffer(stencil);
    }
}
