/*
 * Blends between the first stop later than the time and the one before it; from the last stop on
 * its colour holds, and without stops the result is white.
 */
namespace Pipfleet.Engine.Maths;

/// <summary>Unchanging colour stops, in order of time, blended in straight lines.</summary>
public sealed class Gradient(params Gradient.Stop[] stops)
{
    public readonly record struct Stop(float Time, Color Color);

    public Color Evaluate(float time)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            // Color.Lerp limits the ratio, so a time before the first stop does not run past its
            // colour.
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, Scalar.InverseLerp(from.Time, to.Time, time));
        }

        return stops.Length > 0 ? stops[^1].Color : Color.White;
    }
}
