namespace Pipfleet.Game;

/// <summary>Marks an unlocker for the designers. It does nothing in play.</summary>
public sealed class UnlockerEditor : Component;
