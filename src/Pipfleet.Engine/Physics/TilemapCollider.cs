using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Tiles;

namespace Pipfleet.Engine.Physics;

/// <summary>Fills every cell of the object's <see cref="Tilemap"/> that has a tile.</summary>
public sealed class TilemapCollider : Collider
{
    private Tilemap tilemap = null!;
    private bool[]? filled;
    private Cell first;
    private Cell size;
    private Vector2 corner;

    public override Rect Bounds
    {
        get
        {
            Measure();
            return Rect.FromCorners(corner, corner + (Vector2)size * Tilemap.CellSize);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        tilemap = SceneObject.Get<Tilemap>() ?? throw new InvalidOperationException("A tilemap collider needs a tilemap");
        tilemap.Changed += _ => Outdate();
    }

    internal bool Meets(ref Probe probe)
    {
        var cells = filled ?? Measure();
        var min = (probe.Min - corner) / Tilemap.CellSize;
        var max = (probe.Max - corner) / Tilemap.CellSize;
        if (!(max.X >= 0f && max.Y >= 0f))
            return false;

        var (lastX, lastY) = (Math.Min((int)max.X, size.X - 1), Math.Min((int)max.Y, size.Y - 1));
        var met = false;
        for (var y = Math.Max((int)min.Y, 0); y <= lastY; y++)
        {
            for (var x = Math.Max((int)min.X, 0); x <= lastX; x++)
                met |= cells[y * size.X + x] && MeetsCell(ref probe, x, y);
        }

        return met;
    }

    private protected override void OnMoved()
    {
        filled = null;
        ColliderIndex.Tilemaps.Remove(this);
        if (IsLive)
            ColliderIndex.Tilemaps.Add(this);
        base.OnMoved();
    }

    /// <summary>
    /// One chain round each wall, so that there are no seams to catch on. Its corners are cut as the terrain rounds them when
    /// it is drawn, so that the ship slides round a corner or along a stepped bank instead of stopping dead on it.
    /// </summary>
    private protected override IEnumerable<Shape> Solids(Matrix3x2 pose)
    {
        foreach (var loop in Outline())
        {
            var vertices = new Vertices(loop.Count);
            foreach (var point in loop)
                vertices.Add(Vector2.Transform(point * Tilemap.CellSize, pose).ToSolver());
            yield return new ChainShape(vertices, createLoop: true);
        }
    }

    /// <summary>The walls' outlines in cells, each with the wall on its left.</summary>
    internal List<List<Vector2>> Outline()
    {
        var corners = new HashSet<Cell>();
        foreach (var cell in tilemap.Cells.Keys)
        {
            for (var i = 0; i < 4; i++)
                corners.Add(cell + new Cell(i % 2, i / 2));
        }

        // Each run goes from where the outline crosses one side of a cell to where it crosses the next.
        var runs = new Dictionary<(int, int), Vector2[]>();
        foreach (var corner in corners)
            AddRuns(corner, runs);

        var loops = new List<List<Vector2>>();
        while (runs.Count > 0)
        {
            var key = runs.Keys.First();
            var loop = new List<Vector2>();
            while (runs.Remove(key, out var run))
            {
                loop.AddRange(run.AsSpan(0, run.Length - 1));
                key = Key(run[^1]);
            }

            loops.Add(Simplify(loop));
        }

        return loops;
    }

    /// <summary>
    /// The outline round one corner of cells, where four of them meet; their bits are the lower-left, lower-right, upper-left
    /// and upper-right cell. Two cells that touch only at the corner are drawn joined, and are joined here too.
    /// </summary>
    private void AddRuns(Cell corner, Dictionary<(int, int), Vector2[]> runs)
    {
        var (piece, count, tile) = (0, 0, (Tile?)null);
        for (var i = 0; i < 4; i++)
        {
            var cell = corner - new Cell(1 - i % 2, 1 - i / 2);
            if (tilemap.GetTile(cell) is not { } found)
                continue;

            (piece, count, tile) = (piece | 1 << i, count + 1, tile ?? found);
        }

        var cut = tile is TerrainTile terrain ? (terrain.Square ? OutlineField.SquareRadius : OutlineField.RoundRadius) / Tilemap.CellSize : 0f;
        var at = (Vector2)corner;
        switch (piece)
        {
            case 0b0011: Add(at + new Vector2(0.5f, 0f), at - new Vector2(0.5f, 0f)); break;
            case 0b1100: Add(at - new Vector2(0.5f, 0f), at + new Vector2(0.5f, 0f)); break;
            case 0b0101: Add(at - new Vector2(0f, 0.5f), at + new Vector2(0f, 0.5f)); break;
            case 0b1010: Add(at + new Vector2(0f, 0.5f), at - new Vector2(0f, 0.5f)); break;
            default:
                for (var i = 0; i < 4; i++)
                {
                    var filled = (piece >> i & 1) == 1;
                    if (count == 1 ? filled : !filled)
                        AddCorner(new Vector2(i % 2 * 2 - 1, i / 2 * 2 - 1), convex: count == 1);
                }

                break;
        }

        void AddCorner(Vector2 towards, bool convex)
        {
            Vector2[] run =
            [
                at + new Vector2(0f, towards.Y / 2f),
                at + new Vector2(0f, towards.Y * cut),
                at + new Vector2(towards.X * cut, 0f),
                at + new Vector2(towards.X / 2f, 0f),
            ];
            if (convex != towards.X * towards.Y > 0f)
                Array.Reverse(run);
            runs.Add(Key(run[0]), run);
        }

        void Add(Vector2 from, Vector2 to) => runs.Add(Key(from), [from, to]);
    }

    private static (int, int) Key(Vector2 point) => ((int)MathF.Round(point.X * 2f), (int)MathF.Round(point.Y * 2f));

    /// <summary>Drops points that repeat the last and points in the middle of a straight stretch.</summary>
    private static List<Vector2> Simplify(List<Vector2> loop)
    {
        var kept = new List<Vector2>(loop.Count);
        foreach (var point in loop)
        {
            if (kept.Count == 0 || Vector2.DistanceSquared(kept[^1], point) > 1e-6f)
                kept.Add(point);
        }

        if (kept.Count > 1 && Vector2.DistanceSquared(kept[0], kept[^1]) <= 1e-6f)
            kept.RemoveAt(kept.Count - 1);

        for (var i = 0; i < kept.Count && kept.Count > 3;)
        {
            var (before, after) = (kept[(i + kept.Count - 1) % kept.Count], kept[(i + 1) % kept.Count]);
            var (a, b) = (kept[i] - before, after - kept[i]);
            if (MathF.Abs(a.X * b.Y - a.Y * b.X) < 1e-5f && Vector2.Dot(a, b) > 0f)
                kept.RemoveAt(i);
            else
                i++;
        }

        return kept;
    }

    private bool MeetsCell(ref Probe probe, int x, int y)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        Convex.Box(corner + new Vector2(x + 0.5f, y + 0.5f) * Tilemap.CellSize, new Vector2(Tilemap.CellSize), corners);
        return probe.Meet(this, new Convex(corners, 0f));
    }

    private bool[] Measure()
    {
        if (filled is not null)
            return filled;

        (first, var last) = tilemap.MeasureBounds();
        size = last - first + new Cell(1, 1);
        corner = tilemap.CellToWorld(first);
        filled = new bool[size.X * size.Y];
        foreach (var cell in tilemap.Cells.Keys)
            filled[(cell.Y - first.Y) * size.X + cell.X - first.X] = true;
        return filled;
    }
}
