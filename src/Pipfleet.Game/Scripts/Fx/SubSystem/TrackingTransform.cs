namespace Pipfleet.Game;

/// <summary>
/// A pose held at an offset in the world from another. It is worked out when it is read, not placed every frame, so that
/// the shadows of thousands of flying bullets cost nothing until they are drawn. Its turn and scale stay its own.
/// </summary>
public sealed class TrackingTransform : Transform
{
    private readonly Action outdate;
    private Transform? tracked;
    private Vector2 offset;

    public TrackingTransform() => outdate = MarkMoved;

    /// <summary>The position set while it tracks is kept for when it stops.</summary>
    public override Vector2 LocalPosition
    {
        get
        {
            if (tracked is null)
                return base.LocalPosition;

            // Reading where it is keeps it telling of its changes.
            var place = tracked.Position + offset;
            if (Parent is not { } parent)
                return place;

            // Beside what it tracks, the offset need only be turned and scaled into their parent's axes.
            if (tracked.Parent == parent && ToParentAxes(parent, offset) is { } local)
                return tracked.LocalPosition + local;
            return parent.ToLocal(place);
        }

        set => base.LocalPosition = value;
    }

    /// <summary>Follows <paramref name="target"/> at <paramref name="worldOffset"/>, or stops following with none.</summary>
    public void Track(Transform? target, Vector2 worldOffset)
    {
        tracked?.Moved -= outdate;
        (tracked, offset) = (target, worldOffset);
        tracked?.Moved += outdate;
        MarkMoved();
    }

    /// <summary>None where the parent is scaled to nothing.</summary>
    private static Vector2? ToParentAxes(Transform parent, Vector2 worldOffset)
    {
        var pose = parent.WorldMatrix;
        pose.Translation = Vector2.Zero;
        return Matrix3x2.Invert(pose, out var inverse) ? Vector2.TransformNormal(worldOffset, inverse) : null;
    }
}
