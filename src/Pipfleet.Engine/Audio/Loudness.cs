using NAudio.Dsp;

namespace Pipfleet.Engine.Audio;

/// <summary>Measures sound, in decibels below full scale.</summary>
public static class Loudness
{
    public const float Silence = -120f;

    private const int SliceFrames = AudioClip.SampleRate / 40;
    private const int SlicesInMoment = 6;

    public static float ToGain(float decibels) => MathF.Pow(10f, decibels / 20f);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return OfPower(peak * peak);
    }

    /// <summary>The loudest 0.15 s as the ear weighs it, which is how loud a short sound seems.</summary>
    public static float Loudest(ReadOnlySpan<float> samples, int channels = 1)
    {
        var slices = WeightedPowers(samples, channels);
        var sum = 0f;
        var most = 0f;
        for (var i = 0; i < slices.Length; i++)
        {
            sum += slices[i] - (i >= SlicesInMoment ? slices[i - SlicesInMoment] : 0f);
            most = MathF.Max(most, sum);
        }

        return OfPower(most / SlicesInMoment);
    }

    /// <summary>The mean over the whole length, as the ear weighs it.</summary>
    public static float Average(ReadOnlySpan<float> samples, int channels = 1) =>
        OfPower(WeightedPowers(samples, channels).Average());

    public static float OfPower(float power) => MathF.Max(10f * MathF.Log10(power), Silence);

    private static float[] WeightedPowers(ReadOnlySpan<float> samples, int channels)
    {
        var frames = samples.Length / channels;
        var slices = new float[frames / SliceFrames + 1];
        for (var channel = 0; channel < channels; channel++)
        {
            var head = BiQuadFilter.HighShelf(AudioClip.SampleRate, 1500f, 1f, 4f);
            var rumble = BiQuadFilter.HighPassFilter(AudioClip.SampleRate, 50f, 0.5f);
            for (var i = 0; i < frames; i++)
            {
                // The offset, which the second filter removes, keeps silence from decaying into slow denormal numbers.
                var heard = rumble.Transform(head.Transform(samples[i * channels + channel] + 1e-9f));
                slices[i / SliceFrames] += heard * heard / (SliceFrames * channels);
            }
        }

        return slices;
    }
}
