/*
 * Holds the progress of the current slot in static properties that start from the defaults. The
 * Set methods and AddStatsLevel, apart from SetGameStats, pass their write to Change, which stores
 * it, tells the listeners and saves the slot, in that order. Assigning a property directly skips
 * both the event and the save. Some setters add an increment and others overwrite, whatever their
 * names suggest, so check which before calling one.
 */
namespace Pipfleet.Game;

/// <summary>What the player of one slot owns and has become. Every Set method saves, except for the statistics.</summary>
public static class PlayerState
{
    public const string CurrCheckpointDefault = "CaveCheckpoint0";
    public const string CurrLocationDefault = SceneTable.Cave;
    public const bool CrystalizedDefault = true;
    public const int StatsPointsDefault = 0;
    public const int XpTotalDefault = 0;

    public static event Action<Currency>? CurrencyChanged;
    public static event Action? StatsPointsChanged;
    public static event Action? KeysChanged;
    public static event Action? ModulesChanged;

    /// <summary>The ship has not yet broken out of the crystal that it wakes in.</summary>
    public static bool Crystalized { get; set; } = CrystalizedDefault;

    public static string CurrCheckpoint { get; set; } = CurrCheckpointDefault;
    public static string CurrLocation { get; set; } = CurrLocationDefault;
    public static int StatsPoints { get; set; }
    public static int XpTotal { get; set; }

    /// <summary>By the dungeon's number; entry 0 is for everywhere else.</summary>
    public static List<int> DungeonKeys { get; set; } = DungeonKeyDefault;

    public static List<int> DungeonBossKeys { get; set; } = DungeonBossKeyDefault;
    public static Dictionary<Currency, int> Currency { get; set; } = CurrencyDefault;
    public static Dictionary<GameStatsId, float> GameStats { get; set; } = GameStatsDefault;
    public static Dictionary<MapRegion, MapRegionState> Map { get; set; } = MapDefault;
    public static Vector2[] MapCustomMarkers { get; set; } = [];
    public static Dictionary<Modules, bool> Modules { get; set; } = ModulesDefault;
    public static Dictionary<Skill, bool> Skills { get; set; } = SkillsDefault;
    public static Dictionary<Stats, int> StatsLevel { get; set; } = StatsLevelDefault;
    public static Dictionary<KeyUse, bool> UniqueKeys { get; set; } = UniqueKeysDefault;

    /// <summary>
    /// Builds a new list at each read, so that the two key lists never share one. It has seven
    /// zeros, for indexes 0 to 6.
    /// </summary>
    public static List<int> DungeonKeyDefault => [.. new int[7]];
    public static List<int> DungeonBossKeyDefault => DungeonKeyDefault;
    /// <summary>
    /// This and the defaults below are computed at each read, not kept in a field, so the
    /// properties above can use them in their initializers whatever the order of declaration.
    /// </summary>
    public static Dictionary<Currency, int> CurrencyDefault => CollectionHelper.DefaultEnum<Currency, int>();
    public static Dictionary<GameStatsId, float> GameStatsDefault => CollectionHelper.DefaultEnum<GameStatsId, float>();
    public static Dictionary<MapRegion, MapRegionState> MapDefault => CollectionHelper.DefaultEnum<MapRegion, MapRegionState>();
    public static Dictionary<Modules, bool> ModulesDefault => CollectionHelper.DefaultEnum<Modules, bool>();
    public static Dictionary<Skill, bool> SkillsDefault => CollectionHelper.DefaultEnum<Skill, bool>();
    public static Dictionary<Stats, int> StatsLevelDefault => CollectionHelper.DefaultEnum<Stats, int>();
    public static Dictionary<KeyUse, bool> UniqueKeysDefault => CollectionHelper.DefaultEnum<KeyUse, bool>();

    /// <summary>
    /// An id with no entry yet counts as 0.
    /// </summary>
    public static float GetGameStats(GameStatsId id) => GameStats.GetValueOrDefault(id);

