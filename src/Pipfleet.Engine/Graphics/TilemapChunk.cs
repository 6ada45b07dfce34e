using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Tiles;

namespace Pipfleet.Engine.Graphics;

/// <summary>What a square of a tilemap shows, worked out once.</summary>
internal sealed class TilemapChunk
{
    public const int Side = 8;

    /// <summary>Parts of coats that show nothing are left out only where a unit covers at least this many pixels.</summary>
    public const float HidingPixelsPerUnit = 8f;

    /// <summary>How many cells round the chunk are read: a shifted coat may lie over the next cell, whose outline reads the one beyond.</summary>
    private const int Reach = 2;

    private const int Across = Side + 2 * Reach;

    private static readonly List<TerrainTile> Above = [];

    /// <summary>Read only while the chunk is worked out.</summary>
    private readonly Tile?[] tiles = new Tile?[Across * Across];
    private readonly Cell origin;

    public TilemapChunk(Tilemap map, Cell chunk)
    {
        origin = new Cell(chunk.X * Side - Reach, chunk.Y * Side - Reach);
        for (var i = 0; i < tiles.Length; i++)
            tiles[i] = map.GetTile(origin + new Cell(i % Across, i / Across));

        for (var i = 0; i < Side * Side; i++)
        {
            var cell = new Cell(chunk.X * Side + i % Side, chunk.Y * Side + i / Side);
            if (TileAt(cell) is SpriteTile tile)
                Sprites.Add((cell, tile));
            for (var corner = 0; corner < 4; corner++)
            {
                if (Around(cell, corner) is not TerrainTile terrain || Pieces.TryGetValue(terrain, out var pieces) && pieces[^1].Cell == cell)
                    continue;

                Pieces.TryAdd(terrain, []);
                var piece = PieceOf(terrain, cell);
                Pieces[terrain].Add((cell, piece, MeasureCoats(terrain, cell, piece)));
            }
        }

        tiles = [];
    }

    /// <summary>
    /// The pieces of <see cref="OutlineField"/>, each centred on its cell's lower-left corner, and for each coat two sets of its
    /// parts, a bit each: those where it may leave a mark, and of those, the ones that no later opaque coat hides.
    /// </summary>
    public Dictionary<TerrainTile, List<(Cell Cell, int Piece, ushort[] Parts)>> Pieces { get; } = [];

    public List<(Cell Cell, SpriteTile Tile)> Sprites { get; } = [];

    public static Cell Holding(Cell cell) =>
        new(Scalar.FloorToInt(cell.X / (float)Side), Scalar.FloorToInt(cell.Y / (float)Side));

    private Tile? TileAt(Cell cell) => tiles[(cell.Y - origin.Y) * Across + cell.X - origin.X];

    /// <summary>The lower-left, lower-right, upper-left and upper-right cell of a piece.</summary>
    private Tile? Around(Cell cell, int corner) => TileAt(cell - new Cell(1 - corner % 2, 1 - corner / 2));

    private int PieceOf(TerrainTile terrain, Cell cell)
    {
        var piece = 0;
        for (var corner = 0; corner < 4; corner++)
            piece |= terrain.Covers(Around(cell, corner)) ? 1 << corner : 0;
        return piece;
    }

    /// <summary>Only where the terrain is itself one of the four cells does it have a piece to draw.</summary>
    private bool Has(TerrainTile terrain, Cell cell) =>
        Around(cell, 0) == terrain || Around(cell, 1) == terrain || Around(cell, 2) == terrain || Around(cell, 3) == terrain;

    private ushort[] MeasureCoats(TerrainTile terrain, Cell cell, int piece)
    {
        Above.Clear();
        for (var y = -Reach; y < Reach; y++)
        {
            for (var x = -Reach; x < Reach; x++)
            {
                if (TileAt(cell + new Cell(x, y)) is TerrainTile other && other.Level > terrain.Level && !Above.Contains(other))
                    Above.Add(other);
            }
        }

        var parts = new ushort[2 * terrain.Coats.Length];
        for (var below = 0; below < terrain.Coats.Length; below++)
        {
            var coat = terrain.Coats[below];
            for (var part = 0; part < OutlineField.Parts * OutlineField.Parts; part++)
            {
                if (coat.IsClearOver(OutlineField.Range(piece, terrain.Square, part), HidingPixelsPerUnit))
                    continue;

                parts[2 * below] |= (ushort)(1 << part);
                var place = new Cell(cell.X * OutlineField.Parts + part % OutlineField.Parts, cell.Y * OutlineField.Parts + part / OutlineField.Parts)
                    - new Cell(OutlineField.Parts / 2, OutlineField.Parts / 2);
                if (!IsHidden(terrain, below, cell, place))
                    parts[2 * below + 1] |= (ushort)(1 << part);
            }
        }

        return parts;
    }

    /// <summary>A coat is drawn after the lower ones of its terrain, and after every terrain of a lower level.</summary>
    private bool IsHidden(TerrainTile terrain, int below, Cell cell, Cell place)
    {
        var offset = terrain.Coats[below].Offset;
        for (var above = below + 1; above < terrain.Coats.Length; above++)
        {
            if (Hides(terrain, terrain.Coats[above], cell, place, offset))
                return true;
        }

        foreach (var other in Above)
        {
            foreach (var coat in other.Coats)
            {
                if (Hides(other, coat, cell, place, offset))
                    return true;
            }
        }

        return false;
    }

    /// <summary>Whether a coat of a terrain hides the whole of a part, counted over the map in parts, of a coat with the given offset.</summary>
    private bool Hides(TerrainTile terrain, Coat coat, Cell cell, Cell place, Vector2 offset)
    {
        var shift = (offset - coat.Offset) * OutlineField.Parts / Tilemap.CellSize;
        var (low, high) = ((Vector2)place + shift + new Vector2(1e-3f), (Vector2)place + shift + new Vector2(1f - 1e-3f));
        for (var y = Scalar.FloorToInt(low.Y); y <= Scalar.FloorToInt(high.Y); y++)
        {
            for (var x = Scalar.FloorToInt(low.X); x <= Scalar.FloorToInt(high.X); x++)
            {
                // Pieces are centred on their cells' lower-left corners, so the parts are counted from half a cell down and left.
                var (across, up) = (x + OutlineField.Parts / 2, y + OutlineField.Parts / 2);
                var owner = new Cell(Scalar.FloorToInt(across / (float)OutlineField.Parts), Scalar.FloorToInt(up / (float)OutlineField.Parts));
                if (Math.Abs(owner.X - cell.X) > 1 || Math.Abs(owner.Y - cell.Y) > 1 || !Has(terrain, owner))
                    return false;

                var piece = PieceOf(terrain, owner);
                var part = (up - owner.Y * OutlineField.Parts) * OutlineField.Parts + across - owner.X * OutlineField.Parts;
                if ((coat.EdgeOnly && piece == OutlineField.Full) || !coat.IsOpaqueOver(OutlineField.Range(piece, terrain.Square, part), HidingPixelsPerUnit))
                    return false;
            }
        }

        return true;
    }
}
