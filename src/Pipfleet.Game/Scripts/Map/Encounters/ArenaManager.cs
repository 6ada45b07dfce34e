/*
 * Handles what follows a won arena stage. EncounterClose calls CompleteArenaEncounter, which saves
 * the win and the medal, then teleports the ship directly or after a boss's dialog; the teleport
 * ends with the ship restored below the stage's door. CheckProgress arms the fights again,
 * compares the saved results with what the doors show, and holds at most one ceremony per call.
 * The last digit of the fight's name is the index into transitions.
 */
namespace Pipfleet.Game;

/// <summary>Records the arena's stages, brings the winner back to the door, and holds the ceremony there.</summary>
public sealed class ArenaManager : MiniBehaviour, IValidated
{
    /// <summary>The last digits of the stages that hold a boss.</summary>
    private const string BossIndexes = "2589";

    private const string ScenePrefix = "Cave";
    private const float StayPerNovelty = 2.5f;

    public SceneObject Encounters = null!;

    [Authored] private ArenaEntrance[] entrances = [];

    /// <summary>The stages' doors in order, and one more that the last stage opens.</summary>
    [Authored] private Transition[] transitions = [];

    /// <summary>
    /// Null until an arena has been created; a win is still saved then, but the teleport is
    /// skipped.
    /// </summary>
    public static ArenaManager? Instance { get; private set; }

    /// <param name="encounterName">"CaveArenaEncounterClose" and the stage's digit.</param>
    public static void CompleteArenaEncounter(string encounterName, bool medal)
    {
        // Drops the scene prefix: "CaveArenaEncounterClose5" is saved as "ArenaEncounterClose5",
        // and the medal under the same key with a suffix.
        var key = encounterName[ScenePrefix.Length..];
        Log.Info($"COMPLETED ARENA ENCOUTER {key}, Medal = {medal}");
        WorldState.Set(key, true);
        if (medal)
            WorldState.Set(key + WorldState.Medal, true);
        SteamIntegration.CheckTrackedAchievements();

        var digit = encounterName[^1];
        // IndexOf gives -1 for a stage without a boss, which becomes 0; digit 5 sits at index 1
        // and gives boss 2.
        var bossNumber = BossIndexes.IndexOf(digit) + 1;
        // A zero bossNumber ends the test first, so the dialog flag is tried only for boss stages.
        if (bossNumber == 0 || !WorldState.TryFlag($"{encounterName}DialogSeen"))
        {
            Instance?.Teleport(digit - '0', 4.25f);
            return;
        }

        Log.Info($"{encounterName} > {digit} > {bossNumber}");
        UIManager.TextMessage.Pop(
            Loc.Get($"Dialogs/ArenaBoss{bossNumber}"), () => Instance?.Teleport(digit - '0', 1f),
            freezePlayer: true, fadeDurationCoef: 2.2f, playTyping: true, fromScarab: true);
    }

    /// <summary>Arms every stage again, and celebrates the first that has news.</summary>
    public void CheckProgress()
    {
        Log.Info("ARENA CHECK PROGRESS");
        foreach (var stage in Encounters.GetAllInChildren<EncounterClose>(includeInactive: true))
            stage.Restore();
        foreach (var group in Encounters.GetAllInChildren<EncounterOpen>(includeInactive: true))
        {
            group.End();
            group.Restore();
        }

        foreach (var (i, entrance) in entrances.Index())
        {
            var (done, clean) = (WorldState.ArenaIsDone(i), WorldState.ArenaIsDoneClean(i));
            // The next door's saved state tells whether the opening has been celebrated. With
            // stage 2 done and door 3 not yet saved, the completion is news.
            var completion = done && !WorldState.Get(transitions[i + 1].SceneObject.Name);
            // The medal is judged by what the door shows, not by a saved flag: SetState fills it
            // on load, so an empty one with a clean win means the win came later.
            var perfect = done && clean && entrance.MedalCurrentlyEmpty;
            Log.Info($"Arena {i}: done = {done}, hitless = {clean}, firstTimeCompletion = {completion}, firstTimePerfect = {perfect}");
            Log.Info($"firstTimePerfect = {done} {clean} {entrance.MedalCurrentlyEmpty}");
            if (completion || perfect)
            {
                // The ceremony covers one stage and the loop stops, so news from a later stage
                // waits for another call.
                Celebrate(entrance, completion ? transitions[i + 1] : null, perfect);
                return;
            }
        }

        // Reached only when no stage has news; otherwise this method leaves the ship's release to
        // others.
        Player.Instance.SetActive(true, true);
    }

    /// <summary>
    /// CheckProgress reads transitions[i + 1] for each finished stage, so three entrances need at
    /// least four doors.
    /// </summary>
    public IEnumerable<string> Problems() =>
        transitions.Length <= entrances.Length ? ["an arena needs one door more than it has stages"] : [];

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }

    protected override void OnGameStateLoaded()
    {
        foreach (var (i, entrance) in entrances.Index())
            entrance.SetState(WorldState.ArenaIsDone(i), WorldState.ArenaIsDoneClean(i));
    }

    private static void Celebrate(ArenaEntrance entrance, Transition? doorToOpen, bool perfect)
    {
        // Opening a door and earning a medal together hold the view for 5 seconds, either one
        // alone for 2.5.
        var novelties = doorToOpen is not null && perfect ? 2 : 1;
        Unlocking.TravelTo(entrance, null, StayPerNovelty * novelties, freezeGame: false);

        // With both novelties the torches start at 2 seconds, the medal at 3.5, and the trip to
        // the door at 6.5. Without the torches the medal starts at 2 and no trip follows.
        var ceremony = Tweens.Sequence().AppendInterval(2f).WithId(Fx.ToKillOnLoad);
        if (doorToOpen is not null)
            ceremony.AppendCallback(entrance.Complete).AppendInterval(1.5f);
        if (perfect)
            ceremony.AppendCallback(entrance.CompletePerfect).AppendInterval(3f);
        if (doorToOpen is not null)
            ceremony.AppendCallback(() => Unlocking.TravelTo(doorToOpen, doorToOpen.Unlock));
    }

    /// <summary>
    /// The steps run strictly in turn: with a delay of 4.25 the emote plays at 4.25 seconds, the
    /// teleport starts at 5.25, the ship goes inactive at 6.25 and stands at the door at 8.25.
    /// </summary>
    private void Teleport(int stage, float delay) => Tweens.Sequence()
        .AppendInterval(delay)
        .AppendCallback(() => Player.Emote.Play(Emotes.HappyPlus))
        .AppendInterval(1f)
        .AppendCallback(() => Player.View.TeleportStart(false))
        .AppendInterval(1f)
        .AppendCallback(() => Player.Instance.SetActive(false, false))
        .AppendCallback(() => Player.View.Teleport())
        .AppendInterval(2f)
        .AppendCallback(() => SetPlayerBackToDoor(transitions[stage]))
        .AppendCallback(() => Fx.ScreenBlack(0f, 0.5f))
        .WithId(Fx.ToKillOnLoad);

    // The ship stays locked until the check that follows every respawn here.
    private static void SetPlayerBackToDoor(Transition door)
    {
        Player.Instance.Restore(true, heal: false);
        Tweens.Kill(Fx.TweenDelayPlayerActivation);
        Player.Instance.SetPos(door.Transform.Position - 4f * Vector2.UnitY, Vector2.UnitY, forceCam: true);
    }
}
