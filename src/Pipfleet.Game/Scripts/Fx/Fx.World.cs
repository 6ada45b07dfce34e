/*
 * Animates and sounds the objects a player operates in the world. Most methods start their sounds
 * and unscaled tweens and return at once, so callers must not expect a door or button to have
 * arrived. DoorBossOpen instead returns its sequence: after 0.52 seconds the door rises for 2.3
 * while shaking sideways, 50 swings of 0.046 seconds filling the same time. DoorBossOpenEnd is a
 * separate call for the final jolt.
 */
namespace Pipfleet.Game;

// Buttons, doors, switches, races and checkpoints.
public sealed partial class Fx
{
    private const int RaceCountdownSounds = 5;

    public static void ButtonStepOn(SpriteRenderer sprite)
    {
        // The height is an absolute local Y, not an offset: pressed is 0.1 below zero and released
        // is zero, however far the last move got.
        MoveButton(sprite.Transform, Sfx.ButtonStepOn, -0.1f);
        sprite.TweenColor(FxData.CheckpointBlueTop, 0.5f).Unscaled();
    }

    public static void ButtonStepOff(SpriteRenderer sprite) => MoveButton(sprite.Transform, Sfx.ButtonStepOff, 0f);

    public static void DoorAnim(DoorLocked door, bool open)
    {
        Sounds.Play(open ? Sfx.DoorOpen : Sfx.DoorLock);
        Resize(door.SpriteAbove, door.GetDoorPartSize(true, open));
        Resize(door.SpriteUnder, door.GetDoorPartSize(false, open));

        // The tween works through a getter and setter, which alone do not tell it whose size it
        // changes. WithTarget ties it to the sprite so it can be found by it.
        static void Resize(SpriteRenderer part, Vector2 size) =>
            Tweens.To(() => part.Size, value => part.Size = value, size, 1f).Eased(FxData.Map.DoorOpen).Unscaled().WithTarget(part);
    }

    /// <summary>Rises to where an open door stands when its room is loaded again.</summary>
    public static Sequence DoorBossOpen(Transform door) => Tweens.Sequence().Unscaled()
        .AppendInterval(0.52f)
        .AppendCallback(() => Sounds.Play(Sfx.BossDoorOpen))
        .AppendCallback(() => InputRumble.Instance.Rumble(FxData.RumbleBossDoor))
        .Append(door.TweenLocalY(BossDoor.OpenY, 2.3f).Eased(Ease.InSine))
        .Join(door.TweenLocalX(0.03f, 0.046f).Eased(Ease.Linear).Yoyo(50));

    public static void DoorBossOpenEnd(float doorSizeCoef = 1f)
    {
        Music.Fade(0f, 0.5f);
        // The door's size sets both length and strength: 1 gives one second at 0.1, and 2 gives
        // two seconds at 0.2.
        CameraFx.ShakePos(doorSizeCoef, doorSizeCoef * 0.1f);
        InputRumble.Instance.Rumble(FxData.RumbleBossDoorEnd);
    }

    public static void RaceEnd(bool success)
    {
        // A countdown sound may still be playing when the race ends, so RaceTime1 to RaceTime5 are
        // all stopped before the result is heard.
        for (var level = 1; level <= RaceCountdownSounds; level++)
            Sounds.Stop($"{Sfx.RaceTime}{level}");
        if (!success)
            Sounds.Play(Sfx.TorchExtinguish);
        Sounds.Play(success ? Sfx.RaceTimeVictory : Sfx.RaceTimeDefeat);
    }

    public static void UnlockerActivated(Unlocker unlocker, bool keyUse)
    {
        Sounds.Play3D(Sfx.UnlockerActivated, unlocker.Transform);
        Sounds.Play3D(Sfx.Activation, unlocker.Transform, delay: 0.15f);
        ParticleMaster.Play(Particles.Activation, unlocker.Transform.Position, 0.15f);

        var top = unlocker.SpriteTop;
        // With a key the top appears: it is made opaque, as the other path ends with its alpha at
        // 0, and grows from 0.01 to its present scale because From makes the given value the
        // start.
        if (keyUse)
        {
            top.Color = top.Color.WithAlpha(1f);
            top.Transform.TweenScale(0.01f, 0.4f).From().Eased(FxData.UI.SlideOutBack).Unscaled();
            return;
        }

        unlocker.SpriteBot.Enabled = false;
        top.Transform.TweenLocalY(0f, 0.25f).Eased(FxData.UI.SlideOutBack).Unscaled();
        // The fade waits for the greying to finish, so the top is gone after 0.25 + 0.2 = 0.45
        // seconds.
        top.TweenColor(BWColors.Grey, 0.25f).Unscaled().OnComplete(() => top.TweenAlpha(0f, 0.2f).Unscaled());
        Sounds.Play3D(Sfx.ButtonStepOn, unlocker.Transform);
    }

    public static void CheckpointActivate(Checkpoint checkpoint)
    {
        Sounds.Play3D(Sfx.CheckpointActivation, checkpoint.Transform);
        checkpoint.ParticleActivate?.Play();
    }

    private static void MoveButton(Transform button, Sfx sound, float height)
    {
        Sounds.Play3D(sound, button);
        // Stepping on and off quickly would otherwise leave two tweens pulling the button to
        // different heights.
        button.KillTweens();
        button.TweenLocalY(height, 1f).Eased(Ease.OutBack).Unscaled();
    }
}
