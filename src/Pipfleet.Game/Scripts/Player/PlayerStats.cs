/*
 * Turns the saved level of each stat into its value in play. Compute divides the level by the
 * stat's number of steps and looks the value up by that ratio, and ComputeInt rounds the result.
 * Nothing is cached, so each read follows PlayerState at once.
 */
namespace Pipfleet.Game;

/// <summary>What the saved stat levels amount to.</summary>
public static class PlayerStats
{
    public static float BoostSpeed => Compute(Stats.BoostSpeed);
    public static int BulletNumber => ComputeInt(Stats.BulletNumber);
    public static int BulletSpeed => ComputeInt(Stats.BulletSpeed);
    public static float BulletDamage => Compute(Stats.BulletDamage);
    /// <summary>
    /// CriticMod itself reads FireRate and BulletNumber from this class. It must not come to depend
    /// on CriticChance, or the two would call each other without end.
    /// </summary>
    public static float CriticChance => Compute(Stats.CriticChance) * PlayerStatsDerived.CriticMod;
    public static int Energy => ComputeInt(Stats.Energy);
    public static float FireRate => Compute(Stats.FireRate);
    /// <summary>
    /// Rounded to a whole number although the type is float.
    /// </summary>
    public static float FireRange => ComputeInt(Stats.FireRange);
    public static int Hp => ComputeInt(Stats.Hp);
    public static float MoveSpeed => Compute(Stats.MoveSpeed);
    public static int PowerBombLevel => ComputeInt(Stats.PowerBombLevel);
    public static int PowerSlowLevel => ComputeInt(Stats.PowerSlowLevel);
    public static int PowerAllyLevel => ComputeInt(Stats.PowerAllyLevel);
    public static int Supershot => ComputeInt(Stats.Supershot);

    /// <summary>Level -1 stands for the saved level.</summary>
    public static float Compute(Stats stat, int level = -1)
    {
        var data = PlayerData.GetStatsData(stat);
        // The cast comes before the division, so level 3 of 10 steps gives 0.3, not an integer 0.
        return data.Stats.GetValueByRatio((float)(level == -1 ? PlayerState.StatsLevel[stat] : level) / data.Steps);
    }

    public static int ComputeInt(Stats stat, int level = -1) => Scalar.RoundToInt(Compute(stat, level));

    public static int GetPowerStats(Power power) => power switch
    {
        Power.Bomb => PowerBombLevel,
        Power.Slow => PowerSlowLevel,
        Power.Ally => PowerAllyLevel,
        _ => 0,
    };
}
