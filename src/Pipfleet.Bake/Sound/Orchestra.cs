/*
 * Prepares instrument samples for a set of scores, then arranges each score as timed notes that
 * refer to those samples by index. The constructor must be given every reading that Arrange will
 * later receive, because Play looks its zones up without a fallback. A zone's number is its
 * position in the orders, and the same number indexes Instruments and clips, so the three must
 * stay in step.
 */
using Pipfleet.Engine.Audio;
using Pipfleet.Engine.Maths;

namespace Pipfleet.Bake.Sound;

/// <summary>Samples the instruments that the scores need, and turns each score into notes for the sequencer.</summary>
internal sealed class Orchestra
{
    /// <summary>Instruments are sampled this many semitones apart, and played faster or slower in between.</summary>
    private const int ZoneWidth = 6;

    private const float SampleLevel = -24f;
    private const float Looseness = 0.006f;

    private readonly RecipeBook book;
    private readonly Dictionary<(string Instrument, int Key), int> zones = [];
    private readonly SampleClip[] clips;

    public Orchestra(RecipeBook book, SampleStore store, IEnumerable<ScoreReading> scores)
    {
        this.book = book;
        var orders = new List<SampleOrder>();
        foreach (var (part, notes) in scores.SelectMany(score => score.Parts))
        {
            foreach (var key in notes.Select(note => ZoneOf(note.Key)))
            {
                // The count before adding is the new zone's index, and an order is added only with
                // a new zone, so both grow together.
                if (zones.TryAdd((part.Play.Text, key), zones.Count))
                    orders.Add(new($"{part.Play.Text}.{key}", book[part.Play], SampleLevel, key - Pitches.MiddleC, 0));
            }
        }

        Instruments = store.Make(orders);
        clips = Array.ConvertAll(Instruments, sample => sample.ClipIn(store.Folder));
    }

    public SampleEntry[] Instruments { get; }

    /// <summary>Balances the parts by their gains, and brings the whole to the score's level.</summary>
    public ScoreEntry Arrange(string name, Score score, ScoreReading reading)
    {
        // A fresh stream for each score keeps its random touches the same, whatever other scores
        // are arranged.
        var random = new RandomStream(0);
        // This query is lazy and draws random numbers, so it must be enumerated just once, as the
        // spread below does.
        var notes = reading.Parts.SelectMany(player =>
            AtLevel([.. player.Notes.Select(note => Play(player.Part, note, random))], player.Part.Gain, reading.Length));
        return new ScoreEntry(name, reading.Length, AtLevel([.. notes], score.Level, reading.Length));
    }

    /// <summary>
    /// Rounds to the nearest multiple of 6, for keys from 0 up: 62 gives 60 and 63 gives 66, so a
    /// sample is shifted by 3 semitones at most.
    /// </summary>
    private static int ZoneOf(int key) => (key + ZoneWidth / 2) / ZoneWidth * ZoneWidth;

    private Note Play(ScorePart part, Struck note, RandomStream random)
    {
        var zone = ZoneOf(note.Key);
        var sample = zones[(part.Play.Text, zone)];
        var pitch = Pitches.Ratio(note.Key - zone);
        // Faster playback uses the sample up sooner. Without a release the note rings to its end;
        // otherwise it is held for 94% of its written length, if the sample lasts that long.
        var ring = (float)clips[sample].Length / pitch;
        var release = book[part.Play].Release;
        // The squares of the two sides sum to the same at any pan from -1 to 1, so panning keeps
        // the power constant.
        var gain = note.Strength * random.Range(0.88f, 1f) * new Vector2(MathF.Sqrt(1f - part.Pan), MathF.Sqrt(1f + part.Pan));
        var held = release > 0f ? MathF.Min(note.Held * 0.94f, ring) : ring;
        return new Note(note.Start + random.Range(0f, Looseness), held, MathF.Max(release, 0.01f), sample, pitch, gain);
    }

    private Note[] AtLevel(Note[] notes, float level, float length)
    {
        notes = [.. notes.OrderBy(note => note.Start)];
        // The gain makes up the difference between wanted and measured level: -20 wanted and -26
        // measured means 6 dB, about double.
        var gain = Loudness.ToGain(level - LevelWhileSounding(new ScoreClip("", length, notes, clips)));
        return Array.ConvertAll(notes, note => note with { Gain = note.Gain * gain });
    }

    // Power survives skipping samples, so the piece is measured at many times its speed.
    private static float LevelWhileSounding(ScoreClip clip)
    {
        const float Speed = 17.3f;
        const int Frames = 512;

        var block = new float[Frames * 2];
        var powers = new List<float>();
        for (var time = 0.0; time < clip.Length; time += Frames * Speed / AudioClip.SampleRate)
        {
            Array.Clear(block);
            clip.AddTo(block, time, Speed);
            var power = 0f;
            foreach (var sample in block)
                power += sample * sample;
            powers.Add(power / block.Length);
        }

        // Blocks below a fortieth of the loudest, about 16 dB down, are left out, so rests do not
        // lower the average. Powers of 0.4, 0.2 and 0.001 average 0.3.
        var floor = powers.Max() / 40f;
        return Loudness.OfPower(powers.Where(power => power >= floor).Average());
    }
}
