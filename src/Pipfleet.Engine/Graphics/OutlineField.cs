using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Graphics;

/// <summary>
/// The distance to a terrain's outline, for each way that four neighbouring cells can be filled. A piece spans from the middle
/// of one cell to the middles of the next; its bits are the lower-left, lower-right, upper-left and upper-right cell.
/// </summary>
public static class OutlineField
{
    internal const int Full = 15;

    /// <summary>Each piece is cut into this many parts across and up, so that what shows of a coat can be drawn alone.</summary>
    internal const int Parts = 4;

    private const int Side = 32;
    internal const float RoundRadius = 1f;
    internal const float SquareRadius = 0.4f;

    /// <summary>Red runs from one unit outside the outline to one unit inside it.</summary>
    public static Texture Texture { get; } = Make();

    private static readonly (float Low, float High)[] Ranges = MeasureParts();

    internal static Rect Uv(int piece, bool square) => new(
        (piece * Side + 0.5f) / Texture.Width,
        ((square ? Side : 0) + 0.5f) / Texture.Height,
        (Side - 1f) / Texture.Width,
        (Side - 1f) / Texture.Height);

    /// <summary>
    /// The least and the greatest depth that the shading can read in a part of a piece, counted from the lower-left part by
    /// rows, as the texture holds it: every blend of the texels nearest to the part lies between the two.
    /// </summary>
    internal static (float Low, float High) Range(int piece, bool square, int part) =>
        Ranges[((square ? Full + 1 : 0) + piece) * Parts * Parts + part];

    private static (float Low, float High)[] MeasureParts()
    {
        var ranges = new (float, float)[2 * (Full + 1) * Parts * Parts];
        for (var i = 0; i < ranges.Length; i++)
        {
            var (part, piece) = (i % (Parts * Parts), i / (Parts * Parts));
            var (low, high) = (float.MaxValue, float.MinValue);
            for (var y = First(part / Parts); y <= Last(part / Parts); y++)
            {
                for (var x = First(part % Parts); x <= Last(part % Parts); x++)
                {
                    var depth = Texture.Pixels[((piece / (Full + 1) * Side + y) * Texture.Width + piece % (Full + 1) * Side + x) * 4] / 127.5f - 1f;
                    (low, high) = (MathF.Min(low, depth), MathF.Max(high, depth));
                }
            }

            ranges[i] = (low, high);
        }

        return ranges;

        static int First(int part) => part * (Side - 1) / Parts;

        static int Last(int part) => Math.Min(((part + 1) * (Side - 1) + Parts - 1) / Parts, Side - 1);
    }

    private static Texture Make()
    {
        var texture = new Texture(Side * (Full + 1), Side * 2);
        for (var i = 0; i < texture.Width * texture.Height; i++)
        {
            var (x, y) = (i % texture.Width, i / texture.Width);
            var point = new Vector2(x % Side, y % Side) / (Side - 1f) * 2f - Vector2.One;
            var depth = Depth(x / Side, point, y < Side ? RoundRadius : SquareRadius);
            texture.Pixels[i * 4] = (byte)MathF.Round(Scalar.Clamp01(depth * 0.5f + 0.5f) * byte.MaxValue);
        }

        return texture;
    }

    private static float Depth(int piece, Vector2 point, float radius) => piece switch
    {
        0 => -1f,
        0b0011 => -point.Y,
        0b0101 => -point.X,
        0b0001 => DepthInCorner(-point, radius),
        0b0010 => DepthInCorner(point * new Vector2(1f, -1f), radius),
        0b0100 => DepthInCorner(point * new Vector2(-1f, 1f), radius),
        0b1000 => DepthInCorner(point, radius),
        0b1001 => -MathF.Max(Depth(0b0010, point, radius), Depth(0b0100, point, radius)),
        0b0110 => -MathF.Max(Depth(0b0001, point, radius), Depth(0b1000, point, radius)),
        _ => -Depth(Full - piece, point, radius),
    };

    private static float DepthInCorner(Vector2 point, float radius)
    {
        var beyond = new Vector2(radius) - point;
        return radius - Vector2.Max(beyond, Vector2.Zero).Length() - MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f);
    }
}
