/*
 * Offers an array of ten NPC ids and counts fixed at zero.
 */
namespace Pipfleet.Game;

// TODO: the flags.
public static class WorldState
{
    public static readonly NpcIds[] ListNpcToFree = new NpcIds[10];

    public static int NbNpcFreed => 0;

    public static int NbNpcTinyFreed => 0;
}
