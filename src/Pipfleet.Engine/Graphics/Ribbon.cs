using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Graphics;

/// <summary>Lines with a width, for everything that draws one.</summary>
public static class Ribbon
{
    public readonly record struct Knot(Vector2 Position, float Width, Color Color);

    public static void AddLine(this DrawList list, Vector2 from, Vector2 to, float width, Color color) =>
        list.AddRibbon([new(from, width, color), new(to, width, color)]);

    /// <summary>A strip through the knots. A sprite is stretched along its whole length.</summary>
    public static void AddRibbon(this DrawList list, ReadOnlySpan<Knot> knots, Sprite? sprite = null)
    {
        sprite ??= Sprite.White;
        (Corner Left, Corner Right) last = default;
        for (var i = 0; i < knots.Length; i++)
        {
            var (position, width, color) = knots[i];
            var along = (knots[Math.Min(i + 1, knots.Length - 1)].Position - knots[Math.Max(i - 1, 0)].Position).Normalized();
            var side = new Vector2(-along.Y, along.X) * width / 2f;
            var u = sprite.Uv.X + sprite.Uv.Width * i / (knots.Length - 1f);
            var left = new Corner(position + side, new(u, sprite.Uv.Max.Y), color);
            var right = new Corner(position - side, new(u, sprite.Uv.Y), color);
            if (i > 0)
                list.Add(sprite.Texture, last.Right, right, left, last.Left);
            last = (left, right);
        }
    }
}
