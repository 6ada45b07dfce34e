/*
 * Holds the touch controls' state in static members: two stick vectors, the hold flags, and events
 * for presses. CustomScreenStick writes the vectors through SetMove and SetShoot,
 * CustomScreenButton reports through SetButton, and a press or a deflection also marks touch as
 * the active device. A press sets a hold flag, raises an event or does both, depending on the
 * button; a release raises nothing. Static events keep their subscribers alive, so these must
 * unsubscribe themselves.
 */
namespace Pipfleet.Game;

/// <summary>What the on-screen controls are doing. They write it, and <see cref="PlayerInputs"/> reads it.</summary>
public static class MobileGameplayInput
{
    private static bool s_HoldDash;
    private static bool s_HoldBoost;
    private static bool s_HoldSupershot;
    private static bool s_HoldInteract;
    private static bool s_HoldShoot;
    private static bool s_HoldMoveSlow;
    private static bool s_HoldTeleport;

    public static event Action? DashPressed;
    public static event Action? BoostPressed;
    public static event Action? SupershotPressed;
    public static event Action? InteractPressed;
    public static event Action? PowerBombPressed;
    public static event Action? PowerSlowPressed;
    public static event Action? PowerAllyPressed;
    public static event Action? TeleportPressed;
    public static event Action? EmotePressed;
    public static event Action? InventoryPressed;
    public static event Action? MapPressed;
    public static event Action? PausePressed;
    public static event Action? EscapePressed;
    public static event Action? CancelPressed;
    public static event Action? SubmitPressed;
    public static event Action? UpgradePressed;
    public static event Action? DowngradePressed;
    public static event Action? MenuRightPressed;
    public static event Action? MenuLeftPressed;
    public static event Action? RightPanelPressed;
    public static event Action? LeftPanelPressed;
    public static event Action? DeleteSavePressed;
    public static event Action? SkipPressed;
    public static event Action? CloudSavePressed;

    /// <summary>
    /// Set directly, the vectors skip the touch notice that SetMove and SetShoot give.
    /// </summary>
    public static Vector2 Move { get; set; }
    public static Vector2 Shoot { get; set; }

    public static bool HoldDash => s_HoldDash;
    public static bool HoldBoost => s_HoldBoost;
    public static bool HoldSupershot => s_HoldSupershot;
    public static bool HoldInteract => s_HoldInteract;
    public static bool HoldShoot => s_HoldShoot;
    public static bool HoldMoveSlow => s_HoldMoveSlow;
    public static bool HoldTeleport => s_HoldTeleport;

    /// <summary>
    /// Sees only sticks and holds; buttons that just raise an event, such as Map, leave no trace
    /// here.
    /// </summary>
    public static bool HasActiveInput => IsDeflected(Move) || IsDeflected(Shoot)
        || HoldDash || HoldBoost || HoldSupershot || HoldInteract || HoldShoot || HoldMoveSlow || HoldTeleport;

    /// <summary>
    /// The limit is on the squared length, so it means a tilt longer than 0.01: (0.02, 0) counts
    /// with 0.0004 and (0.005, 0) does not.
    /// </summary>
    public static bool IsDeflected(Vector2 stick) => stick.LengthSquared() > 0.0001f;

    /// <summary>
    /// The value is stored even when it is zero, so centring the stick clears the movement, but
    /// only a deflection claims touch as the device.
    /// </summary>
    public static void SetMove(Vector2 value) => NotifyIfDeflected(Move = value);

    public static void SetShoot(Vector2 value) => NotifyIfDeflected(Shoot = value);

    public static void NotifyTouchInput() => DeviceManager.SetTouchInputActive();

