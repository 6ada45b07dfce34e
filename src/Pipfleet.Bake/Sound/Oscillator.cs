/*
 * Adds one wave to the caller's blocks, keeping its phases between calls so that the wave runs on
 * unbroken while pitch and modulation depth change from block to block.
 */
using Pipfleet.Engine.Audio;
using Pipfleet.Engine.Maths;

namespace Pipfleet.Bake.Sound;

/// <summary>Makes one raw wave, a block at a time.</summary>
internal sealed class Oscillator(Wave wave, float fmRatio, RandomStream random)
{
    private float phase;
    private float fmPhase;
    /// <summary>
    /// Made at the first plucked sample, with the pitch of that block; later pitches do not retune
    /// it.
    /// </summary>
    private PluckedString? wire;

    public void AddTo(Span<float> block, float hertz, float fmDepth)
    {
        var step = hertz / AudioClip.SampleRate;
        // Close to half the sample rate nothing is added, and the phases stand still.
        if (step >= 0.45f)
            return;

        foreach (ref var sample in block)
        {
            sample += wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * phase + (fmDepth > 0.001f ? fmDepth * MathF.Sin(MathF.Tau * fmPhase) : 0f)),
                Wave.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
                Wave.Saw => 2f * phase - 1f - RoundedEdge(step),
                Wave.Pluck => (wire ??= new PluckedString(hertz, random)).Next(),
                Wave.Noise => random.Range(-1f, 1f),
                _ => random.Value < step ? random.Range(-1f, 1f) : 0f,
            };
            phase += step;
            phase -= (int)phase;
            fmPhase += step * fmRatio;
            fmPhase -= (int)fmPhase;
        }
    }

    // A polynomial band-limited step, without which a saw's overtones fold back as out-of-tune whistles.
    private float RoundedEdge(float step)
    {
        // Smooths one step either side of the wrap: with a step of 0.1, phase 0.05 turns -0.9 into
        // -0.65, and 0.95 turns 0.9 into 0.65.
        if (phase < step)
            return -(1f - phase / step) * (1f - phase / step);
        var before = 1f + (phase - 1f) / step;
        return before > 0f ? before * before : 0f;
    }
}
