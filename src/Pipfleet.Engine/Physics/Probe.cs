using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Physics;

/// <summary>A shape on its way along a line, and the nearest thing it has met so far.</summary>
internal ref struct Probe
{
    private readonly Convex shape;
    private readonly Vector2 direction;
    private readonly Vector2 origin;
    private float reach;

    public Probe(Convex shape, Vector2 direction = default, float distance = 0f)
    {
        this.shape = shape;
        this.direction = distance > 0f ? direction.Normalized() : Vector2.Zero;
        reach = MathF.Max(distance, 0f);
        var start = shape.Bounds;
        var travel = this.direction * reach;
        origin = start.Center;
        Min = start.Min + Vector2.MinNative(travel, Vector2.Zero);
        Max = start.Max + Vector2.MaxNative(travel, Vector2.Zero);
    }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public RayHit? Hit { get; private set; }

    public readonly bool Reaches(in Rect area) =>
        area.X <= Max.X && area.Y <= Max.Y && area.X + area.Width >= Min.X && area.Y + area.Height >= Min.Y;

    /// <summary>True if the target is met no later than anything before it.</summary>
    public bool Meet(Collider collider, scoped Convex target)
    {
        var distance = target.Sweep(shape, direction);
        if (!(distance <= reach))
            return false;

        reach = distance;
        var center = origin + direction * distance;
        var core = target.Nearest(center);
        Hit = new RayHit(collider, core + (center - core).ClampLength(target.Radius), distance);
        return true;
    }
}
