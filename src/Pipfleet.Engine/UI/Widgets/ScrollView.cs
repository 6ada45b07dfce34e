namespace Pipfleet.Engine.UI;

/// <summary>Moves a taller rectangle, fastened to its top, by drag, by wheel and to show the selection.</summary>
public sealed class ScrollView : UIComponent, IDragHandler
{
    private const float WheelStep = 80f;

    public RectTransform Content = null!;

    /// <summary>How much of the content is above the view.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with
        {
            Y = Math.Clamp(value, 0f, MathF.Max(Content.Rect.Height - Rect.Rect.Height, 0f)),
        };
    }

    public void OnDrag(PointerEvent pointer) =>
        Offset += pointer.PositionIn(Rect).Y - Canvas.ScreenToLocal(Rect, pointer.Position - pointer.Delta).Y;

    internal void Turn(float notches) => Offset -= notches * WheelStep;

    internal void Reveal(RectTransform item)
    {
        var (bottom, top) = (Rect.ToLocal(item.WorldRect.Min).Y, Rect.ToLocal(item.WorldRect.Max).Y);
        Offset += MathF.Max(Rect.Rect.Y - bottom, 0f) - MathF.Max(top - Rect.Rect.Max.Y, 0f);
    }
}
