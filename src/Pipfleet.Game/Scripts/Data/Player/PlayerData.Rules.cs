/*
 * Derives damage figures, level prices and experience from the authored numbers of the player.
 * Most rules read the static properties and compute afresh on each call, and the price also
 * depends on the current level in PlayerState. A stat is turned into its data by one switch, which
 * GetStatsData reaches through Instance and the validation uses on the record at hand.
 */
namespace Pipfleet.Game;

public sealed partial class PlayerData : IValidated
{
    private const int PlayerLevelsPerEnemyLevel = 10;
    private const float XpPerSize = 0.9f;

    /// <summary>
    /// The cast drops the fraction before 10 is added: a product of 37.5 halves to 18.75, is cut to
    /// 18 and gives 28.
    /// </summary>
    public static int BombPowerMax => (int)(BulletNumber.Stats.max * PowerBombLevel.Stats.max * FireRate.Stats.max * 0.5f) + 10;

    public static int TotalStatsCost => StatsCost.Sum(cost => cost.TotalStatsCost);

    /// <summary>The mean damage factor at the highest critical chance.</summary>
    public static float CriticCoef => (100f + CriticChance.Stats.max * (CriticModifier - 1)) / 100f;

    public static float DpsMin => FireRate.Stats.min * BulletDamage.Stats.min * (BulletNumber.Stats.min + 1f);

    public static float DpsMax => DpsMaxWithoutWeapon * BulletNumber.Stats.max;

    /// <summary>
    /// Uses the mean critical factor, not the peak: a chance of 20 with a modifier of 3 makes
    /// CriticCoef (100 + 20 * 2) / 100 = 1.4.
    /// </summary>
    public static float DpsMaxWithoutWeapon => BulletDamage.Stats.max * FireRate.Stats.max * CriticCoef;

    /// <summary>The price of the stat's next level, or 0 if there is none.</summary>
    public static int GetStatsCost(Stats stat)
    {
        var level = PlayerState.StatsLevel[stat];
        // The 0 also stands for a stat that has no entry in StatsCost. Prices are asked for by the
        // level to be reached, hence level + 1.
        return level >= GetStatsData(stat).LevelMax ? 0 : Array.Find(StatsCost, cost => cost.Stats == stat)?.CostOf(level + 1) ?? 0;
    }

    /// <summary>A kill pays more the further the enemy's level is above the player's.</summary>
    public static int ComputeXpGain(int enemySize, int enemyLevel, int playerLevel)
    {
        // One enemy level weighs as much as ten player levels: enemy level 3 against player level
        // 20 gives a gap of 10.
        var gap = enemyLevel * PlayerLevelsPerEnemyLevel - playerLevel;
        // Maps the gap to a position on the curve, with equal levels at the middle, 0.5. If
        // LevelDiffMax is 20, a gap of 10 lands at (10 + 20) / 40 = 0.75.
        var share = XpGainRatio.Evaluate(Scalar.InverseLerp(-LevelDiffMax, LevelDiffMax, gap));
        // The minimum applies before the size factor, so it is scaled by size as well.
        var gain = Math.Max(Scalar.RoundToInt(share * BaseXpGain * GainCoefMax), MinimumGain);
        // Sizes below 2 pay the plain gain; size 2 pays 1.8 times and size 3 pays 2.7 times as
        // much.
        return Scalar.RoundToInt(gain * (enemySize < 2 ? 1f : enemySize * XpPerSize));
    }

    /// <summary>For the designers: what one kind of enemy pays at player levels 0, 10, ... 150.</summary>
    public static List<XpGainDataStru> XpGainFrom(int tier, int size) =>
    [
        .. Enumerable.Range(0, 16)
            .Select(row => row * 10)
            .Select(level => new XpGainDataStru(level, tier * size, ComputeXpGain(size, tier * size, level))),
    ];

    public static PlayerStatsDataStru GetStatsData(Stats stat) => Instance.DataOf(stat);

    /// <summary>
    /// Reads the fields of this record rather than Instance, so the check does not depend on the
    /// shared copy. A stat without a price entry may have any number of levels.
    /// </summary>
    public IEnumerable<string> Problems() => Enum.GetValues<Stats>()
        .Where(stat => DataOf(stat).LevelMax > StatsCostDataStru.HighestLevel && statsCost.Any(cost => cost.Stats == stat))
        .Select(stat => $"{stat} has more levels than can be priced");

    /// <summary>
    /// A value without an arm of its own falls through to the empty slot, so a new stat needs an
    /// arm here to reach its own data.
    /// </summary>
    private PlayerStatsDataStru DataOf(Stats stat) => stat switch
    {
        Stats.Hp => hp,
        Stats.BoostSpeed => boostSpeed,
        Stats.BulletDamage => bulletDamage,
        Stats.BulletNumber => bulletNumber,
        Stats.BulletSpeed => bulletSpeed,
        Stats.CriticChance => criticChance,
        Stats.Energy => energy,
        Stats.FireRange => fireRange,
        Stats.FireRate => fireRate,
        Stats.MoveSpeed => moveSpeed,
        Stats.PowerBombLevel => powerBombLevel,
        Stats.PowerSlowLevel => powerSlowLevel,
        Stats.PowerAllyLevel => powerAllyLevel,
        Stats.Supershot => supershot,
        _ => _emptyStatsSlot,
    };
}
