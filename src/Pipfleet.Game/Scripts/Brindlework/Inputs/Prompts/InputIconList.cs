/*
 * Loads the icon templates into two tables, by controller or keyboard and then by control, from
 * which Get picks the one for an action on the current device. Init must run first; until then Get
 * returns null. Each enum member gets an entry even when nothing was loaded for it, so a missing
 * picture shows up as null and a warning, not as a missing key.
 */
namespace Pipfleet.Game;

/// <summary>The icon templates of every controller and key shape.</summary>
public static class InputIconList
{
    private static readonly Dictionary<GamepadType, Dictionary<GamepadInputId, InputIcon?>> Gamepads = [];
    private static readonly Dictionary<KeyboardType, Dictionary<KeyboardInputType, InputIcon?>> Keyboards = [];

    public static bool IsInitialized => Gamepads.Count > 0;

    public static void Init()
    {
        foreach (var keyboard in Enum.GetValues<KeyboardType>())
            Keyboards[keyboard] = Load<KeyboardInputType>($"InputsIcons/KeyboardMouse/{keyboard}");
        foreach (var gamepad in Enum.GetValues<GamepadType>())
            Gamepads[gamepad] = Load<GamepadInputId>($"InputsIcons/{gamepad}");
    }

    public static InputIcon? Get(string actionId)
    {
        if (!IsInitialized)
            return null;

        // Gamepad icons are kept per control, keyboard icons per shape: Space and Enter share
        // KeyBig.
        var icon = DeviceManager.IsGamepad
            ? Gamepads[DeviceManager.GamepadType][InputHelper.GetInputFromAction<GamepadInputId>(actionId)]
            : Keyboards[DeviceManager.KeyboardType][InputHelper.GetKeyType(InputHelper.GetInputFromAction<KeyboardInputId>(actionId))];
        if (icon is null)
            Log.Warning($"Can't find InputIcon for {actionId}");
        return icon;
    }

    /// <summary>
    /// Paths are built from member names, as InputsIcons/PS4/ButtonSouth, so renaming a member
    /// loses its icon.
    /// </summary>
    private static Dictionary<T, InputIcon?> Load<T>(string folder)
        where T : struct, Enum =>
        Enum.GetValues<T>().ToDictionary(control => control, control => Resources.Load<InputIcon>($"{folder}/{control}"));
}
