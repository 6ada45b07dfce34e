/*
 * Supplies an authored outline to ShapeCollider, which adds the offset, places it in the world and
 * puts it in anticlockwise order.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Physics;

/// <summary>A convex outline. A hollow shape is made of several.</summary>
public sealed class PolygonCollider : ShapeCollider, IValidated
{
    [Authored]
    public Vector2[] Points { get; set => Reshape(ref field, value); } = [];

    public IEnumerable<string> Problems()
    {
        // Each corner must turn the same way as the whole outline, so clockwise outlines pass too,
        // while a corner on a straight line gives 0 and is reported.
        if (Points.Length is < 3 or > Convex.MostPoints)
            yield return $"a polygon has 3 to {Convex.MostPoints} points";
        else if (Enumerable.Range(0, Points.Length).Any(corner => TurnAt(corner) * Convex.Winding(Points) <= 0f))
            yield return "a polygon must be convex";
    }

    private protected override int Outline(Span<Vector2> outline)
    {
        Points.CopyTo(outline);
        return Points.Length;
    }

    private float TurnAt(int corner) =>
        Convex.Winding([Points[corner], Points[(corner + 1) % Points.Length], Points[(corner + 2) % Points.Length]]);
}
