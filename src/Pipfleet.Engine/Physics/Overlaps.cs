using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Physics;

/// <summary>Finds every collider in an area, triggers included.</summary>
public static class Overlaps
{
    /// <summary>Empties <paramref name="found"/>, fills it and returns it, so that callers can keep one list.</summary>
    public static List<Collider> Circle(Vector2 center, float radius, LayerMask layers, List<Collider> found)
    {
        var probe = new Probe(new Convex(new ReadOnlySpan<Vector2>(in center), radius));
        found.Clear();
        ColliderIndex.Search(ref probe, layers, found);
        return found;
    }
}
