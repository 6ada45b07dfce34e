/*
 * Tests the sound bake from YAML text to finished audio. Tuning is measured on pieces from the
 * bank, mistakes must surface as a ContentException with file and line, and a second bake into the
 * same folder must redo only what depends on the edit.
 */
using Pipfleet.Bake.Sound;
using Pipfleet.Engine.Audio;
using Pipfleet.Engine.Content;
using static Pipfleet.Engine.Tests.Audio.Studio;

namespace Pipfleet.Engine.Tests.Audio;

public class SoundBakeTests
{
    [Fact]
    public void ScoresAreInTuneAndRingOverTheirLoop() => Isolated.Run(() =>
    {
        Open();
        Assert.InRange(HertzAt("Tune", 0.2), 437f, 443f);
        // At 120 beats a minute the first bar holds A4 for 1 s and E5 for 1 s, and the second
        // starts at 2 s on the root of Am, 220 Hz.
        Assert.InRange(HertzAt("Tune", 1.2), 656f, 662f);
        Assert.InRange(HertzAt("Tune", 2.2), 217f, 223f);
        Assert.InRange(HertzAt("Other", 4.2), 877f, 883f);
        // The only note falls on the last beat, at 3.5 s. The first pass therefore opens silent,
        // while at 4 s the tail rings into the repeat.
        Assert.Equal(0f, HertzAt("Plucked", 0));
        Assert.InRange(HertzAt("Plucked", 4), 437f, 443f);
    });

    [Theory]
    [InlineData("Bad: { layers: { a: { decai: 1 } } }", "", "tones.yaml:2", "decai")]
    [InlineData("Bad: { layers: { a: { play: nobody } } }", "", "tones.yaml:2", "nobody")]
    [InlineData("Bad: { layers: { a: { play: Bad } } }", "", "tones.yaml:2", "plays itself")]
    [InlineData("Bad: { layers: { a: { play: beep, notes: H4 } } }", "", "tones.yaml:2", "H4")]
    [InlineData("", "Bad: { form: A, chords: { A: C }, parts: { p: { play: beep, A: x x x x x } } }", "tunes.yaml:1", "evenly")]
    [InlineData("", "Bad: { form: A B, chords: { A: C }, parts: { p: { play: beep, A: x } } }", "tunes.yaml:1", "no chords")]
    public void MistakesAreReportedWithFileAndLine(string sound, string score, string place, string words) => Isolated.Run(() =>
    {
        var error = Assert.Throws<ContentException>(() => Open("beep: { layers: { a: {} } }\n" + sound, score));
        Assert.Contains(place, error.Message);
        Assert.Contains(words, error.Message);
    });

    [Fact]
    public void OnlyWhatAChangeReachesIsBakedAgain() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        var baked = Path.Combine(folder.Path, "baked");
        const string Groups = "Uses: { layers: { a: { play: beep } } }\nAlone: { layers: { a: {} } }\n";
        folder.Write("sounds/a.yaml", Groups + "beep: { layers: { a: {} } }\nGone: { is: beep }");
        SoundBake.Run(folder.Path, baked);
        // Overwriting the files marks them: one that still reads "old" after the second bake was
        // left alone.
        foreach (var path in Directory.GetFiles(baked, "*.wav"))
            File.WriteAllText(path, "old");

        folder.Write("sounds/a.yaml", Groups + "beep: { layers: { a: { pitch: 500 } } }");
        SoundBake.Run(folder.Path, baked);

        var kept = Directory.GetFiles(baked, "*.wav").Order()
            .Select(path => (Path.GetFileName(path), File.ReadAllText(path) == "old"));
        // Uses plays the changed beep and is baked again, Alone does not reach it, and the file of
        // the removed Gone must have disappeared.
        Assert.Equal([("Alone.1.wav", true), ("Uses.1.wav", false)], kept);
    });

    private static float HertzAt(string piece, double seconds)
    {
        // Left and right samples alternate, so this holds half a second, short enough to stay
        // within one note of Tune.
        var stereo = new float[AudioClip.SampleRate];
        SoundBank.Music[piece].AddTo(stereo, seconds, 1f);
        return Hertz([.. stereo.Where((_, index) => index % 2 == 0)]);
    }
}
