namespace Pipfleet.Game;

/// <summary>Marks the stand under a pickup.</summary>
public sealed class DecorationPickupStand : Component;
