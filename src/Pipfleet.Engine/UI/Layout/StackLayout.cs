using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.UI;

/// <summary>Lines up its active children in a row or a column, each at its own size, starting from its pivot's side.</summary>
public sealed class StackLayout : UIComponent
{
    public bool Horizontal;
    public float Spacing;

    /// <summary>Takes the length of the line as its own, as the content of a scroll view must.</summary>
    public bool Fit;

    protected override void OnEnabled() => Arrange();

    protected override void OnLateFrame() => Arrange();

    private void Arrange()
    {
        var axis = Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var forward = Horizontal ? axis : -axis;
        var children = Transform.Children;
        var length = -Spacing;
        for (var i = 0; i < children.Count; i++)
        {
            if (Counts(children[i]) is { } child)
                length += Vector2.Dot(child.Rect.Size, axis) + Spacing;
        }

        if (Fit)
            Rect.SizeDelta += axis * (MathF.Max(length, 0f) - Vector2.Dot(Rect.Rect.Size, axis));

        var reached = -length * (Horizontal ? Rect.Pivot.X : 1f - Rect.Pivot.Y);
        for (var i = 0; i < children.Count; i++)
        {
            if (Counts(children[i]) is not { } child)
                continue;

            var size = Vector2.Dot(child.Rect.Size, axis);
            var middle = Vector2.Dot(child.LocalPosition + child.Rect.Center, forward);
            if (reached + size / 2f - middle is var error && MathF.Abs(error) > 0.01f)
                child.AnchoredPosition += forward * error;
            reached += size + Spacing;
        }
    }

    private static RectTransform? Counts(Transform child) => child.SceneObject.ActiveSelf ? child as RectTransform : null;
}
