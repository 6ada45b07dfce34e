/*
 * Holds the light and grading values that FxData keeps for each biome. It is a class, so readers
 * of one biome share one instance, and a write changes the look for all of them.
 */
namespace Pipfleet.Game;

/// <summary>The light and the grading of one biome.</summary>
public sealed class PostProcessDataStru
{
    public float GlobalLight = 1f;
    public float Temperature;
    public float Tint;
    public bool ShadowHighlightEnabled;
    public float PostExposure;
    public float Contrast;
    public float Saturation;
    public float BloomIntensity;
    public Color VignetteColor = Color.Black;
    public float VignetteIntensity;
    public float VignetteSmooth;
    public Vector4 Shadows = new(1f, 1f, 1f, 0f);
    public Vector4 Midtones = new(1f, 1f, 1f, 0f);
    public Vector4 Highlights = new(1f, 1f, 1f, 0f);
}
