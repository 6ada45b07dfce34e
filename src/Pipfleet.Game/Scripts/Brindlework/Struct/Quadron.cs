namespace Pipfleet.Game;

/// <summary>A rectangle as a horizontal and a vertical range.</summary>
public struct Quadron(Couple pX, Couple pY)
{
    public Couple x = pX;
    public Couple y = pY;

    public Quadron(float xMin, float xMax, float yMin, float yMax)
        : this(new Couple(xMin, xMax), new Couple(yMin, yMax)) { }

    public readonly Couple X => x;
    public readonly Couple Y => y;

    /// <summary>A random point inside.</summary>
    public readonly Vector2 Randomize => new(x.Rand, y.Rand);

    public static Quadron operator *(Quadron area, float factor) =>
        new(area.x.min * factor, area.x.max * factor, area.y.min * factor, area.y.max * factor);

    public static Quadron operator *(float factor, Quadron area) => area * factor;

    /// <summary>A positive margin shrinks every side.</summary>
    public readonly Quadron Resize(Vector2 margin) => new(x.min + margin.X, x.max - margin.X, y.min + margin.Y, y.max - margin.Y);

    public override readonly string ToString() => $"Quadron = {x}, {y}";
}
