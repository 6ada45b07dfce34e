using Pipfleet.Engine.Audio;

namespace Pipfleet.Tools.Sound;

/// <summary>A clip played once through, before the mixer's room and limiter. Of a loop it is the second lap.</summary>
internal sealed class Recording
{
    private const int BlockSamples = 512;

    private readonly float[] stereo;

    /// <param name="speed">Above 1 it skips samples, for a quick estimate of the peak.</param>
    public Recording(AudioClip clip, float speed = 1f)
    {
        Clip = clip;
        stereo = new float[(int)Math.Round(clip.Length * AudioClip.SampleRate / speed) * 2];
        for (var at = 0; at < stereo.Length; at += BlockSamples)
        {
            var seconds = at / 2.0 * speed / AudioClip.SampleRate + (clip.Loops ? clip.Length : 0);
            clip.AddTo(stereo.AsSpan(at, Math.Min(BlockSamples, stereo.Length - at)), seconds, speed);
        }
    }

    public AudioClip Clip { get; }

    public float Peak => Loudness.Peak(stereo);

    /// <summary>The jump from the last sample to the first, over the largest jump anywhere else. Above 1 a loop clicks.</summary>
    public float Seam
    {
        get
        {
            var largest = float.Epsilon;
            for (var i = 2; i < stereo.Length; i++)
                largest = MathF.Max(largest, MathF.Abs(stereo[i] - stereo[i - 2]));
            return MathF.Abs(stereo[0] - stereo[^2]) / largest;
        }
    }

    public static ParallelQuery<Recording> OfEverything(float musicSpeed = 1f) => SoundBank.Groups.Values
        .SelectMany(group => group.Variations)
        .Union(SoundBank.Music.Values)
        .AsParallel()
        .AsOrdered()
        .Select(clip => new Recording(clip, clip is ScoreClip ? musicSpeed : 1f));

    public void Save(string path) => SampleClip.Write(path, stereo, channels: 2);

    public override string ToString() =>
        $"{Clip.Name,-36} {Clip.Length,6:0.00} s   peak {Peak,5:0.0} dB   loudest {Loudness.Loudest(stereo, 2),5:0.0} dB   " +
        $"average {Loudness.Average(stereo, 2),5:0.0} dB" + (Clip.Loops ? $"   seam {Seam:0.00}" : "");
}
