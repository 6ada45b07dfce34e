/*
 * Turns game progress into achievements, with the world flags as the lasting record and
 * GameService as the receiver of reports. The Check methods compare statistics, names or counts
 * with their thresholds and pass the outcome through UnlockIf to UnlockAchievement, which acts
 * only while the flag is unset. The flag is set before the report goes out, so a failed report can
 * be repeated from the flags by SendUnlockedAchievementsToGoogle. Progress is mostly held in the
 * saved records; only the count of house jars lives in this class.
 */
namespace Pipfleet.Game;

/// <summary>
/// An achievement is a world flag named after it. A report can fail or come before the sign-in, so all set flags are
/// reported again after every slot load and sign-in.
/// </summary>
public sealed class SteamIntegration : MiniBehaviour
{
    /// <summary>How many scarabs the world hides: catching them all earns an achievement.</summary>
    public const int ScarabsInWorld = 18;

    /// <summary>
    /// Markers are looked for anywhere in a boss's name, with case counting, so a new marker must
    /// not also occur in the name of another boss.
    /// </summary>
    private static readonly (string Marker, Achievements Achievement)[] Bosses =
    [
        ("Boss1", Achievements.BeatBoss1), ("Boss2", Achievements.BeatBoss2), ("Boss3", Achievements.BeatBoss3),
        ("Boss4", Achievements.BeatBossFinal), ("BossTrueLast", Achievements.BeatBossTrueLast),
        ("Sheller", Achievements.BeatBossBeach), ("Snaker", Achievements.BeatBossSnaker),
    ];

    /// <summary>
    /// Static and not part of the slot file, so it starts from zero with the program and again
    /// whenever OnPlayerRestored runs.
    /// </summary>
    private static int nbHouseJarDestroyed;

    /// <summary>What a boss's name holds to earn an achievement when it falls.</summary>
    public static IEnumerable<string> BossMarkers => Bosses.Select(boss => boss.Marker);

    public static SteamIntegration? Instance { get; private set; }

    public static List<string> AchievementsToString => EnumHelper.ToStringList<Achievements>(sortAtoZ: true, addEmptySlot: true);

    /// <summary>
    /// Calling this again for an unlocked achievement does nothing, which lets the checks run as
    /// often as they like without a second report.
    /// </summary>
    public static void UnlockAchievement(Achievements achievement)
    {
        if (IsUnlocked(achievement))
            return;

        BWDebug.Log($"UnlockAchievement {achievement}");
        WorldState.Set(achievement.ToString(), true);
        ReportProgressToGoogle(achievement);
    }

    /// <summary>
    /// Tests totals and not single events, so an achievement missed at one call is caught by the
    /// next. Thresholds are inclusive: the third scarab is enough for Find3Scarab, and the
    /// eighteenth for FindAllScarabs.
    /// </summary>
    public static void CheckTrackedAchievements()
    {
        var scarabs = PlayerState.GetGameStats(GameStatsId.ScarabCaught);
        UnlockIf(PlayerState.GetGameStats(GameStatsId.Size3Destroyed) >= 20f, Achievements.DestroyBigEnemies);
        UnlockIf(scarabs >= 3f, Achievements.Find3Scarab);
        UnlockIf(scarabs >= ScarabsInWorld, Achievements.FindAllScarabs);
        UnlockIf(PlayerHelper.NbModuleOwned >= 17, Achievements.FindAllModules);
        UnlockIf(WorldState.NbArenaStageDone >= WorldState.MaxNbArenaStage, Achievements.CompleteArena);
        UnlockIf(WorldState.NbArenaStageClean >= WorldState.MaxNbArenaStage, Achievements.AllArenaMedals);
        UnlockIf(WorldState.NbNpcTinyFreed >= 1, Achievements.WinRace);
        UnlockIf(WorldState.NbNpcTinyFreed >= WorldState.MaxNbNpcTiny, Achievements.WinAllRaces);
        UnlockIf(WorldState.NbNpcFreed >= 10, Achievements.FreeAllNpc);
        CheckLoreRead();
    }

