/*
 * Runs a race between the ship and a spirit that follows a fixed path. The first touch plays the
 * countdown, after which path and player are released together. Crossing finishLine while the path
 * plays marks a win, and the victory scene follows when the path completes. If the path completes
 * first, the trigger comes back on and touching the spirit plays the defeat, after which Restore
 * sets up a new race.
 */
namespace Pipfleet.Game;

/// <summary>A spirit that races the ship along its path, and moves to town once beaten.</summary>
public sealed class NpcTiny : ShipBehaviour, IStaysHidden
{
    [Authored] private Collider finishLine = null!;
    [Authored] private Transform startPoint = null!;

    private SoundLoopPlayer soundFly = null!;
    private PathAnimation path = null!;
    private Collider triggerColl = null!;
    private bool playerHasWon;
    /// <summary>
    /// True from the first touch until the path completes, and for a winner until the victory scene
    /// ends. Racing reads it through the delegate added in OnCreated.
    /// </summary>
    private bool underway;

    public static event Action? Freed;

    public ParticleEmitter? ParticleDisappear { get; private set; }

    /// <summary>
    /// The flag is named after the scene object, so spirits need distinct names, and renaming one
    /// detaches it from its saved result.
    /// </summary>
    public bool StaysHidden => WorldState.Get(SceneObject.Name);

    private bool isRacing => path.IsPlaying;

    public void Restore()
    {
        // Depends on ActiveSelf, so OnGameStateLoaded has to show or hide the object before it
        // calls Restore.
        soundFly.SetActive(SceneObject.ActiveSelf);
        playerHasWon = false;
        underway = false;
        NpcFx.TinyNpcRestore(this);
        path.Rewind();
        triggerColl.Enabled = true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        soundFly = this.Get<SoundLoopPlayer>()!;
        path = this.Get<PathAnimation>()!;
        triggerColl = this.Get<Collider>()!;
        ParticleDisappear = SceneObject.GetComponentNamed<ParticleEmitter>("TinySpiritDisappear");
        path.Completed += CompletedPath;
        LocationManager.LocationSet += Restore;
        Racing.Add(() => underway);
    }

    protected override void OnGameLocationLoaded() => Fx.AddShipFx(this);

    protected override void OnGameStateLoaded()
    {
        SceneObject.SetActive(!StaysHidden);
        Restore();
    }

    protected override void OnPlayerRestored() => Restore();

    protected override void MiniUpdate()
    {
        if (!isRacing)
            Rotable.RotateTowards(AIHelper.ToPlayer(Transform));
        else if (!playerHasWon && Player.Instance.ColliderPhysic.IsTouching(finishLine))
            CrossFinishLine();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Ignores a touch reported after the trigger was switched off, so that one approach does
        // not start two scenes.
        if (!triggerColl.Enabled)
            return;

        triggerColl.Enabled = false;
        Player.Instance.SetActive(false);
        // Elapsed is zero only while the path has not run since its last Rewind, so this touch
        // starts a race. After a completed path the spirit is waiting at its end, and the touch
        // means defeat.
        if (!isRacing && path.Elapsed == 0f)
        {
            underway = true;
            Player.Energy.Restore(1f);
            NpcFx.TinyNpcRaceStart(this, startPoint).OnComplete(StartRace);
        }
        else
        {
            NpcFx.TinyNpcRaceLost(this, finishLine.Transform).OnComplete(EndRaceLost);
        }
    }

    private void StartRace()
    {
        Player.Instance.SetActive(true);
        path.Play();
    }

    private void CrossFinishLine()
    {
        // Keeps MiniUpdate from crossing the line twice. The path plays on, and CompletedPath
        // reads this to tell a win from a loss.
        playerHasWon = true;
        Player.View.MoveTo(finishLine.Transform.Position, finishLine.Transform.Angle + 90f, 1.5f, Ease.OutBack);
        Player.Instance.SetActive(false);
    }

    // A winner is held on the line, so its race cannot wait for a touch that may never come.
    private void CompletedPath()
    {
        triggerColl.Enabled = !playerHasWon;
        underway = playerHasWon;
        if (!playerHasWon)
            return;

        // Recorded before the victory scene, so that cutting the scene short does not lose the
        // win.
        WorldState.Set(SceneObject.Name, true);
        SteamIntegration.CheckTrackedAchievements();
        NpcFx.TinyNpcRaceWon(this).OnComplete(EndRaceWon);
    }

    private void EndRaceWon()
    {
        underway = false;
        soundFly.SetActive(false);
        Freed?.Invoke();
        SceneObject.SetActive(false);
        Player.Instance.SetActive(true);
        SteamIntegration.CheckTrackedAchievements();
        // This spirit's own flag is already set, so a count of 1 means it is the first one freed.
        if (WorldState.NbNpcTinyFreed == 1)
            UIManager.TextMessage.Pop(ScriptLocalization.Dialogs.SpiritFound);
    }

    private void EndRaceLost()
    {
        // The spirit is put back while the player is still held, so the ship cannot touch it at
        // the finish again.
        Restore();
        Player.Instance.SetActive(true);
    }
}
