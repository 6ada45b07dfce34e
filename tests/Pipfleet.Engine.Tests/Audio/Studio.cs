/*
 * Gives the audio tests a small sound bank and ears. Open bakes the YAML into a temporary folder
 * and points SoundBank at it, so it has to run before a group or piece is used. Listen then steps
 * the engine and the mix together, and SettledPeak and Hertz turn samples into numbers to compare.
 */
using Pipfleet.Bake.Sound;
using Pipfleet.Engine.Audio;

namespace Pipfleet.Engine.Tests.Audio;

/// <summary>Bakes a few test tones, and listens to the mix.</summary>
internal static class Studio
{
    private const string Tones = """
        Tone: { loop: 1, level: -20, layers: { a: { pitch: 440 } } }
        High: { loop: 1, level: -20, layers: { a: { pitch: 4000 } } }
        Blip: { voices: 2, layers: { a: { hold: 0.5, decay: 0.01 } } }
        organ: { release: 0.05, layers: { a: { hold: 3 } } }
        wire: { layers: { a: { wave: pluck, decay: 3, low: 300 } } }
        """;

    private const string Tunes = """
        Tune: { tempo: 120, form: A, chords: { A: C | Am }, parts: { lead: { play: organ, A: A4 E5 | 1, from: C3 } } }
        Other: { is: Tune, transpose: 12 }
        Plucked: { is: Tune, parts: { lead: { play: wire, A: . | . . . A4 } } }
        """;

    public static void Open(string sounds = Tones, string music = Tunes)
    {
        var folder = new TempFolder();
        // The baked files have to outlast this call, so the folder is removed only when the
        // process exits.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Dispose();
        folder.Write("sounds/tones.yaml", sounds);
        folder.Write("music/tunes.yaml", music);
        SoundBank.Folder = Path.Combine(folder.Path, "baked");
        SoundBake.Run(folder.Path, SoundBank.Folder);
    }

    /// <summary>Runs frames, and returns one channel of what was heard.</summary>
    public static float[] Listen(float seconds, int channel = 0)
    {
        var mix = Mixer.Open();
        var frame = new float[2 * AudioClip.SampleRate / Frames.PerSecond];
        var heard = new List<float>();
        // Rounding keeps float error from adding a frame: 0.3 s is 18 frames even if the product
        // lands slightly above 18.
        for (var i = 0; i < MathF.Round(seconds * Frames.PerSecond); i++)
        {
            Frames.Run();
            mix.Read(frame);
            heard.AddRange(frame.Where((_, index) => index % 2 == channel));
        }

        return [.. heard];
    }

    /// <summary>The peak once whatever was just changed has settled.</summary>
    public static float SettledPeak(int channel = 0) => Loudness.Peak(Listen(0.3f, channel).AsSpan(^4410));

    /// <summary>
    /// Counts upward zero crossings and scales them to one second: 220 in half a second give 440.
    /// Silence gives 0.
    /// </summary>
    public static float Hertz(float[] samples) =>
        samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0f, >= 0f)) * AudioClip.SampleRate / (float)samples.Length;
}
