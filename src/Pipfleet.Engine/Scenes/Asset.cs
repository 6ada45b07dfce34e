namespace Pipfleet.Engine.Scenes;

/// <summary>Named data that is loaded once and shared: copies of an object point at the same asset.</summary>
public abstract class Asset
{
    [RuntimeOnly]
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
