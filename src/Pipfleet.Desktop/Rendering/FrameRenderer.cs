/*
 * Turns the engine's draw list into one finished picture per frame. Render collects the list,
 * uploads its vertices, draws the held pictures into their own targets, then draws the passes over
 * one shared target, grading it after a camera's pass when a post-processing volume is current.
 * CopyToWindow shows what the last Render left, while Capture calls Render itself. The steps share
 * OpenGL's state: lighting and blurring bind targets of their own, so Draw goes back to the
 * picture through Resume and sets masks and clips through Restrict.
 */
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Silk.NET.OpenGL;
using SkiaSharp;
using Shader = Pipfleet.Engine.Graphics.Shader;

namespace Pipfleet.Desktop.Rendering;

/// <summary>Draws the engine's current frame with OpenGL, at the size of <see cref="Screen"/>.</summary>
public sealed class FrameRenderer
{
    private readonly DrawList list = new();
    private readonly GL gl;
    private readonly QuadBuffer quads;
    private readonly LightMap lights;
    private readonly BatchShading shading;
    private readonly Blurrer blurrer;
    private readonly Grader grader;
    private readonly HeldPictures held;
    /// <summary>
    /// Passes draw on this one and grading writes to the spare; then the two swap, so neither field
    /// stands for a fixed target.
    /// </summary>
    private RenderTarget picture;
    private RenderTarget spare;

    internal FrameRenderer(GL gl)
    {
        (this.gl, quads, lights, blurrer) = (gl, new QuadBuffer(gl), new LightMap(gl), new Blurrer(gl));
        held = new HeldPictures(gl);
        (shading, grader) = (new BatchShading(gl, lights, held), new Grader(gl, blurrer));
        list.Keeps = held.Keeps;
        (picture, spare) = (new RenderTarget(gl, withStencil: true), new RenderTarget(gl, withStencil: true));
        // Blending stays on from here, so a step that must overwrite sets the factors to One and
        // Zero, as the blurrer does.
        gl.Enable(EnableCap.Blend);
    }

    public void Render()
    {
        Drawing.Collect(list);
        // Held pictures and passes draw from this same upload, so it comes before both.
        quads.Send(list.Vertices);
        DrawHeld();
        var background = Camera.All.Count > 0 ? Camera.All[0].Background : Color.Black;
        picture.Begin(Screen.Width, Screen.Height);
        gl.ClearColor(background.R, background.G, background.B, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.StencilBufferBit);

        for (var i = 0; i < list.Passes.Count; i++)
        {
            var pass = list.Passes[i];
            // An empty pass skips its light map and drawing, but if it has a camera it is still
            // graded below.
            if (!list.Batches[pass.Batches].IsEmpty)
                Draw(pass);
            if (pass.Camera is null || PostProcessVolume.Current is not { } volume)
                continue;

            // Grading takes in the whole picture so far, earlier passes included, and cannot write
            // to the texture it reads. After the swap, later passes draw over the graded result.
            grader.Apply(volume, picture, spare);
            (picture, spare) = (spare, picture);
        }

        held.EndFrame();
    }

    /// <summary>Waits until everything asked of OpenGL is drawn, so that a frame can be timed whole.</summary>
    public void Finish() => gl.Finish();

