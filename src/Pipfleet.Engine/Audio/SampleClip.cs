/*
 * Keeps a sound as 16-bit samples and adds it to buffers of interleaved left and right floats.
 * Write makes such a file; the first AddTo loads one through Read, and later calls use the same
 * array. Position and gains come in with each call, so the samples are the only state that
 * playings of one clip share.
 */
using System.Runtime.InteropServices;
using NAudio.Wave;
using Pipfleet.Engine.Diagnostics;

namespace Pipfleet.Engine.Audio;

/// <summary>A baked mono WAV file. It is read when first heard, so a run without sound never opens it.</summary>
public sealed class SampleClip(string path, int frames, bool loops)
    : AudioClip(Path.GetFileNameWithoutExtension(path), frames / (double)SampleRate, loops)
{
    private const float FullScale = short.MaxValue;

    private short[]? samples;

    public static void Write(string path, ReadOnlySpan<float> samples, int channels = 1)
    {
        var words = new short[samples.Length];
        // Clamping first keeps the cast within range: 1.5 is stored as 32767 and -1.5 as -32767.
        for (var i = 0; i < words.Length; i++)
            words[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * FullScale);

        using var writer = new WaveFileWriter(path, new WaveFormat(SampleRate, 16, channels));
        writer.Write(MemoryMarshal.AsBytes(words.AsSpan()));
    }

    public override void AddTo(Span<float> stereo, double seconds, float pitch) =>
        AddTo(stereo, seconds, pitch, Vector2.One, Vector2.One);

    /// <summary>The gains are left and right, and slide from the first pair to the second.</summary>
    internal void AddTo(Span<float> stereo, double seconds, float pitch, Vector2 firstGain, Vector2 lastGain)
    {
        var data = samples ??= Read();
        var position = seconds * SampleRate;
        var gain = firstGain / FullScale;
        // The gain's change per frame. A frame takes two floats, so a buffer of 960 spreads the
        // change over 480 steps.
        var slope = (lastGain - firstGain) / (FullScale * stereo.Length / 2);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            if (position >= data.Length)
            {
                if (!Loops)
                    return;
                // The remainder keeps the overshoot, so the loop stays in time: 1000.25 in 1000
                // samples goes on at 0.25.
                position %= data.Length;
            }

            var index = (int)position;
            var next = index + 1 < data.Length ? data[index + 1] : Loops ? data[0] : 0;
            // Blends neighbouring samples: position 10.25 gives three quarters of sample 10 and a
            // quarter of sample 11.
            var value = data[index] + (next - data[index]) * (float)(position - index);
            stereo[i] += value * gain.X;
            stereo[i + 1] += value * gain.Y;
            position += pitch;
            gain += slope;
        }
    }

    private short[] Read()
    {
        // Whatever cannot be read stays zero, which is silence. The caller keeps the array even
        // then, so a failing file is tried and logged once.
        var data = new short[frames];
        try
        {
            using var reader = new WaveFileReader(path);
            reader.ReadExactly(MemoryMarshal.AsBytes(data.AsSpan()));
        }
        catch (Exception exception) when (exception is IOException or FormatException or UnauthorizedAccessException)
        {
            Log.Error($"The sound {Name} cannot be read: {exception.Message}");
        }

        return data;
    }
}
