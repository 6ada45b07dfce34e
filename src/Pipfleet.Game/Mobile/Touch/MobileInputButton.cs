/*
 * Names the buttons MobileGameplayInput.SetButton understands; None has no case there and does
 * nothing.
 */
namespace Pipfleet.Game;

public enum MobileInputButton
{
    None, DashBoost, Supershot, Interact, Shoot, MoveSlow, PowerBomb, PowerSlow, PowerAlly, Teleport, Emote,
    Inventory, Map, Pause, Escape, Cancel, Submit, Upgrade, Downgrade, MenuRight, MenuLeft, RightPanel,
    LeftPanel, DeleteSave, Skip, CloudSave,
}
