/*
 * Holds two float ends and answers questions about the range between them: its size, its middle, a
 * random value, or the place of a value within it. Most of the answers read the ends as they
 * stand, so their order matters; Swap turns them round. Being a struct, a copy changes separately
 * from the one it came from.
 */
namespace Pipfleet.Game;

/// <summary>A range of floats. Nothing forces its ends into order.</summary>
public struct Couple(float min, float max)
{
    public float min = min;
    public float max = max;

    public readonly float Min => min;
    public readonly float Max => max;
    /// <summary>
    /// Negative when the ends are reversed; Distance is the same size without the sign.
    /// </summary>
    public readonly float Difference => max - min;
    public readonly float Distance => MathF.Abs(Difference);
    public readonly float Sum => min + max;
    public readonly float Middle => Sum * 0.5f;
    public readonly float Ratio => min / max;
    public readonly bool IsZero => min == 0f && max == 0f;
    public readonly float Rand => Rng.Range(min, max);

    public readonly float GetRatioByValue(float value) => Scalar.InverseLerp(min, max, value);

    public readonly float GetValueByRatio(float ratio, bool clampRatio = true, bool inverse = false)
    {
        // The ratio is turned round before it is clamped. Over 10 to 20, a ratio of 0.25 gives
        // 12.5, or 17.5 when inverse.
        if (inverse)
            ratio = 1f - ratio;
        return clampRatio ? Scalar.Lerp(min, max, ratio) : Scalar.LerpUnclamped(min, max, ratio);
    }

    public readonly float Clamp(float value) => Scalar.Clamp(value, min, max);

    public readonly int Clamp(int value) => Scalar.RoundToInt(Clamp((float)value));

    /// <summary>
    /// Both ends count as inside. With min above max nothing is.
    /// </summary>
    public readonly bool Include(float value) => min <= value && value <= max;

    public void Increase(float minAdd, float maxAdd) => (min, max) = (min + minAdd, max + maxAdd);

    /// <summary>
    /// A negative factor reverses the order of the ends: (1;3) times -1 is (-1;-3).
    /// </summary>
    public void Multiply(float value) => (min, max) = (min * value, max * value);

    public void Swap() => (min, max) = (max, min);

    public override readonly string ToString() => $"({min};{max})";
}
