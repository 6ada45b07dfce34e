/*
 * Works out combat values at each read from the stat levels, the owned modules and the current
 * time scale. Nothing is stored, so a new level or module counts at the next read, except where a
 * caller keeps a copy.
 */
namespace Pipfleet.Game;

/// <summary>Values that combine several stats and modules. Chances are in percent.</summary>
public static class PlayerStatsDerived
{
    public static float ReloadRate => PlayerHelper.HasModule(Modules.Overcharge) ? 0.03f : 0.023f;

    /// <summary>Thins the chances per bullet as the bullets grow in number.</summary>
    public static float SmoothChance =>
        1f / (PlayerStats.FireRate - 5f + (PlayerHelper.PrimordialMode ? 1f : 1.5f * PlayerStats.BulletNumber));

    /// <summary>
    /// With a fire rate of 8 and 2 bullets, SmoothChance is 1 / (8 - 5 + 3), about 0.17; rage mode
    /// lifts the result to about 0.42.
    /// </summary>
    public static float CriticMod => (PlayerHelper.RageMode ? 2.5f : 1f) * SmoothChance;

    public static float StunChance =>
        PlayerHelper.HasModule(Modules.BlueBullet) ? PlayerData.BlueBulletStunChance * SmoothChance : 0f;

    public static float BoostCost =>
        PlayerData.EnergyCostPerSecBoosting
        * (PlayerHelper.HasModule(Modules.BoostCost) ? PlayerData.BoostCostCoef : 1f);

    public static float SlowPower => PlayerHelper.HasModule(Modules.IdolSlow) ? 0.25f : 0.5f;

    /// <summary>
    /// Counted in unscaled seconds: level 1 lasts 4.25 and level 3 lasts 8.25.
    /// </summary>
    public static float SlowDuration => 2f * PlayerStats.PowerSlowLevel + 2.25f;

    /// <summary>In its own slow motion the ship keeps three quarters of its speed.</summary>
    public static float SlowPhysicMod => Player.Powers is { InSlowMo: true } ? 0.75f / BWTime.SlowMotionScale : 1f;

    /// <summary>
    /// Multiplies the time between volleys, so smaller is faster: a scale of 0.5 at level 1 gives
    /// 0.5 * 1.4 = 0.7.
    /// </summary>
    public static float SlowFirerateMod => BWTime.SlowMotionScale * (1.5f - 0.1f * PlayerStats.PowerSlowLevel);

    /// <summary>
    /// The product is cut to an integer before the 10 is added: 7.5 * 3 * 1 * 0.5 = 11.25 gives 21.
    /// </summary>
    public static int BombPower => (int)(PlayerStats.FireRate * PlayerStats.BulletNumber * PlayerStats.PowerBombLevel * 0.5f) + 10;

    public static int AllyAmmo => 18 * PlayerStats.PowerAllyLevel + 20;

    /// <summary>
    /// At level 2 an ally fires at 0.54 of the ship's rate. IdolAlly brings a second ally, and each
    /// then drops to 0.405.
    /// </summary>
    public static float AllyFirerate =>
        PlayerStats.FireRate * (0.3f + 0.12f * PlayerStats.PowerAllyLevel) * (PlayerHelper.HasModule(Modules.IdolAlly) ? 0.75f : 1f);

    public static float AllyDamage => PlayerStats.BulletDamage * (0.5f + 0.2f * PlayerStats.PowerAllyLevel);

    public static int AllyBulletNumber => PlayerStats.PowerAllyLevel + 1;

    public static float AllyFireRange => 0.6f * PlayerStats.FireRange;

    /// <summary>
    /// Three times AllyFireRange.
    /// </summary>
    public static float AllyDetectionRange => 1.8f * PlayerStats.FireRange;
}
