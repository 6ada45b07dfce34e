using Pipfleet.Engine.Content;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Tiles;

/// <summary>A sparse grid of tiles whose cell (0, 0) has its lower-left corner at the object. Never turned or scaled.</summary>
public sealed class Tilemap : Component, IGridTarget
{
    public const float CellSize = IGridTarget.CellSize;

    [Authored]
    private Dictionary<Cell, Tile> tiles = [];

    public event Action<Cell>? Changed;

    public IReadOnlyDictionary<Cell, Tile> Cells => tiles;

    Type IGridTarget.PaintType => typeof(Tile);

    public Tile? GetTile(Cell cell) => tiles.GetValueOrDefault(cell);

    public bool HasTile(Cell cell) => tiles.ContainsKey(cell);

    /// <summary>Null empties the cell.</summary>
    public void SetTile(Cell cell, Tile? tile)
    {
        if (GetTile(cell) == tile)
            return;

        if (tile is null)
            tiles.Remove(cell);
        else
            tiles[cell] = tile;
        Changed?.Invoke(cell);
    }

    /// <summary>The lowest and highest filled cell on each axis; <c>Max</c> lies below <c>Min</c> when there is none.</summary>
    public (Cell Min, Cell Max) MeasureBounds() => tiles.Count == 0
        ? (new Cell(0, 0), new Cell(-1, -1))
        : (new Cell(tiles.Keys.Min(cell => cell.X), tiles.Keys.Min(cell => cell.Y)),
            new Cell(tiles.Keys.Max(cell => cell.X), tiles.Keys.Max(cell => cell.Y)));

    public Cell WorldToCell(Vector2 position)
    {
        var local = (position - Transform.Position) / CellSize;
        return new Cell(Scalar.FloorToInt(local.X), Scalar.FloorToInt(local.Y));
    }

    /// <summary>The cell's lower-left corner.</summary>
    public Vector2 CellToWorld(Cell cell) => Transform.Position + (Vector2)cell * CellSize;

    public Vector2 CellCenter(Cell cell) => CellToWorld(cell) + new Vector2(CellSize / 2f);

    void IGridTarget.Paint(Vector2 position, Asset? paint) => SetTile(WorldToCell(position), (Tile?)paint);
}
