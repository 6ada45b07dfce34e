namespace Pipfleet.Game;

/// <summary>The four directions of the screen.</summary>
public enum Vector4D
{
    Right,
    Left,
    Up,
    Down,
    None,
}
