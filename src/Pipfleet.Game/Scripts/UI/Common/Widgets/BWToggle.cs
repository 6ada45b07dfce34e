/*
 * Passes clicks and submits to the toolkit toggle first and then announces them through its
 * reactions, doing neither while it is not interactable.
 */
namespace Pipfleet.Game;

public sealed class BWToggle : Toggle
{
    public WidgetReactions<BWToggle> Reactions => field ??= new(this);

    protected override ISelectableObserver Observer => Reactions;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        base.OnPointerClick(pointer);
        Reactions.OnClick();
    }

    public override void OnSubmit()
    {
        if (!IsInteractable)
            return;

        base.OnSubmit();
        Reactions.OnSubmit();
    }
}
