namespace Pipfleet.Engine.Maths;

/// <summary>The generator that game logic shares. What is only seen or heard keeps its own <see cref="RandomStream"/>.</summary>
public static class Rng
{
    private static RandomStream stream = new(0);

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value => stream.Value;

    public static void Seed(int seed) => stream = new RandomStream(seed);

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float min, float max) => stream.Range(min, max);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => stream.Range(min, max);
}
