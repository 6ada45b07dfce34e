/*
 * Answers yes-or-no and lookup questions about the player from PlayerState, PlayerStats and the
 * live ship, and picks targets for aiming. Most answers are computed afresh on each call, so they
 * follow a pickup or a hit at once. Those that read the hull or the loaded powers need Player to
 * be created first. Target picking goes from GetRelevantTarget, which supplies the player's range
 * and aim, to GetClosestTarget, which filters what it finds and uses ShotBlocked for the line of
 * fire.
 */
namespace Pipfleet.Game;

/// <summary>Questions about the player, and the orders in which the inventory shows stats and modules.</summary>
public static class PlayerHelper
{
    /// <summary>
    /// Also the list that HasEnoughStatsPoint goes through, so a stat left out of it does not count
    /// as something to buy.
    /// </summary>
    public static readonly Stats[] StatsUIOrder =
    [
        Stats.BulletDamage, Stats.FireRate, Stats.FireRange, Stats.CriticChance, Stats.Supershot, Stats.BulletSpeed,
        Stats.MoveSpeed, Stats.BoostSpeed, Stats.PowerSlowLevel, Stats.PowerAllyLevel, Stats.PowerBombLevel,
    ];

    public static readonly Modules[] ModuleUIOrder =
    [
        Modules.IdolBomb, Modules.IdolSlow, Modules.IdolAlly, Modules.Overcharge, Modules.Compass, Modules.Teleport,
        Modules.CollectableScan, Modules.BlueBullet, Modules.HpDrop, Modules.HearthCrystal, Modules.FreePower,
        Modules.BoostCost, Modules.Retaliation, Modules.Rage, Modules.XpGain, Modules.SpiritDash, Modules.PrimordialCrystal,
    ];

    /// <summary>The stats that are found in the world and cannot be bought.</summary>
    public static readonly Stats[] PickupStats = [Stats.BulletNumber, Stats.Hp, Stats.Energy];

    /// <summary>
    /// One list reused by every search to spare allocations. Each search works in it, so its
    /// contents should not be kept or used by two searches at once.
    /// </summary>
    private static readonly List<Collider> Nearby = [];

    public static bool HasNoPower => !PlayerPowers.Powers.Any(HasPower);

    public static bool HasPowerToLoad => PlayerPowers.Powers.Any(Player.Powers.CanLoad);

    /// <summary>
    /// Ally is also the answer when no power lacks a load, so the result alone does not prove that
    /// one does.
    /// </summary>
    public static Power PowerNotLoaded => Lacks(Power.Bomb) ? Power.Bomb : Lacks(Power.Slow) ? Power.Slow : Power.Ally;

    public static bool HasWeaponItem => PlayerStats.BulletNumber > 0;

    public static bool HasEnergyUse => HasSkill(Skill.Supershot) || HasSkill(Skill.Boost);

    public static bool HasEnoughStatsPoint => StatsUIOrder.Any(stat => CanAfford(stat) && !IsMaxed(stat));

    public static int NbModuleOwned => Enum.GetValues<Modules>().Count(HasModule);

    // Asked by the HUD every frame, so it looks without an enumerator.
    public static bool HasAMap =>
        PlayerState.Map.ContainsValue(MapRegionState.Unlocked) || PlayerState.Map.ContainsValue(MapRegionState.Scanned);

    /// <summary>
    /// With a maximum of 5 the hull is low at 1, with a maximum of 6 already at 2. A hull at zero
    /// does not count as low.
    /// </summary>
    public static bool IsLowHp => Hull.HpCurr > 0f && Hull.HpCurr <= (Hull.HpMax < 6 ? 1f : 2f);

    public static bool RageMode => HasModule(Modules.Rage) && IsLowHp;

    public static bool PrimordialMode => HasModule(Modules.PrimordialCrystal) && Hull.HpRatio == 1f;

    /// <summary>
    /// Asked at the press and again every frame of the charge, so entering an encounter, for
    /// example, breaks off a teleport under way.
    /// </summary>
    public static bool CanTeleport =>
        HasModule(Modules.Teleport)
        && LocationManager.InOverworld
        && EncounterClose.Current is null
        && BiomeManager.Current != Biome.Town
        && !Player.Powers.InSlowMo;

    private static Destroyable Hull => Player.Instance.Destroyable;

    /// <summary>
    /// A module without an entry reads as not owned; HasSkill works the same way.
    /// </summary>
    public static bool HasModule(Modules module) => PlayerState.Modules.GetValueOrDefault(module);

