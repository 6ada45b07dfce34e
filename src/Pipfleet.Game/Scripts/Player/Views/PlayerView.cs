/*
 * Turns the ship's movement into poses, scale tweens and looping sounds. MovePolish is the
 * recurring update: it picks the leaning pose and steers the boost and hover loops towards the
 * current speed. Dash, Jump and JumpLand are one-off moves, and a jump leaves the ship at 0.85 of
 * its scale until JumpLand brings it back to 1. Poses go through Pose, which blends only on a
 * change. OnCreated must have found the player and its parts before anything else is called.
 */
namespace Pipfleet.Game;

/// <summary>How the ship looks and sounds in flight. Whatever takes time returns its tween, for the caller to go on from.</summary>
public sealed partial class PlayerView : Component
{
    public const string JumpLandTweenId = "PlayerJumpLandTweenId";

    private const float PoseBlend = 0.06f;

    private static readonly string[] LeansRight = ["LeanRight1", "LeanRight2", "LeanRight3"];
    private static readonly string[] LeansLeft = ["LeanLeft1", "LeanLeft2", "LeanLeft3"];

    private Player player = null!;
    private ParticleEmitter spiritDashParticles = null!;
    private TrailRenderer spiritDashTrail = null!;
    private float hoverVolumeRatio;
    private float playerBoostPitch;
    private float playerHoverPitch;

    private static FxData.PlayerData Feel => FxData.Player;

    /// <param name="value">The sideways speed when strafing, else the rate of turning; positive is to the right.</param>
    public void MovePolish(float value, bool strafing)
    {
        spiritDashTrail.Emitting = player.Movable.Dashing && PlayerHelper.HasModule(Modules.SpiritDash);
        // The dash has its own pose, set by Dash, which a lean would override.
        if (!player.Movable.Dashing)
            Pose(LeanFor(value, strafing ? Feel.StrafeMagnitude : Feel.DeltaAngleStep));
        UpdateBoostLoop();
        UpdateHoverLoops();
    }

    /// <summary>
    /// Holds only while MovePolish isn't called, since that sets the pose and the hover volumes
    /// again.
    /// </summary>
    public void Freeze()
    {
        Pose("Idle");
        Sounds.Fade(Sfx.BoostLoop, 0f, 0.2f);
        Sounds.Fade(Sfx.PlayerHoverWater, 0f, 0.2f);
        Sounds.Fade(Sfx.PlayerHoverWind, 0f, 0.2f);
    }

    public void Wobble()
    {
        var part = SceneObject.GetComponentNamed<Transform>("TweenableWobble")!;
        // The yoyo tweens would go on beside new ones, and the scale could be caught halfway, so
        // both are reset before starting again.
        part.KillTweens();
        part.LocalScale = Vector2.One;
        part.TweenScaleX(1.02f, 0.4f).Eased(Ease.InOutSine).Yoyo();
        // The delay puts height out of step with width, which makes a wobble instead of a plain
        // pulse.
        part.TweenScaleY(1.02f, 0.4f).Eased(Ease.InOutSine).Yoyo().Delayed(0.15f);
    }

    public void Dash(float duration)
    {
        // Haste shortens the tweens and speeds up the animator alike, so the roll stays in step: a
        // 0.4 second dash at a coefficient of 2 rolls in 0.2.
        var haste = player.Movable.SpeedCoef;
        Sounds.Play(Sfx.PlayerDashRoll);
        Sounds.Play(Sfx.PlayerDashSwoosh);
        foreach (var shadow in player.Shadows)
        {
            shadow.Transform.KillTweens();
            shadow.Transform.TweenScaleX(0.4f, duration / haste / 2.15f).From(1f).Yoyo(2);
        }

        player.Effects.KillTweens();
        player.Effects.TweenScaleY(-1f, duration / haste).From(1f).Eased(Feel.DashTween);
        Pose(Vector2.Dot(player.Movable.Velocity, Transform.Up) > 0f ? "DashMirror" : "Dash");
        player.Animator?.Speed = haste;
        if (!PlayerHelper.HasModule(Modules.SpiritDash))
            return;

        Sounds.Play(Sfx.PlayerDashSpirit);
        spiritDashParticles.Play();
    }

    public Sequence Jump(float velocityRatio, bool oneWay)
    {
        Sounds.Play(Sfx.JumpOff);
        // A jump out of a dash ignores the measured speed. The one-way value of 0.45 just misses
        // the short branch below, which takes only smaller ratios, so a dash always gets the full
        // arc.
        if (player.Movable.Dashing)
            velocityRatio = oneWay ? 0.45f : 0.8f;
        if (velocityRatio < 0.45f)
            return Tweens.Sequence().Append(Transform.TweenScale(0.85f, 0.3f).Eased(Ease.InCubic));

        if (velocityRatio > 0.67f && Maths.Rand < 0.35f)
            Player.Emote.Play(Emotes.Happy);
        // Up and down take half each, so the ratio is also the length in seconds. At 0.8 each half
        // lasts 0.4, the offset is 0.64 and the scale peaks at 0.9 + 0.2 = 1.1 times the limit.
        var half = 0.5f * velocityRatio;
        // The offset is local, so it is turned back by the ship's angle to point up the screen
        // whatever the heading.
        var rise = (Vector2.UnitY * 0.8f * velocityRatio).Rotated(-Transform.Angle);
        return Tweens.Sequence()
            .Append(Transform.TweenScale((0.9f + 0.25f * velocityRatio) * Feel.OneWayScaleLimit.Max, half).Eased(Ease.OutCubic))
            .Join(player.Tweenable.TweenLocalPosition(rise, half).Eased(Ease.OutCubic))
            .Append(Transform.TweenScale(0.85f, half).Eased(Ease.InCubic))
            .Join(player.Tweenable.TweenLocalPosition(Vector2.Zero, half).Eased(Ease.InCubic));
    }

