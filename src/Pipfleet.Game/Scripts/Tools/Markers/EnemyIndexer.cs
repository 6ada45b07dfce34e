namespace Pipfleet.Game;

/// <summary>Marks a group of enemies for the designers. It does nothing in play.</summary>
public sealed class EnemyIndexer : Component;
