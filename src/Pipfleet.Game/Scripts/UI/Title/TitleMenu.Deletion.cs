/*
 * Handles the title's delete command across the save slots. DeleteSlot toggles one slot's panel on
 * desktop and the panels of all slots on touch, closing everything first so that no earlier panel
 * remains. A change of input device also closes them, because the two ways of opening do not mix.
 */
namespace Pipfleet.Game;

public sealed partial class TitleMenu
{
    [Authored] private Label deleteSaveL2 = null!;

    /// <summary>The same caption, where a finger sees it without a key beside it.</summary>
    [Authored] private Label? deleteSaveTouchL2;

    private bool ADeletionPanelIsOpen => Array.Exists(ButtonSaveSlots, slot => slot.SlotDeletionOpen);

    /// <summary>Opens or closes the selected slot's deletion panel; on touch, where nothing is selected, all of them.</summary>
    public void DeleteSlot()
    {
        if (!TakesInput || alreadyOnMainMenu)
            return;

        // Focus may be on a button inside the slot, so its parents are searched; failing that, the
        // first visible slot is used.
        var selected = EventSystem.Selected?.GetInParent<SaveSlot>() is { IsActiveAndEnabled: true } slot
            ? slot : FirstVisibleSlot;
        // Read before the panels are closed below, otherwise the command could only ever open.
        var wasOpen = DeviceManager.IsDesktop ? selected?.SlotDeletionOpen == true : ADeletionPanelIsOpen;
        CloseAllDeletionPanels();
        if (wasOpen)
            UISelection.SetOnDesktop(selected);
        else if (DeviceManager.IsDesktop)
            selected?.OpenSlotDeletion(focusCancel: true);
        else
            Array.ForEach(ButtonSaveSlots, each => each.OpenSlotDeletion(focusCancel: false));
    }

    public void CloseAllSlotDeletionFromTouch()
    {
        // Only touch clears the selection here; other devices return without closing anything.
        if (!DeviceManager.IsTouch)
            return;

        CloseAllDeletionPanels();
        UISelection.Unselect();
    }

    private void CloseAllDeletionPanels()
    {
        foreach (var slot in ButtonSaveSlots)
            slot.CloseSlotDeletion(restoreFocus: false);
    }

    private void RefreshDeleteCaption()
    {
        // The caption follows the panels' present state, so it must be refreshed after they open
        // or close.
        var term = ADeletionPanelIsOpen ? "InputPrompt/Cancel" : "InputPrompt/DeleteSave";
        deleteSaveL2.Term = term;
        deleteSaveTouchL2?.Term = term;
    }

    private void OnInputDeviceChanged(InputDeviceType device)
    {
        if (!IsOpen || !LoginGateIsOpen || alreadyOnMainMenu || !ADeletionPanelIsOpen)
            return;

        CloseAllDeletionPanels();
        // A gamepad needs something selected to move from; other devices start with nothing
        // selected.
        if (device == InputDeviceType.Gamepad)
            UISelection.Set(FirstVisibleSlot);
        else
            UISelection.Unselect();
    }
}
