/*
 * Finds bounds, nearest points and the distance one outline travels before meeting another. Sweep
 * reduces the moving shape to a point by growing the target, by the radius alone for a circle and
 * through Subtract for an outline, and Ray then casts that point. Outlines need at least one point
 * and anticlockwise order, since the edge tests take the left side as inside. Directions must have
 * unit length, or be zero, for the results to be distances.
 */
using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Physics;

/// <summary>A convex outline, anticlockwise, thickened by a radius. A single point with a radius is a circle.</summary>
internal readonly ref struct Convex(ReadOnlySpan<Vector2> points, float radius)
{
    public const int MostPoints = 8;

    public ReadOnlySpan<Vector2> Points { get; } = points;

    public float Radius { get; } = radius;

    public Rect Bounds
    {
        get
        {
            var (min, max) = (Points[0], Points[0]);
            foreach (var point in Points[1..])
                (min, max) = (Vector2.MinNative(min, point), Vector2.MaxNative(max, point));
            return Rect.FromCorners(min - new Vector2(Radius), max + new Vector2(Radius));
        }
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Goes anticlockwise from the lower left: size (2, 2) about the origin gives (-1, -1), (1,
    /// -1), (1, 1), (-1, 1). The span needs room for four corners.
    /// </summary>
    public static void Box(Vector2 center, Vector2 size, Span<Vector2> corners)
    {
        var half = size / 2f;
        corners[0] = center - half;
        corners[1] = center + half with { Y = -half.Y };
        corners[2] = center + half;
        corners[3] = center + half with { X = -half.X };
    }

    /// <summary>Twice the area; negative for a clockwise outline.</summary>
    public static float Winding(ReadOnlySpan<Vector2> points)
    {
        // Sums triangles fanned out from the first point: a unit square gives 1 + 1 = 2, and fewer
        // than three points give 0.
        var sum = 0f;
        for (var i = 2; i < points.Length; i++)
            sum += Cross(points[i - 1] - points[0], points[i] - points[0]);
        return sum;
    }

    /// <summary>The nearest point on or inside the outline, the radius left aside.</summary>
    public Vector2 Nearest(Vector2 target)
    {
        if (Points.Length == 1)
            return Points[0];

        var nearest = target;
        var least = float.MaxValue;
        var inside = true;
        var from = Points[^1];
        foreach (var to in Points)
        {
            var edge = to - from;
            inside &= Cross(edge, target - from) > 0f;
            // The floor under the divisor keeps a repeated point, whose edge has no length, from
            // dividing zero by zero.
            var share = Vector2.Dot(target - from, edge) / MathF.Max(edge.LengthSquared(), 1e-12f);
            var candidate = from + edge * Scalar.Clamp01(share);
            var gap = Vector2.DistanceSquared(candidate, target);
            if (gap < least)
                (nearest, least) = (candidate, gap);
            from = to;
        }

        return inside ? target : nearest;
    }

    /// <summary>How far <paramref name="mover"/> travels before it touches: 0 if it does already, infinity if never.</summary>
    public float Sweep(Convex mover, Vector2 direction)
    {
        var radius = Radius + mover.Radius;
        if (mover.Points.Length == 1)
            return new Convex(Points, radius).Ray(mover.Points[0], direction);

        // The difference holds the shifts that bring the two outlines together. A mover over x 0
        // to 1 and a target over 3 to 5 give 2 to 5, so a ray going right from zero meets it after
        // 2.
        Span<Vector2> difference = stackalloc Vector2[2 * MostPoints];
        return new Convex(difference[..Subtract(mover.Points, difference)], radius).Ray(Vector2.Zero, direction);
    }

    private float Ray(Vector2 origin, Vector2 direction)
    {
        if (Vector2.DistanceSquared(Nearest(origin), origin) <= Radius * Radius)
            return 0f;

        var first = float.PositiveInfinity;
        if (direction == Vector2.Zero)
            return first;

        var from = Points[^1];
        foreach (var to in Points)
        {
            // Each corner counts as a circle: with radius 5, a corner 10 ahead and 3 aside is met
            // at 10 - 4 = 6.
            var ahead = Vector2.Dot(to - origin, direction);
            var aside = Cross(to - origin, direction);
            if (ahead > 0f && MathF.Abs(aside) <= Radius)
                first = MathF.Min(first, ahead - MathF.Sqrt(Radius * Radius - aside * aside));

            var edge = to - from;
            var closing = Cross(edge, direction);
            // Only edges the ray crosses inwards count. An edge without length gives 0 here, so it
            // never reaches the division by its length.
            if (closing > 0f)
            {
                var start = from + new Vector2(edge.Y, -edge.X) * (Radius / edge.Length()) - origin;
                var distance = Cross(edge, start) / closing;
                if (distance >= 0f && Cross(direction, start) / closing is >= 0f and <= 1f)
                    first = MathF.Min(first, distance);
            }

            from = to;
        }

        return first;
    }

    /// <summary>The Minkowski difference, made by merging the edges of both outlines in order of their angle.</summary>
    private int Subtract(ReadOnlySpan<Vector2> other, Span<Vector2> result)
    {
        // The other outline counts as negated, so its highest point is the lowest one there.
        // Starting both at their lowest makes the edges of each come in rising angle.
        var (mine, theirs) = (Lowest(Points, 1f), Lowest(other, -1f));
        var (mineLeft, theirsLeft) = (Points.Length > 1 ? Points.Length : 0, other.Length);
        var count = 0;
        while (mineLeft + theirsLeft > 0)
        {
            result[count++] = Points[mine] - other[theirs];
            var (nextMine, nextTheirs) = ((mine + 1) % Points.Length, (theirs + 1) % other.Length);
            var turn = Cross(Points[nextMine] - Points[mine], other[theirs] - other[nextTheirs]);
            // Parallel edges give a turn of 0 and are taken together, so two upright boxes yield 4
            // points, not 8. If the turn is not a number, theirs still advances and the loop ends.
            var stepMine = theirsLeft == 0 || (mineLeft > 0 && turn >= 0f);
            var stepTheirs = mineLeft == 0 || (theirsLeft > 0 && turn <= 0f);
            if (stepMine)
                (mine, mineLeft) = (nextMine, mineLeft - 1);
            if (stepTheirs || !stepMine)
                (theirs, theirsLeft) = (nextTheirs, theirsLeft - 1);
        }

        return count;
    }

    private static int Lowest(ReadOnlySpan<Vector2> points, float sign)
    {
        var lowest = 0;
        for (var i = 1; i < points.Length; i++)
        {
            var step = (points[i] - points[lowest]) * sign;
            if (step.Y < 0f || (step.Y == 0f && step.X < 0f))
                lowest = i;
        }

        return lowest;
    }
}
