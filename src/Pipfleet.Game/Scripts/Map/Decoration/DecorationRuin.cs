namespace Pipfleet.Game;

/// <summary>Marks a ruin.</summary>
public sealed class DecorationRuin : Component;
