/*
 * Device families, where All, the zero value, means none chosen yet or, in a prompt, no
 * restriction.
 */
namespace Pipfleet.Game;

public enum InputDeviceType
{
    All, KeyboardMouse, Gamepad, Touch,
}
