/*
 * Gives fixed answers: Current is null and IsEN is true.
 */
namespace Pipfleet.Game;

// TODO
public class PlatformConfig : Asset
{
    public static PlatformConfig? Current => null;

    public bool IsEN => true;
}
