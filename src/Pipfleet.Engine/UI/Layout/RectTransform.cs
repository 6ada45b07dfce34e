using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.UI;

/// <summary>A pose with a size, fastened to its parent's rectangle. The object's position is that of its pivot.</summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>Fractions of the parent's rectangle. Where the two anchors differ, the rectangle stretches with it.</summary>
    [Authored] public Vector2 AnchorMin { get; set => Relayout(ref field, value); } = Middle;

    [Authored] public Vector2 AnchorMax { get; set => Relayout(ref field, value); } = Middle;

    [Authored] public Vector2 Pivot { get; set => Relayout(ref field, value); } = Middle;

    /// <summary>From the anchors to the pivot. Content writes it as the object's "at".</summary>
    [Authored] public Vector2 AnchoredPosition { get; set => Relayout(ref field, value); }

    /// <summary>The size beyond the distance between the anchors.</summary>
    public Vector2 SizeDelta { get; set => Relayout(ref field, value); }

    /// <summary>In the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
            return Rect.FromCorners(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    /// <summary>The upright box around the rectangle, in the world.</summary>
    public Rect WorldRect
    {
        get
        {
            var (a, b) = (ToWorld(Rect.Min), ToWorld(Rect.Max));
            return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    public override Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>From the lower-left anchor to the lower-left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    [Authored]
    private Vector2 Size { get => SizeDelta; set => SizeDelta = value; }

    /// <summary>Content's short way to set both anchors and the pivot.</summary>
    [Authored]
    private Anchor? Anchor
    {
        get => null;
        set
        {
            if (value is not { } preset)
                return;

            var (x, y) = (Span((int)preset % 4), Span((int)preset / 4));
            (AnchorMin, AnchorMax) = (new Vector2(x.Min, y.Min), new Vector2(x.Max, y.Max));
            Pivot = (AnchorMin + AnchorMax) / 2f;

            static (float Min, float Max) Span(int place) => place == 3 ? (0f, 1f) : (place / 2f, place / 2f);
        }
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Vector2 AnchorPoint
    {
        get
        {
            var around = ParentRect;
            return around.Min + around.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Relayout(ref Vector2 current, Vector2 value)
    {
        if (current == value)
            return;

        current = value;
        MarkMoved();
    }
}
