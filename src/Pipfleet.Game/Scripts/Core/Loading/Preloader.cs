/*
 * Shows loading progress as a bar and a percentage. StartLoading resets and shows the screen,
 * UpdateView moves the bar towards a ratio, and EndLoading fills it, fades out and deactivates the
 * object.
 */
namespace Pipfleet.Game;

/// <summary>The loading screen of the boot and of each launch.</summary>
public sealed class Preloader : Component
{
    private const float BarWidth = 320f;

    [Authored] private Label loadingPercent = null!;
    [Authored] private Label message = null!;
    [Authored] private RectTransform bar = null!;
    private CanvasGroup canvasGroup = null!;

    public void StartLoading(bool initialLoading)
    {
        message.Text = Loc.Get("Menu/Info/Preloader" + (initialLoading ? "Main" : "Slot"));
        SceneObject.SetActive(true);
        // Stops a fade left by EndLoading, whose completion would otherwise hide the screen during
        // the new load.
        this.KillTweens();
        SetBarWidth(0.02f);
        UpdateView(0f);
        canvasGroup.Alpha = 1f;
    }

    public void UpdateView(float ratio)
    {
        ratio = Scalar.Clamp01(ratio);
        bar.KillTweens();
        // Starts from the bar's present width, so a new ratio carries on smoothly: 0.5 heads for
        // 160 of 320 over half a second, in unscaled time.
        Tweens.To(() => bar.SizeDelta.X, SetBarWidth, ratio * BarWidth, 0.5f).WithTarget(bar).Unscaled();
    }

    public void EndLoading()
    {
        UpdateView(1f);
        Tweens.To(() => canvasGroup.Alpha, alpha => canvasGroup.Alpha = alpha, 0f, 0.75f)
            .WithTarget(this)
            .Unscaled()
            .OnComplete(() => SceneObject.SetActive(false));
    }

    protected override void OnCreated()
    {
        loadingPercent.Text = "0%";
        canvasGroup = this.Get<CanvasGroup>()!;
    }

    // The figure is read off the bar as it grows, so that the two always agree.
    private void SetBarWidth(float width)
    {
        bar.SizeDelta = bar.SizeDelta with { X = width };
        loadingPercent.Text = $"{Scalar.RoundToInt(width / BarWidth * 100f)}%";
    }
}
