using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.UI;

/// <summary>A widget that can hold the selection. It has no look of its own.</summary>
public class Selectable : UIComponent, IPointerHandler
{
    private const float SidewaysPenalty = 3f;

    private static readonly List<Selectable> Live = [];

    public bool Interactable = true;
    public Navigation Navigation;

    /// <summary>By its own flag and by those of the canvas groups above it.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Transform);

    public bool IsAvailable => IsActiveAndEnabled && IsInteractable;

    public virtual bool IsSelected => EventSystem.Selected == this;

    protected virtual ISelectableObserver? Observer => null;

    public void Select() => EventSystem.Selected = this;

    public virtual void OnSelect()
    {
        this.GetInParent<ScrollView>()?.Reveal(Rect);
        Observer?.OnSelect();
    }

    public virtual void OnDeselect() => Observer?.OnDeselect();

    public virtual void OnSubmit() { }

    public virtual void OnMove(MoveDirection direction) => Neighbour(direction)?.Select();

    public virtual void OnPointerEnter(PointerEvent pointer) => Observer?.OnPointerEnter();

    public virtual void OnPointerExit(PointerEvent pointer) => Observer?.OnPointerExit();

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left && IsInteractable && Navigation.Mode != NavigationMode.None)
            Select();
    }

    public virtual void OnPointerUp(PointerEvent pointer) { }

    public virtual void OnPointerClick(PointerEvent pointer) { }

    protected override void OnEnabled()
    {
        Live.Add(this);
        Observer?.OnEnabled();
    }

    protected override void OnDisabled()
    {
        Live.Remove(this);
        Observer?.OnDisabled();
    }

    private Selectable? Neighbour(MoveDirection direction)
    {
        if (Navigation.Named(direction) is { IsAvailable: true } named)
            return named;
        if (!Navigation.Searches(direction))
            return null;

        var way = Vectors.FromAngle(180f - 90f * (int)direction);
        return Live
            .Where(other => other.Navigation.Mode != NavigationMode.None && other.IsInteractable && !RectClip.Hides(other.Rect))
            .Select(other => (Widget: other, Cost: CostOfReaching(other, way)))
            .Where(candidate => candidate.Widget != this && float.IsFinite(candidate.Cost))
            .OrderBy(candidate => candidate.Cost)
            .FirstOrDefault().Widget;
    }

    private float CostOfReaching(Selectable other, Vector2 way)
    {
        var (from, to) = (Rect.WorldRect, other.Rect.WorldRect);
        var (offset, reach) = (to.Center - from.Center, (from.Size + to.Size) / 2f);
        var ahead = Vector2.Dot(offset, way);
        if (ahead < Vector2.Dot(reach, Vector2.Abs(way)) / 2f)
            return float.PositiveInfinity;

        var across = Vector2.Abs(new Vector2(way.Y, way.X));
        var aside = Vector2.Dot(Vector2.Abs(offset), across);
        return ahead + MathF.Max(aside - Vector2.Dot(reach, across), 0f) * SidewaysPenalty + aside / 100f;
    }
}
