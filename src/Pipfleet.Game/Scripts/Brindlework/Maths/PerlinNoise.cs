namespace Pipfleet.Game;

/// <summary>A value that wanders around 0 as game time passes, within half of its amount either way.</summary>
public class PerlinNoise()
{
    public float frequency;
    public float amount;
    public float seed;

    public PerlinNoise(float amount, float frequency)
        : this()
    {
        this.amount = amount;
        this.frequency = frequency;
        seed = NewSeed();
    }

    public float Amount => amount;

    public float Frequency => frequency;

    public float Get(float offset = 0f)
    {
        if (seed == 0f)
            seed = NewSeed();
        return amount * (Noise.Perlin((seed + offset + Time.Now) * frequency, (seed + Time.Now) * frequency) - 0.5f);
    }

    private static float NewSeed() => Maths.Rand * 10000f;
}
