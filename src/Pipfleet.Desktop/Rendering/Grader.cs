/*
 * Draws the source into the target once, with bloom, lens effects, colour balance and vignette set
 * from the volume as uniforms. Source and target must differ, since one is read while the other is
 * written.
 */
using Pipfleet.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Pipfleet.Desktop.Rendering;

/// <summary>Applies the post-processing volume, in one pass over the picture.</summary>
internal sealed class Grader(GL gl, Blurrer blurrer)
{
    private readonly ShaderProgram plain = new(gl, "screen", "grade");
    private readonly ShaderProgram splitting = new(gl, "screen", "grade", "ABERRATION");

    public void Apply(PostProcessVolume volume, RenderTarget source, RenderTarget target)
    {
        // This comes first because it binds targets of its own, and it leaves blending at One and
        // Zero, so the grade overwrites the target. A size of 1.2 takes a single round of blur.
        var glow = blurrer.Blur(source, 1.2f, volume.BloomThreshold);
        target.Begin(source.Width, source.Height);
        var program = (volume.ChromaticAberration > 0f ? splitting : plain).Use();
        program.SetTexture("picture", 0, source.Texture);
        program.SetTexture("bloomMap", 1, glow);
        program.Set("bloom", volume.BloomIntensity * 0.5f);
        program.Set("lens", volume.DistortsLens ? volume.LensDistortion : 0f);
        program.Set("aberration", volume.ChromaticAberration);

        var (warmth, magenta) = (volume.Temperature / 300f, volume.Tint / 400f);
        // Red, green and blue always sum to 3: a temperature of 30 with no tint gives 1.1, 1 and
        // 0.9.
        var balance = new Vector4(1f + warmth + magenta / 2f, 1f - magenta, 1f - warmth + magenta / 2f, 1f);
        // An exposure of 2.2 doubles the values, and 1 multiplies them by about 1.37.
        program.Set("balance", balance * MathF.Pow(2f, volume.PostExposure / 2.2f));
        program.Set("contrastAndSaturation", Vector2.One + new Vector2(volume.Contrast, volume.Saturation) / 100f);
        program.Set("shadows", volume.Shadows);
        program.Set("midtones", volume.Midtones);
        program.Set("highlights", volume.Highlights);
        program.Set("vignetteColor", volume.VignetteColor);
        program.Set("vignette", new Vector2(volume.VignetteIntensity, volume.VignetteSmoothness));
        program.Cover();
    }
}
