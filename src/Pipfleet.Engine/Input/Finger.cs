namespace Pipfleet.Engine.Input;

/// <summary>One of a touchscreen's slots. After a finger lifts, its id and last position stay until the slot is used again.</summary>
public sealed class Finger(InputControl id, InputControl position, InputControl press)
{
    /// <summary>Different for every touch of the run, and never negative.</summary>
    public int TouchId => (int)id.Value.X;

    public InputControl Position => position;

    public InputControl Press => press;

    public bool IsDown => press.IsPressed;

    internal InputControl Id => id;
}
