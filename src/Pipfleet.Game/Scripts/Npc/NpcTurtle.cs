namespace Pipfleet.Game;

// TODO: the ride.
public sealed class NpcTurtle : MiniBehaviour
{
    public static bool Sailing { get; private set; }
}
