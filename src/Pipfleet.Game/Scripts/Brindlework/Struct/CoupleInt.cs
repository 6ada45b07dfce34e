/*
 * The whole-number counterpart of Couple, which it borrows for ratios. The ends are used in the
 * order given, and Swap turns them round.
 */
namespace Pipfleet.Game;

/// <summary>A range of whole numbers.</summary>
public struct CoupleInt(int min, int max)
{
    public int min = min;
    public int max = max;

    public readonly int Min => min;
    public readonly int Max => max;
    public readonly int Difference => max - min;
    public readonly int Distance => Math.Abs(Difference);
    public readonly int Sum => min + max;
    public readonly float Middle => Sum * 0.5f;
    public readonly bool IsZero => min == 0 && max == 0;

    /// <summary>The top is excluded.</summary>
    public readonly int Rand => Rng.Range(min, max);

    public readonly int Clamp(int value) => Scalar.Clamp(value, min, max);

    /// <summary>
    /// Interpolates in floats and rounds only the result. Over 0 to 10 a ratio of 0.52 gives 5.2,
    /// then 5, and a ratio of 1 gives the top itself, which Rand can't.
    /// </summary>
    public readonly int ByRatio(float ratio, bool clampRatio = true, bool inverse = false) =>
        Scalar.RoundToInt(new Couple(min, max).GetValueByRatio(ratio, clampRatio, inverse));

    /// <summary>
    /// Both ends are inside, and fractions are allowed: 2.5 lies within 2 to 3.
    /// </summary>
    public readonly bool Include(float value) => min <= value && value <= max;

    public void Swap() => (min, max) = (max, min);

    public override readonly string ToString() => $"({min};{max})";
}
