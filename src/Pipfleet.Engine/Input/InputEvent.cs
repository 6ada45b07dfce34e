namespace Pipfleet.Engine.Input;

/// <summary>A control's change to a new value.</summary>
public readonly record struct InputEvent(InputControl Control, Vector2 Value)
{
    public InputDevice Device => Control.Device;

    public float Magnitude => Value.Length();

    public bool IsPress => Control.IsButton && Value.X >= InputControl.PressPoint;
}