    /// <summary>
    /// Renders, and reads the picture back. A steady view holds its coats in pictures, drawn a few on each frame, so it renders
    /// until those that it shows are all drawn, as they are some frames into play.
    /// </summary>
    public SKBitmap Capture()
    {
        // The limit of 60 ends the wait even if held pictures keep changing and so never stop
        // coming.
        for (var more = 0; more < 60 && (more <= TilemapRenderer.SteadyFrames || list.Helds.Length > 0); more++)
            Render();
        var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture.Framebuffer);
        for (var row = 0; row < bitmap.Height; row++)
        {
            // OpenGL counts rows from the bottom and the bitmap from the top: at a height of 720,
            // row 0 goes to bitmap row 719.
            var pixels = bitmap.GetPixelSpan().Slice((bitmap.Height - 1 - row) * bitmap.RowBytes, bitmap.RowBytes);
            gl.ReadPixels(0, row, (uint)bitmap.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        return bitmap;
    }

    public void SavePng(string path)
    {
        using var bitmap = Capture();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // The full path gives a bare file name a folder too; without it the folder would be empty,
        // which CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    internal void CopyToWindow()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture.Framebuffer);
        // Framebuffer 0 is the window's own. The copy is pixel for pixel, without scaling.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        var (width, height) = (picture.Width, picture.Height);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private void Draw(Pass pass)
    {
        lights.Render(pass);
        Resume(pass);
        // M21 and M22 are where one unit upwards lands in clip space, which is 2 high. With a
        // length of 0.2 and a viewport 1080 high, a unit takes 108 pixels.
        var pixelsPerUnit = new Vector2(pass.ToClip.M21, pass.ToClip.M22).Length() * pass.Viewport.Height / 2f;
        foreach (ref readonly var batch in list.Batches[pass.Batches])
        {
            var blurred = 0u;
            if (batch.Setup.Material is { Shader: Shader.Blur } glass)
            {
                // A clip left on would cut the blur's own targets too. The blur sees only what was
                // drawn before this batch, so the order of batches matters.
                Restrict(Masking.None, null, pass);
                blurred = blurrer.Blur(picture, glass.GetFloat("_Size"));
                Resume(pass);
            }

            Restrict(batch.Setup.Masking, batch.Setup.Clip, pass);
            shading.Prepare(batch, pass, pixelsPerUnit, blurred);
            quads.Draw(batch);
        }

        // Scissoring also cuts clears and copies, so no clip may outlast the pass.
        Restrict(Masking.None, null, pass);
    }

    /// <summary>Draws the held pictures whose quads came this frame, each over the whole of its own target.</summary>
    private void DrawHeld()
    {
        Restrict(Masking.None, null, default);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        foreach (var (picture, batches) in list.Helds)
        {
            var target = held.Begin(picture);
            // Moves the area's centre to 0 and scales its size to 2: in an area 8 wide centred on
            // 20, x = 24 becomes 1.
            var toClip = Matrix3x2.CreateTranslation(-picture.Area.Center) * Matrix3x2.CreateScale(new Vector2(2f) / picture.Area.Size);
            var pass = new Pass(null, toClip, new Rect(0f, 0f, target.Width, target.Height), batches);
            foreach (ref readonly var batch in list.HeldBatches[batches])
            {
                shading.Prepare(batch, pass, target.Height / picture.Area.Height, 0u, unlit: true);
                quads.Draw(batch);
            }
        }
    }

    private void Resume(Pass pass)
    {
        // Begin sets the viewport to the whole target, so the pass's own viewport has to follow
        // it.
        picture.Begin(Screen.Width, Screen.Height);
        gl.Viewport((int)pass.Viewport.X, (int)pass.Viewport.Y, (uint)pass.Viewport.Width, (uint)pass.Viewport.Height);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>
    /// Writes marks the stencil with 1 wherever it draws; Inside then draws only on marked pixels
    /// and Outside only on the others. The pass is read only when there is a clip, so without one a
    /// default pass will do.
    /// </summary>
    private void Restrict(Masking masking, Rect? clip, Pass pass)
    {
        Switch(EnableCap.StencilTest, masking != Masking.None);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, masking == Masking.Writes ? StencilOp.Replace : StencilOp.Keep);
        gl.StencilFunc(
            masking switch { Masking.Inside => StencilFunction.Equal, Masking.Outside => StencilFunction.Notequal, _ => StencilFunction.Always },
            1,
            1);

        Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } area)
            return;

        // Takes clip space to pixels: in a viewport of 1920 by 1080 at the origin, (-1, -1)
        // becomes (0, 0) and (1, 1) becomes (1920, 1080).
        var toPixels = Matrix3x2.CreateScale(pass.Viewport.Size / 2f) * Matrix3x2.CreateTranslation(pass.Viewport.Center);
        var pixels = area.Transformed(pass.ToClip * toPixels);
        gl.Scissor((int)pixels.X, (int)pixels.Y, (uint)MathF.Ceiling(pixels.Width), (uint)MathF.Ceiling(pixels.Height));
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