    public static bool HasSkill(Skill skill) => PlayerState.Skills.GetValueOrDefault(skill);

    public static bool HasPower(Power power) => PlayerStats.GetPowerStats(power) > 0;

    /// <summary>
    /// A cost of zero or less means that the stat is not for sale, however many points there are.
    /// </summary>
    public static bool CanAfford(Stats stat) =>
        PlayerData.GetStatsCost(stat) is > 0 and var cost && cost <= PlayerState.StatsPoints;

    public static bool IsMaxed(Stats stat) => PlayerState.StatsLevel[stat] >= PlayerData.GetStatsData(stat).Steps;

    public static bool IsPower(Stats stat) => stat is Stats.PowerAllyLevel or Stats.PowerBombLevel or Stats.PowerSlowLevel;

    /// <summary>A power that has been found cannot be sold off again.</summary>
    public static int GetStatsLowestLevel(Stats stat) => IsPower(stat) ? 1 : 0;

    /// <summary>
    /// Powers show a button once their computed value is above zero. Stats that are neither a power
    /// nor tied to a skill show one from the start.
    /// </summary>
    public static bool StatsButtonAvailable(Stats stat) => stat switch
    {
        Stats.BoostSpeed => HasSkill(Skill.Boost),
        Stats.Supershot => HasSkill(Skill.Supershot),
        _ => !IsPower(stat) || PlayerStats.ComputeInt(stat) > 0,
    };

    /// <summary>How much further than its shots fly the ship looks for something to shoot at.</summary>
    public const float TargetReachFactor = 1.5f;

    /// <summary>
    /// A fire range of 10 searches up to 15. Without the angle check a zero vector is passed, which
    /// GetClosestTarget takes as no limit on direction.
    /// </summary>
    public static Transform? GetRelevantTarget(bool checkAngle) => GetClosestTarget(
        Player.Position, Targets.Layers, TargetReachFactor * PlayerStats.FireRange, checkShotBlocked: true,
        checkAngle ? Player.Control.AimInput : Vector2.Zero, PlayerData.AimAssistMaxAngle, Targets.Tags);

    /// <summary>Of the living things within range of <paramref name="origin"/>, the one closest to the player.</summary>
    public static Transform? GetClosestTarget(
        Vector2 origin, LayerMask layersMask, float range, bool checkShotBlocked = false, Vector2 matchingAngle = default,
        float matchingAngleTolerance = 0f, params string[] matchingTags)
    {
        Transform? closest = null;
        // The starting value is also a cap: something at that squared distance or beyond is not
        // picked.
        var best = Targets.FarthestSquared;
        foreach (var collider in Overlaps.Circle(origin, range, layersMask, Nearby))
        {
            // With no tags given, every tag is accepted.
            if (matchingTags.Length > 0 && !matchingTags.Contains(collider.SceneObject.Tag))
                continue;
            if (collider.GetInParent<Destroyable>() is not { IsDestroyed: false })
                continue;

            // Range is measured round the origin, but closeness and angle are taken from the
            // player.
            var offset = collider.Transform.Position - Player.Position;
            var aside = MathF.Abs(Scalar.DeltaAngle(matchingAngle.Angle(), offset.Angle()));
            // The limit itself is excluded: with a tolerance of 30 degrees, a target 30 degrees
            // aside is passed over.
            if (matchingAngle.LengthSquared() >= 1e-10f && aside >= matchingAngleTolerance)
                continue;
            // The ray cast is the costly part, so it runs only for a candidate that already beats
            // the best one. Squared lengths are enough for that comparison.
            if (offset.LengthSquared() < best && !(checkShotBlocked && ShotBlocked(origin, offset, offset.Length())))
                (closest, best) = (collider.Transform, offset.LengthSquared());
        }

        return closest;
    }

    /// <summary>
    /// A ray that hits nothing gives null, which fails the pattern and counts as a clear shot. So
    /// does a hit on something with neither of the two tags.
    /// </summary>
    public static bool ShotBlocked(Vector2 origin, Vector2 direction, float distance) =>
        Casts.Ray(origin, direction, distance, LayerMaskTable.Block | LayerMaskTable.EnemyShield)
            is { Collider.SceneObject.Tag: TagTable.Block or TagTable.BulletBlocker };

    /// <summary>
    /// A power that is not owned does not lack a load; an owned one does until its ratio reaches 1.
    /// </summary>
    private static bool Lacks(Power power) => HasPower(power) && Player.Powers.LoadRatio[power] < 1f;
}
