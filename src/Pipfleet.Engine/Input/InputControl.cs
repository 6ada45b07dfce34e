using System.Text.RegularExpressions;
using Pipfleet.Engine.Timing;

namespace Pipfleet.Engine.Input;

/// <summary>One key, button, stick or position of a device. A button keeps its travel, from 0 to 1, in x.</summary>
public sealed partial class InputControl
{
    public const float PressPoint = 0.5f;

    private readonly Func<Vector2>? derive;
    private Vector2 stored;
    private int pressFrame = -1;

    internal InputControl(InputDevice device, string name, bool isButton, Func<Vector2>? derive)
    {
        Device = device;
        Name = name;
        IsButton = isButton;
        this.derive = derive;
    }

    public InputDevice Device { get; }

    public string Name { get; }

    public bool IsButton { get; }

    /// <summary>As bindings write it: &lt;Gamepad&gt;/buttonSouth.</summary>
    public string Path => $"{Device.Path}/{Name}";

    public Vector2 Value => derive?.Invoke() ?? stored;

    public bool IsPressed => Value.X >= PressPoint;

    /// <summary>True even if the button came up again within the frame.</summary>
    public bool WasPressedThisFrame => pressFrame == Time.Frame;

    /// <summary>Reports a new value. It takes effect at the start of the next frame, in the order reported.</summary>
    public void Send(Vector2 value) => InputQueue.Add(new InputEvent(this, value));

    public void Send(float travel) => Send(new Vector2(travel, 0f));

    public void Press() => Send(1f);

    public void Release() => Send(0f);

    public override string ToString() => Path;

    /// <summary>"&lt;Gamepad&gt;/dpad/left" reads "Dpad Left", and "&lt;Gamepad&gt;/buttonSouth" reads "Button South".</summary>
    internal static string Describe(string path) => WordStart()
        .Replace(path[(path.IndexOf('/') + 1)..], start => " " + start.Value.ToUpperInvariant())
        .Replace("/", "")
        .Trim();

    internal void Apply(Vector2 value)
    {
        if (!IsPressed && value.X >= PressPoint)
            pressFrame = Time.Frame;
        stored = value;
    }

    [GeneratedRegex("^.|(?<=/).|[A-Z]")]
    private static partial Regex WordStart();
}
