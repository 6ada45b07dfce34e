/*
 * Gathers the numbers that tune the player's ship, its weapons, energy, powers and experience in a
 * single loaded record. Callers use the static properties, each of which reads one private field
 * through Instance; the first read loads the record and fails with InvalidOperationException if
 * the content has none. The rules of the class combine these values into damage figures, prices
 * and experience. Choosing a stat by enum and validating the record read the fields directly
 * instead.
 */
namespace Pipfleet.Game;

/// <summary>The tuning of the player's ship. Times are in seconds, angles in degrees.</summary>
public sealed partial class PlayerData : NamedRecord<PlayerData>
{
    /// <summary>
    /// Each stat takes three pieces that have to be kept together: a field here, an arm in DataOf,
    /// and a static property named exactly like its member of Stats.
    /// </summary>
    [Authored] private PlayerStatsDataStru hp = new();
    [Authored] private PlayerStatsDataStru boostSpeed = new();
    [Authored] private PlayerStatsDataStru bulletDamage = new();
    [Authored] private PlayerStatsDataStru bulletNumber = new();
    [Authored] private PlayerStatsDataStru bulletSpeed = new();
    [Authored] private PlayerStatsDataStru criticChance = new();
    [Authored] private PlayerStatsDataStru energy = new();
    [Authored] private PlayerStatsDataStru fireRange = new();
    [Authored] private PlayerStatsDataStru fireRate = new();
    [Authored] private PlayerStatsDataStru moveSpeed = new();
    /// <summary>
    /// DataOf returns this for _EmptyStatsSlot and for any value that it does not list.
    /// </summary>
    [Authored] private PlayerStatsDataStru _emptyStatsSlot = new();
    [Authored] private PlayerStatsDataStru powerBombLevel = new();
    [Authored] private PlayerStatsDataStru powerSlowLevel = new();
    [Authored] private PlayerStatsDataStru powerAllyLevel = new();
    [Authored] private PlayerStatsDataStru supershot = new();
    /// <summary>
    /// Found by stat, not by position. GetStatsCost takes the first entry for a stat, while
    /// TotalStatsCost adds up all entries, so a stat should appear once.
    /// </summary>
    [Authored] private StatsCostDataStru[] statsCost = [];

    /// <summary>
    /// Read by ComputeXpGain at a position that stands for the level gap: 0 for -levelDiffMax, 1
    /// for levelDiffMax. It starts as null, so the content must supply it.
    /// </summary>
    [Authored] private Curve xpGainRatio = null!;
    /// <summary>
    /// Half the width of the gap range that the curve covers, counted in player levels. It has to
    /// be above 0 for that range to have any width.
    /// </summary>
    [Authored] private int levelDiffMax;
    /// <summary>
    /// The least that a kill pays before its size is counted: with 10 here, an enemy of size 2
    /// still pays at least 18.
    /// </summary>
    [Authored] private int minimumGain;
    /// <summary>
    /// Multiplied by gainCoefMax and the curve's value: a base of 10, a factor of 4 and a curve
    /// value of 0.5 give 20.
    /// </summary>
    [Authored] private int baseXpGain;
    [Authored] private int gainCoefMax;
    [Authored] private int[] destroyableCrystalValue = [];
    [Authored] private int[] xpCrystalValue = [];

    [Authored] private float energyCostPerBurst;
    [Authored] private float energyCostPerSecWhileBoost;
    [Authored] private float energyReloadDelay;
    [Authored] private float energyReloadSpeed;

    /// <summary>
    /// The arrays start empty, so an index is valid only as far as the content has filled them.
    /// </summary>
    [Authored] private Bullet[] bulletTypes = [];
    [Authored] private Bullet[] bulletAllyTypes = [];
    [Authored] private Bomb[] bombTypes = [];
    [Authored] private Couple bulletSize;

    /// <summary>
    /// Both dictionaries start empty, so reading a power by index throws KeyNotFoundException
    /// unless the content has an entry for it.
    /// </summary>
    [Authored] private Dictionary<Power, float> powerReloadRateMod = [];
    [Authored] private Dictionary<Power, float> powerUseCost = [];
    [Authored] private float powerReloadIntervalMin;
    [Authored] private float bombColliderDuration;
    [Authored] private float bombStunDuration;
    [Authored] private float supershotFirerateMod;
    [Authored] private float supershotRangeMod;
    /// <summary>
    /// The whole damage factor of a critical hit, not the bonus alone: CriticCoef subtracts 1 from
    /// it, so a value of 1 leaves the mean damage unchanged.
    /// </summary>
    [Authored] private int criticModifier;
    [Authored] private int savePositionBufferLength;
    [Authored] private float boostHoldTime;
    [Authored] private float teleportHoldTime;
    [Authored] private float aimAssistMaxAngle;

