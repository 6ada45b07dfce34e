namespace Pipfleet.Game;

/// <summary>The side on which an input prompt puts its text.</summary>
public enum Direction
{
    Right,
    Left,
    Up,
    Down,
}
