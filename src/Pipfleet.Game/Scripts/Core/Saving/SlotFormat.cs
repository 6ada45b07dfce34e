/*
 * Copies the settings, player and world records into the keyed entries of a save file, and back
 * again. Write sets the entries from the live records, while the caller decides when the file is
 * stored. Read works in two steps: it first takes all the values out of the file, then returns one
 * delegate that assigns them, so a damaged file throws before a record has changed. Entries that
 * the file lacks fall back to the defaults of the records. Summarise reads a few of the same
 * entries for display and leaves the records alone.
 */
using Id = Pipfleet.Game.SaveManager.Id;

namespace Pipfleet.Game;

/// <summary>How the records are laid out in a slot file.</summary>
public static class SlotFormat
{
    /// <summary>
    /// Stands in when a file has no version entry. Being above 1.021, it makes a slot that was
    /// never saved take the default lowest difficulty instead of a copy of its difficulty.
    /// </summary>
    private const float UnsavedVersion = 99f;
    private const float FirstVersionWithLowestDifficulty = 1.021f;

    /// <summary>
    /// The keys and value types must match those in Read: a record that is only written here would
    /// be saved but not come back on loading.
    /// </summary>
    public static void Write(SaveFile file)
    {
        file.Set(Id.AccessibilityChanged, GameSettings.AccessibilityChanged);
        file.Set(Id.Difficulty, GameSettings.Difficulty);
        file.Set(Id.DifficultyLowestChosen, GameSettings.DifficultyLowestChosen);
        file.Set(Id.InfiniteEnergy, GameSettings.InfiniteEnergy);
        file.Set(Id.Invincibility, GameSettings.Invincibility);
        file.Set(Id.GameSpeed, GameSettings.GameSpeed);
        file.Set(Id.CollectableFound, PlayerState.Currency);
        file.Set(Id.Crystalized, PlayerState.Crystalized);
        file.Set(Id.CurrCheckpoint, PlayerState.CurrCheckpoint);
        file.Set(Id.CurrLocation, PlayerState.CurrLocation);
        file.Set(Id.DungeonKeys, PlayerState.DungeonKeys);
        file.Set(Id.DungeonBossKeys, PlayerState.DungeonBossKeys);
        file.Set(Id.GameStats, PlayerState.GameStats);
        file.Set(Id.Map, PlayerState.Map);
        file.Set(Id.MapCustomMarkers, PlayerState.MapCustomMarkers);
        file.Set(Id.Modules, PlayerState.Modules);
        file.Set(Id.Skills, PlayerState.Skills);
        file.Set(Id.StatsLevel, PlayerState.StatsLevel);
        file.Set(Id.StatsPoints, PlayerState.StatsPoints);
        file.Set(Id.UniqueKeys, PlayerState.UniqueKeys);
        // Read chooses how to find the lowest difficulty by this entry, and SaveManager.IsNewSlot
        // takes its absence to mean that the slot has not been saved yet.
        file.Set(Id.Version, GameManager.BuildSettings.Version);
        file.Set(Id.XpTotal, PlayerState.XpTotal);
        file.Set(Id.WorldState, WorldState.State);
    }

