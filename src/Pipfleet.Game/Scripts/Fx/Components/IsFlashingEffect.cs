namespace Pipfleet.Game;

/// <summary>Marks an object that has a flashing look.</summary>
public sealed class IsFlashingEffect : Component;
