using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Graphics;

/// <summary>What is done to the world's picture once it is drawn. Every default changes nothing.</summary>
public sealed class PostProcessVolume : Component
{
    public float BloomIntensity;

    /// <summary>The brightness from which things glow fully; the glow begins a little below it.</summary>
    public float BloomThreshold = 1f;

    public Color VignetteColor = Color.Black;
    public float VignetteIntensity;
    public float VignetteSmoothness = 0.5f;

    /// <summary>In stops.</summary>
    public float PostExposure;

    /// <summary>From -100 to 100, as are saturation, temperature and tint.</summary>
    public float Contrast;
    public float Saturation;
    public float Temperature;
    public float Tint;

    /// <summary>Red, green and blue factors for the dark tones, and a fourth value that is added to all three.</summary>
    public Vector4 Shadows = new(1f, 1f, 1f, 0f);
    public Vector4 Midtones = new(1f, 1f, 1f, 0f);
    public Vector4 Highlights = new(1f, 1f, 1f, 0f);

    public float ChromaticAberration;

    public bool DistortsLens;
    public float LensDistortion;

    public static PostProcessVolume? Current { get; private set; }

    protected override void OnEnabled() => Current = this;

    protected override void OnDisabled()
    {
        if (Current == this)
            Current = null;
    }
}
