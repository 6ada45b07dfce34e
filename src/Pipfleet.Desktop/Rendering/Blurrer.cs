using Silk.NET.OpenGL;

namespace Pipfleet.Desktop.Rendering;

/// <summary>Makes a small, blurred copy of a picture: the glow of bloom, or what shows through frosted glass.</summary>
internal sealed class Blurrer(GL gl)
{
    private const int Height = 135;

    private readonly ShaderProgram program = new(gl, "screen", "blur");
    private readonly RenderTarget across = new(gl);
    private readonly RenderTarget done = new(gl);

    /// <param name="threshold">Only what is about this bright is kept; below 0, everything.</param>
    public uint Blur(RenderTarget source, float size, float threshold = -1f)
    {
        var width = Math.Max(Height * source.Width / source.Height, 1);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.Zero);
        Smear(source.Texture, across, new Vector2(size / width, 0f), threshold);
        Smear(across.Texture, done, new Vector2(0f, size / Height), -1f);
        return done.Texture;

        void Smear(uint picture, RenderTarget target, Vector2 stride, float least)
        {
            target.Begin(width, Height);
            program.Use().SetTexture("picture", 0, picture);
            program.Set("stride", stride);
            program.Set("threshold", least);
            program.Cover();
        }
    }
}
