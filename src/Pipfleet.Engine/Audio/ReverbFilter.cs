namespace Pipfleet.Engine.Audio;

/// <summary>Puts the whole mix in a large hall while it is enabled.</summary>
public sealed class ReverbFilter
{
    internal ReverbFilter() { }

    public bool Enabled { get; set; }
}
