/*
 * Turns a score into lists of timed key strikes, one list for a part, and the length of the piece
 * in seconds. The constructor does the work: it walks the form section by section, and Read lays a
 * part's phrase over that section's chords. The chord phrase decides how many bars a section
 * lasts. Times are counted in bars until a Struck is made, and only then become seconds.
 */
namespace Pipfleet.Bake.Sound;

/// <summary>Works out which keys each part of a score strikes, and when.</summary>
public sealed class ScoreReading
{
    private const float Nudge = 0.001f;

    public ScoreReading(Score score)
    {
        var parts = score.Parts.Values.OfType<ScorePart>().ToList();
        Parts = [.. parts.Select(part => (part, new List<Struck>()))];
        var bar = 0;
        foreach (var section in score.Form!.Bars.SelectMany(names => names))
        {
            var chords = score.Chords.GetValueOrDefault(section) ?? throw score.Form.Error($"section '{section}' has no chords");
            foreach (var (part, notes) in Parts)
            {
                // A part's own phrase, or its "all", wins over those of the part it doubles. With
                // neither, it is silent for this section.
                if ((part.PhraseIn(section) ?? Doubled(score, part)?.PhraseIn(section)) is { } phrase)
                    notes.AddRange(Read(score, part, phrase, chords, bar));
            }

            bar += chords.Bars.Length;
        }

        Length = bar * score.BarSeconds;
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public IReadOnlyList<(ScorePart Part, List<Struck> Notes)> Parts { get; }

    private static ScorePart? Doubled(Score score, ScorePart part) => part.Doubles is { } name
        ? score.Parts.GetValueOrDefault(name.Text) ?? throw name.Error($"unknown part '{name.Text}'")
        : null;

    private static IEnumerable<Struck> Read(Score score, ScorePart part, Phrase phrase, Phrase chords, int firstBar)
    {
        var bars = chords.Bars.Length;
        if (bars % phrase.Bars.Length != 0)
            throw phrase.Error($"{phrase.Bars.Length} bars do not fill a section of {bars}");
        // With 4 beats, a bar of 2 or 8 words passes, and one of 3 or 6 does not.
        if (Array.Find(phrase.Bars, words => words.Length % score.Beats != 0 && score.Beats % words.Length != 0) is { } uneven)
            throw phrase.Error($"'{string.Join(' ', uneven)}' does not fill a bar of {score.Beats} beats evenly");

        var changes = chords.Unroll(bars);
        foreach (var (word, start, length) in phrase.Unroll(bars))
        {
            // The latest chord begun by now. Unroll drops rests, so a "." among the chords leaves
            // the one before it in force.
            var symbol = changes.FindLast(change => change.Start <= start + Nudge).Word ?? ".";
            var chord = Chord.Read(symbol) ?? throw chords.Error($"'{symbol}' is not a chord");
            var keys = phrase.Keys(word, chord, part.From);
            var shift = word is "x" or "o" ? 0 : score.Transpose;
            // Without the nudge, a beat rounded down to 0.9999 would pass for the end of the beat
            // before.
            var inBeat = (start * score.Beats + Nudge) % 1f;
            var strength = Phrase.Strength(word) * (inBeat < 2f * Nudge ? 1f : 0.82f) / MathF.Sqrt(keys.Length);
            // A full swing moves an off-beat by a sixth of a beat, from 0.5 to 0.667, the last
            // third of a triplet.
            var late = MathF.Abs(inBeat - 0.5f) < 2f * Nudge ? score.Swing / 6f / score.Beats : 0f;
            var seconds = (firstBar + start + late) * score.BarSeconds;
            foreach (var key in keys)
                yield return new Struck(key + shift + 12 * part.Octave, seconds, length * score.BarSeconds, strength);
        }
    }
}
