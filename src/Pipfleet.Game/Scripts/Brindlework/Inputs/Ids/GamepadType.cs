/*
 * Controllers by name, which is also their icon folder and the stored setting.
 */
namespace Pipfleet.Game;

public enum GamepadType
{
    XboxOne, Xbox360, PS3, PS4, Switch, PS5,
}
