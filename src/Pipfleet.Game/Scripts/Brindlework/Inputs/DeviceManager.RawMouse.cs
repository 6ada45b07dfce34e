/*
 * UpdateNativeMouseBridge pumps the bridge's records into ApplyAuthoritativeMouseLeft, which keeps
 * RawMouseLeftPressed and queues a UI event for each change of state. ProcessRawMouseUiEvent hands
 * a queued event to the pointer input. BindUiClickAction chooses this route, and ResetRawMouse
 * clears it, so binding has to be done again after a reset.
 */
namespace Pipfleet.Game;

// On a computer the left button has one authority, which serves both the gun and the menus: the native bridge while its
// listener is installed, and the mouse's own events otherwise.
public sealed partial class DeviceManager
{
    /// <summary>
    /// Bounds the work of one update; records beyond it stay in the bridge's queue.
    /// </summary>
    private const int MaxRecordsPerPump = 512;

    private static readonly Queue<PendingMouseUiEvent> s_PendingMouseUiEvents = [];
    private static bool s_UseRawMouseUiBridge;

    public static bool RawMouseLeftPressed { get; private set; }

    public static bool NativeMouseBridgeActive => IsGooglePlayPc && GpgpcNativeMouseBridge.ListenerInstalled;

    /// <summary>On a computer the UI stops reading the left button itself, and gets its clicks the raw way.</summary>
    public static void BindUiClickAction()
    {
        s_UseRawMouseUiBridge = IsGooglePlayPc;
        PointerInput.ReadsLeftButton = !s_UseRawMouseUiBridge;
    }

    /// <summary>
    /// Scales from the native view to the screen and flips Y, which the bridge counts from the top.
    /// In a 1000 by 500 view on a 2000 by 1000 screen, (100, 100) becomes (200, 800). Coordinates
    /// that are not finite, or a view without size, fall back to the current mouse position.
    /// </summary>
    public static Vector2 ConvertNativePosition(GpgpcNativeMouseBridge.MouseButtonEvent record) =>
        float.IsFinite(record.X) && float.IsFinite(record.Y) && record.ViewWidth > 0 && record.ViewHeight > 0
            ? new Vector2(record.X * Screen.Width / record.ViewWidth, Screen.Height - record.Y * Screen.Height / record.ViewHeight)
            : Mouse.Current.Position.Value;

    private static void UpdateNativeMouseBridge()
    {
        if (!IsGooglePlayPc)
            return;

        GpgpcNativeMouseBridge.Tick();
        var wasActive = NativeMouseBridgeActive;
        for (var i = 0; i < MaxRecordsPerPump && GpgpcNativeMouseBridge.TryDequeue(out var record); i++)
        {
            if (record.IsLeftButton)
                ApplyAuthoritativeMouseLeft(record.Pressed, ConvertNativePosition(record));
            SetCurrentDevice(InputDeviceType.KeyboardMouse);
        }

        // After the records, the bridge's own button state has the last word, which corrects a
        // press or release that no record reported.
        if (wasActive)
            ApplyAuthoritativeMouseLeft(GpgpcNativeMouseBridge.LeftButtonPressed, Mouse.Current.Position.Value);
    }

    private static bool TryReadMouseLeftButton(InputEvent change, out bool pressed)
    {
        var isLeftButton = change.Control == Mouse.Current.LeftButton;
        // False for other controls as well, so the return value must be checked before this one is
        // used.
        pressed = isLeftButton && change.Magnitude > 0.1f;
        return isLeftButton;
    }

    private static void ApplyAuthoritativeMouseLeft(bool pressed, Vector2 position)
    {
        // Repeated states are dropped, so presses and releases alternate and the closing sync adds
        // no second click.
        if (RawMouseLeftPressed == pressed)
            return;

        RawMouseLeftPressed = pressed;
        if (s_UseRawMouseUiBridge)
            s_PendingMouseUiEvents.Enqueue(new PendingMouseUiEvent(pressed, position));
    }

    private static void ProcessRawMouseUiEvent(PendingMouseUiEvent pending) =>
        PointerInput.SendLeftButton(pending.Pressed, pending.Position);

    /// <summary>
    /// Empties both queues, so that clicks from before the reset are not replayed.
    /// </summary>
    private static void ResetRawMouse()
    {
        GpgpcNativeMouseBridge.ClearPendingEvents();
        RawMouseLeftPressed = s_UseRawMouseUiBridge = false;
        s_PendingMouseUiEvents.Clear();
    }

    private readonly record struct PendingMouseUiEvent(bool Pressed, Vector2 Position);
}
