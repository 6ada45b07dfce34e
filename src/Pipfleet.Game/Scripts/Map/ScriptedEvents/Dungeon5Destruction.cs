/*
 * Runs once, after the final boss is beaten. The trigger sends the camera to the boss door; on
 * arrival Destroy starts the effects and sets timers for the jolts and for Collapse, which sinks
 * bridge and door. When the travel has ended, Return blacks out the screen and restores the
 * player. The stay must outlast the sinking, so its length is worked out from the same constants.
 */
namespace Pipfleet.Game;

/// <summary>As the ship escapes the last dungeon, shows its door and its bridge going under.</summary>
public sealed class Dungeon5Destruction : MiniBehaviour
{
    private const float SinkStart = 5f;
    private const float SinkDuration = 16f;

    // The share of a camera travel's stay that follows its arrival call.
    private const float StayAfterArrival = 0.9f;

    /// <summary>
    /// Times count from the camera's arrival. The first jolt comes half a second before the sinking
    /// starts, and the last begins at 14.1 s, well before it ends at 21 s.
    /// </summary>
    private static readonly (float At, float Duration, float Strength)[] Jolts =
        [(4.5f, 0.7f, 3f), (7f, 0.5f, 2f), (8.4f, 1f, 4f), (11.8f, 1f, 4f), (14.1f, 1.5f, 6f)];

    [Authored] private SceneObject BossDoorFinal = null!;
    [Authored] private SceneObject FinalBridge = null!;
    [Authored] private TransitionDungeonOutside? dungeon5Transition;
    [Authored] private ParticleEmitter? particleDestruction;

    protected override void OnTriggerEnter(Collider other)
    {
        // The order matters: TryFlag is not reached until the boss is beaten, so an early contact
        // does not use up the flag.
        if (!WorldState.Get("FinalBossBeaten") || !WorldState.TryFlag("Dungeon5Destroyed"))
            return;

        Fx.Dungeon5EarthQuakeStop();
        dungeon5Transition?.UpdateView();
        Music.Stop();
        var travel = FxData.Traveling.FinalBossDoorDestruction;
        // Sinking ends 5 + 16 = 21 s after arrival, and 21 / 0.9 gives a stay of about 23.3 s. A
        // longer preset is kept.
        travel.TimeAtDestination = MathF.Max(travel.TimeAtDestination, (SinkStart + SinkDuration) / StayAfterArrival);
        CameraManager.Instance.Traveling(BossDoorFinal.Transform.Position, travel, Destroy, freezeGame: false, camTravelEnded: Return);
    }

    private static void Sink(SceneObject ruin)
    {
        ruin.Transform.TweenScale(0.75f, SinkDuration).Unscaled();
        // Relative, so each ruin drops 1.28 from wherever it stands.
        ruin.Transform.TweenLocalY(-1.28f, SinkDuration).Relative().Unscaled();
        foreach (var sprite in ruin.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.TweenAlpha(0f, SinkDuration).Unscaled();
    }

    private void Destroy()
    {
        particleDestruction?.Play();
        Sounds.Play(Sfx.Dungeon5Destruction);
        CameraFx.ShakePosIn(SinkStart, 0.2f, 30);
        foreach (var (at, duration, strength) in Jolts)
            Tweens.After(at, () => CameraFx.ShakeAngle(duration, strength, timeIndependent: false), unscaled: true);
        Tweens.After(SinkStart, Collapse, unscaled: true);
    }

    private void Collapse()
    {
        CameraFx.ShakePos(25f, 0.2f, 30);
        Sink(FinalBridge);
        Sink(BossDoorFinal);
    }

    private void Return()
    {
        // The travel did not freeze the game, so the player is stopped here for the blackout.
        Player.Instance.SetActive(false);
        Fx.ScreenBlack(1f, 2f).OnComplete(() => FinalBridge.SetActive(false)).OnComplete(() => Player.Instance.Restore());
    }
}
