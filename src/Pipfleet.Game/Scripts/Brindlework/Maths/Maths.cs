/*
 * Stateless helpers for stepping, limiting, testing and rounding numbers. The vector forms apply
 * the scalar ones to each component, and the three decimal roundings share one private method that
 * takes the rounding rule as a delegate. IsWhole, which that method relies on, is itself a case of
 * IsDivisble.
 */
namespace Pipfleet.Game;

/// <summary>The numeric toolbox. Angles are in degrees unless a name says otherwise.</summary>
public static partial class Maths
{
    public const float DiagFix = 0.707f;

    /// <summary>
    /// The last step is cut short to land on valueMax: 9 with a maximum of 10 and a pitch of 3
    /// gives 10.
    /// </summary>
    public static float Increase(float value, float valueMax, float pitch) => value > valueMax - pitch ? valueMax : value + pitch;

    public static float Decrease(float value, float valueMin, float pitch) => MathF.Max(value - pitch, valueMin);

    /// <summary>
    /// A value exactly the margin away is left as it is.
    /// </summary>
    public static float Snap(float value, float targetValue, float margin) =>
        MathF.Abs(value - targetValue) < margin ? targetValue : value;

    /// <summary>One step towards the target, never past it.</summary>
    public static T TargetValue<T>(T value, T target, T pitch)
        where T : INumber<T>
    {
        if (pitch <= T.Zero)
            Log.Error("pitch can't be negative or null");
        // A full step is taken only if it can't overshoot; anything nearer lands on the target.
        // Towards 10 with a pitch of 2, 7 goes to 9, and 9 goes straight to 10.
        if (value <= target - pitch)
            return value + pitch;
        return value >= target + pitch ? value - pitch : target;
    }

    /// <summary>
    /// The axes step separately, so the way is diagonal until one of them arrives, then straight.
    /// </summary>
    public static Cell TargetVector(Cell value, Cell target, int pitch) =>
        new(TargetValue(value.X, target.X, pitch), TargetValue(value.Y, target.Y, pitch));

    /// <summary>
    /// The limit is a size on both sides of 0, so it must not be negative.
    /// </summary>
    public static float Limit(float value, float limit) => Scalar.Clamp(value, -limit, limit);

    public static int Limit(int value, int limit) => Scalar.Clamp(value, -limit, limit);

    public static Vector2 Limit(Vector2 value, Vector2 limit) => new(Limit(value.X, limit.X), Limit(value.Y, limit.Y));

    public static T LimitMin<T>(T value, T limit)
        where T : INumber<T> => T.Max(value, limit);

    public static T LimitMax<T>(T value, T limit)
        where T : INumber<T> => T.Min(value, limit);

    /// <summary>Pushes the value out to the nearer edge of the margin.</summary>
    public static float PreventValue(float value, float excludedValue, float margin)
    {
        if (MathF.Abs(value - excludedValue) >= margin)
            return value;
        // The excluded value itself goes to the upper edge. Around 5 with a margin of 2, 4 becomes
        // 3 and 5 becomes 7.
        return value < excludedValue ? excludedValue - margin : excludedValue + margin;
    }

    /// <summary>Both ends are excluded.</summary>
    public static bool IsIncluded(float min, float value, float max) => min < value && value < max;

    /// <summary>
    /// A remainder by 0 is NaN, which equals nothing, so the answer is then false. IsWhole gets its
    /// answer for 0, and for fractions such as 0.5, in this way.
    /// </summary>
    public static bool IsDivisble(float value, float n) => value % n == 0f;

    public static bool IsEven(float value) => IsDivisble(value, 2f);

    /// <summary>Zero does not count as whole.</summary>
    public static bool IsWhole(float value) => IsDivisble(value, MathF.Truncate(value));

    /// <summary>
    /// Zero has no sign here: a pair that contains it gives false.
    /// </summary>
    public static bool HaveSameSign(float value1, float value2) => (value1 > 0f && value2 > 0f) || (value1 < 0f && value2 < 0f);

    /// <summary>
    /// With no values this is 0 divided by 0, which gives NaN and no exception.
    /// </summary>
    public static float Average(params float[] values) => values.Sum() / values.Length;

    /// <summary>Halves go to the even neighbour.</summary>
    public static float RoundDecimals(int nbDecimals, float value) => Round(nbDecimals, value, MathF.Round);

    public static Vector2 RoundVector(int nbDecimals, Vector2 value) =>
        new(RoundDecimals(nbDecimals, value.X), RoundDecimals(nbDecimals, value.Y));

    /// <summary>
    /// Goes down, not towards zero: -1.25 to one decimal gives -1.3, where RoundUpDecimal gives
    /// -1.2.
    /// </summary>
    public static float RoundFloorDecimal(int nbDecimals, float value) => Round(nbDecimals, value, MathF.Floor);

    public static float RoundUpDecimal(int nbDecimals, float value) => Round(nbDecimals, value, MathF.Ceiling);

    /// <summary>
    /// Shifts the wanted decimals in front of the point, rounds, and shifts back: 3.14159 to two
    /// decimals becomes 314.159, 314, then 3.14. Whole values are returned untouched, which spares
    /// them the float error of scaling.
    /// </summary>
    private static float Round(int nbDecimals, float value, Func<float, float> toWhole)
    {
        var scale = MathF.Pow(10f, nbDecimals);
        return IsWhole(value) ? value : toWhole(value * scale) / scale;
    }
}