    /// <summary>Reads the whole file without touching the records, and returns the step that fills them.</summary>
    /// <exception cref="DamagedFileException"/>
    public static Action Read(SaveFile file)
    {
        // Each += below adds a step to this delegate, and the steps run in the order they were
        // added. The caller must invoke the result, or the records keep their old values.
        Action fill = () => { };
        var difficulty = file.Get(Id.Difficulty, GameSettings.DifficultyDefault);
        // Files older than 1.021 take the saved difficulty as the lowest one too: version 1.02
        // with difficulty 2 gives a lowest of 2, whatever its own entry says. From 1.021 on, the
        // separate entry counts.
        var knowsLowest = file.Get(Id.Version, UnsavedVersion) >= FirstVersionWithLowestDifficulty;
        var lowest = knowsLowest ? file.Get(Id.DifficultyLowestChosen, GameSettings.DifficultyLowestChosenDefault) : difficulty;
        fill += () => (GameSettings.Difficulty, GameSettings.DifficultyLowestChosen) = (difficulty, lowest);

        Entry(Id.AccessibilityChanged, GameSettings.AccessibilityChangedDefault, value => GameSettings.AccessibilityChanged = value);
        Entry(Id.InfiniteEnergy, GameSettings.InfiniteEnergyDefault, value => GameSettings.InfiniteEnergy = value);
        Entry(Id.Invincibility, GameSettings.InvincibilityDefault, value => GameSettings.Invincibility = value);
        // The saved number is checked as it is assigned, so a zero, negative or non-finite speed
        // becomes the default, and one above the default is cut down to it.
        Entry(Id.GameSpeed, GameSettings.GameSpeedDefault, value => GameSettings.GameSpeed = Playable(value));
        Table(Id.CollectableFound, PlayerState.CurrencyDefault, value => PlayerState.Currency = value);
        Entry(Id.Crystalized, PlayerState.CrystalizedDefault, value => PlayerState.Crystalized = value);
        Entry(Id.CurrCheckpoint, PlayerState.CurrCheckpointDefault, value => PlayerState.CurrCheckpoint = value);
        Entry(Id.CurrLocation, PlayerState.CurrLocationDefault, value => PlayerState.CurrLocation = LocationOrDefault(value));
        Counts(Id.DungeonKeys, PlayerState.DungeonKeyDefault, value => PlayerState.DungeonKeys = value);
        Counts(Id.DungeonBossKeys, PlayerState.DungeonBossKeyDefault, value => PlayerState.DungeonBossKeys = value);
        Table(Id.GameStats, PlayerState.GameStatsDefault, value => PlayerState.GameStats = value);
        Table(Id.Map, PlayerState.MapDefault, value => PlayerState.Map = value);
        // The type is spelled out because an empty collection expression has no type of its own to
        // infer T from.
        Entry<Vector2[]>(Id.MapCustomMarkers, [], value => PlayerState.MapCustomMarkers = value);
        Table(Id.Modules, PlayerState.ModulesDefault, value => PlayerState.Modules = value);
        Table(Id.Skills, PlayerState.SkillsDefault, value => PlayerState.Skills = value);
        // Clamping comes after Table has added the missing stats, so the levels taken from the
        // defaults are limited as well.
        Table(Id.StatsLevel, PlayerState.StatsLevelDefault, value => PlayerState.StatsLevel = Reachable(value));
        Entry(Id.StatsPoints, PlayerState.StatsPointsDefault, value => PlayerState.StatsPoints = value);
        Table(Id.UniqueKeys, PlayerState.UniqueKeysDefault, value => PlayerState.UniqueKeys = value);
        Entry(Id.XpTotal, PlayerState.XpTotalDefault, value => PlayerState.XpTotal = value);
        Entry(Id.WorldState, WorldState.Default, value => WorldState.State = value);
        return fill;

        // The value is read at once and only its assignment is put off. Moving the Get into the
        // lambda would let a damaged entry throw after other records had been replaced.
        void Entry<T>(string key, T fallback, Action<T> assign)
        {
            var value = file.Get(key, fallback);
            fill += () => assign(value);
        }

        // An older file may lack members that the game now looks up.
        void Table<TKey, TValue>(string key, Dictionary<TKey, TValue> defaults, Action<Dictionary<TKey, TValue>> assign)
            where TKey : notnull =>
            Entry(key, defaults, saved => assign(saved.UnionBy(defaults, entry => entry.Key).ToDictionary()));

        // Lists are matched by position, so only the missing tail comes from the defaults: a saved
        // [2, 1] with defaults [0, 0, 0, 0] becomes [2, 1, 0, 0]. A saved list that is longer than
        // the defaults is kept whole.
        void Counts(string key, List<int> defaults, Action<List<int>> assign) =>
            Entry(key, defaults, saved => assign([.. saved, .. defaults.Skip(saved.Count)]));
    }

    /// <exception cref="DamagedFileException"/>
    public static SlotSummary Summarise(SaveFile file)
    {
        // A table without a playtime counts as 0, and the return below also turns a negative,
        // infinite or NaN time into 0.
        var playtime = file.Get(Id.GameStats, PlayerState.GameStatsDefault).GetValueOrDefault(GameStatsId.Playtime);
        var levels = Reachable(file.Get(Id.StatsLevel, PlayerState.StatsLevelDefault));
        return new(
            float.IsFinite(playtime) ? Math.Max(playtime, 0f) : 0f,
            file.Get(Id.WorldState, WorldState.Default),
            levels.GetValueOrDefault(Stats.Hp),
            file.Get(Id.DifficultyLowestChosen, GameSettings.DifficultyLowestChosenDefault));
    }

    // No option runs the game faster than itself; a speed of nothing stops its clock, and a vast one makes frames that never end.
    private static float Playable(float speed) =>
        float.IsFinite(speed) && speed > 0f ? Math.Min(speed, GameSettings.GameSpeedDefault) : GameSettings.GameSpeedDefault;

    // A level that no upgrade reaches would have the shop look up a price that does not exist.
    private static Dictionary<Stats, int> Reachable(Dictionary<Stats, int> levels) =>
        levels.ToDictionary(level => level.Key, level => Scalar.Clamp(level.Value, 0, PlayerData.GetStatsData(level.Key).Steps));

    /// <summary>
    /// A scene that is not among the known locations, such as one saved under a name no longer in
    /// the table, is replaced by the default location.
    /// </summary>
    private static string LocationOrDefault(string scene) =>
        SceneTable.Locations.Contains(scene) ? scene : PlayerState.CurrLocationDefault;
}
