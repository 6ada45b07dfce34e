/*
 * Merges gamepad, keyboard and on-screen buttons into one set of static events, so that listeners
 * need not know where a press came from. HookActions forwards the input actions and
 * HookScreenButtons the touch buttons, and both raise the same events. Each lambda reads its event
 * at the moment of the press, so listeners may subscribe before or after the hooks, and a press
 * that nobody listens to does nothing. Each hook method should run once, since a second run would
 * raise every event twice per press.
 */
namespace Pipfleet.Game;

public static partial class PlayerInputs
{
    /// <summary>
    /// These events report presses and carry no state; whether a button is still down is read from
    /// the Hold properties. They are raised even when the ship cannot act, so a listener has to
    /// check that for itself, as PlayerControl does with WhenAble.
    /// </summary>
    public static event Action? Boost;
    public static event Action? Emote;
    public static event Action? Teleport;
    public static event Action? PowerBomb;
    public static event Action? PowerSlow;
    public static event Action? PowerAlly;
    public static event Action? Interact;
    public static event Action? Dash;
    public static event Action? Supershot;
    public static event Action? Inventory;
    public static event Action? Map;
    public static event Action? Pause;
    public static event Action? Submit;
    public static event Action? Cancel;
    public static event Action? Escape;
    public static event Action? Skip;
    public static event Action? Upgarde;
    public static event Action? Downgrade;
    public static event Action? MenuRight;
    public static event Action? MenuLeft;
    public static event Action? RightPanel;
    public static event Action? LeftPanel;
    public static event Action? DeleteSave;
    public static event Action? CloudSave;

    /// <summary>
    /// A new intent needs an event above, a line here and, to work by touch, a line in
    /// HookScreenButtons.
    /// </summary>
    private static void HookActions(GameplayActions gameplay, MenuActions menu)
    {
        // Boost listens to Started and the others to Performed. The press has to reach
        // PlayerEnergy.StartBoost, which clears the run-dry flag, before the hold counted in
        // PlayerControl can become a boost.
        gameplay.Boost.Started += _ => Boost?.Invoke();
        gameplay.Emote.Performed += _ => Emote?.Invoke();
        // The press only begins a teleport. PlayerControl then polls HoldTeleport each frame and
        // breaks the charge off when it is released.
        gameplay.Teleport.Performed += _ => Teleport?.Invoke();
        gameplay.PowerBomb.Performed += _ => PowerBomb?.Invoke();
        gameplay.PowerSlow.Performed += _ => PowerSlow?.Invoke();
        gameplay.PowerAlly.Performed += _ => PowerAlly?.Invoke();
        gameplay.Interact.Performed += _ => Interact?.Invoke();
        gameplay.Dash.Performed += _ => Dash?.Invoke();
        gameplay.Supershot.Performed += _ => Supershot?.Invoke();
        gameplay.Inventory.Performed += _ => Inventory?.Invoke();
        gameplay.Map.Performed += _ => Map?.Invoke();
        menu.Pause.Performed += _ => Pause?.Invoke();
        menu.Submit.Performed += _ => Submit?.Invoke();
        menu.Cancel.Performed += _ => Cancel?.Invoke();
        menu.Escape.Performed += _ => Escape?.Invoke();
        menu.Skip.Performed += _ => Skip?.Invoke();
        menu.Upgrade.Performed += _ => Upgarde?.Invoke();
        menu.Downgrade.Performed += _ => Downgrade?.Invoke();
        menu.Right.Performed += _ => MenuRight?.Invoke();
        menu.Left.Performed += _ => MenuLeft?.Invoke();
        menu.RightPanel.Performed += _ => RightPanel?.Invoke();
        menu.LeftPanel.Performed += _ => LeftPanel?.Invoke();
        menu.DeleteSave.Performed += _ => DeleteSave?.Invoke();
        menu.CloudSave.Performed += _ => CloudSave?.Invoke();
    }

    private static void HookScreenButtons()
    {
        MobileGameplayInput.DashPressed += () => Dash?.Invoke();
        MobileGameplayInput.BoostPressed += () => Boost?.Invoke();
        // The right screen stick can also fire a supershot, but PlayerControl hears it through an
        // event of CustomScreenStick. A listener on Supershot alone is not told of that one.
        MobileGameplayInput.SupershotPressed += () => Supershot?.Invoke();
        MobileGameplayInput.InteractPressed += () => Interact?.Invoke();
        MobileGameplayInput.PowerBombPressed += () => PowerBomb?.Invoke();
        MobileGameplayInput.PowerSlowPressed += () => PowerSlow?.Invoke();
        MobileGameplayInput.PowerAllyPressed += () => PowerAlly?.Invoke();
        MobileGameplayInput.TeleportPressed += () => Teleport?.Invoke();
        MobileGameplayInput.EmotePressed += () => Emote?.Invoke();
        MobileGameplayInput.InventoryPressed += () => Inventory?.Invoke();
        MobileGameplayInput.MapPressed += () => Map?.Invoke();
        MobileGameplayInput.PausePressed += () => Pause?.Invoke();
        MobileGameplayInput.EscapePressed += () => Escape?.Invoke();
        MobileGameplayInput.CancelPressed += () => Cancel?.Invoke();
        MobileGameplayInput.SubmitPressed += () => Submit?.Invoke();
        // Both hook methods must raise the same event for the same intent, or a menu would answer
        // to one kind of input and ignore the other.
        MobileGameplayInput.UpgradePressed += () => Upgarde?.Invoke();
        MobileGameplayInput.DowngradePressed += () => Downgrade?.Invoke();
        MobileGameplayInput.MenuRightPressed += () => MenuRight?.Invoke();
        MobileGameplayInput.MenuLeftPressed += () => MenuLeft?.Invoke();
        MobileGameplayInput.RightPanelPressed += () => RightPanel?.Invoke();
        MobileGameplayInput.LeftPanelPressed += () => LeftPanel?.Invoke();
        MobileGameplayInput.DeleteSavePressed += () => DeleteSave?.Invoke();
        MobileGameplayInput.SkipPressed += () => Skip?.Invoke();
        MobileGameplayInput.CloudSavePressed += () => CloudSave?.Invoke();
    }
}
