/*
 * Samples the curve once, in the constructor, and keeps the running length up to each sample. At
 * turns a ratio into a distance, searches for it among those lengths and interpolates between the
 * two samples around it. Equal steps in ratio therefore cover nearly equal lengths, however
 * unevenly the points are spaced.
 */
using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Tweening;

/// <summary>A Catmull-Rom line through points, addressed by the share of its length.</summary>
internal sealed class Spline
{
    private const int SamplesPerPiece = 24;

    private readonly Vector2[] samples;
    private readonly float[] distances;

    public Spline(Vector2[] points)
    {
        // Neighbouring pieces share a sample, so three points give 49; a single point gives one,
        // and an empty array throws.
        samples = new Vector2[(points.Length - 1) * SamplesPerPiece + 1];
        distances = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var (piece, step) = Math.DivRem(i, SamplesPerPiece);
            samples[i] = Between(Point(piece - 1), Point(piece), Point(piece + 1), Point(piece + 2), step / (float)SamplesPerPiece);
            distances[i] = i == 0 ? 0f : distances[i - 1] + Vector2.Distance(samples[i - 1], samples[i]);
        }

        // Repeats the end points, since the first and last pieces need a neighbour beyond them.
        Vector2 Point(int i) => points[Math.Clamp(i, 0, points.Length - 1)];
    }

    public Vector2 At(float ratio)
    {
        var distance = Scalar.Clamp01(ratio) * distances[^1];
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return samples[found];

        // A miss returns the complement of the first larger entry's index, which is at least 1
        // because distances start at 0.
        var next = ~found;
        return Vector2.Lerp(samples[next - 1], samples[next], Scalar.InverseLerp(distances[next - 1], distances[next], distance));
    }

    private static Vector2 Between(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
}
