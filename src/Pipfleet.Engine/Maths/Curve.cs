namespace Pipfleet.Engine.Maths;

/// <summary>An unchanging curve of cubic pieces between keys. It is flat before the first key and after the last.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public readonly record struct Key(float Time, float Value, float SlopeIn = 0f, float SlopeOut = 0f);

    public IReadOnlyList<Key> Keys => keys;

    public static Curve Constant(float value) => new(new Key(0f, value), new Key(1f, value));

    /// <summary>Straight lines through points given in order of time.</summary>
    public static Curve Linear(params Vector2[] points) =>
        new([.. points.Select((point, i) => new Key(point.X, point.Y, Slope(points, i - 1), Slope(points, i)))]);

    /// <summary>A smooth line through the points that never swings beyond them.</summary>
    public static Curve Smooth(params Vector2[] points) => new([.. points.Select((point, i) =>
    {
        var before = Slope(points, Math.Max(i - 1, 0));
        var after = Slope(points, Math.Min(i, points.Length - 2));
        var slope = before * after > 0f ? 2f * before * after / (before + after) : 0f;
        return new Key(point.X, point.Y, slope, slope);
    })]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(Key from, Key to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1f - t) * span * ((1f - t) * from.SlopeOut - t * to.SlopeIn);
        return Scalar.LerpUnclamped(from.Value, to.Value, t * t * (3f - 2f * t)) + bend;
    }

    private static float Slope(Vector2[] points, int piece)
    {
        if (piece < 0 || piece + 1 >= points.Length)
            return 0f;

        var step = points[piece + 1] - points[piece];
        return step.X > 0f ? step.Y / step.X : 0f;
    }
}
