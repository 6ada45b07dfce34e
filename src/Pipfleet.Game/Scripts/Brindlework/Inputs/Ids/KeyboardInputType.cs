/*
 * Icon shapes; the mouse buttons and Scroll must keep their KeyboardInputId names, because
 * GetKeyType converts by name.
 */
namespace Pipfleet.Game;

public enum KeyboardInputType
{
    KeyBig, KeySmall, Arrows, Mouse, LeftButton, MiddleButton, RightButton, Scroll,
}
