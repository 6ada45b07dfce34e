/*
 * Wraps single properties of interface components as tweens, by handing Tweens.To a getter, a
 * setter, an end value and a duration. Tweens that write the same property overwrite each other's
 * values while they run together.
 */
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Tweening;

namespace Pipfleet.Engine.UI;

/// <summary>Tweens of the interface. Each has the component that it changes as its target.</summary>
public static class UITweens
{
    public static ValueTween<float> TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tweens.To(() => group.Alpha, alpha => group.Alpha = alpha, end, duration).WithTarget(group);

    public static ValueTween<float> TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tweens.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, end, duration).WithTarget(graphic);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color end, float duration) =>
        Tweens.To(() => graphic.Color, color => graphic.Color = color, end, duration).WithTarget(graphic);

    public static ValueTween<float> TweenFill(this Image image, float end, float duration) =>
        Tweens.To(() => image.FillAmount, amount => image.FillAmount = amount, end, duration).WithTarget(image);

    /// <summary>Types a text. It is laid out whole from the start, so no word jumps to the next line half written.</summary>
    public static ValueTween<float> TweenText(this Label label, string text, float duration)
    {
        // The text goes first, because setting it also drops the term and sets Revealed back to 1.
        label.Text = text;
        label.Revealed = 0f;
        // The share runs from 0 to 1 whatever the length, so a longer text types faster over the
        // same duration. At 0.5, 4 of 9 characters show.
        return Tweens.To(() => 0f, share => label.Revealed = share, 1f, duration).WithTarget(label);
    }

    extension(RectTransform rect)
    {
        public ValueTween<Vector2> TweenAnchored(Vector2 end, float duration) =>
            Tweens.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration).WithTarget(rect);

        // Takes the other coordinate afresh at each write, so tweens of X and Y can run side by
        // side.
        public ValueTween<float> TweenAnchoredX(float end, float duration) =>
            Tweens.To(() => rect.AnchoredPosition.X, x =>
                rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, end, duration)
                .WithTarget(rect);

        public ValueTween<float> TweenAnchoredY(float end, float duration) =>
            Tweens.To(() => rect.AnchoredPosition.Y, y =>
                rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, end, duration)
                .WithTarget(rect);

        // The end is a SizeDelta, which equals the size only where the anchors meet. Stretched
        // across a parent 800 wide, an X of -40 makes the rectangle 760 wide.
        public ValueTween<Vector2> TweenSize(Vector2 end, float duration) =>
            Tweens.To(() => rect.SizeDelta, value => rect.SizeDelta = value, end, duration).WithTarget(rect);
    }
}
