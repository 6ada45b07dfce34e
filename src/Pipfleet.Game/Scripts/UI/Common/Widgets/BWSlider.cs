/*
 * Adds reactions and ticking sounds to the toolkit slider. A press is announced as a click, while
 * dragging and sideways moves tick.
 */
namespace Pipfleet.Game;

public sealed class BWSlider : Slider
{
    public WidgetReactions<BWSlider> Reactions => field ??= new(this);

    protected override ISelectableObserver Observer => Reactions;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        base.OnPointerDown(pointer);
        Reactions.OnClick();
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        Sounds.Play(Sfx.UITick);
    }

    public override void OnMove(MoveDirection direction)
    {
        if (!IsInteractable)
            return;

        base.OnMove(direction);
        // Up and down are left to the base class and stay silent, as they do not go along the
        // slider.
        if (direction is MoveDirection.Left or MoveDirection.Right)
            Sounds.Play(Sfx.UITick);
    }
}
