namespace Pipfleet.Engine.Input;

/// <summary>A set of controls. The window and scripted play both feed one through <see cref="InputControl.Send(Vector2)"/>.</summary>
public abstract class InputDevice(string path)
{
    private readonly Dictionary<string, InputControl> controls = [];

    /// <summary>The start of its controls' paths: &lt;Keyboard&gt;.</summary>
    public string Path => path;

    internal static IEnumerable<InputDevice> Connected => [Keyboard.Current, Mouse.Current, Touchscreen.Current, .. Gamepad.All];

    // One of each kind, to say which controls there are, plugged in or not.
    private static IEnumerable<InputDevice> Kinds => [Keyboard.Current, Mouse.Current, Touchscreen.Current, Gamepad.Layout];

    public InputControl this[string name] => controls[name];

    public InputControl? Find(string name) => controls.GetValueOrDefault(name);

    /// <summary>Lets go of everything, including presses that are still queued.</summary>
    public virtual void ReleaseAll()
    {
        foreach (var control in controls.Values.Where(control => control.IsButton))
            control.Release();
    }

    /// <summary>The controls that a path names; a * stands for any text. Devices that are not connected have none.</summary>
    internal static InputControl[] Resolve(string controlPath) =>
        [.. Connected.SelectMany(device => device.ControlsAt(controlPath))];

    /// <summary>Whether some kind of device has a control at the path, whether one is plugged in or not.</summary>
    internal static bool Names(string controlPath) => Kinds.Any(device => device.Has(controlPath));

    /// <summary>Runs after one of the device's controls has taken a new value.</summary>
    internal virtual void OnChanged(InputControl control) { }

    private bool Has(string controlPath) => ControlsAt(controlPath).Any();

    private IEnumerable<InputControl> ControlsAt(string controlPath) =>
        controlPath.StartsWith(path, StringComparison.Ordinal)
            ? controls.Values.Where(control => System.IO.Enumeration.FileSystemName.MatchesSimpleExpression(controlPath, control.Path))
            : [];

    protected InputControl AddButton(string name, Func<float>? derive = null) =>
        controls[name] = new InputControl(this, name, isButton: true, derive is null ? null : () => new Vector2(derive(), 0f));

    protected InputControl AddVector(string name, Func<Vector2>? derive = null) =>
        controls[name] = new InputControl(this, name, isButton: false, derive);
}
