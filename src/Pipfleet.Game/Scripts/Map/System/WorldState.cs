namespace Pipfleet.Game;

/// <summary>
/// Everything that has happened in the world of one slot, as flags by name. A placed object's flag is its own name.
/// </summary>
public static class WorldState
{
    public const int MaxNbArenaStage = 10;

    /// <summary>The highest number of a tiny spirit; they count from 0.</summary>
    public const int MaxNbNpcTiny = 8;

    public const int MaxNbLorePickup = 5;

    /// <summary>The first four dungeons each leave a crystal for the final gate; the last leaves none.</summary>
    public const int DungeonsWithCrystal = 4;

    public const string LorePickup = "LorePickup";
    public const string LorePickupGiven = "LorePickupGiven";
    public const string FinalBossBeaten = "FinalBossBeaten";
    public const string NpcTiny = "NpcTiny";
    public const string Dungeon5Destroyed = "Dungeon5Destroyed";
    public const string CreditSeen = "CreditSeen";
    public const string TurtleArrived = "TurtleArrived";
    public const string CrystalBoss = "CrystalBoss";
    public const string Introduced = "Introduced";
    public const string OverworldReached = "OverworldReached";
    public const string Dungeon2Reached = "Dungeon2Reached";
    public const string Dungeon4Reached = "Dungeon4Reached";
    public const string JunkyardReached = "JunkyardReached";
    public const string ArenaEncounterClose = "ArenaEncounterClose";
    public const string FirstPowerCollected = "FirstPowerCollected";
    public const string LoreTabletRead = "LoreTabletRead";
    public const string FirstBulletShot = "FirstBulletShot";
    public const string BardListened = "BardListened";
    public const string DungeonBoss = "Boss";
    public const string NpcTree = "NpcTree";
    public const string Medal = "Medal";

    public static readonly NpcIds[] ListNpcToFree =
    [
        NpcIds.Academician, NpcIds.Blacksmith, NpcIds.Familly1, NpcIds.Familly2, NpcIds.Familly3,
        NpcIds.Explorer, NpcIds.MercantHub, NpcIds.Healer, NpcIds.Bard, NpcIds.ScarabCollector,
    ];

    public static Dictionary<string, bool> State { get; set; } = Default;

    /// <summary>What is true from the start: the fourth dungeon has no boss, and these characters need no freeing.</summary>
    public static Dictionary<string, bool> Default => new()
    {
        ["BossDungeon4"] = true,
        [nameof(NpcIds.UnchosenPurpleSnow)] = true,
        [nameof(NpcIds.PrimordialScarab)] = true,
        [nameof(NpcIds.MercantJar)] = true,
        [nameof(NpcIds.MercantBush)] = true,
        [nameof(NpcIds.MercantFrogger)] = true,
    };

    public static int NbNpcTinyFreed => Enumerable.Range(0, MaxNbNpcTiny + 1).Count(index => Get(NpcTiny + index));

    public static int NbNpcFreed => ListNpcToFree.Count(npc => Get(npc.Str()));

    /// <summary>-1 if no tablet is waiting to be handed over.</summary>
    public static int NextTabletIndexToGive =>
        Tablets.FirstOrDefault(index => Get(LorePickup + index) && !Get(LorePickupGiven + index), -1);

    public static int TotalTabletGiven => Tablets.Count(index => Get(LorePickupGiven + index));

    public static int NbArenaStageDone => Enumerable.Range(0, MaxNbArenaStage).Count(ArenaIsDone);

    public static int NbArenaStageClean
    {
        get
        {
            var count = Enumerable.Range(0, MaxNbArenaStage).Count(ArenaIsDoneClean);
            Log.Info($"NbArenaStageClean = {count}");
            return count;
        }
    }

    public static bool AllAchievementsDone => Enum.GetNames<Achievements>().All(Get);

    private static IEnumerable<int> Tablets => Enumerable.Range(1, MaxNbLorePickup);

    /// <summary>The flag of the crystal won in a dungeon, 1 to 4.</summary>
    public static string CrystalBossOf(int dungeon) => $"Dungeon{dungeon}{CrystalBoss}";

    public static bool ArenaIsDone(int i) => Get(ArenaEncounterClose + i);

    public static bool ArenaIsDoneClean(int i) => Get(ArenaEncounterClose + i + Medal);

    public static bool Get(string name) => State.GetValueOrDefault(name);

    public static void Set(string name, bool value)
    {
        CheckFirstBossKilled(name, value);
        Log.Info($"Set WorldState {name} = {value}");
        State[name] = value;
        SaveManager.SaveSlot();
    }

    /// <summary>Sets the flag, and tells whether this call was the one that did.</summary>
    public static bool TryFlag(string name)
    {
        if (Get(name))
            return false;

        Set(name, true);
        return true;
    }

    /// <summary>A developer command: forgets every boss and dungeon.</summary>
    public static void RestoreBoss()
    {
        foreach (var key in State.Keys.Where(key => key.Contains("Boss") || key.Contains("boss") || key.Contains("Dungeon")).ToList())
            State.Remove(key);
        foreach (var (key, value) in State)
            Log.Info($"key:{key} Value:{value}");
        GameManager.BossRestore();
    }

    // The preference outlives the slots, so a review is asked for once on each device.
    private static void CheckFirstBossKilled(string name, bool value)
    {
        if (!value || name != CrystalBossOf(1) || Get(name) || Preferences.GetInt(name) != 0)
            return;

        Preferences.Set(name, 1);
        Log.Info($"First boss killed, preference {name} set");
        GameManager.RequestInAppReview();
    }
}