    public static void SetButton(MobileInputButton button, bool pressed)
    {
        // Releases give no touch notice, since CustomScreenButton also releases on a pause,
        // without a touch.
        if (pressed && button != MobileInputButton.None)
            NotifyTouchInput();

        switch (button)
        {
            case MobileInputButton.DashBoost:
                // One button drives two holds; DashPressed handlers run before s_HoldBoost is
                // updated.
                SetHold(ref s_HoldDash, pressed, DashPressed);
                SetHold(ref s_HoldBoost, pressed, BoostPressed);
                break;
            case MobileInputButton.Supershot: SetHold(ref s_HoldSupershot, pressed, SupershotPressed); break;
            case MobileInputButton.Interact: SetHold(ref s_HoldInteract, pressed, InteractPressed); break;
            // Null because shooting and slow movement have no press event and are seen only
            // through their hold flags.
            case MobileInputButton.Shoot: SetHold(ref s_HoldShoot, pressed, null); break;
            case MobileInputButton.MoveSlow: SetHold(ref s_HoldMoveSlow, pressed, null); break;
            case MobileInputButton.Teleport: SetHold(ref s_HoldTeleport, pressed, TeleportPressed); break;
            // From here on the buttons keep no hold flag, so each call with pressed true raises
            // the event again.
            case MobileInputButton.PowerBomb: FireOnPress(pressed, PowerBombPressed); break;
            case MobileInputButton.PowerSlow: FireOnPress(pressed, PowerSlowPressed); break;
            case MobileInputButton.PowerAlly: FireOnPress(pressed, PowerAllyPressed); break;
            case MobileInputButton.Emote: FireOnPress(pressed, EmotePressed); break;
            case MobileInputButton.Inventory: FireOnPress(pressed, InventoryPressed); break;
            case MobileInputButton.Map: FireOnPress(pressed, MapPressed); break;
            case MobileInputButton.Pause: FireOnPress(pressed, PausePressed); break;
            case MobileInputButton.Escape: FireOnPress(pressed, EscapePressed); break;
            case MobileInputButton.Cancel: FireOnPress(pressed, CancelPressed); break;
            case MobileInputButton.Submit: FireOnPress(pressed, SubmitPressed); break;
            case MobileInputButton.Upgrade: FireOnPress(pressed, UpgradePressed); break;
            case MobileInputButton.Downgrade: FireOnPress(pressed, DowngradePressed); break;
            case MobileInputButton.MenuRight: FireOnPress(pressed, MenuRightPressed); break;
            case MobileInputButton.MenuLeft: FireOnPress(pressed, MenuLeftPressed); break;
            case MobileInputButton.RightPanel: FireOnPress(pressed, RightPanelPressed); break;
            case MobileInputButton.LeftPanel: FireOnPress(pressed, LeftPanelPressed); break;
            case MobileInputButton.DeleteSave: FireOnPress(pressed, DeleteSavePressed); break;
            case MobileInputButton.Skip: FireOnPress(pressed, SkipPressed); break;
            case MobileInputButton.CloudSave: FireOnPress(pressed, CloudSavePressed); break;
        }
    }

    public static void ResetAll()
    {
        // No events are raised and subscribers stay. A finger still down is not remembered, so the
        // next SetButton with pressed true counts as a new press.
        Move = Shoot = Vector2.Zero;
        s_HoldDash = s_HoldBoost = s_HoldSupershot = s_HoldInteract = s_HoldShoot = s_HoldMoveSlow = s_HoldTeleport = false;
    }

    private static void NotifyIfDeflected(Vector2 stick)
    {
        if (IsDeflected(stick))
            NotifyTouchInput();
    }

    private static void SetHold(ref bool held, bool pressed, Action? onPress)
    {
        var wasHeld = held;
        // Stored before the event, so handlers already see the button as held. The old value
        // limits the event to the change: false to true raises it, true to true does not.
        held = pressed;
        FireOnPress(pressed && !wasHeld, onPress);
    }

    private static void FireOnPress(bool pressed, Action? onPress)
    {
        // An event without subscribers is passed in as null.
        if (pressed)
            onPress?.Invoke();
    }
}
