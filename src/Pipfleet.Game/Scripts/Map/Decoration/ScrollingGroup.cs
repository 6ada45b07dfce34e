/*
 * Maps the camera's position inside a shrunken range onto the group's own range, which is its
 * starting point plus or minus a reach. OnCreated fixes that range once, and OnFrame moves the
 * group while in game.
 */
namespace Pipfleet.Game;

/// <summary>Decoration that slides against the camera, which makes it seem nearer or farther than the ground.</summary>
public sealed class ScrollingGroup : Component
{
    private const float ViewHalfHeight = 9f;

    [Authored] private bool customMargin;
    [Authored] private float margin;

    private Quadron limits;
    private Vector2 origin;

    protected override void OnCreated()
    {
        origin = Transform.Position;
        var reach = customMargin ? margin
            : this.GetInParent<ScrollingLayerSorter>() is { } sorter ? FxData.Map.LayersScrollingMargin[sorter.Index]
            : 0f;
        if (reach == 0f)
            Log.Warning($"ScrollingGroup{SceneObject.Name} has a scrolling margin of 0.");
        // A layer's entry of -1 defers to the authored margin, even with customMargin off.
        if (reach == -1f)
            reach = margin;
        limits = new Quadron(origin.X - reach, origin.X + reach, origin.Y - reach, origin.Y + reach);
    }

    protected override void OnFrame()
    {
        if (!GameManager.InGame)
            return;

        var camera = CameraManager.Camera;
        var inner = limits.Resize(camera.Extents(-1f) with { Y = ViewHalfHeight });
        var eye = camera.Transform.Position;
        // An eye halfway across the inner range gives 0.5, which is the group's origin.
        var x = Scalar.LerpUnclamped(limits.x.min, limits.x.max, (eye.X - inner.x.min) / (inner.x.max - inner.x.min));
        var y = Scalar.LerpUnclamped(limits.y.min, limits.y.max, (eye.Y - inner.y.min) / (inner.y.max - inner.y.min));
        // An inner range of zero width divides by zero, so the group keeps its last position.
        if (float.IsFinite(x) && float.IsFinite(y))
            Transform.Position = new Vector2(x, y);
    }
}
