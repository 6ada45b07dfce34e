using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Physics;

/// <summary>Finds the nearest collider along a line. Triggers count, and so does whatever is touched at the start.</summary>
public static class Casts
{
    public static RayHit? Ray(Vector2 origin, Vector2 direction, float distance, LayerMask layers) =>
        Circle(origin, 0f, direction, distance, layers);

    public static RayHit? Circle(Vector2 origin, float radius, Vector2 direction, float distance, LayerMask layers) =>
        Nearest(new Convex(new ReadOnlySpan<Vector2>(in origin), radius), direction, distance, layers);

    /// <summary>The box is not turned.</summary>
    public static RayHit? Box(Vector2 origin, Vector2 size, Vector2 direction, float distance, LayerMask layers)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        Convex.Box(origin, size, corners);
        return Nearest(new Convex(corners, 0f), direction, distance, layers);
    }

    private static RayHit? Nearest(Convex shape, Vector2 direction, float distance, LayerMask layers)
    {
        var probe = new Probe(shape, direction, distance);
        ColliderIndex.Search(ref probe, layers, null);
        return probe.Hit;
    }
}
