namespace Pipfleet.Game;

/// <summary>Marks a water lily.</summary>
public sealed class WaterLily : Component;
