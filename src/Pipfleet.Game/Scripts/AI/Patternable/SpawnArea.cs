namespace Pipfleet.Game;

/// <summary>The rectangle, around this object, in which a sneaker may come up.</summary>
public sealed class SpawnArea : Component
{
    public Vector2 Size;
}
