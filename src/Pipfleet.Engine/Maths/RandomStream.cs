namespace Pipfleet.Engine.Maths;

/// <summary>A seeded generator that gives the same numbers on every machine and runtime.</summary>
public sealed class RandomStream(int seed)
{
    private const int Steps = 1 << 24;

    private ulong state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 8) / (float)(Steps - 1);

    public Vector2 InsideUnitCircle => Vectors.FromAngle(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>Both ends are included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The top is excluded; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => (int)(min + Math.Sign((long)max - min) * (long)(Next() * Width(min, max) >> 32));

    private static ulong Width(int min, int max) => (ulong)Math.Abs((long)max - min);

    // SplitMix64.
    private uint Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return (uint)((bits ^ bits >> 31) >> 32);
    }
}
