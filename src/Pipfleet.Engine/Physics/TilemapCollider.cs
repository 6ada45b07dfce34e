using nkast.Aether.Physics2D.Collision.Shapes;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Tiles;

namespace Pipfleet.Engine.Physics;

/// <summary>Fills every cell of the object's <see cref="Tilemap"/> that has a tile.</summary>
public sealed class TilemapCollider : Collider
{
    private static readonly Cell[] Sides = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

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

    /// <summary>One edge for each straight stretch of wall, so that there are no seams to catch on.</summary>
    private protected override IEnumerable<Shape> Solids(Matrix3x2 pose)
    {
        foreach (var cell in tilemap.Cells.Keys)
        {
            foreach (var side in Sides)
            {
                var along = new Cell(-side.Y, side.X);
                if (!IsExposed(cell, side) || IsExposed(cell - along, side))
                    continue;

                var last = cell;
                while (IsExposed(last + along, side))
                    last += along;
                yield return new EdgeShape(Corner(cell, side - along).ToSolver(), Corner(last, side + along).ToSolver());
            }
        }

        Vector2 Corner(Cell cell, Cell towards) =>
            Vector2.Transform(((Vector2)cell + (Vector2.One + (Vector2)towards) / 2f) * Tilemap.CellSize, pose);
    }

    private bool IsExposed(Cell cell, Cell side) => tilemap.HasTile(cell) && !tilemap.HasTile(cell + side);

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
