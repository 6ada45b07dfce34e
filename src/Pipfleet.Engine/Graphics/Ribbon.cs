/*
 * Builds the quads of a strip through a row of knots, each with its own position, width and
 * colour. RibAt works out the two edges of the strip at a knot, and AddRibbon joins each rib to
 * the one before by a core quad and two fringe quads that fade to clear outwards. Fewer than two
 * knots add nothing.
 */
using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Graphics;

/// <summary>Lines with a width, for everything that draws one.</summary>
public static class Ribbon
{
    public readonly record struct Knot(Vector2 Position, float Width, Color Color);

    public static void AddLine(this DrawList list, Vector2 from, Vector2 to, float width, Color color) =>
        list.AddRibbon([new(from, width, color), new(to, width, color)]);

    /// <summary>A strip through the knots, its edges smoothed over a pixel.</summary>
    public static void AddRibbon(this DrawList list, ReadOnlySpan<Knot> knots)
    {
        // The size of one pixel in units, so the list's PixelsPerUnit must be set before, as
        // Drawing.Collect does.
        var (fringe, sprite) = (1f / list.PixelsPerUnit, Sprite.White);
        Rib last = default;
        for (var i = 0; i < knots.Length; i++)
        {
            var rib = RibAt(knots, i, sprite.Uv, fringe);
            if (i > 0)
            {
                list.Add(sprite.Texture, last.Right, rib.Right, rib.Left, last.Left);
                list.Add(sprite.Texture, last.Left, rib.Left, Beyond(rib.Left, rib.Fringe), Beyond(last.Left, last.Fringe));
                list.Add(sprite.Texture, last.Right, rib.Right, Beyond(rib.Right, -rib.Fringe), Beyond(last.Right, -last.Fringe));
            }

            last = rib;
        }
    }

    private static Rib RibAt(ReadOnlySpan<Knot> knots, int i, Rect uv, float fringe)
    {
        var (position, width, color) = knots[i];
        // At either end the clamped index picks the knot itself, so the difference on that side is
        // zero.
        var coming = (position - knots[Math.Max(i - 1, 0)].Position).Normalized();
        var going = (knots[Math.Min(i + 1, knots.Length - 1)].Position - position).Normalized();
        var along = (coming + going).Normalized();

        // A rib in a bend lies askew, and must be longer for the strip to keep its width.
        var askew = MathF.Max(MathF.Max(Vector2.Dot(along, coming), Vector2.Dot(along, going)), 0.5f);
        // In a right-angled bend the divisor is about 0.71, which makes the rib 1.41 times as
        // long. The floor of 0.5 stops sharper bends at twice the length.
        var across = new Vector2(-along.Y, along.X) / askew;
        var side = across * MathF.Max(width - fringe, 0f) / 2f;
        // A line a quarter of a pixel wide has no core left, and keeps a quarter of its alpha
        // instead.
        if (width < fringe)
            color = color.WithAlpha(color.A * width / fringe);

        var u = uv.X + uv.Width * i / (knots.Length - 1f);
        return new Rib(new(position + side, new(u, uv.Max.Y), color), new(position - side, new(u, uv.Y), color), across * fringe);
    }

    private static Corner Beyond(Corner edge, Vector2 step) => new(edge.Position + step, edge.Uv, edge.Color.WithAlpha(0f));

    private readonly record struct Rib(Corner Left, Corner Right, Vector2 Fringe);
}
