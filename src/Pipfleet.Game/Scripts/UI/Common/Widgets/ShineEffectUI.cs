/*
 * Runs highlight images across a button whenever Shine is called, starting from the positions they
 * had at creation.
 */
namespace Pipfleet.Game;

/// <summary>Sweeps highlights from one side of a button to the other.</summary>
public sealed class ShineEffectUI : Component
{
    [Authored] private Image[] images = [];
    private Vector2[] initalPos = [];

    public void Shine()
    {
        foreach (var (image, start) in images.Zip(initalPos))
        {
            image.Rect.KillTweens();
            // Rewinds a sweep that was cut short; an image that starts at X -80 then travels to
            // 80.
            image.Rect.AnchoredPosition = start;
            image.Rect.TweenAnchoredX(-start.X, FxData.UI.ButtonShineDuration).Eased(Ease.OutSine).Unscaled();
        }
    }

    protected override void OnCreated() => initalPos = [.. images.Select(image => image.Rect.AnchoredPosition)];
}
