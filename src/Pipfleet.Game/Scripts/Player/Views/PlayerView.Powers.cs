/*
 * Plays the sounds, particles, camera moves and screen effects for powers, the supershot and
 * modules, and slows game time for slow motion. PowerSlow and PowerSlowOut are a pair: the first
 * lowers the pitch of the effects bus, slows time and changes bloom and saturation, and the second
 * must follow to put these back. Module procs share one sound through Proc. OnHpChanged starts and
 * stops the low-health and rage particles from the player's state at each health change.
 */
namespace Pipfleet.Game;

// The feedback of powers, the supershot and modules.
public sealed partial class PlayerView
{
    private const float PowerSlowInDuration = 0.8f;
    private const float PowerSlowOutDuration = 1.8f;
    private const string EffectsBus = "Sfx";

    [Authored] private ParticleEmitter particleHeartCrystal = null!;
    [Authored] private ParticleEmitter particleFreePower = null!;
    [Authored] private ParticleEmitter slowMotionParticle = null!;
    [Authored] private ParticleEmitter particleLowHp = null!;
    [Authored] private ParticleEmitter particleRage = null!;
    [Authored] private ParticleEmitter particleRageShoot = null!;

    private float intervalEmoteSupershot;
    private Tween? supershotTilt;

    public void PowerBomb(int bombPower)
    {
        Player.Emote.Play(Emotes.Excited);
        // Slow motion sets its own bloom in PowerSlow, so the pulse is left out while that lasts.
        if (!Player.Powers.InSlowMo)
            PostProcessManager.BloomPulse(5f, 0.5f);
        Sounds.Play(Sfx.PlayerBombTop, 0.5f + 0.2f * bombPower);
        CameraFx.Zoom(FxData.Camera.Bomb);
        Tweens.After(0.1f, () => CameraFx.ShakePos(0.1f + 0.1f * bombPower, 0.3f + 0.2f * bombPower, vibrato: 50));
    }

    public void PowerSlow()
    {
        slowMotionParticle.Stop();
        slowMotionParticle.Play();
        Player.Emote.Play(Emotes.Excited);
        // The zoom covers the slow phase and the default way out: a SlowDuration of 3 gives 3 +
        // 1.8 = 4.8 seconds.
        CameraFx.Zoom(FxData.Camera.Slow with { Duration = PlayerStatsDerived.SlowDuration + PowerSlowOutDuration });
        Mixer.SetBusPitch(EffectsBus, 0.65f);
        Sounds.Play(Sfx.SlowMotionIn);
        BWTime.SlowIn(PlayerStatsDerived.SlowPower, PowerSlowInDuration);
        PostProcessManager.Bloom(FxData.SlowmotionBloom, PowerSlowInDuration);
        PostProcessManager.ColorAdjustements(PowerSlowInDuration, 0f, 0f, FxData.SlowMotionSaturation);
    }

    public void PowerSlowOut(Action? onSlowOutComplete, float duration = PowerSlowOutDuration)
    {
        slowMotionParticle.Stop();
        Mixer.SetBusPitch(EffectsBus, 1f);
        Sounds.Play(Sfx.SlowMotionOut, delay: 0.5f);
        BWTime.SlowOut(duration, Ease.Linear, onSlowOutComplete);
        Fx.BloomToBiomeSettings(duration);
        PostProcessManager.ColorAdjustements(duration, 0f, 0f, 0f);
    }

    public void PowerAlly() => Player.Emote.Play(Emotes.Greet);

    public void Supershot()
    {
        // Holds the emote to one per 0.2 seconds, however fast the shots come.
        if (Time.Now - intervalEmoteSupershot >= 0.2f)
        {
            intervalEmoteSupershot = Time.Now;
            Player.Emote.Play(Emotes.Angry);
        }

        // A tilt still under way is left to finish, so rapid shots don't pile up camera tilts.
        if (supershotTilt is not { IsAlive: true })
            supershotTilt = CameraFx.Tilt(Transform.Right, FxData.Camera.Supershot);
        // Drops an unfinished recoil first, or two tweens would pull at the same X. Each shot
        // starts again at -0.1 and settles at 0.
        player.Sprite.Transform.KillTweens();
        player.Sprite.Transform.TweenLocalX(0f, 0.1f).From(-0.1f);
    }

    public void ModuleHeartCrystalProc()
    {
        Sounds.Play(Sfx.Dodge);
        Proc(particleHeartCrystal);
        BWTime.SlowInOut(0.3f, 1f, 0.1f, 0.3f);
        CameraFx.Zoom(FxData.Camera.PreventDeath);
    }

    public void ModuleRageShoot() => particleRageShoot.Play();

    public void ModuleFreePowerProc() => Proc(particleFreePower);

    private static void Proc(ParticleEmitter particle)
    {
        Sounds.Play(Sfx.ModuleProc);
        particle.Play();
    }

    private void ModuleRageProc()
    {
        Sounds.Play(Sfx.Rage);
        Proc(particleRage);
    }

    private void ModuleRageStop() => particleRage.Stop();

    private void OnHpChanged(float damage, bool restored)
    {
        if (PlayerHelper.IsLowHp)
            particleLowHp.Play();
        else
            particleLowHp.Stop();

        // Outside rage mode the particles stop whatever the change was. In rage mode a change
        // without positive damage leaves them as they are.
        if (!PlayerHelper.RageMode)
            ModuleRageStop();
        else if (damage > 0f)
            ModuleRageProc();
    }
}
