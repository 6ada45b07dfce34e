using NAudio.Effects;
using NAudio.Wave;
using Pipfleet.Engine.Audio;

namespace Pipfleet.Bake.Sound;

/// <summary>Work on whole mono buffers.</summary>
internal static class Samples
{
    private const float RoomShare = 0.25f;

    public static int Count(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    /// <summary>Scales by a gain that slides from one value to the other.</summary>
    public static void Slope(Span<float> samples, float from, float to)
    {
        var step = (to - from) / samples.Length;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= from + step * i;
    }

    public static float[] Scaled(float[] samples, float gain)
    {
        var scaled = (float[])samples.Clone();
        Slope(scaled, gain, gain);
        return scaled;
    }

    /// <summary>The gain that brings the loudest moment to 0 dB.</summary>
    public static float GainToUnity(float[] samples) => Loudness.ToGain(-Loudness.Loudest(samples));

    /// <param name="loopFrames">Above 0, the length of the result; what runs past it comes round to the start.</param>
    public static float[] Sum(IReadOnlyList<(float[] Samples, int Start, float Gain)> pieces, int loopFrames = 0)
    {
        var sum = new float[loopFrames > 0 ? loopFrames : pieces.Max(piece => piece.Start + piece.Samples.Length)];
        foreach (var (samples, start, gain) in pieces)
        {
            var at = start % sum.Length;
            foreach (var sample in samples)
            {
                sum[at] += sample * gain;
                at = at + 1 < sum.Length ? at + 1 : 0;
            }
        }

        return sum;
    }

    /// <summary>Returns the sound with the ring of a room, and longer by that ring.</summary>
    public static float[] InRoom(float[] dry, float seconds)
    {
        var tail = Count(seconds * 0.7f);
        var wet = new float[dry.Length + tail];
        dry.CopyTo(wet, 0);
        var room = new FdnReverbEffect { Mix = RoomShare, DecaySeconds = seconds, Damping = 0.4f, ModulationDepthMs = 0f };
        room.Configure(WaveFormat.CreateIeeeFloatWaveFormat(AudioClip.SampleRate, 1));
        room.Process(wet);
        Slope(wet.AsSpan(wet.Length - tail / 2), 1f, 0f);
        return wet;
    }

    /// <summary>Cuts off an end that is too quiet to hear beside the rest.</summary>
    public static float[] Trimmed(float[] samples)
    {
        var floor = Loudness.ToGain(Loudness.Peak(samples) - 54f);
        var trimmed = samples[..Math.Max(Array.FindLastIndex(samples, sample => MathF.Abs(sample) > floor), 1)];
        Slope(trimmed.AsSpan(trimmed.Length - trimmed.Length / 20), 1f, 0f);
        return trimmed;
    }
}
