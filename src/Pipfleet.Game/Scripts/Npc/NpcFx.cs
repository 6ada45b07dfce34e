/*
 * Plays the reactions of characters by combining sounds, particles and tweens on the given
 * transform. Sound names are built from the id, as in Npc, the id and Greet, so renaming an id
 * also changes which sounds are asked for. Squish and Wobble take size and pace from the id's
 * entry in FxData.NpcFx. Tweens are returned where a caller may want to wait for the reaction.
 */
namespace Pipfleet.Game;

/// <summary>How characters react. The transform is a character's "Tweenable" unless a parameter says otherwise.</summary>
public static partial class NpcFx
{
    /// <summary>
    /// In Happy these shake and then squish, where the others turn a full circle.
    /// </summary>
    private static readonly NpcIds[] NpcNoSpin =
        [NpcIds.Blacksmith, NpcIds.MercantBush, NpcIds.MercantFrogger, NpcIds.MercantHub, NpcIds.MercantJar];

    public static bool IsPurple(NpcIds id) => id is NpcIds.UnchosenPurple or NpcIds.UnchosenPurpleSnow;

    public static Tween Greet(Transform t, NpcIds id, float ratioCoef = 1.12f, float particleScale = 1f)
    {
        Sounds.Play3D($"Npc{id}Greet", t);
        ParticleMaster.Play(IsPurple(id) ? Particles.NpcGreetDark : Particles.NpcGreet, t.Position)?.SetScale(particleScale);
        return Squish(t, id, ratioCoef);
    }

    public static Sequence Happy(Transform t, NpcIds id, float volumePercent = 1f)
    {
        if (!NpcNoSpin.Contains(id))
        {
            HappyFx(t, id, 1f);
            return Tweens.Sequence().Unscaled().Append(Spin(t, id));
        }

        // Sound and particles wait until the shake completes, so these characters are heard later
        // than those that spin, whose effects start at once.
        return t.DOShakePositionIn(0.75f, 0.2f, 20, 8, unscaled: true).OnComplete(() =>
        {
            Squish(t, id, 1.22f);
            HappyFx(t, id, volumePercent);
        });
    }

    public static void HappyFx(Transform t, NpcIds id, float volumePercent)
    {
        Sounds.Play3D($"Npc{id}Happy", t, volumePercent);
        ParticleMaster.Play(Particles.NpcGreet, t.Position);
        ParticleMaster.Play(Particles.NpcHappy, t.Position);
    }

    public static Tween Spin(Transform t, NpcIds id)
    {
        // The turn is relative, so two spins at once would add up; the old one is ended first. The
        // name holds only the character's id, so two transforms given the same id share one spin.
        Tweens.Kill($"{id}Spin");
        return t.TweenLocalAngle(360f, 0.85f).Relative().Eased(FxData.Curve.Smooth).Unscaled().WithId($"{id}Spin");
    }

    public static Tween Sad(Transform t, NpcIds id)
    {
        Sounds.Play3D($"Npc{id}Sad", t);
        ParticleMaster.Play(Particles.NpcSad, t.Position);
        return t.ShakePosition(0.6f, 0.16f, 30);
    }

    /// <summary>
    /// A WobbleDuration of 1 gives a squish duration of 0.4. A WobbleRatio of 1.1 with Greet's
    /// coefficient of 1.12 aims for a scale of about 1.23.
    /// </summary>
    public static Tween Squish(Transform t, NpcIds id, float ratioCoef) =>
        Squish(t, FxData.NpcFx[id].WobbleDuration * 0.4f, FxData.NpcFx[id].WobbleRatio * ratioCoef);

    public static Tween Squish(Transform t, float duration, float ratio, float delay = 0f)
    {
        t.TweenScaleX(ratio, duration).Delayed(delay).Eased(Ease.OutCubic).Yoyo(2).Unscaled();
        // Y starts 15 percent of the duration after X, 0.06 seconds for a duration of 0.4. It
        // therefore ends last, which makes it the tween to return.
        return t.TweenScaleY(ratio, duration).Delayed(duration * 0.15f + delay).Eased(Ease.OutCubic).Yoyo(2).Unscaled();
    }

    /// <summary>Breathes for ever, in place of whatever else the transform was doing.</summary>
    public static void Wobble(Transform t, NpcIds id)
    {
        var data = FxData.NpcFx[id];
        // Both loops start from the current scale, so running tweens are ended and the scale set
        // to 1 first; otherwise a half finished squish would become the resting size.
        t.KillTweens();
        t.SetScale(1f);
        t.TweenScaleX(data.WobbleRatio, data.WobbleDuration).Eased(Ease.InOutSine).Yoyo();
        t.TweenScaleY(data.WobbleRatio, data.WobbleDuration).Eased(Ease.InOutSine).Yoyo().Delayed(0.15f);
    }

    public static void Decrypt(Transform t, NpcIds id) => Happy(t, id);

    public static void Scan(Transform t, NpcIds id) => Happy(t, id);

    /// <summary>
    /// The angle is worked out once, at the call, so a target that moves during the turn is not
    /// followed.
    /// </summary>
    public static Tween LookAt(Transform npc, Transform target, float duration, Ease ease) =>
        npc.TweenAngle((target.Position - npc.Position).Angle(), duration).Eased(ease).Unscaled();

    public static void PrisonCrystalDestroyed(Transform crystal)
    {
        ParticleMaster.Play(Particles.ExplosionCrystalNpc, crystal.Position);
        Sounds.Play(Sfx.NpcFreeJingle);
        Sounds.Play(Sfx.ExplosionCrystalEmpty, pitch: 0.7f);
        Sounds.Play(Sfx.ExplosionCrystalEmpty, pitch: 0.5f);
        Sounds.Play(Sfx.PlayerBomb, volume: 0.5f);
        Fx.ScreenWhitePulse(0.7f, 0.25f);
        CameraFx.ShakePos(1.2f, 0.2f, 50);
    }
}
