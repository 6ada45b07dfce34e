using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Graphics;

/// <summary>
/// Quads that look the same from one frame to the next, which the program may draw once into a picture of their area and
/// then show as that picture, until <see cref="Version"/> moves on. A renderer owns each one and says when it changes.
/// </summary>
public sealed class HeldPicture(Rect area)
{
    /// <summary>In the pass's space; the picture covers it exactly.</summary>
    public Rect Area { get; } = area;

    public int Version { get; private set; }

    /// <summary>How many pixels of the picture one unit covers.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>Its area is cut into so many squares each way, and only those that something was drawn over are shown.</summary>
    internal const int Squares = 8;

    private object? look;

    /// <summary>A bit for each square that something was drawn over, row by row from the lower left.</summary>
    internal ulong Covered { get; private set; }

    /// <summary>Moves <see cref="Version"/> on when the picture would differ from what it was last made with.</summary>
    /// <param name="look">Whatever else the quads are made with. Only a change of it is kept, so a steady frame allocates nothing.</param>
    public void Update<T>(float pixelsPerUnit, T look)
        where T : struct, IEquatable<T>
    {
        if (pixelsPerUnit == PixelsPerUnit && this.look is T known && known.Equals(look))
            return;

        (PixelsPerUnit, this.look) = (pixelsPerUnit, look);
        Version++;
    }

    internal void Uncover() => Covered = 0;

    internal void Cover(Rect part)
    {
        var (low, high) = ((part.Min - Area.Min) / Area.Size * Squares, (part.Max - Area.Min) / Area.Size * Squares);
        var (fromX, fromY) = (Math.Max((int)MathF.Floor(low.X), 0), Math.Max((int)MathF.Floor(low.Y), 0));
        var (toX, toY) = (Math.Min((int)MathF.Ceiling(high.X), Squares), Math.Min((int)MathF.Ceiling(high.Y), Squares));
        for (var y = fromY; y < toY; y++)
        {
            for (var x = fromX; x < toX; x++)
                Covered |= 1UL << (y * Squares + x);
        }
    }
}
