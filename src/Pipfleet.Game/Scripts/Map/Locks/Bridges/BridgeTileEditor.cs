namespace Pipfleet.Game;

/// <summary>What the designer says about a bridge tile's shape.</summary>
public sealed class BridgeTileEditor : Component
{
    /// <summary>The tile rests on the shore, so it makes no ripples.</summary>
    public bool LinkToGround;

    public bool Big;
}
