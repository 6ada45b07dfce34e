/*
 * Derives completion afresh on each call from the world flags, the player's powers, skills and
 * modules, and the lists in CollectableData; it stores nothing itself. Goals and collectables are
 * judged apart: the percentages count collectables alone, while IsLocationCleared wants both the
 * goal and what lies inside. GetOverallProgress builds on GetRegionProgress, which builds on
 * CheckCollectable.
 */
namespace Pipfleet.Game;

/// <summary>How complete the game is, worked out from the records and the lists of <see cref="CollectableData"/>.</summary>
public static class ProgressTracker
{
    /// <summary>
    /// One eighth, so the total reaches 100 per cent when eight regions are full; a change in the
    /// number of regions that list something must change this too. Ratios that sum to 3 give 3 ×
    /// 0.125 × 10000 = 3750, then 37.5 after the division.
    /// </summary>
    private const float ShareOfOneRegion = 0.125f;

    /// <summary>A place that holds no goal of its own is always done.</summary>
    public static bool IsObjectiveDone(MapObjective objective) => objective switch
    {
        >= MapObjective.Dungeon1 and <= MapObjective.Dungeon4 => WorldState.Get(objective + WorldState.CrystalBoss),
        MapObjective.Dungeon5 => WorldState.Get(WorldState.Dungeon5Destroyed),
        MapObjective.Temple1 => PlayerHelper.HasPower(Power.Bomb),
        MapObjective.Temple2 => PlayerHelper.HasPower(Power.Slow),
        MapObjective.Temple3 => PlayerHelper.HasPower(Power.Ally),
        MapObjective.Tower4 => PlayerState.Modules[Modules.SpiritDash],
        MapObjective.FreeAcademician => IsFree(NpcIds.Academician),
        MapObjective.FreeMercantHub => IsFree(NpcIds.MercantHub),
        MapObjective.FreeScarabCollector => IsFree(NpcIds.ScarabCollector),
        MapObjective.FreeBlacksmith => IsFree(NpcIds.Blacksmith),
        MapObjective.FreeBard => IsFree(NpcIds.Bard),
        MapObjective.FreeFamilly1 => IsFree(NpcIds.Familly1),
        MapObjective.FreeFamilly2 => IsFree(NpcIds.Familly2),
        MapObjective.FreeFamilly3 => IsFree(NpcIds.Familly3),
        MapObjective.FreeExplorer => IsFree(NpcIds.Explorer),
        MapObjective.FreeHealer => IsFree(NpcIds.Healer),
        MapObjective.TrueLastBoss => IsFree(NpcIds.UnchosenBlue),
        MapObjective.OpenSanctuary => WorldState.Get("CaveStrongDoor4"),
        MapObjective.AwakeTree => WorldState.Get(WorldState.NpcTree),
        MapObjective.TurtleArrived => WorldState.Get(WorldState.TurtleArrived),
        MapObjective.SkillBoost => PlayerState.Skills[Skill.Boost],
        MapObjective.SkillDash => PlayerState.Skills[Skill.Dash],
        MapObjective.SkillSupershot => PlayerState.Skills[Skill.Supershot],
        MapObjective.SkillHover => PlayerState.Skills[Skill.Hover],
        MapObjective.GotAllCrystalBossKey => Enumerable.Range(1, WorldState.DungeonsWithCrystal).Select(WorldState.CrystalBossOf).All(WorldState.Get),
        MapObjective.CaveForestJunkyard => WorldState.Get(WorldState.JunkyardReached),
        MapObjective.CaveSunkenToDungeon => WorldState.Get(WorldState.Dungeon4Reached),
        MapObjective.CaveToDungeon2 => WorldState.Get(WorldState.Dungeon2Reached),
        _ => true,
    };

    /// <summary>How many were found, and how many are listed.</summary>
    public static Couple CheckCollectable(IReadOnlyCollection<string> collectables) =>
        new(collectables.Count(WorldState.Get), collectables.Count);

    /// <summary>From 0 to 1; 0 for a region that lists nothing.</summary>
    public static float GetRegionProgress(MapRegion region)
    {
        var data = CollectableData.Instance;
        // A region names its locations, and each location has its own list; a region without
        // locations yields an empty sequence.
        var indoors = data.LocationsPerRegions.GetValueOrDefault(region, []).SelectMany(Indoors);
        // Outdoor and indoor names are joined without removing duplicates, so a name listed in
        // both would count twice.
        var count = CheckCollectable([.. data.CollectableOutdoor.GetValueOrDefault(region, []), .. indoors]);
        // The test for zero keeps an empty region from dividing by zero. None gives 0 whatever it
        // lists, so it adds nothing to the overall sum.
        return region == MapRegion.None || count.max == 0f ? 0f : count.Ratio;
    }

    /// <summary>The mean of the regions, in per cent with two decimals.</summary>
    public static float GetOverallProgress() =>
        Scalar.RoundToInt(Enum.GetValues<MapRegion>().Sum(GetRegionProgress) * ShareOfOneRegion * 10000f) / 100f;

    /// <summary>
    /// A location that lists nothing passes the second test, since TrueForAll is true for an empty
    /// list; its goal alone then decides.
    /// </summary>
    public static bool IsLocationCleared(MapObjective objective) =>
        IsObjectiveDone(objective) && Indoors(objective).TrueForAll(WorldState.Get);

    /// <summary>
    /// An objective missing from the lists reads as empty rather than throwing.
    /// </summary>
    private static List<string> Indoors(MapObjective objective) =>
        CollectableData.Instance.CollectableIndoor.GetValueOrDefault(objective, []);

    private static bool IsFree(NpcIds npc) => WorldState.Get(npc.Str());
}
