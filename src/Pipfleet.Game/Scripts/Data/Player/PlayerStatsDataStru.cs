namespace Pipfleet.Game;

/// <summary>One stat of the ship.</summary>
public sealed class PlayerStatsDataStru
{
    /// <summary>The value at level 0 and at the last level.</summary>
    public Couple Stats;

    public int Steps;

    public int LevelMax => Steps;
}
