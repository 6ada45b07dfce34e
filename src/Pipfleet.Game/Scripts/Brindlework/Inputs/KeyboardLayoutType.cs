/*
 * Key layouts, stored in the settings by number, so their order must stay.
 */
namespace Pipfleet.Game;

public enum KeyboardLayoutType
{
    QWERTY,
    AZERTY,
}
