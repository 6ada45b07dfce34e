namespace Pipfleet.Game;

/// <summary>One row of the designers' table of hit points.</summary>
public readonly record struct HpEnemyDataStru(int Level, int Hp);
