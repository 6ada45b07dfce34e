/*
 * Carries the ship along a fixed path once the lock has been opened. Touching the trigger starts
 * the boarding sequence, which calls Surface and later StartSail. While Sailing is true MiniUpdate
 * holds the ship to the turtle, until CompletedPath gives control back. A load or a restored
 * player goes through Initialize, which breaks off a ride and returns everything to the start.
 */
namespace Pipfleet.Game;

/// <summary>Surfaces when unlocked, and ferries the ship along its path. The crossing itself is never saved.</summary>
public sealed class NpcTurtle : Lock
{
    /// <summary>
    /// Volume of the swimming sound, read from 0 at the start of the path to 1 at its end.
    /// </summary>
    [Authored] private Curve swimSoundOverPath = Curve.Constant(1f);

    private PathAnimation path = null!;
    private ParticleEmitter? particleAppear;
    private CircleCollider triggerSailCollider = null!;
    private Transform tweenable = null!;
    private Animator animator = null!;
    private Rotable rotable = null!;
    private SceneObject state = null!;
    private Sequence? boarding;

    /// <summary>
    /// Static, so one value serves the whole game and not one turtle.
    /// </summary>
    public static bool Sailing { get; set; }

    public override void Unlock()
    {
        // Saved before the effects, so the unlock is already kept during the two seconds before
        // the turtle can be boarded.
        SaveUnlockedState();
        particleAppear?.Play();
        Sounds.Play(Sfx.NpcTurtleAppear);
        CameraFx.ShakePos(4f, 0.3f, 50);
        Tweens.After(2f, UpdateState, unscaled: true);
    }

    public override void UpdateState()
    {
        state.SetActive(Unlocked);
        // Even an unlocked turtle waits in the hidden pose. It rises only when Surface runs during
        // boarding.
        animator.Play("Hidden");
        path.Rewind();
        triggerSailCollider.Enabled = Unlocked;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        path = this.Get<PathAnimation>()!;
        particleAppear = SceneObject.GetComponentNamed<ParticleEmitter>("TurtleAppearParticles");
        triggerSailCollider = this.Get<CircleCollider>()!;
        tweenable = SceneObject.GetComponentNamed<Transform>("Tweenable");
        animator = this.GetInChildren<Animator>(includeInactive: true)!;
        rotable = this.Get<Rotable>()!;
        state = SceneObject.GetComponentNamed<Transform>("State").SceneObject;
        rotable.TrackVelocity(10f);
        path.Completed += CompletedPath;
    }

    protected override void OnGameStateLoaded() => Initialize();

    protected override void OnPlayerRestored()
    {
        // A restore can interrupt the ride before CompletedPath, so the invincibility given at
        // boarding has to be ended here too.
        EndInvincibility();
        Sounds.Stop(Sfx.NpcTurtleSwim);
        Initialize();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Music.Fade(0f, 1.5f);
        // Switched off first so that a second contact cannot start another sequence. UpdateState
        // turns it on again.
        triggerSailCollider.Enabled = false;
        Player.Instance.SetActive(false);
        Player.Instance.Destroyable.Invincible = true;
        CameraManager.Instance.ZoomControl = 6f;
        // On unscaled time the ship glides and turns for 1.5 seconds, greets at 2.5, sees the
        // turtle surface at 4.7 and sets sail at 10.2.
        boarding = Tweens.Sequence().Unscaled()
            .Append(Player.Instance.Transform.TweenPosition(Transform.Position, 1.5f))
            .Join(Player.Instance.Transform.TweenAngle(0f, 1.5f))
            .AppendInterval(1f)
            .AppendCallback(() => Player.Emote.Play(Emotes.Greet))
            .AppendInterval(2.2f)
            .AppendCallback(Surface)
            .AppendInterval(5.5f)
            .AppendCallback(StartSail);
    }

    protected override void MiniUpdate()
    {
        if (!Sailing)
            return;

        Sounds.SetVolume(Sfx.NpcTurtleSwim, swimSoundOverPath.Evaluate(path.Elapsed / path.Duration));
        // A smoothed turn value of 0.001 gives 0.4 + 0.3 = 0.7. The limits keep the swimming
        // between 0.2 and 2.
        animator.Speed = Scalar.Clamp(rotable.SmoothDeltaVelocity * 400f + 0.3f, 0.2f, 2f);
        CameraManager.Instance.ZoomControl = 14f;
        // StartSail has made the ship active again, so its position is overwritten in each frame
        // of the crossing.
        Player.Instance.Transform.Position = Transform.Position;
    }

    /// <summary>
    /// Goes back to the game setting and not to false, so a player who has chosen invincibility
    /// keeps it.
    /// </summary>
    private static void EndInvincibility() => Player.Instance.Destroyable.Invincible = GameSettings.Invincibility;

    private void Initialize()
    {
        // Resets the zoom only if a ride or boarding was under way, leaving other zooms alone. The
        // test must come before the lines below, which clear both signs.
        if (Sailing || boarding is { IsAlive: true })
            CameraManager.Instance.ZoomControl = 0f;
        boarding?.Kill();
        Sailing = false;
        animator.Speed = 1f;
        UpdateState();
    }

    private void Surface()
    {
        CameraManager.Instance.ZoomControl = 13f;
        animator.Play("Appear");
        NpcFx.Greet(tweenable, NpcIds.Turtle, 1f, 3f);
        CameraFx.ShakePosIn(1.5f, 0.4f, 20).OnComplete(() => CameraFx.ShakePos(3f, 0.2f, 15));
    }

    private void StartSail()
    {
        SteamIntegration.UnlockAchievement(Achievements.WakeUpTurtle);
        Sounds.Play(Sfx.NpcTurtleSwim);
        Log.Info("StartSail");
        animator.Play("Swim");
        Player.Instance.SetActive(true);
        Music.Play(Clips.TowerSpirit);
        Sailing = true;
        path.Play();
    }

    private void CompletedPath()
    {
        EndInvincibility();
        // Records the arrival, but UpdateState rewinds the path regardless of it. Until that runs
        // the trigger stays off and the turtle cannot be boarded again.
        WorldState.Set("TurtleArrived", true);
        Sounds.Stop(Sfx.NpcTurtleSwim);
        Log.Info("NpcTurtle:CompletedPath");
        Player.Instance.SurfaceHandler.RebaseSafePosNow();
        Player.Instance.SurfaceHandler.SaveSafePosition(true);
        Music.PlayBiome(BiomeManager.Current);
        Sailing = false;
        CameraManager.Instance.ZoomControl = 0f;
    }
}
