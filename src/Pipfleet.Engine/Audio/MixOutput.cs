/*
 * Mixes the playheads block by block whenever a reader asks for sound. Music is added first and
 * passes through its own room reverb, then the effects join it, and the sum goes through the
 * low-pass, the shared reverb and the limiter. The playheads and filter state are shared with the
 * game's frame, so they are touched only under Mixer.Gate.
 */
using NAudio.Dsp;
using NAudio.Effects;
using NAudio.Wave;

namespace Pipfleet.Engine.Audio;

/// <summary>The finished mix, as interleaved stereo floats. It may be read from the sound card's own thread.</summary>
public sealed class MixOutput : ISampleProvider
{
    /// <summary>
    /// Also the size of the scratch buffer, which no block may exceed. It must stay even, so that
    /// each block starts with a left sample.
    /// </summary>
    private const int BlockSamples = 512;

    private readonly List<Playhead> playheads = [];
    private readonly float[] scratch = new float[BlockSamples];
    private readonly FdnReverbEffect musicRoom = new() { Mix = 0.2f, DecaySeconds = 1.9f, Damping = 0.45f };
    private readonly FdnReverbEffect reverb = new() { Mix = 0.45f, DecaySeconds = 2.8f, Bypass = true };
    private readonly LimiterEffect limiter = new() { CeilingDb = -1f, TruePeak = false, ReleaseMs = 120f, LookaheadMs = 2f };
    /// <summary>
    /// One for each channel, since a filter remembers the samples that went before.
    /// </summary>
    private readonly BiQuadFilter[] lowPass = [NewLowPass(), NewLowPass()];
    private float muffled;

    internal MixOutput()
    {
        musicRoom.Configure(WaveFormat);
        reverb.Configure(WaveFormat);
        limiter.Configure(WaveFormat);
    }

    public WaveFormat WaveFormat { get; } = WaveFormat.CreateIeeeFloatWaveFormat(AudioClip.SampleRate, 2);

    /// <summary>Always fills the whole buffer.</summary>
    public int Read(Span<float> buffer)
    {
        for (var at = 0; at < buffer.Length; at += BlockSamples)
        {
            // Taken anew for each block of at most 256 frames, about 5.8 ms of sound, so the
            // game's frame can get in between blocks of a long read.
            lock (Mixer.Gate)
                MixBlock(buffer.Slice(at, Math.Min(BlockSamples, buffer.Length - at)));
        }

        return buffer.Length;
    }

    /// <summary>
    /// The caller must hold Mixer.Gate, because MixBlock walks this list from another thread.
    /// </summary>
    internal Playhead Start(AudioClip clip, double position, bool isMusic)
    {
        playheads.Add(new Playhead(clip, position, isMusic));
        return playheads[^1];
    }

    private static BiQuadFilter NewLowPass() => BiQuadFilter.LowPassFilter(AudioClip.SampleRate, 1000f, 1f);

    private void MixBlock(Span<float> block)
    {
        block.Clear();
        AddPlayheads(block, music: true);
        // The block holds nothing but music at this point, so effects stay out of this room.
        musicRoom.Process(block);
        AddPlayheads(block, music: false);
        playheads.RemoveAll(playhead => playhead.IsDone);

        Muffle(block);
        reverb.Bypass = !Mixer.Reverb.Enabled;
        reverb.Process(block);
        // The limiter comes last, so that it also catches peaks the reverbs add.
        limiter.Process(block);
    }

    private void AddPlayheads(Span<float> block, bool music)
    {
        foreach (var playhead in playheads)
        {
            if (playhead.IsMusic == music)
                playhead.AddTo(block, scratch.AsSpan(0, block.Length));
        }
    }

    private void Muffle(Span<float> block)
    {
        const float BlendStep = 1f / (0.05f * AudioClip.SampleRate);

        var filter = Mixer.LowPass;
        // After being disabled the filter runs on until the blend reaches 0, as stopping at once
        // could click.
        if (!filter.Enabled && muffled == 0f)
            return;

        var cutoff = Math.Clamp(filter.CutoffFrequency, 20f, 20000f);
        // The filters are retuned rather than replaced, which keeps their memory and avoids a
        // break between blocks.
        foreach (var channel in lowPass)
            channel.UpdateLowPassFilter(AudioClip.SampleRate, cutoff, MathF.Max(filter.Resonance, 0.1f));

        var step = filter.Enabled ? BlendStep : -BlendStep;
        for (var i = 0; i < block.Length; i++)
        {
            muffled = Math.Clamp(muffled + step, 0f, 1f);
            // Blends from dry to filtered: with 0.8 dry, 0.2 filtered and muffled at 0.5, the
            // result is 0.5. Even samples are left, odd ones right.
            block[i] += (lowPass[i & 1].Transform(block[i]) - block[i]) * muffled;
        }
    }
}
