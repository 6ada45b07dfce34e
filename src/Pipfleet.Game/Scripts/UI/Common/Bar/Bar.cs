/*
 * Turns a current and a maximum value into a fill and draws it by size, scale or fill amount. The
 * property setters and the Completion overload lead to the main Set, which writes the text at once
 * and then jumps or tweens to the fill. Shown and Show are the two ends of that tween: one reads
 * the fill on display, the other writes it. The size modes measure against sizeOrigin, which
 * OnCreated takes from the authored image.
 */
namespace Pipfleet.Game;

/// <summary>Shows a value out of a maximum as the fill of an image, and as a text if it has one.</summary>
public sealed class Bar : Component
{
    private const int NoRounding = -1;

    private static int count;

    [Authored] private Image bar = null!;
    [Authored] private BarFillMode barFillMode;
    [Authored] private Ease smoothEase = Ease.OutQuad;
    [Authored] private bool reversedFill;
    [Authored] private bool smoothBackToZero;
    [Authored] private Couple restrictFillAmount = new(0f, 1f);
    [Authored] private Label? textBar;
    [Authored] private TextDisplayMode textDisplayMode;
    [Authored] private TextRoundMode roundMode;
    private Vector2 sizeOrigin;
    private float curr;
    private float max;

    [Authored] public float SmoothDuration { get; set; } = 0.1f;
    [Authored] public int NbDecimal { get; set; } = NoRounding;
    [Authored] public string Prefix { get; set; } = "";
    [Authored] public string Suffix { get; set; } = "";

    public Couple RestrictFillAmount => restrictFillAmount;
    public float Curr { get => curr; set => Set(value, max); }
    public float Max { get => max; set => Set(curr, value); }
    public bool Full => curr >= max;

    /// <summary>
    /// The running count gives each bar its own id, so killing a tween by id leaves other bars
    /// alone.
    /// </summary>
    private string TweenBarId { get; } = "TweenBar" + ++count;

    public void Set(Completion completion, bool skipSmoothing = false) =>
        Set(completion.Current, completion.Total, skipSmoothing);

    public void Set(float curr, float max, bool skipSmoothing = false)
    {
        (this.curr, this.max) = (curr, max);
        // The values are kept but the display stays as it was, as there is nothing to divide by.
        if (max == 0f)
            return;

        var ratio = Scalar.Clamp01(curr / max);
        var fill = reversedFill ? 1f - ratio : ratio;
        // Taken before the limits apply, so the text ignores them: with limits 0.1 and 0.9, 50 of
        // 200 reads 25% but fills 0.3. A reversed bar reads 75%.
        textBar?.Text = Describe(fill);
        // Limits of 0 and 0 count as none; they would otherwise hold the bar empty.
        if (barFillMode == BarFillMode.FillAmount && restrictFillAmount is not { min: 0f, max: 0f })
            fill = float.Lerp(restrictFillAmount.min, restrictFillAmount.max, fill);

        // Even a jump must end the old tween, which would go on writing its own fill over it.
        Tweens.Kill(TweenBarId);
        if (SmoothDuration > 0f && (curr != 0f || smoothBackToZero) && !skipSmoothing)
            Tweens.To(Shown, Show, fill, SmoothDuration).Eased(smoothEase).WithId(TweenBarId).WithTarget(this);
        else
            Show(fill);
    }

    public void PulseColor(Color color, float intensity, float duration) => bar.Material.DOPulse(color, intensity, duration);

    public override string ToString() => $"Bar progress : {curr}/{max}";

    protected override void OnCreated()
    {
        bar ??= SceneObject.GetComponentNamed<Image>("Bar") ?? this.Get<Image>()!;
        textBar ??= SceneObject.GetComponentNamed<Label>("Text");
        sizeOrigin = bar.Rect.SizeDelta;
        // Bars start empty until a first Set, except scaled ones, which keep their authored scale.
        if (barFillMode != BarFillMode.Scale)
            Show(0f);
    }

    private float Shown() => barFillMode switch
    {
        BarFillMode.Width => bar.Rect.SizeDelta.X / sizeOrigin.X,
        BarFillMode.Height => bar.Rect.SizeDelta.Y / sizeOrigin.Y,
        BarFillMode.Scale => bar.Rect.LocalScale.X,
        _ => bar.FillAmount,
    };

    private void Show(float fill)
    {
        if (barFillMode == BarFillMode.FillAmount)
            bar.FillAmount = fill;
        else if (barFillMode == BarFillMode.Scale)
            bar.Rect.SetScaleX(fill);
        else
            bar.Rect.SizeDelta = sizeOrigin * (barFillMode == BarFillMode.Width ? new Vector2(fill, 1f) : new Vector2(1f, fill));
    }

    /// <summary>
    /// Current and maximum are not clamped, so 120 of 100 shows 120/100. Percent rounds the
    /// fraction before multiplying, so 2 decimals give whole percents.
    /// </summary>
    private string Describe(float fill) => textDisplayMode switch
    {
        TextDisplayMode.CurrAndMax => $"{Prefix}{Rounded(curr, roundMode)}{Suffix}/{Rounded(max, roundMode)}{Suffix}",
        TextDisplayMode.CurrOnly => $"{Prefix}{Rounded(curr, roundMode)}{Suffix}",
        TextDisplayMode.Percent => $"{Prefix}{(double)Rounded(fill, TextRoundMode.Closest) * 100:G6}%{Suffix}",
        TextDisplayMode.Ratio => $"{Prefix}{Rounded(fill, TextRoundMode.Closest)}{Suffix}",
        _ => "",
    };

    private float Rounded(float value, TextRoundMode mode) => NbDecimal == NoRounding ? value : mode switch
    {
        TextRoundMode.RoundUp => Maths.RoundUpDecimal(NbDecimal, value),
        TextRoundMode.RoundDown => Maths.RoundFloorDecimal(NbDecimal, value),
        _ => Maths.RoundDecimals(NbDecimal, value),
    };
}