    [Authored] private float hpDropModCoefBonus;
    [Authored] private float boostCostCoef;
    [Authored] private float heartCrystalChance;
    [Authored] private float freePowerChance;
    [Authored] private float blueBulletStunDuration;
    [Authored] private float blueBulletStunChance;
    [Authored] private float primordialDmgMod;
    [Authored] private float primordialFirerateMod;
    [Authored] private float burstDmgMod;
    [Authored] private float burstBulletSpeed;
    [Authored] private float burstRange;
    [Authored] private float rageDmgMod;

    /// <summary>
    /// The properties named after stats suit code that knows the stat when it is written;
    /// GetStatsData serves code that holds a Stats value.
    /// </summary>
    public static PlayerStatsDataStru Hp => Instance.hp;
    public static PlayerStatsDataStru BoostSpeed => Instance.boostSpeed;
    public static PlayerStatsDataStru BulletDamage => Instance.bulletDamage;
    public static PlayerStatsDataStru BulletNumber => Instance.bulletNumber;
    public static PlayerStatsDataStru BulletSpeed => Instance.bulletSpeed;
    public static PlayerStatsDataStru CriticChance => Instance.criticChance;
    public static PlayerStatsDataStru Energy => Instance.energy;
    public static PlayerStatsDataStru FireRange => Instance.fireRange;
    public static PlayerStatsDataStru FireRate => Instance.fireRate;
    public static PlayerStatsDataStru MoveSpeed => Instance.moveSpeed;
    public static PlayerStatsDataStru _EmptyStatsSlot => Instance._emptyStatsSlot;
    public static PlayerStatsDataStru PowerBombLevel => Instance.powerBombLevel;
    public static PlayerStatsDataStru PowerSlowLevel => Instance.powerSlowLevel;
    public static PlayerStatsDataStru PowerAllyLevel => Instance.powerAllyLevel;
    public static PlayerStatsDataStru Supershot => Instance.supershot;
    /// <summary>
    /// Gives out the record's own array, on which GetStatsCost and TotalStatsCost also work, so
    /// replacing an entry changes the prices.
    /// </summary>
    public static StatsCostDataStru[] StatsCost => Instance.statsCost;

    public static Curve XpGainRatio => Instance.xpGainRatio;
    public static int LevelDiffMax => Instance.levelDiffMax;
    public static int MinimumGain => Instance.minimumGain;
    public static int BaseXpGain => Instance.baseXpGain;
    public static int GainCoefMax => Instance.gainCoefMax;
    public static int[] DestroyableCrystalValue => Instance.destroyableCrystalValue;
    public static int[] XpCrystalValue => Instance.xpCrystalValue;

    public static float EnergyCostPerBurst => Instance.energyCostPerBurst;
    /// <summary>
    /// The field behind this has a different name, energyCostPerSecWhileBoost, so a search for one
    /// does not find the other.
    /// </summary>
    public static float EnergyCostPerSecBoosting => Instance.energyCostPerSecWhileBoost;
    public static float EnergyReloadDelay => Instance.energyReloadDelay;
    public static float EnergyReloadSpeed => Instance.energyReloadSpeed;

    public static Bullet[] BulletTypes => Instance.bulletTypes;
    public static Bullet[] BulletAllyTypes => Instance.bulletAllyTypes;
    public static Bomb[] BombTypes => Instance.bombTypes;
    public static Couple BulletSize => Instance.bulletSize;

    /// <summary>
    /// Returns the record's own writable dictionary, so a change made by one caller reaches the
    /// others and lasts as long as the record is kept.
    /// </summary>
    public static Dictionary<Power, float> PowerReloadRateMod => Instance.powerReloadRateMod;
    public static Dictionary<Power, float> PowerUseCost => Instance.powerUseCost;
    public static float PowerReloadIntervalMin => Instance.powerReloadIntervalMin;
    public static float BombColliderDuration => Instance.bombColliderDuration;
    public static float BombStunDuration => Instance.bombStunDuration;
    public static float SupershotFirerateMod => Instance.supershotFirerateMod;
    public static float SupershotRangeMod => Instance.supershotRangeMod;
    public static int CriticModifier => Instance.criticModifier;
    public static int SavePositionBufferLength => Instance.savePositionBufferLength;
    public static float BoostHoldTime => Instance.boostHoldTime;
    public static float TeleportHoldTime => Instance.teleportHoldTime;
    public static float AimAssistMaxAngle => Instance.aimAssistMaxAngle;

    public static float HpDropModCoefBonus => Instance.hpDropModCoefBonus;
    public static float BoostCostCoef => Instance.boostCostCoef;
    public static float HeartCrystalChance => Instance.heartCrystalChance;
    public static float FreePowerChance => Instance.freePowerChance;
    public static float BlueBulletStunDuration => Instance.blueBulletStunDuration;
    public static float BlueBulletStunChance => Instance.blueBulletStunChance;
    public static float PrimordialDmgMod => Instance.primordialDmgMod;
    public static float PrimordialFirerateMod => Instance.primordialFirerateMod;
    public static float BurstDmgMod => Instance.burstDmgMod;
    public static float BurstBulletSpeed => Instance.burstBulletSpeed;
    public static float BurstRange => Instance.burstRange;
    public static float RageDmgMod => Instance.rageDmgMod;
}
