using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Tiles;

namespace Pipfleet.Engine.Graphics;

/// <summary>What a square of a tilemap shows, worked out once.</summary>
internal sealed class TilemapChunk
{
    public const int Side = 8;

    public TilemapChunk(Tilemap map, Cell chunk)
    {
        for (var i = 0; i < Side * Side; i++)
        {
            var cell = new Cell(chunk.X * Side + i % Side, chunk.Y * Side + i / Side);
            Tile?[] around =
            [
                map.GetTile(cell - new Cell(1, 1)),
                map.GetTile(cell - new Cell(0, 1)),
                map.GetTile(cell - new Cell(1, 0)),
                map.GetTile(cell),
            ];
            if (around[^1] is SpriteTile tile)
                Sprites.Add((cell, tile));
            foreach (var terrain in around.OfType<TerrainTile>().Distinct())
            {
                Pieces.TryAdd(terrain, []);
                Pieces[terrain].Add((cell, around.Index().Sum(each => terrain.Covers(each.Item) ? 1 << each.Index : 0)));
            }
        }
    }

    /// <summary>The pieces of <see cref="OutlineField"/>, each centred on its cell's lower-left corner.</summary>
    public Dictionary<TerrainTile, List<(Cell Cell, int Piece)>> Pieces { get; } = [];

    public List<(Cell Cell, SpriteTile Tile)> Sprites { get; } = [];

    public static Cell Holding(Cell cell) =>
        new(Scalar.FloorToInt(cell.X / (float)Side), Scalar.FloorToInt(cell.Y / (float)Side));
}
