namespace Pipfleet.Game;

/// <summary>How an enemy that moves in straight lines picks its next direction.</summary>
public enum GridMoveMode
{
    Bounce,
    Follow,
    FollowRandom,
    Independant,
    Random,
}
