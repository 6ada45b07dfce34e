/*
 * Tells a sneak behaviour to appear, the default, or to disappear.
 */
namespace Pipfleet.Game;

public sealed class AISneakData
{
    public enum SneakAction { Appear, Disappear }

    public SneakAction Action { get; init; }
}
