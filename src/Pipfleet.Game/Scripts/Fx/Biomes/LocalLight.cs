namespace Pipfleet.Game;

/// <summary>Marks a light that is switched on and off by its distance from the camera.</summary>
public sealed class LocalLight : Component;