    public Tween JumpLand()
    {
        // Over a hole there is nothing to touch, so splash, smoke and sound are left out, but the
        // scale still returns to 1.
        if (!player.SurfaceHandler.Hole.IsOveringRightNow)
            TouchDown(player.SurfaceHandler.Water.IsOveringRightNow);
        return Transform.TweenScale(1f, Feel.JumpLandDuration).Eased(Ease.OutBack).WithId(JumpLandTweenId);
    }

    public Tween MoveTo(Vector2 position, float eulerAngle, float duration, Ease ease = Ease.OutQuad)
    {
        Transform.TweenPosition(position, duration).Eased(ease);
        // Only the turn is returned. The move has the same duration, so waiting for one covers
        // both.
        return Transform.TweenAngle(eulerAngle, duration).Eased(ease);
    }

    public Tween LookAt(Vector2 target, float duration, Ease ease = Ease.OutQuad) =>
        Transform.TweenAngle((target - Transform.Position).Angle(), duration).Eased(ease).Unscaled();

    protected override void OnCreated()
    {
        player = SceneObject.Get<Player>()!;
        spiritDashParticles = SceneObject.GetComponentNamed<ParticleEmitter>("SpiritDashParticles")!;
        spiritDashTrail = SceneObject.GetComponentNamed<TrailRenderer>("SpiritDashTrail")!;
    }

    /// <summary>
    /// Subscribes here because player is set in OnCreated.
    /// </summary>
    protected override void OnStarted() => player.Destroyable.HpChanged += OnHpChanged;

    /// <summary>
    /// Goes from the highest threshold down, so they must be in rising order, and no more than the
    /// three poses a side. With 1, 3 and 6, a value of 4 gives LeanRight2 and -3 gives LeanLeft2,
    /// but exactly 3 gives only LeanRight1, since the right side needs more than the threshold.
    /// Nothing reached means Idle.
    /// </summary>
    private static string LeanFor(float value, float[] thresholds)
    {
        for (var level = thresholds.Length - 1; level >= 0; level--)
        {
            if (value > thresholds[level])
                return LeansRight[level];
            if (value <= -thresholds[level])
                return LeansLeft[level];
        }

        return "Idle";
    }

    private void Pose(string state)
    {
        // Asking again for the current state does nothing, so repeated calls don't restart the
        // blend.
        if (player.Animator is { } animator && animator.State != state)
            animator.CrossFade(state, PoseBlend);
    }

    private void TouchDown(bool onWater)
    {
        ParticleMaster.Play(onWater ? Particles.WaterSplash : Particles.SmokePoof, Transform.Position);
        Sounds.Play(onWater ? Sfx.WaterLand : Sfx.JumpLand);
        if (!onWater)
            Sounds.Play(Sfx.LandImpact, delay: 0.05f);
    }

    private void UpdateBoostLoop()
    {
        // Compares what is wanted with what is heard. A loop just started gets its pitch from the
        // next call on, and silence without boosting needs no case.
        switch (player.Movable.Boosting, Sounds.IsPlaying(Sfx.BoostLoop))
        {
            case (true, true):
                var target = Feel.BoostPitchLimit.GetValueByRatio(Player.Control.VelocityRatio);
                playerBoostPitch = Scalar.Lerp(playerBoostPitch, target, Feel.BoostPitchVariationSpeed * BWTime.DeltaTime);
                Sounds.SetPitch(Sfx.BoostLoop, playerBoostPitch);
                break;
            case (true, false):
                Sounds.PlayLoop(Sfx.BoostLoop, 0.5f, 0.4f);
                break;
            case (false, true):
                Sounds.Fade(Sfx.BoostLoop, 0f, 0.3f, andStop: true);
                Sounds.Glide(Sfx.BoostLoop, -0.5f, 0.3f);
                break;
        }
    }

    private void UpdateHoverLoops()
    {
        var (pace, ratio) = (Feel.WaterSfxVariationSpeed, Player.Control.VelocityRatio);
        playerHoverPitch = Scalar.Lerp(playerHoverPitch, Feel.HoveringPitchLimit.GetValueByRatio(ratio), pace * BWTime.DeltaTime);
        // Away from water the target is 0, so wind and water both die down gradually. They share
        // this ratio and the pitch and differ only in their maximum volume.
        hoverVolumeRatio = Scalar.Lerp(hoverVolumeRatio, player.SurfaceHandler.Water.IsOvering ? ratio : 0f, pace * BWTime.DeltaSmooth);
        Sounds.SetPitch(Sfx.PlayerHoverWater, playerHoverPitch);
        Sounds.SetPitch(Sfx.PlayerHoverWind, playerHoverPitch);
        Sounds.SetVolume(Sfx.PlayerHoverWater, Feel.WaterVolumeMax * hoverVolumeRatio);
        Sounds.SetVolume(Sfx.PlayerHoverWind, Feel.WindVolumeMax * hoverVolumeRatio);
    }
}
