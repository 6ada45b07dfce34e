/*
 * Places a subclass's local outline in the world and caches it. Outline, Offset and LocalRadius
 * feed Project and RadiusAt, and Place keeps the result for Bounds and WorldShape until OnMoved
 * marks it out of date. Solids runs the same steps for the pose it is given and makes the solver's
 * shape from them, leaving the cache alone.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Physics;

/// <summary>A collider that is one convex shape, turned and scaled with its object.</summary>
public abstract class ShapeCollider : Collider
{
    private const float LeastSolidSize = 0.01f;

    private readonly Vector2[] points = new Vector2[Convex.MostPoints];
    private int count;
    private float radius;
    private Rect bounds;
    private bool isPlaced;

    [Authored]
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    public override Rect Bounds
    {
        get
        {
            Place();
            return bounds;
        }
    }

    /// <summary>
    /// The outline looks into the collider's own buffer, so a later Place overwrites it; use it
    /// before the collider moves again.
    /// </summary>
    internal Convex WorldShape
    {
        get
        {
            Place();
            return new Convex(points.AsSpan(0, count), radius);
        }
    }

    internal ColliderIndex.Filing? Filed { get; set; }

    internal bool IsMisfiled { get; set; }

    internal long LastSearch { get; set; }

    private protected virtual float LocalRadius => 0f;

    /// <summary>Writes the outline around <see cref="Offset"/> and returns the number of its points.</summary>
    private protected abstract int Outline(Span<Vector2> outline);

    private protected override void OnMoved()
    {
        isPlaced = false;
        ColliderIndex.Invalidate(this);
        base.OnMoved();
    }

    private protected override IEnumerable<Shape> Solids(Matrix3x2 pose)
    {
        var outline = new Vector2[Convex.MostPoints];
        outline = outline[..Project(pose, outline)];
        // The density is 0 because Rigidbody sets the mass itself before each solve.
        if (outline.Length == 1 && RadiusAt(pose) > LeastSolidSize)
            yield return new CircleShape(RadiusAt(pose), 0f) { Position = outline[0].ToSolver() };
        else if (Convex.Winding(outline) > LeastSolidSize)
            yield return new PolygonShape(new Vertices(outline.Select(SolverVectors.ToSolver)), 0f);
    }

    private void Place()
    {
        // The cache counts only while the collider is live; otherwise each read places it anew.
        if (isPlaced && IsLive)
            return;

        isPlaced = true;
        count = Project(Transform.WorldMatrix, points);
        radius = RadiusAt(Transform.WorldMatrix);
        bounds = new Convex(points.AsSpan(0, count), radius).Bounds;
    }

    private int Project(Matrix3x2 pose, Span<Vector2> outline)
    {
        outline = outline[..Outline(outline)];
        foreach (ref var point in outline)
            point = Vector2.Transform(point + Offset, pose);
        // A mirroring scale or a clockwise outline makes the winding negative; reversing restores
        // the order Convex needs.
        if (Convex.Winding(outline) < 0f)
            outline.Reverse();
        return outline.Length;
    }

    /// <summary>
    /// Takes the larger of the two axis scales: a radius of 1 scaled by (2, 3) becomes 3.
    /// </summary>
    private float RadiusAt(Matrix3x2 pose) =>
        LocalRadius * MathF.Max(new Vector2(pose.M11, pose.M12).Length(), new Vector2(pose.M21, pose.M22).Length());
}
