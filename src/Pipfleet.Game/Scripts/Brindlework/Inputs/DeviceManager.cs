/*
 * Keeps the player's current device family in static state and tells listeners when it or a
 * control setting changes. While the component is enabled, InputQueue hands events to
 * OnInputEvent, which picks a family and calls SetCurrentDevice; that method refuses families the
 * platform doesn't allow and raises the events. The control setters write to UserSettingsData,
 * save it and raise ChangedSettings. The native mouse bridge is updated before each input update
 * and again each frame, when the queued mouse UI events are worked off.
 */
namespace Pipfleet.Game;

/// <summary>
/// Follows which family of devices the player is using. Phones switch between touch and a gamepad, computers between
/// keyboard with mouse and a gamepad. One instance must be enabled for it to listen.
/// </summary>
public sealed partial class DeviceManager : Component
{
    /// <summary>A gamepad takes over at this much travel, which stick drift never reaches.</summary>
    private const float GamepadThreshold = 0.25f;

    /// <summary>Raised first on a change of family, and after a control setting or a binding was saved.</summary>
    public static event Action? ChangedSettings;

    /// <summary>
    /// Raised between the other two with the new family, which CurrentDevice already holds by then.
    /// </summary>
    public static event Action<InputDeviceType>? InputDeviceChanged;

    /// <summary>Raised last on every change of family.</summary>
    public static event Action? SwitchedKeyboardAndGamepad;

    /// <summary>
    /// Starts as All, the enum's zero value, which OnCreated reads as not chosen yet.
    /// </summary>
    public static InputDeviceType CurrentDevice { get; private set; }
    public static KeyboardType KeyboardType { get; private set; }

    public static bool IsGooglePlayPc => GooglePlayPcDetector.IsGooglePlayPc;
    public static bool IsKeyboard => CurrentDevice == InputDeviceType.KeyboardMouse;
    public static bool IsGamepad => CurrentDevice == InputDeviceType.Gamepad;
    public static bool IsTouch => CurrentDevice == InputDeviceType.Touch;
    public static bool IsDesktop => IsKeyboard || IsGamepad;
    public static bool UsesStickControls => IsGamepad || IsTouch;
    public static bool AllowsKeyboardMouse => IsGooglePlayPc;
    public static bool AllowsTouchMode => !IsGooglePlayPc;

    /// <summary>
    /// Looked up by name on each read. A stored "Keyboard", or another name that is no member,
    /// gives XboxOne, the zero value.
    /// </summary>
    public static GamepadType GamepadType => InputHelper.MemberNamed<GamepadType>(UserSettingsData.ControllerType);

    public static InputDeviceType GetInitialDevice() => IsGooglePlayPc ? InputDeviceType.KeyboardMouse : InputDeviceType.Touch;

    public static void SetCurrentDevice(InputDeviceType device)
    {
        var allowed = device switch
        {
            InputDeviceType.Touch => AllowsTouchMode,
            InputDeviceType.KeyboardMouse => AllowsKeyboardMouse,
            _ => true,
        };
        // Input events call this constantly, so a repeat of the current family must end here or
        // listeners would run on each event.
        if (!allowed || device == CurrentDevice)
            return;

        // Set before the events, because handlers such as InputPrompt.UpdateView read the new
        // family from here.
        CurrentDevice = device;
        ChangedSettings?.Invoke();
        InputDeviceChanged?.Invoke(device);
        SwitchedKeyboardAndGamepad?.Invoke();
    }

    public static void SetTouchInputActive() => SetCurrentDevice(InputDeviceType.Touch);

    /// <summary>
    /// A null pointer or a negative id is no touch, and on a computer nothing is.
    /// </summary>
    public static bool IsTouchPointer(PointerEvent? pointer) => AllowsTouchMode && pointer is { PointerId: >= 0 };

    public static void SetControlMode(int enumIndex)
    {
        UserSettingsData.ControlMode = enumIndex;
        SaveAndAnnounce();
    }

    /// <param name="controller">The name of a <see cref="Game.GamepadType"/>, or "Keyboard".</param>
    public static void SetController(string controller)
    {
        UserSettingsData.ControllerType = controller;
        SaveAndAnnounce();
    }

    public static void SetKeyboardLayout(int layoutEnumIndex)
    {
        UserSettingsData.KeyboardLayout = layoutEnumIndex;
        SaveAndAnnounce();
    }

    public static void InputRebinded() => SaveAndAnnounce();

    protected override void OnCreated()
    {
        // The detector goes first: both the bridge and GetInitialDevice depend on its answer.
        GooglePlayPcDetector.Initialize();
        GpgpcNativeMouseBridge.Initialize();
        KeyboardType = KeyboardType.Windows;
        // A family that is already set survives the creation of another instance, since the state
        // is static.
        if (CurrentDevice == InputDeviceType.All)
            CurrentDevice = GetInitialDevice();
    }

    protected override void OnEnabled()
    {
        InputQueue.Arriving += OnInputEvent;
        InputQueue.BeforeUpdate += OnBeforeInputUpdate;
    }

    protected override void OnDisabled()
    {
        InputQueue.Arriving -= OnInputEvent;
        InputQueue.BeforeUpdate -= OnBeforeInputUpdate;
        ResetRawMouse();
    }

    protected override void OnFrame()
    {
        if (IsGooglePlayPc && !s_UseRawMouseUiBridge)
            BindUiClickAction();
        UpdateNativeMouseBridge();
        while (s_PendingMouseUiEvents.TryDequeue(out var pending))
            ProcessRawMouseUiEvent(pending);
    }

    private static void OnBeforeInputUpdate() => UpdateNativeMouseBridge();

    private static void OnInputEvent(InputEvent change)
    {
        // Left clicks are taken from the event stream only while the native bridge is inactive, so
        // the two don't both report a press.
        if (IsGooglePlayPc && !NativeMouseBridgeActive && TryReadMouseLeftButton(change, out var pressed))
            ApplyAuthoritativeMouseLeft(pressed, Mouse.Current.Position.Value);

        // Touch, keyboard and mouse switch at any magnitude, though SetCurrentDevice may still
        // refuse them. Other devices need the threshold: 0.1 is ignored, 0.25 switches to gamepad.
        if (change.Device is Touchscreen)
            SetCurrentDevice(InputDeviceType.Touch);
        else if (change.Device is Keyboard or Mouse)
            SetCurrentDevice(InputDeviceType.KeyboardMouse);
        else if (change.Magnitude >= GamepadThreshold && change.Device != Gamepad.Reserved)
            SetCurrentDevice(InputDeviceType.Gamepad);
    }

    private static void SaveAndAnnounce()
    {
        UserSettingsData.Save();
        ChangedSettings?.Invoke();
    }
}
