namespace Pipfleet.Engine.Audio;

/// <summary>Muffles the whole mix while it is enabled.</summary>
public sealed class LowPassFilter
{
    internal LowPassFilter() { }

    public bool Enabled { get; set; }

    /// <summary>In hertz.</summary>
    public float CutoffFrequency { get; set; } = 5000f;

    /// <summary>The filter's Q.</summary>
    public float Resonance { get; set; } = 1f;
}
