/*
 * Renders one layer of a recipe, either as a single sound with an envelope or as a loop that joins
 * its own start. Render works in blocks: oscillators add up, the filters shape the sum, and Level
 * sets its loudness. Drive then acts on the whole buffer, so it sees the finished envelope. For a
 * loop, pitches and swings are rounded to whole turns, the envelope is left out, and JoinEnds
 * blends an extra stretch of sound into the start.
 */
using NAudio.Dsp;
using Pipfleet.Engine.Audio;
using Pipfleet.Engine.Maths;

namespace Pipfleet.Bake.Sound;

/// <summary>Renders a layer's wave through its filters and its envelope.</summary>
/// <param name="loop">The length of the loop that it fills, or 0.</param>
internal sealed class WaveLayer(Layer layer, float semitones, float stretch, float loop, RandomStream random)
{
    private const int Rate = AudioClip.SampleRate;
    private const int Block = 32;
    private const float Overlap = 0.2f;

    private readonly float length = loop > 0f ? loop : (layer.Attack + layer.Hold + layer.Decay) * stretch;
    private readonly float pitchRatio = Pitches.Ratio(semitones) * layer.Ratio;
    /// <summary>
    /// An octave up doubles the pitch but moves the filters by only 1.41.
    /// </summary>
    private readonly float filterRatio = Pitches.Ratio(semitones / 2f);
    /// <summary>
    /// The settings here are placeholders: Filter sets the real ones before a block passes through.
    /// </summary>
    private readonly BiQuadFilter low = BiQuadFilter.LowPassFilter(Rate, 1000f, 1f);
    private readonly BiQuadFilter high = BiQuadFilter.LowPassFilter(Rate, 1000f, 1f);
    private readonly BiQuadFilter band = BiQuadFilter.LowPassFilter(Rate, 1000f, 1f);

    public float[] Render()
    {
        var samples = new float[Samples.Count(length + (loop > 0f ? Overlap : 0f))];
        // In hundredths of a semitone. The sides are uneven, so that they beat against the middle
        // at different rates: 10 gives about +0.10 and -0.13 semitones.
        float[] detunes = layer.Detune > 0f ? [1f, Pitches.Ratio(layer.Detune / 100f), Pitches.Ratio(-layer.Detune / 77f)] : [1f];
        var oscillators = Array.ConvertAll(detunes, _ => new Oscillator(layer.Wave, layer.Fm[0], random));
        for (var at = 0; at < samples.Length; at += Block)
        {
            var block = samples.AsSpan(at, Math.Min(Block, samples.Length - at));
            var time = at / (float)Rate;
            // Past the end of a loop the contours start again, so the overlap matches the start it
            // is blended with: 2.1 seconds into a loop of 2 gives 0.05.
            var progress = time % length / length;
            var hertz = layer.Pitch.At(progress) * pitchRatio;
            var vibrato = 1f + (Pitches.Ratio(layer.Vibrato.Y) - 1f) * Swing(layer.Vibrato.X, time);
            // The depth falls to about 2% by the time in Fm[2]. A loop keeps it steady, or the
            // ends would differ.
            var fmDepth = layer.Fm[1] * (loop > 0f ? 1f : MathF.Exp(-4f * time / (layer.Fm[2] * stretch)));
            for (var i = 0; i < oscillators.Length; i++)
                oscillators[i].AddTo(block, FitToLoop(hertz * detunes[i]) * vibrato, fmDepth);

            Filter(block, progress);
            // Pitch and filters hold still within a block, but the level slides to where the next
            // block begins, so it makes no steps.
            Samples.Slope(block, Level(time), Level(time + Block / (float)Rate));
        }

        if (layer.Drive > 0f)
            Saturate(samples);
        return loop > 0f ? JoinEnds(samples) : samples;
    }

    /// <summary>In a loop, whatever repeats must do so a whole number of times.</summary>
    private float FitToLoop(float hertz) => loop > 0f ? MathF.Max(MathF.Round(hertz * loop), 1f) / loop : hertz;

    /// <summary>
    /// In a loop of 2 seconds, 0.3 Hz becomes 0.5, one whole turn, and the swing ends where it
    /// began.
    /// </summary>
    private float Swing(float hertz, float time) => MathF.Sin(MathF.Tau * FitToLoop(hertz) * time);

    private float Level(float time)
    {
        var tremolo = 1f - layer.Tremolo.Y * (0.5f - 0.5f * Swing(layer.Tremolo.X, time));
        if (loop > 0f)
            return tremolo;

        // Dividing by the stretch takes the time back to the layer's own scale.
        var rise = Scalar.Clamp01(time / stretch / layer.Attack);
        var fall = Scalar.Clamp01((time / stretch - layer.Attack - layer.Hold) / layer.Decay);
        // The exponential alone would stop at 3%; the last factor brings the end to exact silence.
        return tremolo * rise * rise * MathF.Exp(-3.5f * fall) * (1f - fall);
    }

    private void Filter(Span<float> block, float progress)
    {
        float Hertz(Contour contour) => Math.Clamp(contour.At(progress) * filterRatio, 20f, 18000f);

        if (layer.Band is not null)
        {
            band.UpdateBandPassFilter(Rate, Hertz(layer.Band), layer.Q);
            band.Transform(block, block);
        }

        if (layer.Low is not null)
        {
            // Q belongs to the band filter if there is one, and otherwise to this one.
            low.UpdateLowPassFilter(Rate, Hertz(layer.Low), layer.Band is null ? layer.Q : 0.7f);
            low.Transform(block, block);
        }

        if (layer.High is not null)
        {
            high.UpdateHighPassFilter(Rate, Hertz(layer.High), 0.7f);
            high.Transform(block, block);
        }
    }

    private void Saturate(float[] samples)
    {
        // The loudest sample is brought to Drive before the curve, so the same Drive distorts
        // quiet and loud layers alike. At 2 it comes out at tanh 2, about 0.96.
        var push = layer.Drive / Loudness.ToGain(Loudness.Peak(samples));
        foreach (ref var sample in samples.AsSpan())
            sample = MathF.Tanh(sample * push);
    }

    // Tones meet in phase and blend linearly; noise does not, and needs an equal-power blend.
    private float[] JoinEnds(float[] samples)
    {
        var frames = Samples.Count(loop);
        var overlap = samples.Length - frames;
        var curve = layer.Wave is Wave.Noise or Wave.Crackle ? 0.5f : 1f;
        for (var i = 0; i < overlap; i++)
        {
            var share = i / (float)overlap;
            // The first sample becomes the one that followed the loop's last, so there is no jump
            // on going round. Halfway, tones take 0.5 of each side and noise 0.71.
            samples[i] = samples[i] * MathF.Pow(share, curve) + samples[frames + i] * MathF.Pow(1f - share, curve);
        }

        return samples[..frames];
    }
}
