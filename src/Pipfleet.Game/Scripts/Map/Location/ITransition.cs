namespace Pipfleet.Game;

/// <summary>What the ship's passage animation needs to know of a passage.</summary>
public interface ITransition
{
    Transform Transform { get; }

    /// <summary>The way the ship flies to go in.</summary>
    Vector2 Direction { get; }

    Transform EntryPoint { get; }

    string DestinationLocation { get; }
}
