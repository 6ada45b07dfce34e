/*
 * Runs a timed race through the checkpoints below it in the scene. Passing the start gate starts
 * or restarts the timer, each beat plays a sound chosen by the time left, and running out of time
 * or a player restore loses the race. Once the gates are all lit, the race stops as won, may be
 * saved, and the target locks open after a pause. Running lives in memory only, while Completed is
 * read from the world-state flag under this object's name.
 */
namespace Pipfleet.Game;

/// <summary>A timed course: light every gate before the beat runs out, and a lock opens.</summary>
public sealed class RaceManager : MiniBehaviour, IUnlocker, IValidated
{
    /// <summary>The length of one race beat; the time allowed is rounded to whole beats.</summary>
    public const float MusicLoopDuration = 2.7247f;

    public const string TweenResumeMusicAfterRace = "TweenResumeMusicAfterRace";

    private const int BeatLevels = 5;

    [Authored] private Lock? target;
    [Authored] private Lock? targetBis;
    [Authored] private float duration;
    [Authored] private bool travelingToTarget = true;
    [Authored] private bool titleMusic;
    [Authored] private bool saveCompletion = true;

    private RaceCheckpoint[] torchGroup = [];
    private Timer timer = null!;

    public bool Running { get; private set; }
    public bool Completed => WorldState.Get(SceneObject.Name);
    /// <summary>
    /// Counted in whole beats and cut to whole seconds: 8 beats left are 21.8 seconds and give 21.
    /// </summary>
    public int timeLeft => (int)((timer.LoopTotal - timer.LoopCurrent) * MusicLoopDuration);
    public Lock? Target => target;
    public Lock? TargetBis => targetBis;

    /// <summary>
    /// A duration of 30 gives 11 beats, so the race really lasts 29.97 seconds.
    /// </summary>
    private int Beats => Scalar.RoundToInt(duration / MusicLoopDuration);

    public IEnumerable<string> Problems() => Beats < 1 ? ["a race must last at least one beat"] : [];

    protected override void OnCreated()
    {
        base.OnCreated();
        timer = SceneObject.Add<Timer>().Set(MusicLoopDuration, Beats, false);
        timer.LoopStarted += Beat;
        timer.Completed += () => StopRace(won: false);
        torchGroup = this.GetAllInChildren<RaceCheckpoint>();
        Racing.Add(() => Running);
        foreach (var checkpoint in torchGroup)
            checkpoint.Lit += OnLit;
    }

    protected override void OnGameStateLoaded()
    {
        // The win is saved before the lock opens, so leaving the game in between would keep the
        // lock shut for good. Clearing the flag lets the race be run again, and must come before
        // the loop below reads Completed.
        if (Completed && target is { Unlocked: false })
        {
            Log.Info($"{Unlocking.RepairLog}Restore race {SceneObject.Name} because {target.SceneObject.Name} was not unlocked");
            WorldState.Set(SceneObject.Name, false);
        }

        foreach (var checkpoint in torchGroup)
            checkpoint.SetState(Completed);
    }

    protected override void OnPlayerRestored()
    {
        if (Running)
            StopRace(won: false);
    }

    private void OnLit(bool isStartCheckpoint)
    {
        if (Completed)
            return;
        // Passing the start during a race begins it afresh with the full time.
        if (!timer.Running || isStartCheckpoint)
            StartRace();
        if (!torchGroup.All(checkpoint => checkpoint.Activated) || target is not { } locked)
            return;

        // The timer has to stop now, or it could run out during the pause below and turn the win
        // into a loss.
        StopRace(won: true);
        if (saveCompletion)
            WorldState.Set(SceneObject.Name, true);
        Player.Instance.SetActive(false, false);
        Unlocking.Later(1.8f, () => Open(locked));
    }

    private void StartRace()
    {
        // The start gate is left out because it marked itself as lit just before raising the event
        // that led here.
        foreach (var checkpoint in torchGroup.Where(checkpoint => !checkpoint.isStartCheckpoint))
            checkpoint.SetState(false);
        for (var level = 1; level <= BeatLevels; level++)
            Sounds.Stop($"RaceTime{level}");

        Sounds.Play(Sfx.RaceTimerStart);
        // A resume still pending from the last race would bring the music back in the middle of
        // this one.
        Tweens.Kill(TweenResumeMusicAfterRace);
        if (titleMusic)
            Music.Play(Clips.TitleScreen);
        else
            Music.Pause();
        Running = true;
        timer.StartCount(0f);
    }

    private void Beat()
    {
        if (titleMusic)
            return;

        // The first match wins, and the level rises as time runs out: with a duration of 30, 21
        // seconds left are 0.7 and give level 2, while 5 left give level 5.
        var level = (timeLeft / duration) switch
        {
            < 0.2f => 5,
            < 0.4f => 4,
            < 0.6f => 3,
            < 0.8f => 2,
            _ => 1,
        };
        Sounds.Play($"RaceTime{level}");
    }

    private void StopRace(bool won)
    {
        if (titleMusic)
            Music.Stop();
        else
            Tweens.After(won ? 3f : 1.8f, Music.Resume).WithId(TweenResumeMusicAfterRace);

        Running = false;
        timer.Stop();
        if (!won)
        {
            // A lost race darkens the start gate as well, while after a win the gates stay lit.
            foreach (var checkpoint in torchGroup)
                checkpoint.SetState(false);
        }

        Fx.RaceEnd(won);
    }

    private void Open(Lock locked)
    {
        Sounds.Play(Sfx.Secret, delay: 1.2f);
        if (travelingToTarget)
        {
            Unlocking.TravelTo(locked, Unlock);
            return;
        }

        // Without the journey, control taken away in OnLit is handed back here, right after the
        // locks open.
        Unlock();
        Player.Instance.SetActive(true, false);
    }

    private void Unlock()
    {
        targetBis?.Unlock();
        target?.Unlock();
    }
}
