using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.UI;

public class Button : Selectable
{
    [Authored] private BoundCall[] onClick = [];

    /// <summary>Assigning replaces the listeners added from code; what content has bound stays.</summary>
    public Action? OnClick { get; set; }

    public override void OnSubmit() => Press();

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left)
            Press();
    }

    private void Press()
    {
        if (!IsAvailable)
            return;

        BoundCall.Make(onClick, this);
        OnClick?.Invoke();
    }
}
