/*
 * Shows the amount of one currency and, in the HUD, hides at anchored X 0 until something is
 * collected. Pickup events call Appear, which slides the counter to its authored place and can
 * queue Disappear. Changes of the currency refresh the number and play a sound. Outside the HUD it
 * subscribes to nothing, so its owner has to call UpdateView.
 */
namespace Pipfleet.Game;

/// <summary>The counter of one currency. In the HUD it slides in when the amount matters, and out again.</summary>
public sealed class CurrencyView : UIElement
{
    public const float PitchBase = 0.95f;

    private const float SlideDuration = 0.45f;
    private const float FadeDuration = 0.2f;

    private static int count;

    /// <summary>
    /// Makes the tween ids unique to this counter, so killing them leaves the other counters alone.
    /// </summary>
    private readonly int number = ++count;

    [Authored] private bool inHud;
    [Authored] private Currency currency;

    private CanvasGroup canvasGroup = null!;
    private Vector2 origin;
    private float pitch = PitchBase;

    public Image Icon => field ??= SceneObject.GetComponentNamed<Image>("Icon", true)!;

    private Label Value => field ??= SceneObject.GetComponentNamed<Label>("Value", true)!;
    private RectTransform Box => (RectTransform)Transform;
    private string PopTweenId => $"TweenPopCurrency{number}";
    private string TweenPitch => $"TweenPoCurrencyPitch{number}";

    public void UpdateView() => Value.Text = PlayerState.Currency[currency].Str();

    public void Appear(bool popOutAuto)
    {
        // A departure still waiting from an earlier gain is dropped, so a new gain starts the stay
        // afresh.
        Tweens.Kill(PopTweenId);
        canvasGroup.KillTweens();
        Box.KillTweens();
        canvasGroup.TweenAlpha(1f, FadeDuration);
        // With popOutAuto the counter slides in for 0.45 seconds, stays 2 and slides out for 0.45;
        // otherwise it stays until Disappear is called.
        Box.TweenAnchoredX(origin.X, SlideDuration).OnComplete(popOutAuto ? () => Disappear(withDelay: true) : null);
    }

    public void Disappear(bool withDelay) => Tweens.Sequence().WithId(PopTweenId)
        .AppendInterval(withDelay ? 2f : 0f)
        .Append(Box.TweenAnchoredX(0f, SlideDuration))
        .Join(canvasGroup.TweenAlpha(0f, FadeDuration));

    public void CantBuy()
    {
        // The counter may be hidden or halfway through a slide, so it jumps to its shown place
        // before it shakes.
        Box.AnchoredPosition = origin;
        UIAnimation.Denied(this, Value, Icon);
    }

    protected override void OnCreated()
    {
        // The base records the anchored origin, so it has to run before the counter is moved to
        // its hidden place; Denied puts it back on that origin.
        base.OnCreated();
        origin = Box.AnchoredPosition;
        canvasGroup = this.Get<CanvasGroup>()!;
        if (!inHud)
            return;

        Box.AnchoredPosition = origin with { X = 0f };
        canvasGroup.Alpha = 0f;

        // The HUD lasts as long as the program, so none of this is ever undone.
        PlayerState.CurrencyChanged += OnCurrencyChanged;
        if (currency == Currency.SuperCrystal)
            Drop.Collected += OnDropCollected;
        else if (currency == Currency.Scarab)
            ScarabPickup.Collected += () => Appear(popOutAuto: true);
        else
            LorePickup.Collected += () => Appear(popOutAuto: true);
    }

    private void OnDropCollected(Drop.Type type)
    {
        if (type == Drop.Type.CrystalSuper)
            Appear(popOutAuto: true);
    }

    // Gains in quick succession climb in pitch.
    private void OnCurrencyChanged(Currency changed)
    {
        if (changed != currency)
            return;

        UpdateView();
        UIAnimation.HudPopTarget(Drop.Type.CrystalSuper);
        Sounds.Play(Sfx.CurrencyCollected, pitch: pitch);
        // Three quick gains sound at 0.95, 1.0 and 1.05. The reset timer is restarted with each
        // one, so the pitch falls back 4 seconds after the last.
        pitch += 0.05f;
        Tweens.Kill(TweenPitch);
        Tweens.After(4f, () => pitch = PitchBase).WithId(TweenPitch);
    }
}
