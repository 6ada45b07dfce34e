/*
 * Keeps one button of a group marked as the current tab. Selecting another moves the tab look
 * through the buttons' reactions and then raises OnSelect.
 */
namespace Pipfleet.Game;

/// <summary>Makes tabs of the buttons below it.</summary>
public sealed class BWButtonGroup : Component
{
    [Authored] private BWButton? current;

    public delegate void OnSelectHandler(BWButton button);

    public event OnSelectHandler? OnSelect;

    public BWButton? CurrSelection => current;

    public BWButton[] Buttons { get => field ??= this.GetAllInChildren<BWButton>(includeInactive: true); set; }

    public void Select(BWButton button)
    {
        if (button == current)
            return;

        current?.Reactions.DeselectTab();
        button.Reactions.SelectTab();
        // Set before the event, so handlers already read the new tab from CurrSelection.
        current = button;
        OnSelect?.Invoke(button);
    }

    public void Select(int index) => Select(Buttons[index]);

    public void Select(string name)
    {
        foreach (var button in Buttons.Where(button => button.SceneObject.Name == name))
            Select(button);
    }

    /// <summary>
    /// Gives the authored tab its look without raising OnSelect.
    /// </summary>
    protected override void OnStarted() => current?.Reactions.SelectTab();
}
