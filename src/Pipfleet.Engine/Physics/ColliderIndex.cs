/*
 * Finds the colliders that a probe meets. Invalidate only queues a shape; the next Search refiles
 * the queue first, then tries the tilemaps one by one and the shapes in the grid cells under the
 * probe. A shape sits in the bucket of each cell its bounds cover and remembers that filing, so
 * that it can be taken out after it has moved.
 */
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Physics;

/// <summary>Where the colliders are. Shapes are filed in a grid that wraps around; tilemaps are grids already.</summary>
internal static class ColliderIndex
{
    private const int Side = 128;
    /// <summary>
    /// The grid repeats every 128 * 4 = 512 units. Shapes that far apart can share a bucket, and
    /// the bounds test in SearchBucket tells them apart.
    /// </summary>
    private const float CellSize = 4f;

    private static readonly List<ShapeCollider>?[] Buckets = new List<ShapeCollider>?[Side * Side];
    /// <summary>
    /// The layers present in each bucket, as bits. A bit is set only once the bucket exists, which
    /// lets Search skip the null check.
    /// </summary>
    private static readonly int[] BucketLayers = new int[Side * Side];
    private static readonly List<ShapeCollider> Misfiled = [];
    private static long searches;

    public static List<TilemapCollider> Tilemaps { get; } = [];

    /// <summary>The shape is filed afresh before the next search.</summary>
    public static void Invalidate(ShapeCollider shape)
    {
        if (shape.IsMisfiled)
            return;

        shape.IsMisfiled = true;
        Misfiled.Add(shape);
    }

    public static void Search(ref Probe probe, LayerMask layers, List<Collider>? found)
    {
        if (Misfiled.Count > 0)
            Refile();

        foreach (var tilemap in Tilemaps)
        {
            if (layers.Contains(tilemap.Layer) && tilemap.Meets(ref probe))
                found?.Add(tilemap);
        }

        searches++;
        var (min, max) = CellsOf(probe.Min, probe.Max);
        for (var y = min.Y; y <= max.Y; y++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                if ((BucketLayers[BucketAt(x, y)] & layers.Bits) != 0)
                    SearchBucket(Buckets[BucketAt(x, y)]!, ref probe, layers, found);
            }
        }
    }

    public static void Refile()
    {
        foreach (var shape in Misfiled)
        {
            shape.IsMisfiled = false;
            // A shape that is not live gets no filing, so it is removed and not added again.
            var filing = shape.IsLive ? FilingOf(shape) : null;
            // Filings compare by value: a move within the same cells on the same layer costs no
            // bucket work.
            if (filing == shape.Filed)
                continue;

            var old = shape.Filed;
            shape.Filed = filing;
            Update(shape, old, add: false);
            Update(shape, filing, add: true);
        }

        Misfiled.Clear();
    }

    private static void SearchBucket(List<ShapeCollider> bucket, ref Probe probe, LayerMask layers, List<Collider>? found)
    {
        foreach (var shape in bucket)
        {
            // A shape can lie in several of the cells visited; the search number makes sure it is
            // tested once.
            if (shape.LastSearch == searches || !layers.Contains(shape.Layer))
                continue;

            shape.LastSearch = searches;
            if (probe.Reaches(shape.Bounds) && probe.Meet(shape, shape.WorldShape))
                found?.Add(shape);
        }
    }

    private static Filing? FilingOf(ShapeCollider shape)
    {
        var (min, max) = CellsOf(shape.Bounds.Min, shape.Bounds.Max);
        return new Filing(min, max, shape.Layer);
    }

    private static void Update(ShapeCollider shape, Filing? filing, bool add)
    {
        if (filing is not var (min, max, _))
            return;

        for (var y = min.Y; y <= max.Y; y++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                var bucket = Buckets[BucketAt(x, y)] ??= [];
                if (add)
                    bucket.Add(shape);
                else
                    bucket.Remove(shape);

                // Rebuilt from the members, because after a removal another shape may still hold
                // the same layer.
                var layers = 0;
                foreach (var member in bucket)
                    layers |= 1 << member.Layer;
                BucketLayers[BucketAt(x, y)] = layers;
            }
        }
    }

    /// <summary>
    /// The mask wraps negative cells too: 130 becomes 2, and -1 becomes 127.
    /// </summary>
    private static int BucketAt(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    private static (Cell Min, Cell Max) CellsOf(Vector2 min, Vector2 max)
    {
        var (first, last) = (CellAt(min), CellAt(max));
        // At most 128 cells along each axis, since more would come round to the same buckets and
        // file a shape twice.
        return (first, new Cell(Math.Min(last.X, first.X + Side - 1), Math.Min(last.Y, first.Y + Side - 1)));
    }

    private static Cell CellAt(Vector2 point) => new(Line(point.X), Line(point.Y));

    /// <summary>
    /// Floor keeps cells even across zero: -0.5 falls in cell -1, where a plain cast would give 0.
    /// The clamp keeps huge coordinates within int.
    /// </summary>
    private static int Line(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate / CellSize, -1e6f, 1e6f));

    internal readonly record struct Filing(Cell Min, Cell Max, int Layer);
}
