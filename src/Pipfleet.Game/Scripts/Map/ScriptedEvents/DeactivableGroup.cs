namespace Pipfleet.Game;

/// <summary>Marks objects that belong together. Nothing acts on it.</summary>
public sealed class DeactivableGroup : Component;
