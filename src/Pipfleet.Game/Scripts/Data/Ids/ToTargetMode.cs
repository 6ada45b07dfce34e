namespace Pipfleet.Game;

/// <summary>How a mover reaches its target.</summary>
public enum ToTargetMode
{
    Follow,
    Forward,
}
