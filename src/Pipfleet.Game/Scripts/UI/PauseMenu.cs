/*
 * Fades the pause menu in and out, handing focus to its first button on opening and hiding the
 * options screen along with itself on closing.
 */
namespace Pipfleet.Game;

public sealed class PauseMenu : Component, IScreen
{
    private BWButton[] buttons = [];

    public bool IsOpen { get; private set; } = true;

    public void Open()
    {
        BWDebug.Log("[Freeze] - Open PauseMenu");
        IsOpen = true;
        this.Get<CanvasGroup>()!.Interactable = true;
        UIAnimation.Fade(this, 1f);
        UIAnimation.SmoothInMany(buttons);
        // Needs at least one button among the children, inactive ones included.
        UISelection.Set(buttons[0]);
    }

    public void Close()
    {
        if (!IsOpen)
            return;

        BWDebug.Log("[Freeze] - Close PauseMenu");
        IsOpen = false;
        this.Get<CanvasGroup>()!.Interactable = false;
        UIAnimation.SmoothOut(UIManager.Options);
        UIAnimation.Fade(this, 0f);
        UIAnimation.SmoothOutMany(buttons);
    }

    protected override void OnCreated() => buttons = this.GetAllInChildren<BWButton>(includeInactive: true);
}