    /// <summary>
    /// The loop does not stop at the first match, so a name that holds two markers would earn both
    /// achievements.
    /// </summary>
    public static void CheckBoss(string bossName)
    {
        foreach (var (marker, achievement) in Bosses)
            UnlockIf(bossName.Contains(marker), achievement);
    }

    /// <summary>
    /// The id of the destroyed object must equal the name of the achievement member; other ids are
    /// ignored. For jars, the count goes up before the comparison, so the seventh one unlocks.
    /// </summary>
    public static void CheckDestroyableDestroyed(string id)
    {
        if (id == nameof(Achievements.DestroyHouseJars))
            UnlockIf(++nbHouseJarDestroyed >= 7, Achievements.DestroyHouseJars);
        else if (id == nameof(Achievements.DestroyCoconuts))
        {
            PlayerState.SetGameStats(GameStatsId.CoconutDestroyed, 1f);
            UnlockIf(PlayerState.GetGameStats(GameStatsId.CoconutDestroyed) >= 50f, Achievements.DestroyCoconuts);
        }
    }

    /// <summary>
    /// Harder runs earn the easier achievements too: a lowest difficulty of 2 unlocks all three, 1
    /// unlocks easy and normal, and 0 only easy. If the lowest was never recorded, the current
    /// difficulty is used.
    /// </summary>
    public static void CheckGameCompleted()
    {
        var neverChosen = GameSettings.DifficultyLowestChosen == GameSettings.DifficultyLowestChosenDefault;
        var lowest = neverChosen ? GameSettings.Difficulty : GameSettings.DifficultyLowestChosen;
        UnlockIf(lowest >= 0, Achievements.CompleteGameEasy);
        UnlockIf(lowest > 0, Achievements.CompleteGameNormal);
        UnlockIf(lowest > 1, Achievements.CompleteGameHard);
    }

    /// <summary>
    /// The easy achievement serves as the sign that the game was completed, since the other two are
    /// not earned without it.
    /// </summary>
    public static void DoubleCheckGameCompleted()
    {
        if (IsUnlocked(Achievements.CompleteGameEasy))
            CheckGameCompleted();
    }

    /// <summary>
    /// Tablet flags are numbered from 1 up to and including the maximum, and a single unread tablet
    /// is enough to hold the achievement back.
    /// </summary>
    public static void CheckLoreRead() => UnlockIf(
        Enumerable.Range(1, WorldState.MaxNbLorePickup).All(tablet => WorldState.Get(WorldState.LoreTabletRead + tablet)),
        Achievements.ReadAllLore);

    public static void SendUnlockedAchievementsToGoogle()
    {
        if (!GameService.IsAuthenticated)
        {
            BWDebug.Log("[GPGS] SendUnlockedAchievementsToGoogle: user not authenticated, skipping.");
            return;
        }

        foreach (var achievement in Enum.GetValues<Achievements>().Where(IsUnlocked))
            ReportProgressToGoogle(achievement);
    }

    public static void SendUnlockedAchievementsToSteam()
    {
        foreach (var achievement in Enum.GetValues<Achievements>())
            BWDebug.Log($"{achievement} unlocked = {IsUnlocked(achievement)}");
    }

    /// <summary>
    /// 100 is a percentage, so the achievement is reported as complete. The answer is only logged;
    /// a refusal leaves the world flag as it was.
    /// </summary>
    public static void ReportProgressToGoogle(Achievements achievement) => GameService.ReportProgress(
        StoreAchievementIds.GetId(achievement),
        100f,
        accepted => BWDebug.Log($"[GPGS] ReportProgress {achievement} => {(accepted ? "OK" : "FAILED")}"));

    /// <summary>Reports without setting the flag.</summary>
    public static void DebugUnlockAchievement(Achievements achievement) => ReportProgressToGoogle(achievement);

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }

    protected override void OnPlayerRestored() => nbHouseJarDestroyed = 0;

    /// <summary>
    /// The member's name is the flag's key, so renaming a member would make slots that already
    /// unlocked it look locked.
    /// </summary>
    private static bool IsUnlocked(Achievements achievement) => WorldState.Get(achievement.ToString());

    private static void UnlockIf(bool earned, Achievements achievement)
    {
        if (earned)
            UnlockAchievement(achievement);
    }
}
