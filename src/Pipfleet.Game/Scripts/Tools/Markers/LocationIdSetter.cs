namespace Pipfleet.Game;

/// <summary>Marks a group whose names carry its location for the designers. It does nothing in play.</summary>
public sealed class LocationIdSetter : Component;
