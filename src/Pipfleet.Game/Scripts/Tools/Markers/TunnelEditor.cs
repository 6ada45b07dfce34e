namespace Pipfleet.Game;

/// <summary>Marks a tunnel for the designers. It does nothing in play.</summary>
public sealed class TunnelEditor : Component;
