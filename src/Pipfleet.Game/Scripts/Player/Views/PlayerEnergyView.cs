/*
 * Shows the player's energy as two sliding bars and answers the events of Player.Energy with
 * sounds, particles and flashes. MiniUpdate moves the bars to the current ratio each frame, while
 * the handlers, hooked once in OnGameStateLoaded, play the one-off effects. Picking up the boost
 * starts ShowcaseEnergy, which disables the view and takes over the bars until its sequence
 * completes.
 */
namespace Pipfleet.Game;

/// <summary>The two energy bars on the ship's flanks, and what the ship shows when energy is used or comes back.</summary>
public sealed class PlayerEnergyView : MiniBehaviour
{
    private const float BarEmptyPos = -0.24f;

    [Authored] private ParticleEmitter[] particlesBoostStart = [];
    [Authored] private ParticleEmitter[] particlesBoostUse = [];
    [Authored] private ParticleEmitter[] particlesBoostEmpty = [];
    [Authored] private ParticleEmitter[] particleRecharged = [];
    [Authored] private ParticleEmitter particlesSupershotEmpty = null!;
    [Authored] private SpriteRenderer[] energyBars = [];
    [Authored] private SpriteRenderer[] barsFlash = [];

    /// <summary>
    /// OnGameStateLoaded may run again on the same view, and hooking twice would play each effect
    /// twice.
    /// </summary>
    private bool isListening;

    /// <summary>Draws the eye to the bars when the boost is first found.</summary>
    public void ShowcaseEnergy(bool lockPlayer)
    {
        // Stops MiniUpdate, which would otherwise set the bars back to the real level while the
        // sequence moves them.
        Enabled = false;
        if (lockPlayer)
            Player.Instance.SetActive(false);
        (CameraManager.Instance.ZoomControl, CameraManager.ForwardTiltToggled) = (5f, false);
        // Starts the bars from empty, so that the move to Y 0 below shows them filling.
        ShowLevel(0f);

        var show = Tweens.Sequence().AppendInterval(1.5f).AppendCallback(() => FlashBars(1f, 0.35f, 9, Ease.OutBack));
        // Inserted at 1.5 seconds, the moment the flash begins, so that the bars and the flash
        // move together and not one after another.
        foreach (var bar in energyBars)
            show.Insert(1.5f, bar.Transform.TweenLocalY(0f, 0.35f).Yoyo(9));
        // Everything taken away above is given back here: control of the ship, if it was locked,
        // the camera and the bars. The prompt for the boost comes only once the ship can move
        // again.
        show.Unscaled().OnComplete(() =>
        {
            if (lockPlayer)
                Player.Instance.SetActive(true);
            (CameraManager.Instance.ZoomControl, CameraManager.ForwardTiltToggled) = (-1f, true);
            Player.Instance.InputPrompt.PopIn("Boost", "", 0.6f);
            Enabled = true;
        });
    }

    protected override void OnGameStateLoaded()
    {
        // Comes before the guard, so it runs at every load; its own test decides whether anything
        // is shown.
        OnRecharged();
        if (isListening)
            return;

        isListening = true;
        SkillPickup.SkillAquired += CheckSkill;
        Player.Energy.UseStarted += OnUseStarted;
        Player.Energy.UseFailed += OnUseFailed;
        Player.Energy.UseSucceed += OnUseSucceed;
        Player.Energy.Recharged += OnRecharged;
        Player.Energy.RechargedPartially += OnRechargedPartially;
    }

    protected override void MiniUpdate() => ShowLevel(Player.Energy.Ratio);

    private static void Play(ParticleEmitter[] particles)
    {
        foreach (var particle in particles)
            particle.Play();
    }

    private void ShowLevel(float ratio)
    {
        // The bar slides and does not shrink: ratio 1 puts it at Y 0, ratio 0 at -0.24, and ratio
        // 0.25 at 0.75 * -0.24 = -0.18.
        foreach (var bar in energyBars)
            bar.Transform.LocalPosition = bar.Transform.LocalPosition with { Y = (1f - ratio) * BarEmptyPos };
    }

    private void FlashBars(float ratio, float duration, int loop, Ease ease)
    {
        foreach (var flash in barsFlash)
        {
            // Ends a flash still running, which would otherwise go on changing the same alpha.
            flash.KillTweens();
            flash.SetAlpha(ratio);
            flash.TweenAlpha(0f, duration).Eased(ease).Yoyo(loop);
        }
    }

    private void CheckSkill(Skill skill)
    {
        if (skill == Skill.Boost)
            ShowcaseEnergy(lockPlayer: true);
    }

    private void OnRecharged()
    {
        // Refilling after a small use stays silent: the full effect needs energy to have dropped
        // below the threshold.
        if (!PlayerHelper.HasEnergyUse || !PlayerEnergy.HasGoneBellowTreshold)
            return;

        Play(particleRecharged);
        Sounds.Play(Sfx.EnergyRecharged);
        Sounds.Play(Sfx.EnergyRechargedB);
        FlashBars(1f, 0.6f, 1, Ease.OutBack);
    }

    private void OnRechargedPartially()
    {
        Sounds.Play(Sfx.EnergyRechargedPartially);
        // Weaker and shorter than the flash of a full recharge, and without the threshold test.
        FlashBars(0.6f, 0.3f, 1, Ease.OutBack);
    }

    private void OnUseStarted(Skill skill)
    {
        Log.Info("CHECK >> OnUseStarted");
        // Only the boost has a starting effect here; other skills pass without one.
        if (skill != Skill.Boost)
            return;

        Sounds.Play3D(Sfx.BoostStart, Transform);
        Play(particlesBoostStart);
    }

    private void OnUseSucceed(Skill skill)
    {
        if (skill == Skill.Boost)
            Play(particlesBoostUse);
    }

    private void OnUseFailed(Skill skill)
    {
        Log.Info("CHECK >> OnUseFailed");
        Player.Emote.Play(Emotes.Tired);
        Sounds.Play3D(Sfx.EnergyEmpty, Transform);
        // Nine very short loops make a flicker, unlike the slow single flash of a recharge.
        FlashBars(1f, 0.08f, 9, Ease.Linear);
        // The emote, sound and flicker above answer any failed skill; only the particles depend on
        // which one it was.
        if (skill == Skill.Supershot)
            particlesSupershotEmpty.Play();
        else if (skill is Skill.Dash or Skill.Boost)
            Play(particlesBoostEmpty);
    }
}
