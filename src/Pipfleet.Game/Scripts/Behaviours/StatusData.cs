/*
 * Holds a ship's stun settings; with ResistStun set, StatusManager.StunStart returns before
 * stunning.
 */
namespace Pipfleet.Game;

public sealed class StatusData
{
    public bool ResistStun;
}