    /// <summary>
    /// Adds to the statistic: 12 with an increment of 3 becomes 15. It works for an id without an
    /// entry, and neither announces nor saves.
    /// </summary>
    public static void SetGameStats(GameStatsId id, float increment) => GameStats[id] = GetGameStats(id) + increment;

    /// <summary>
    /// Adding reads the old amount through the indexer, so the type must already have an entry. A
    /// negative increment spends, as 50 with -20 leaves 30, and nothing here stops at zero, so the
    /// caller checks the price first.
    /// </summary>
    public static void SetCurrency(Currency type, int increment) =>
        Change(() => Currency[type] += increment, () => CurrencyChanged?.Invoke(type));

    public static void SetCrystalized(bool value) => Change(() => Crystalized = value);

    public static void SetCurrentCheckpoint(string name) => Change(() => CurrCheckpoint = name);

    public static void SetCurrentLocation(string name) => Change(() => CurrLocation = name);

    /// <summary>
    /// The key goes to the dungeon the player is in now, not to one the caller names; an index
    /// outside 0 to 6 throws.
    /// </summary>
    public static void SetDungeonKeys(int increment) =>
        Change(() => DungeonKeys[LocationManager.DungeonIndex] += increment, KeysChanged);

    /// <summary>
    /// Raises the same event as small keys and unique keys. KeysChanged does not say which kind
    /// changed, so a listener has to read again whatever it shows.
    /// </summary>
    public static void SetDungeonBossKeys(int increment) =>
        Change(() => DungeonBossKeys[LocationManager.DungeonIndex] += increment, KeysChanged);

    public static void SetUniqueKey(KeyUse id, bool owned) => Change(() => UniqueKeys[id] = owned, KeysChanged);

    /// <summary>
    /// Adds to the level, while SetStatsLevel overwrites it. Neither raises an event, so values
    /// copied from the stats, as PlayerWeapon.UpdateStats does, stay old until they are copied
    /// again.
    /// </summary>
    public static void AddStatsLevel(Stats id, int increment) => Change(() => StatsLevel[id] += increment);

    public static void SetStatsLevel(Stats id, int value) => Change(() => StatsLevel[id] = value);

    public static void SetStatsPoint(int increment) => Change(() => StatsPoints += increment, StatsPointsChanged);

    public static void SetSkill(Skill id, bool unlocked) => Change(() => Skills[id] = unlocked);

    /// <summary>
    /// Adds to the total and raises no event.
    /// </summary>
    public static void SetXpTotal(int increment) => Change(() => XpTotal += increment);

    /// <summary>The first piece of the map comes with an explanation.</summary>
    public static void SetMap(MapRegion mapRegion, MapRegionState value)
    {
        // Has to be asked before the write, since afterwards this region would no longer be Locked
        // and the test could not succeed.
        if (value == MapRegionState.Unlocked && Map.Values.All(state => state == MapRegionState.Locked))
            Narrator.Says(ScriptLocalization.Dialogs.Map);
        Change(() => Map[mapRegion] = value);
    }

    /// <param name="permission">Given by a developer command, so nothing is explained.</param>
    public static void SetModule(Modules item, bool value, bool permission = false)
    {
        // The explanation comes only when the module goes from not owned to owned, so the old
        // value is read before the write. Game.Modules names the enum, because plain Modules is
        // the dictionary here.
        if (value && item == Game.Modules.Teleport && !Modules[item] && !permission)
            Narrator.Says(ScriptLocalization.Dialogs.Teleport);
        Change(() => Modules[item] = value, ModulesChanged);
    }

    private static void Change(Action store, Action? announce = null)
    {
        // Stored first, so that listeners read the new value, and saved last, so that whatever the
        // listeners change in turn is in the same save. A listener that throws keeps the save from
        // being reached.
        store();
        announce?.Invoke();
        // Runs once for each setter call, so a row of setters saves as many times.
        SaveManager.SaveSlot();
    }
}
