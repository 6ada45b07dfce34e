namespace Pipfleet.Game;

/// <summary>One row of the designers' table of experience.</summary>
public readonly record struct XpGainDataStru(int PlayerLevel, int EnemyLevel, float XpGain);
