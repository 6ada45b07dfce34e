/*
 * Opens a door by moving its parts from their shut to their open poses, with shaking, sound and
 * emotes around it. Unlock saves first, starts the parts one after another and, after the set
 * duration, unlocks the next lock if there is one; it may also crush a destroyable on the way.
 * UpdateState puts the parts in place without effects, and OnGameStateLoaded completes a chain of
 * locks that was interrupted.
 */
namespace Pipfleet.Game;

/// <summary>A heavy door whose pieces grind apart. It may open a further lock when it is done.</summary>
public sealed class StrongDoor : Lock
{
    private const float CrushingDamage = 999999f;

    [Authored] private LockPart[] parts = [];
    [Authored] private ParticleEmitter[] particles = [];
    [Authored] private string[] sfxUnlocked = [];
    [Authored] private float duration = 4f;
    [Authored] private float interval;
    [Authored] private Lock? toUnlockOnUnlock;
    [Authored] private Destroyable? toDestroyOnUnlock;
    [Authored] private Emotes emoteOnUnlock = Emotes.None;
    [Authored] private Emotes emoteOnUnlocked = Emotes.None;

    public void ForceUpdateState() => UpdateState();

    public override void UpdateState()
    {
        foreach (var part in parts)
        {
            part.go.Transform.KillTweens();
            part.go.Transform.LocalPosition = Unlocked ? part.positionUnlocked : part.positionLocked;
        }
    }

    public override void Unlock()
    {
        SaveUnlockedState();
        CameraFx.ShakePos(4.5f, 0.08f, 50, timeIndependent: true);
        foreach (var particle in particles)
            particle.Play();
        foreach (var sound in sfxUnlocked)
            Sounds.Play(sound);
        // Parts start one interval apart: with an interval of 0.5 the third begins after 1 second,
        // and with none they all move together.
        foreach (var (index, part) in parts.Index())
            Move(part, interval * index);

        Unlocking.Later(duration, () =>
        {
            Emote(emoteOnUnlocked);
            toUnlockOnUnlock?.Unlock();
        });
        Emote(emoteOnUnlock);
        if (toDestroyOnUnlock is not null)
            Crush(toDestroyOnUnlock);
    }

    protected override void OnGameStateLoaded()
    {
        base.OnGameStateLoaded();

        // The game may have been left while a door was opening, before the next lock of its chain had its turn.
        for (var door = this; door is { Unlocked: true, toUnlockOnUnlock: { Unlocked: false } next }; door = next as StrongDoor)
        {
            // The next lock is recorded and shown as open without its effects, and the loop then
            // goes on from it if it is a strong door too.
            next.SaveUnlockedState();
            next.UpdateState();
            // Saving may not open a lock, as with a non-permanent bridge or one that mirrors
            // another lock, and the chain ends there.
            if (!next.Unlocked)
                break;
        }
    }

    private static void Emote(Emotes emote)
    {
        if (emote != Emotes.None)
            Player.Emote.Play(emote);
    }

    private void Move(LockPart part, float delay)
    {
        var piece = part.go.Transform;
        // A part whose two angles are equal has no turn to make, so it rattles while it slides.
        var turn = part.angleLocked == part.angleUnlocked
            ? piece.ShakeAngle(duration, 0.4f, 30)
            : piece.TweenLocalAngle(part.angleUnlocked, duration);
        turn.Delayed(delay).Unscaled();
        piece.TweenLocalPosition(part.positionUnlocked, duration).Delayed(delay).Unscaled();
    }

    private void Crush(Destroyable victim)
    {
        if (victim.Get<Enemy>() is { } enemy)
        {
            enemy.PatternManager?.StopPattern();
            enemy.Transform.TweenAngle(-90f, 3f).Eased(Ease.InOutSine).Unscaled();
        }

        // The damage lands only when the shaking ends. At the default duration of 4 that is after
        // 3 seconds, just as an enemy finishes its turn.
        victim.Transform.DOShakePositionIn(0.75f * duration, 0.15f, 50, 20, true)
            .WithId(Fx.ToKillOnLoad)
            .OnComplete(() => victim.GetDamaged(CrushingDamage, "", default, true));
    }
}
