namespace Pipfleet.Game;

/// <summary>Whatever moves a ship.</summary>
public interface IMovable
{
    bool Activated { get; set; }

    Vector2 Velocity { get; }

    Vector2 Direction { get; set; }
}
