/*
 * Names gamepad controls so that a binding path without its slashes matches, as dpad/down matches
 * Dpaddown.
 */
namespace Pipfleet.Game;

public enum GamepadInputId
{
    None, ButtonEast, ButtonNorth, ButtonSouth, ButtonWest, Dpaddown, Dpadleft, Dpadright, Dpadup, Start,
    Select, LeftShoulder, RightShoulder, LeftStick, RightStick, LeftStickClick, RightStickClick, LeftTrigger,
    RightTrigger,
}
