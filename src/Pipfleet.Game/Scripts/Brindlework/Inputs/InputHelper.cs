namespace Pipfleet.Game;

/// <summary>Tells prompts which control an action is bound to on the devices in use.</summary>
public static class InputHelper
{
    private static readonly HashSet<KeyboardInputId> BigKeys =
    [
        KeyboardInputId.AltGr, KeyboardInputId.Backspace, KeyboardInputId.CapsLock, KeyboardInputId.Escape,
        KeyboardInputId.LeftAlt, KeyboardInputId.LeftCommand, KeyboardInputId.LeftControl, KeyboardInputId.LeftShift,
        KeyboardInputId.Enter, KeyboardInputId.RightAlt, KeyboardInputId.RightCommand, KeyboardInputId.RightControl,
        KeyboardInputId.RightShift, KeyboardInputId.RightWindows, KeyboardInputId.Space, KeyboardInputId.Tab,
    ];

    private static readonly HashSet<KeyboardInputId> MouseInput =
        [KeyboardInputId.LeftButton, KeyboardInputId.MiddleButton, KeyboardInputId.RightButton, KeyboardInputId.Scroll];

    /// <summary>The controls whose icons go by another name than their path.</summary>
    private static readonly Dictionary<string, string> IconNames = new()
    {
        ["leftStickPress"] = nameof(GamepadInputId.LeftStickClick),
        ["rightStickPress"] = nameof(GamepadInputId.RightStickClick),
        ["shift"] = nameof(KeyboardInputId.LeftShift),
    };

    /// <summary>The last binding of the current family decides. None if there is none.</summary>
    /// <typeparam name="T"><see cref="GamepadInputId"/> or <see cref="KeyboardInputId"/>.</typeparam>
    public static T GetInputFromAction<T>(string actionId)
        where T : struct, Enum
    {
        var action = PlayerInputs.Controls?.FindAction(actionId) ?? ActionInputData.Instance.ActionAsset.FindAction(actionId);
        if (action?.Bindings.Select(binding => binding.EffectivePath).LastOrDefault(IsOfCurrentFamily) is not { } path)
            return default;

        var control = path[(path.IndexOf('/') + 1)..].Replace("/", "");
        return MemberNamed<T>(IconNames.GetValueOrDefault(control, control));
    }

    /// <summary>Names an icon: XboxOneButtonSouth, WindowsSpace.</summary>
    public static string GetInputIdPlusDevice(string actionId) => DeviceManager.IsGamepad
        ? $"{DeviceManager.GamepadType}{GetInputFromAction<GamepadInputId>(actionId)}"
        : $"{DeviceManager.KeyboardType}{GetInputFromAction<KeyboardInputId>(actionId)}";

    public static KeyboardInputType GetKeyType(KeyboardInputId inputId) =>
        MouseInput.Contains(inputId) ? MemberNamed<KeyboardInputType>(inputId.ToString())
        : BigKeys.Contains(inputId) ? KeyboardInputType.KeyBig
        : KeyboardInputType.KeySmall;

    /// <summary>The default if no member has the name. Unlike parsing, it does not take the key "1" for a value.</summary>
    internal static T MemberNamed<T>(string name)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name, StringComparer.OrdinalIgnoreCase) ? Enum.Parse<T>(name, ignoreCase: true) : default;

    private static bool IsOfCurrentFamily(string path) => DeviceManager.IsGamepad
        ? path.Contains("<Gamepad>")
        : DeviceManager.IsKeyboard && (path.Contains("<Keyboard>") || path.Contains("<Mouse>"));
}
