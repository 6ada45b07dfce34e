/*
 * Plays the level-up effect and handles the prompt that leads the player to the first upgrade.
 * LevelUp resets the view, sets off the burst and runs one sequence: the text rises and fades,
 * then the crystal with its plus one, then OfferFirstUpgrade is called. From the loading of a
 * location until removal the view also listens to StatsPointsChanged, to withdraw that prompt once
 * the points are spent.
 */
namespace Pipfleet.Game;

/// <summary>The burst of a new level, and the stat point that rises from it.</summary>
public sealed class PlayerLevelUpView : MiniBehaviour
{
    [Authored] private ParticleEmitter levelUpParticle = null!;
    [Authored] private SpriteRenderer crystalPoint = null!;
    [Authored] private Label plusOneText = null!;
    [Authored] private Label levelUpText = null!;
    [Authored] private PopTextEffect textEffect = null!;

    public void LevelUp()
    {
        // Ends a sequence still running from an earlier level, so that two quick levels do not
        // pull at the same labels.
        Reset();
        textEffect.Play();
        PopLevelUp();
        // The text is gone after 2 + 0.25 + 0.2 = 2.45 seconds, the crystal has risen at 4.45, the
        // offer comes at 5.35 and all ends at 5.55. Unscaled keeps these times through the
        // slowdown that PopLevelUp starts.
        Tweens.Sequence()
            .Append(levelUpText.Transform.TweenLocalY(3f, 2f).Eased(Ease.OutCubic))
            .Join(levelUpText.TweenAlpha(1f, 0.2f).Eased(Ease.OutFlash))
            .AppendInterval(0.25f)
            .Append(levelUpText.TweenAlpha(0f, 0.2f))
            .AppendCallback(() => Sounds.Play(Sfx.StatsPointTransmuationComplete))
            .Append(crystalPoint.Transform.TweenLocalY(3.12f, 2f).Eased(Ease.OutCubic))
            .Join(crystalPoint.TweenAlpha(1f, 0.4f).Eased(Ease.OutFlash))
            .Join(plusOneText.TweenAlpha(1f, 0.4f).Eased(Ease.OutFlash))
            .AppendInterval(0.9f)
            .AppendCallback(OfferFirstUpgrade)
            .Append(crystalPoint.TweenAlpha(0f, 0.2f))
            .Join(plusOneText.TweenAlpha(0f, 0.2f))
            .Unscaled()
            .WithTarget(this);
    }

    protected override void OnGameStateLoaded()
    {
        Reset();
        levelUpParticle.Clear();
    }

    protected override void OnGameLocationLoaded() => PlayerState.StatsPointsChanged += WithdrawSpentOffer;

    protected override void OnRemoved()
    {
        // The event is static and would otherwise keep the removed view alive and go on calling
        // its handler.
        PlayerState.StatsPointsChanged -= WithdrawSpentOffer;
        base.OnRemoved();
    }

    /// <summary>The offer to upgrade goes once there is no point left to spend on it.</summary>
    private static void WithdrawSpentOffer()
    {
        // Points can change while there is no ship, hence the null check. The test on Action
        // leaves prompts for anything else in place.
        if (PlayerState.StatsPoints <= 0 && Player.Instance?.InputPrompt is { Action: "Inventory" } prompt)
            prompt.PopOut();
    }

    private static void OfferFirstUpgrade()
    {
        // Judged when the sequence gets here, about five seconds after the level, so a point
        // already spent brings no offer.
        if (XpSystem.Instance.Level == 1 && PlayerState.StatsPoints > 0)
            Player.Instance.InputPrompt.PopIn("Inventory", "UpgradeYourShip", 0.6f);
    }

    private void Reset()
    {
        this.KillTweens();
        crystalPoint.SetAlpha(0f);
        levelUpText.Alpha = plusOneText.Alpha = 0f;
        // Both start at Y 1, from where the text climbs to 3 and the crystal to 3.12. The plus one
        // is only faded here, so its position needs no reset.
        crystalPoint.Transform.LocalPosition = levelUpText.Transform.LocalPosition = Vector2.UnitY;
    }

    private void PopLevelUp()
    {
        // The slow motion power already governs the time scale, so the short dip is left out while
        // it runs.
        if (!Player.Powers.InSlowMo)
            BWTime.SlowInOut(0.3f, 1f, 0.1f, 0.3f);
        Sounds.Play(Sfx.LevelUp);
        Sounds.Play(Sfx.ImpactDeepImpulse, 0.5f, delay: 0.2f);
        levelUpParticle.Play();
        Player.Emote.Play(Emotes.Levelup, 0.5f);
        // Fires the bomb emission of entry 0, marked as a level-up and without its particles,
        // since levelUpParticle already plays.
        EmissionPools.Get(PlayerData.BombTypes[0]).Draw().Fire(Transform.Position, withParticle: false, isLevelUp: true);
    }
}
