/*
 * Changes progress in bulk for testing, at a middle or a high level. Both unlock commands pass
 * different lists and shares to the same Grant helpers, which write to PlayerState, while SetFlags
 * records the matching world flags in WorldState.
 */
namespace Pipfleet.Game;

// The commands of the debug panel.
public sealed partial class GameManager
{
    public static void UnlockAllLocker() => UnlockAllLockerEvent?.Invoke();

    public static void BossRestore()
    {
        OnBossRestore?.Invoke();
        Log.Info("GM: BossRestore");
    }

    /// <summary>Gives about half of everything.</summary>
    public static void UnlockMidLevelPermission()
    {
        // The three power levels are left out here; the high level includes whatever StatsUIOrder
        // holds.
        GrantStats(PlayerHelper.StatsUIOrder.Except([Stats.PowerAllyLevel, Stats.PowerBombLevel, Stats.PowerSlowLevel]), 0.5f);
        // Integer division rounds down, so 7 modules would give the first 3 in display order.
        GrantModules(PlayerHelper.ModuleUIOrder.Take(PlayerHelper.ModuleUIOrder.Count() / 2));
        GrantSkills([Skill.Supershot, Skill.Boost]);
        GrantPickupStats(0.5f);

        MapRegion[] regions = [MapRegion.Green, MapRegion.Beach, MapRegion.Abyss, MapRegion.Forest];
        ScanRegions(regions);
        // Builds one flag per region, such as MapPickupGreen.
        SetFlags(regions.Select(region => $"MapPickup{region}"));
        SetFlags(["Beach", "Abyss", "Forest", WorldState.CrystalBossOf(1), WorldState.CrystalBossOf(4)]);
        GrantCurrencies(50);
    }

    public static void UnlockHighLevelPermission()
    {
        GrantStats(PlayerHelper.StatsUIOrder, 1f);
        GrantSkills(Enum.GetValues<Skill>());
        GrantModules(Enum.GetValues<Modules>());
        GrantPickupStats(1f);
        ScanRegions(Enum.GetValues<MapRegion>());
        SetFlags(Enumerable.Range(1, 4).Select(WorldState.CrystalBossOf));
        SetFlags(Enum.GetNames<NpcIds>());
        // Sets twenty flags, the NpcTiny prefix followed by 0 to 19.
        SetFlags(Enumerable.Range(0, 20).Select(index => WorldState.NpcTiny + index));
        GrantCurrencies(200);
    }

    private static void GrantStats(IEnumerable<Stats> stats, float share)
    {
        // Rounds up, so a maximum of 5 at a share of 0.5 gives level 3, and any positive share
        // gives at least level 1 where the maximum is above zero.
        foreach (var stat in stats)
            PlayerState.SetStatsLevel(stat, Scalar.CeilToInt(PlayerData.GetStatsData(stat).LevelMax * share));
    }

    private static void GrantPickupStats(float share)
    {
        // The bullet number is set to 1 whatever the share, and is excluded below so that
        // GrantStats doesn't overwrite it.
        PlayerState.SetStatsLevel(Stats.BulletNumber, 1);
        GrantStats(PlayerHelper.PickupStats.Except([Stats.BulletNumber]), share);
        WorldState.Set("CaveBulletNumber0", true);
    }

    private static void GrantModules(IEnumerable<Modules> modules)
    {
        foreach (var module in modules)
        {
            PlayerState.SetModule(module, true, permission: true);
            // Marks the module's pickup in the world as well, so that the world state agrees with
            // what the player owns.
            WorldState.Set($"PickupModule{module}", true);
        }
    }

    private static void GrantSkills(Skill[] skills) => Array.ForEach(skills, skill => PlayerState.SetSkill(skill, true));

    private static void ScanRegions(MapRegion[] regions) =>
        Array.ForEach(regions, region => PlayerState.SetMap(region, MapRegionState.Scanned));

    private static void GrantCurrencies(int amount) =>
        Array.ForEach([Currency.SuperCrystal, Currency.Lore, Currency.Scarab], type => PlayerState.SetCurrency(type, amount));

    private static void SetFlags(IEnumerable<string> flags)
    {
        foreach (var flag in flags)
            WorldState.Set(flag, true);
    }
}
