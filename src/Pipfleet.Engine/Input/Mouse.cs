/*
 * Keeps the mouse's buttons, position and wheel as controls, and passes button changes on to the
 * host's activity if there is one. InputQueue zeroes Scroll at the start of a frame and adds up
 * the reports, so two of 1 read as 2.
 */
using Pipfleet.Engine.Services;

namespace Pipfleet.Engine.Input;

public sealed class Mouse : InputDevice
{
    private Mouse()
        : base("<Mouse>")
    {
        LeftButton = AddButton("leftButton");
        RightButton = AddButton("rightButton");
        MiddleButton = AddButton("middleButton");
        Position = AddVector("position");
        Scroll = AddVector("scroll");
    }

    public static Mouse Current { get; } = new();

    public InputControl LeftButton { get; }
    public InputControl RightButton { get; }
    public InputControl MiddleButton { get; }

    /// <summary>In screen pixels from the lower-left corner.</summary>
    public InputControl Position { get; }

    /// <summary>The wheel's notches during this frame.</summary>
    public InputControl Scroll { get; }

    internal override void OnChanged(InputControl control)
    {
        if (!control.IsButton)
            return;

        // The control already has its new value here, so IsPressed is the state after the change.
        var button = control == LeftButton ? 1 : control == RightButton ? 2 : 4;
        HostActivity.Current?.ReportMouseButton(button, control.IsPressed, Position.Value);
    }
}
