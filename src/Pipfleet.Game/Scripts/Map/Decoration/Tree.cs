namespace Pipfleet.Game;

/// <summary>Marks a tree, for the tool that puts trees in drawing order.</summary>
public sealed class Tree : Component;
