using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Timing;

namespace Pipfleet.Engine.Audio;

/// <summary>Every voice that is playing, and what applies to all of them. No sample is made until it is opened.</summary>
public static class Mixer
{
    /// <summary>Held while the frame steers the playheads, and while the output reads them.</summary>
    internal static readonly Lock Gate = new();

    private static readonly List<Voice> voices = [];
    private static readonly Dictionary<string, float> busVolumes = [];
    private static readonly Dictionary<string, float> busPitches = [];
    private static MixOutput? output;

    /// <summary>False when there is no baked sound at all; then nothing plays.</summary>
    public static bool IsReady => SoundBank.IsLoaded;

    /// <summary>Scales every sound group, but neither the playlist nor plain audio sources.</summary>
    public static float SoundLevel { get; set; } = 1f;

    public static LowPassFilter LowPass { get; } = new();

    public static ReverbFilter Reverb { get; } = new();

    internal static Vector2 Listener => Camera.Main?.Transform.Position ?? Vector2.Zero;

    /// <summary>Makes the voices audible from the next frame on. The caller must then keep reading.</summary>
    public static MixOutput Open() => output ??= new MixOutput();

    /// <summary>Holds the effects that are playing now. Music, and sounds started afterwards, are heard.</summary>
    public static void Pause() => SetEffectsPaused(true);

    public static void Resume() => SetEffectsPaused(false);

    public static void SetBusVolume(string bus, float volume) => busVolumes[bus] = volume;

    public static void SetBusPitch(string bus, float pitch) => busPitches[bus] = pitch;

    internal static float BusPitch(string bus) => busPitches.GetValueOrDefault(bus, 1f);

    internal static float BusVolume(string bus) => busVolumes.GetValueOrDefault(bus, 1f);

    internal static void Add(Voice voice) => voices.Add(voice);

    internal static void Step()
    {
        var seconds = Time.UnscaledDelta;
        SoundGroup.AdvanceAll(seconds);
        Playlist.Advance(seconds);
        lock (Gate)
        {
            foreach (var voice in voices)
                voice.Advance(seconds, output);
        }

        voices.RemoveAll(voice => !voice.IsPlaying);
    }

    private static void SetEffectsPaused(bool paused)
    {
        foreach (var voice in voices.Where(voice => !voice.IsMusic))
            voice.IsPaused = paused;
    }
}
