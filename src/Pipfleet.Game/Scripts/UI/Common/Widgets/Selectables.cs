namespace Pipfleet.Game;

public static class Selectables
{
    /// <summary>Sets the flag together with the look that goes with it.</summary>
    public static void SetInteractable(this Selectable widget, bool interactable)
    {
        widget.Interactable = interactable;
        var effects = widget.Get<BWSelectableEffect>();
        effects?.SetInteractable();
        if (!interactable)
            effects?.Deselect();
    }
}
