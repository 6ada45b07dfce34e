/*
 * Keeps the stat point count up to date and plays the filling of the crystal on a level-up.
 * LeveledUp starts LevelUpCrystalUI, a timed sequence that runs BeginTransmutation, fills the
 * crystal and finishes in EndTransmutation, which empties the jar and hands over to the player's
 * LevelUpView. The static LevelingUp is true for that whole stretch. Subscriptions begin when the
 * location loads, and the visuals are reset when the game state loads.
 */
namespace Pipfleet.Game;

/// <summary>The experience jar, its level-up show, and the count of unspent stat points.</summary>
public sealed class XpViewHUD : MiniBehaviour
{
    private const float FillDuration = 1.7f;

    [Authored] private Label statsPointsText = null!;
    [Authored] private RectTransform statsPoints = null!;
    [Authored] private RectTransform xpDropTarget = null!;
    [Authored] private Transform tweenPopTarget = null!;
    [Authored] private InputPrompt prompt = null!;
    [Authored] private ParticleEmitter particleTransmutation = null!;
    [Authored] private ParticleEmitter particleTransmutationComplete = null!;
    [Authored] private ParticleEmitter particleAvailable = null!;
    [Authored] private Image crystalBlue = null!;
    [Authored] private Image crystalShine = null!;
    [Authored] private Image crystalBlueGlow = null!;

    private XpDebrisUIView xpDebrisView = null!;
    private XpSystem? xpSystemRef;

    /// <summary>While this is true, pausing screens stay shut and experience waits in the air.</summary>
    public static bool LevelingUp { get; private set; }

    public ParticleEmitter ParticleAvailable => particleAvailable;
    public Transform TweenPopTarget => tweenPopTarget;
    public RectTransform XpDropTarget => xpDropTarget;

    private RectTransform Shine => (RectTransform)crystalShine.Transform;

    /// <summary>
    /// The count shows as soon as one point is unspent, but the particles and the prompt wait until
    /// HasEnoughStatsPoint holds, so a number can stand there without them.
    /// </summary>
    public void UpdateView()
    {
        var available = PlayerHelper.HasEnoughStatsPoint;
        particleAvailable.SetPlay(available, false);
        statsPoints.SceneObject.SetActive(PlayerState.StatsPoints > 0);
        statsPointsText.Text = PlayerState.StatsPoints.Str();
        prompt.SceneObject.SetActive(available);
    }

    /// <summary>
    /// Brings back the empty crystal from which the fill starts; used after a load and at the end
    /// of each show.
    /// </summary>
    public void RestoreCrystalBlue()
    {
        crystalBlueGlow.Alpha = 0f;
        crystalBlue.FillAmount = 0f;
        crystalBlue.Transform.LocalScale = Vector2.One;
        crystalBlue.Transform.LocalPosition = Vector2.Zero;
        Shine.SetSizeDeltaY(0f);
    }

    public void LevelUpCrystalUI()
    {
        // The point just earned shows only when the crystal is done.
        statsPointsText.Text = (PlayerState.StatsPoints - 1).Str();
        LevelingUp = true;
        // Unscaled, so the show goes on when game time is slowed or stopped. The fill starts after
        // 1 + 0.2 seconds and lasts 1.7, so EndTransmutation comes about 2.9 seconds after the
        // level-up.
        Tweens.Sequence().Unscaled().WithId(Fx.TweenLevelUp)
            .AppendInterval(1f)
            .AppendCallback(BeginTransmutation)
            .AppendInterval(0.2f)
            .Append(crystalBlue.TweenFill(1f, FillDuration).Eased(Ease.Linear))
            .Join(Shine.TweenSize(Shine.SizeDelta with { Y = 100f }, FillDuration).Eased(Ease.Linear))
            .AppendCallback(EndTransmutation);
    }

    protected override void OnGameLocationLoaded()
    {
        xpDebrisView = this.GetInChildren<XpDebrisUIView>(includeInactive: true)!;
        // Kept so that OnRemoved unsubscribes from the very object subscribed to here, even if
        // Instance has changed by then.
        xpSystemRef = XpSystem.Instance;
        xpSystemRef.LeveledUp += LevelUpCrystalUI;
        PlayerState.StatsPointsChanged += UpdateView;
    }

    protected override void OnGameStateLoaded()
    {
        // The flag is static and outlives this view. A show cut short by a load would never reach
        // EndTransmutation, and the flag would stay true.
        LevelingUp = false;
        RestoreCrystalBlue();
        UpdateView();
    }

    protected override void OnEnabled()
    {
        // The view can be enabled before the location has loaded; a null reference here means the
        // setup has not run yet.
        if (xpSystemRef is not null)
            UpdateView();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        xpSystemRef?.LeveledUp -= LevelUpCrystalUI;
        PlayerState.StatsPointsChanged -= UpdateView;
    }

    private void BeginTransmutation()
    {
        particleTransmutation.Play();
        Sounds.Play(Sfx.StatsPointTransmuationLoad);
        Sounds.Play(Sfx.StatsPointTransmuation);
    }

    private void EndTransmutation()
    {
        particleTransmutationComplete.Play();
        xpDebrisView.Clear();
        crystalBlueGlow.TweenAlpha(0f, 0.3f).Unscaled();
        RestoreCrystalBlue();
        // Replaces the count held one short during the show with the real one.
        UpdateView();
        // Cleared before LevelUpView takes over, so that the flag no longer holds screens shut
        // when it starts.
        LevelingUp = false;
        Player.LevelUpView.LevelUp();
    }
}
