namespace Pipfleet.Engine.Maths;

/// <summary>A pair of whole numbers: a place on a grid, or a step across it.</summary>
public readonly record struct Cell(int X, int Y)
{
    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y);

    public static explicit operator Vector2(Cell cell) => new(cell.X, cell.Y);
}
