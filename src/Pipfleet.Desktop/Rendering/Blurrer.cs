using Silk.NET.OpenGL;

namespace Pipfleet.Desktop.Rendering;

/// <summary>Makes a small, blurred copy of a picture: the glow of bloom, or what shows through frosted glass.</summary>
internal sealed class Blurrer(GL gl)
{
    private const int Height = 135;
    private const int MostRounds = 9;

    /// <summary>Taps that lie further apart leave a grid, so a wide blur is made of several narrow ones.</summary>
    private const float WidestStride = 1.2f;

    private readonly ShaderProgram shrink = new(gl, "screen", "shrink");
    private readonly ShaderProgram smear = new(gl, "screen", "blur");
    private readonly RenderTarget across = new(gl);
    private readonly RenderTarget done = new(gl);

    /// <param name="threshold">Only what is about this bright is kept; below 0, everything.</param>
    public uint Blur(RenderTarget source, float size, float threshold = -1f)
    {
        var width = Math.Clamp(Height * source.Width / source.Height, 1, 4 * Height);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.Zero);
        done.Begin(width, Height);
        shrink.Use().SetTexture("picture", 0, source.Texture);
        shrink.Set("quarter", new Vector2(0.25f / width, 0.25f / Height));
        shrink.Set("threshold", threshold);
        shrink.Cover();

        var rounds = Math.Clamp((int)MathF.Ceiling(MathF.Pow(size / WidestStride, 2f)), 1, MostRounds);
        var stride = size / MathF.Sqrt(rounds);
        for (var round = 0; round < rounds; round++)
        {
            Smear(done, across, new Vector2(stride / width, 0f));
            Smear(across, done, new Vector2(0f, stride / Height));
        }

        return done.Texture;

        void Smear(RenderTarget from, RenderTarget to, Vector2 step)
        {
            to.Begin(width, Height);
            smear.Use().SetTexture("picture", 0, from.Texture);
            smear.Set("stride", step);
            smear.Cover();
        }
    }
}
