namespace Pipfleet.Game;

/// <summary>What the title shows of a slot, read when the slot is checked so that showing it cannot fail.</summary>
/// <param name="Playtime">In seconds, never negative.</param>
/// <param name="HpLevel">Within the levels that the upgrades reach.</param>
/// <param name="LowestDifficulty">As saved; a value that names no difficulty shows none.</param>
public sealed record SlotSummary(float Playtime, IReadOnlyDictionary<string, bool> World, int HpLevel, int LowestDifficulty);
