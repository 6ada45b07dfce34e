/*
 * Keyboards by name, which is both an icon folder and an icon name's prefix.
 */
namespace Pipfleet.Game;

public enum KeyboardType
{
    Windows, Mac,
}
