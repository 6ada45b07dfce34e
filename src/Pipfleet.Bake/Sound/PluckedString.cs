using Pipfleet.Engine.Audio;
using Pipfleet.Engine.Maths;

namespace Pipfleet.Bake.Sound;

/// <summary>A Karplus-Strong string: the shape of the pluck goes round a delay line, and dulls on every trip.</summary>
internal sealed class PluckedString
{
    private const float PluckPoint = 0.13f;

    private readonly float[] line;
    private readonly float tuning;
    private int at;
    private float lastRead;
    private float lastDulled;
    private float lastTuned;

    public PluckedString(float hertz, RandomStream random)
    {
        // The dulling delays by half a sample, and an all-pass filter supplies the fraction that the line cannot.
        var period = AudioClip.SampleRate / hertz - 0.5f;
        line = new float[Math.Max((int)(period - 0.3f), 1)];
        var fraction = period - line.Length;
        tuning = (1f - fraction) / (1f + fraction);

        var grit = 0f;
        for (var i = 0; i < line.Length; i++)
        {
            var along = i / (float)line.Length;
            grit += (random.Range(-1f, 1f) - grit) * 0.4f;
            line[i] = (along < PluckPoint ? along / PluckPoint : (1f - along) / (1f - PluckPoint)) + grit * 0.35f;
        }

        var offset = line.Average();
        for (var i = 0; i < line.Length; i++)
            line[i] -= offset;
    }

    public float Next()
    {
        var read = line[at];
        var dulled = (read + lastRead) / 2f;
        lastTuned = tuning * (dulled - lastTuned) + lastDulled;
        (lastRead, lastDulled) = (read, dulled);
        line[at] = lastTuned;
        at = at + 1 < line.Length ? at + 1 : 0;
        return read;
    }
}
