using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Graphics;

public static class Areas
{
    /// <summary>The smallest upright rectangle that holds the area once it is moved by the matrix.</summary>
    public static Rect Transformed(this Rect area, in Matrix3x2 matrix)
    {
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * area.Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * area.Height);
        return Rect.FromCenter(Vector2.Transform(area.Center, matrix), size);
    }
}
