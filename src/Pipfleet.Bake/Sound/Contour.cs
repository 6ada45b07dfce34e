using Pipfleet.Engine.Content;

namespace Pipfleet.Bake.Sound;

/// <summary>A frequency, or a list of them to glide through evenly, each in hertz or as a note name.</summary>
public sealed record Contour(float[] Points) : IContentValue<Contour>
{
    public static Contour Read(ContentNode node)
    {
        float[] points = [.. node.OneOrMany.Select(item => Pitches.Key(item.Text) is { } key ? Pitches.Hertz(key) : item.Number)];
        return points.Length > 0 && points.Min() > 0f ? new Contour(points) : throw node.Error("frequencies must be above 0");
    }

    public float At(float progress)
    {
        var position = Math.Clamp(progress, 0f, 1f) * (Points.Length - 1);
        var index = (int)position;
        var from = Points[index];
        return index + 1 < Points.Length ? from * MathF.Pow(Points[index + 1] / from, position - index) : from;
    }
}
