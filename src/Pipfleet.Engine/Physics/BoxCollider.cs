/*
 * Describes a box about the object's own origin by writing four corners and returning how many it
 * wrote.
 */
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Physics;

public sealed class BoxCollider : ShapeCollider
{
    [Authored]
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override int Outline(Span<Vector2> outline)
    {
        Convex.Box(Vector2.Zero, Size, outline);
        return 4;
    }
}
