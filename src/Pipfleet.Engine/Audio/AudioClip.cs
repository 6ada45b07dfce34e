namespace Pipfleet.Engine.Audio;

/// <summary>Something that can be heard. A clip keeps no position, so any number of voices can share it.</summary>
public abstract class AudioClip(string name, double length, bool loops)
{
    public const int SampleRate = 44100;

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public double Length => length;

    public bool Loops => loops;

    /// <summary>Adds the clip, from <paramref name="seconds"/> on, to interleaved stereo frames.</summary>
    public abstract void AddTo(Span<float> stereo, double seconds, float pitch);
}
