using static Pipfleet.Game.BWExtMaterial;

namespace Pipfleet.Game;

/// <summary>Fades a blurring panel in and out. A duration of -1 means the authored one.</summary>
public sealed class BWBlur : Component
{
    [Authored] private float duration = 0.3f;

    private Color tintOrigin;
    private float spacingOrigin;
    private float vibrancyOrigin;

    /// <summary>Whether the panel is drawn.</summary>
    public new bool Enabled => Image.Enabled;

    // The panel may be faded before its object has ever been active, so it is read when first needed.
    private Image Image => field ??= Initialize();

    public void SetEnabled(bool enabled)
    {
        if (IsRemoved)
            return;

        SceneObject.SetActive(enabled);
        Image.Enabled = enabled;
    }

    public void FadeIn(float seconds = -1f)
    {
        SetEnabled(true);
        Fade(tintOrigin, spacingOrigin, vibrancyOrigin, seconds);
    }

    public void FadeOut(float seconds = -1f) => Fade(BWColors.BlackAlpha0, 0f, 0f, seconds).OnComplete(() => SetEnabled(false));

    private Image Initialize()
    {
        var image = this.Get<Image>()!;
        tintOrigin = image.Material.GetColor(_TintColor);
        spacingOrigin = image.Material.GetFloat(_Spacing);
        vibrancyOrigin = image.Material.GetFloat(_Vibrancy);
        return image;
    }

    private Sequence Fade(Color tint, float spacing, float vibrancy, float seconds)
    {
        var material = Image.Material;
        seconds = seconds == -1f ? duration : seconds;
        this.KillTweens();
        return Tweens.Sequence().WithTarget(this).Unscaled()
            .Join(Tweens.To(() => material.GetColor(_TintColor), color => material.SetColor(_TintColor, color), tint, seconds))
            .Join(material.DOFloat(_Spacing, spacing, seconds))
            .Join(material.DOFloat(_Vibrancy, vibrancy, seconds));
    }
}
