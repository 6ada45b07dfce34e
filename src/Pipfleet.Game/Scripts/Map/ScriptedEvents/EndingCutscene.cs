/*
 * Begin starts a chain of timers: spirits gather, then Dezoom, Feast, Cheer and End, which raises
 * Ended 40.8 s after the start. IsRunning stays true beyond that, until the credits report their
 * end and OnCreditEnded gives the town back. The timers carry the kill-on-load id, while the
 * static IsRunning outlives a load, so loading midway has to do the same clean-up.
 */
namespace Pipfleet.Game;

/// <summary>The homecoming: the camera draws back over the town while everyone who was freed cheers, up to the credits.</summary>
public sealed class EndingCutscene : MiniBehaviour
{
    private const float GatherDuration = 6.5f;
    private const float DezoomDuration = 13.1f;
    private const float FeastDuration = 18f;
    private const float CheerDuration = 15f;

    [Authored] private NpcDezoomData[] npcs = [];
    [Authored] private NpcTinyTown[] spirits = [];
    [Authored] private float radius;

    public static event Action? Ended;

    public static EndingCutscene? Instance { get; private set; }

    /// <summary>True until the credits have ended.</summary>
    public static bool IsRunning { get; private set; }

    /// <summary>
    /// Due from the fall of the dungeon until the credits are marked as seen, so a cutscene broken
    /// off before then can start again.
    /// </summary>
    public static bool IsDue => WorldState.Get("Dungeon5Destroyed") && !WorldState.Get("CreditSeen");

    public static void HideAllSpiritDuringCredit()
    {
        // Without an instance the list is empty and nothing happens.
        foreach (var spirit in Instance?.spirits ?? [])
            spirit.SceneObject.SetActive(false);
    }

    public void Begin()
    {
        UIManager.HUD.Deactivate();
        CameraManager.Instance.Enabled = false;
        CameraManager.Camera.OrthographicSize = 2.5f;
        CameraManager.Camera.Transform.LocalPosition = Vector2.Zero;
        // A CameraTrigger may have a wake-up pending, which would hand control back in the middle
        // of the scene.
        Tweens.Kill(Fx.TweenDelayPlayerActivation);
        IsRunning = true;
        Sounds.StopLoop(Sfx.TownSing);
        Music.AtFullVolume = true;
        Music.Play(Clips.Ending, forceRestart: true);
        Player.Instance.SetActive(false);
        foreach (var guest in npcs)
        {
            guest.npc.DistanceLook = 25f;
            guest.npc.UpdateState();
        }

        Zoom(3.5f, GatherDuration);
        // Starts are spread over three seconds with a little jitter: of eight spirits, number 4
        // leaves between 1.5 and 1.8 s. With two seconds of flight the last is home by about 5.3
        // s, before the gathering ends at 6.5 s.
        for (var i = 0; i < spirits.Length; i++)
            Gather(spirits[i], 3f * i / spirits.Length + Rng.Range(0f, 0.3f));
        Later(GatherDuration, Dezoom);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
        Credits.Ended += OnCreditEnded;
    }

    protected override void OnGameStateLoaded()
    {
        // The load has cancelled the remaining steps, so End would not come to finish the scene.
        if (IsRunning)
            OnCreditEnded();
    }

    protected override void MiniUpdate()
    {
        // IsDue can stay true during the scene, so IsRunning is what prevents a new start at every
        // update.
        if (!IsRunning && IsDue && Vector2.Distance(Player.Position, Transform.Position) < radius)
            Begin();
    }

    private static void Later(float seconds, Action step) => Tweens.After(seconds, step).WithId(Fx.ToKillOnLoad);

    private static Tween Zoom(float size, float duration) =>
        CameraManager.Camera.TweenSize(size, duration).Eased(FxData.Curve.TinyEase).WithId(Fx.ToKillOnLoad);

    private static void Gather(NpcTinyTown spirit, float delay)
    {
        spirit.FireflyMove.Enabled = false;
        // Starts the spirit in the direction of its home, five to ten times as far from the local
        // origin, so it flies straight inwards.
        spirit.Transform.LocalPosition = spirit.OriginLocalPos * Rng.Range(5, 10);
        spirit.Transform.LocalAngle = spirit.OriginEulerAngle;
        spirit.UpdateState();
        // A spirit not yet freed is put in place too, but neither flies nor greets.
        if (!spirit.Freed)
            return;

        spirit.Transform.TweenLocalPosition(spirit.OriginLocalPos, 2f).Delayed(delay).Eased(Ease.InOutSine);
        Later(delay + 2f, () => NpcFx.Greet(spirit.Tweenable, NpcIds.Tiny));
    }

    private static void Cheer()
    {
        // Eased again on the returned tween, to give this zoom its own curve.
        Zoom(4f, 1.2f).Eased(FxData.Curve.CameraTraveling);
        Player.Emote.Play(Emotes.HappyPlus, 1.2f);
        Later(3.2f, End);
    }

    private static void End()
    {
        SteamIntegration.CheckGameCompleted();
        Ended?.Invoke();
    }

    private void Dezoom()
    {
        Zoom(14f, DezoomDuration);
        // A guest with time 0.5 greets 6.55 s into the retreat, and Feast uses the same fraction
        // of 15 s for the cheer, at 7.5 s.
        foreach (var guest in npcs.Where(guest => guest.npc.Freed))
            Later(guest.time * DezoomDuration, () => NpcFx.Greet(guest.npc.Tweenable, guest.npc.Id));
        Later(DezoomDuration, Feast);
    }

    private void Feast()
    {
        foreach (var spirit in spirits)
            spirit.FireflyMove.Enabled = true;
        Zoom(19f, FeastDuration);
        foreach (var guest in npcs.Where(guest => guest.npc.Freed))
            Later(guest.time * CheerDuration, () => NpcFx.Happy(guest.npc.Tweenable, guest.npc.Id, 0.5f));

        // Laid out backwards with growing gaps, so that the fireworks thicken towards the end.
        for (float remaining = CheerDuration, step = 0.02f; remaining > 0f; step += 0.1f)
        {
            // The gap is 2 to 15 percent of step, which grows by 0.1 a round: at most 0.003 s at
            // first, and up to about 0.15 s once step is 1.02.
            remaining -= step * Rng.Range(0.02f, 0.15f);
            Later(remaining, Fx.Firework);
        }

        Later(FeastDuration, Cheer);
    }

    /// <summary>
    /// Reached from the end of the credits and from a load during the scene, so it relies on no
    /// particular step having run.
    /// </summary>
    private void OnCreditEnded()
    {
        UIManager.HUD.Activate();
        IsRunning = false;
        Music.AtFullVolume = false;
        foreach (var spirit in spirits)
        {
            spirit.UpdateState();
            spirit.FireflyMove.Enabled = true;
        }

        foreach (var guest in npcs)
            guest.npc.UpdateState();
    }

    public sealed class NpcDezoomData
    {
        public Npc npc = null!;

        /// <summary>When the character comes into view, as a fraction of the camera's retreat.</summary>
        public float time;
    }
}
