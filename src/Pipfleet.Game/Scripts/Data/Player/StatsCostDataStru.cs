/*
 * Prices the levels of a stat, counted from 1, through an array built anew from the seven fields.
 */
namespace Pipfleet.Game;

/// <summary>What each level of one stat costs in crystals.</summary>
public sealed class StatsCostDataStru
{
    public const int HighestLevel = 7;

    public Stats Stats;
    public int Level1;
    public int Level2;
    public int Level3;
    public int Level4;
    public int Level5;
    public int Level6;
    public int Level7;

    /// <summary>
    /// A LevelMax of 3 sums Level1 to Level3; a LevelMax of 0 still counts Level1.
    /// </summary>
    public int TotalStatsCost => Levels.Take(Math.Max(PlayerData.GetStatsData(Stats).LevelMax, 1)).Sum();

    private int[] Levels => [Level1, Level2, Level3, Level4, Level5, Level6, Level7];

    /// <summary>
    /// Level 1 reads index 0; a level outside 1 to 7 throws.
    /// </summary>
    public int CostOf(int level) => Levels[level - 1];
}
