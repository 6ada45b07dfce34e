namespace Pipfleet.Game;

/// <summary>How the ship passes from one location to the next.</summary>
public enum TransitionType
{
    Doorway,
    Hole,
}
