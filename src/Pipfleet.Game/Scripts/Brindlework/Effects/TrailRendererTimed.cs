/*
 * While emit is on, Lay records the object's position in points, oldest first; Rebuild drops those
 * past lifeTime and turns the rest into a strip with two vertices a point. IsRebuildDue limits how
 * often that happens. The strip sits on an object of its own, made in OnEnabled and removed in
 * OnDisabled.
 */
namespace Pipfleet.Game;

/// <summary>Lays points behind its object, and draws a ribbon through those that are still young.</summary>
public sealed class TrailRendererTimed : Component
{
    /// <summary>
    /// LineBreak marks the end of a stroke: no ribbon is drawn from it to the next point.
    /// </summary>
    private record struct Point(Vector2 Position, float TimeCreated, bool LineBreak = false);

    private readonly List<Point> points = [];

    public bool emit = true;

    /// <summary>Seconds of emission left; 0 is endless.</summary>
    public float emitTime;
    public Material? material;
    public float lifeTime = 1f;

    /// <summary>Over a point's life; without any, white fades to nothing.</summary>
    public Color[] colors = [];

    /// <summary>Widths over a point's life; without any, 1.</summary>
    public float[] sizes = [];
    public int movePixelsForRebuild = 6;
    public float maxRebuildTime = 0.1f;
    public float minVertexDistance = 0.1f;
    public float maxVertexDistance = 10f;
    public float maxAngle = 3f;
    public bool autoDestruct;

    private MeshRenderer mesh = null!;
    private Vector2 lastPosition;
    private Vector2 lastCameraPosition1;
    private Vector2 lastCameraPosition2;
    private float lastRebuildTime;
    private bool lastFrameEmit = true;

    protected override void OnEnabled()
    {
        lastPosition = Transform.Position;
        mesh = new SceneObject("Trail").Add(new MeshRenderer { SharedMaterial = material ?? Material.Default });
    }

    protected override void OnDisabled() => mesh.SceneObject.Remove();

    protected override void OnFrame()
    {
        // Running out leaves -1, since 0 would mean endless. Switching emit back on then needs a
        // new emitTime as well, or it ends again in the same frame.
        if (emit && emitTime != 0f && (emitTime -= Time.Delta) <= 0f)
            (emit, emitTime) = (false, -1f);
        // Waits until the last point has aged out, so the ribbon can fade first.
        if (!emit && points.Count == 0 && autoDestruct)
            SceneObject.Remove();
        if (IsRemoved || Camera.Main is not { } camera)
            return;

        if (emit)
            Lay(new Point(Transform.Position, Time.Now));
        else if (lastFrameEmit && points.Count > 0)
            points[^1] = points[^1] with { LineBreak = true };
        lastFrameEmit = emit;

        // IsRebuildDue reads the first two points, so shorter lists must go straight to Rebuild.
        if (points.Count < 2 || IsRebuildDue(camera))
            Rebuild();
    }

    private static T Sample<T>(T[] values, float ratio, Func<T, T, float, T> lerp)
    {
        // Three values at ratio 0.75 give position 1.5, halfway between the second and third. At
        // ratio 1 both indexes are the last. The array must not be empty.
        var position = Scalar.Clamp01(ratio) * (values.Length - 1);
        return lerp(values[(int)position], values[Scalar.CeilToInt(position)], position % 1f);
    }

    private void Lay(Point here)
    {
        // Measured from where the last point was added, not from where it has been dragged since.
        var moved = Vector2.Distance(lastPosition, here.Position);

        // The end of a finished stroke stays put; moved, it would stretch the old stroke across the gap to the new one.
        var isStrokeOpen = points is [.., { LineBreak: false }];
        // The last point of an open stroke follows the object, its age renewed, until a bend or a
        // long move calls for a new one. Bend reads three points, so the count is tested before
        // it.
        if (moved > minVertexDistance && (!isStrokeOpen || points.Count <= 2 || Bend() > maxAngle || moved > maxVertexDistance))
        {
            points.Add(here);
            lastPosition = here.Position;
        }
        else if (isStrokeOpen)
            points[^1] = here;
    }

    private float Bend()
    {
        var (before, after) = (points[^2].Position - points[^3].Position, points[^1].Position - points[^2].Position);
        // Sections of almost no length have no usable direction and count as straight.
        return before.Length() * after.Length() < 1e-15f ? 0f : MathF.Abs(Scalar.DeltaAngle(before.Angle(), after.Angle()));
    }

    private bool IsRebuildDue(Camera camera)
    {
        var (first, second) = (camera.WorldToScreen(points[0].Position), camera.WorldToScreen(points[1].Position));
        // Adds up how far the two oldest points have shifted on the screen. The stored positions
        // change only when a rebuild is due, so slow movement builds up.
        var pixels = Vector2.Distance(lastCameraPosition1, first) + Vector2.Distance(lastCameraPosition2, second);
        if (pixels <= movePixelsForRebuild && Time.Now - lastRebuildTime <= maxRebuildTime)
            return false;

        (lastCameraPosition1, lastCameraPosition2) = (first, second);
        return true;
    }

    private void Rebuild()
    {
        lastRebuildTime = Time.Now;
        // Goes before the loop, so that point i owns vertices 2i and 2i + 1.
        points.RemoveAll(point => Time.Now - point.TimeCreated > lifeTime);
        mesh.Clear();
        for (var i = 0; i < points.Count && points.Count > 1; i++)
        {
            var age = Scalar.InverseLerp(0f, lifeTime, Time.Now - points[i].TimeCreated);
            var color = colors.Length > 0 ? Sample(colors, age, Color.Lerp) : Color.White * (1f - age);
            var width = sizes.Length > 0 ? Sample(sizes, age, Scalar.Lerp) : 1f;
            // Runs from the point to the one before it; the first point borrows the second's
            // direction.
            var along = points[Math.Max(i, 1) - 1].Position - points[Math.Max(i, 1)].Position;
            var side = along.Normalized().Rotated(90f) * width / 2f;
            mesh.Vertices.AddRange(points[i].Position + side, points[i].Position - side);
            mesh.Colors.AddRange(color, color);
            // Point 1 adds triangles 0, 1, 2 and 3, 2, 1, which fill the section back to point 0.
            if (i > 0 && !points[i - 1].LineBreak)
                mesh.Triangles.AddRange(2 * i - 2, 2 * i - 1, 2 * i, 2 * i + 1, 2 * i, 2 * i - 1);
        }
    }
}
