using System.Text;

namespace Pipfleet.Bake.Charts;

/// <summary>Traces the edge of a set of cells as an SVG path with round corners, one unit to a cell.</summary>
internal static class CellOutline
{
    public static string Of(IReadOnlySet<(int X, int Y)> cells)
    {
        // Each edge runs clockwise round its cell, so holes wind the other way and stay empty.
        var edges = new List<(Vector2 From, Vector2 To)>();
        foreach (var (x, y) in cells.Order())
        {
            Vector2[] corners = [new(x, y), new(x + 1, y), new(x + 1, y + 1), new(x, y + 1)];
            (int, int)[] neighbours = [(x, y - 1), (x + 1, y), (x, y + 1), (x - 1, y)];
            edges.AddRange(
                from side in neighbours.Index()
                where !cells.Contains(side.Item)
                select (corners[side.Index], corners[(side.Index + 1) % 4]));
        }

        var onward = edges.GroupBy(edge => edge.From, edge => edge.To).ToDictionary(way => way.Key, way => new Stack<Vector2>(way));
        var path = new StringBuilder();
        foreach (var (start, _) in edges)
        {
            var loop = new List<Vector2>();
            for (var at = start; onward[at].TryPop(out var next); at = next)
                loop.Add(at);
            if (loop.Count > 0)
                AppendRounded(path, Relaxed(loop));
        }

        return path.ToString();
    }

    /// <summary>Draws each corner towards its neighbours, which turns stairs into slopes.</summary>
    private static List<Vector2> Relaxed(List<Vector2> loop) =>
        [.. loop.Select((corner, i) => corner * 0.6f + (loop[(i + loop.Count - 1) % loop.Count] + loop[(i + 1) % loop.Count]) * 0.2f)];

    private static void AppendRounded(StringBuilder path, List<Vector2> loop)
    {
        path.Append('M').Append(Text((loop[^1] + loop[0]) / 2f));
        foreach (var (index, corner) in loop.Index())
            path.Append('Q').Append(Text(corner)).Append(' ').Append(Text((corner + loop[(index + 1) % loop.Count]) / 2f));
        path.Append('Z');
    }

    private static string Text(Vector2 point) => FormattableString.Invariant($"{point.X:0.##} {point.Y:0.##}");
}
