/*
 * Renders a recipe to a mono buffer by summing its layers, each a wave from WaveLayer or notes
 * played on another recipe. Render and PlayNotes call each other through Note, so an instrument
 * may itself be built from instruments. Notes are kept in a cache that all renders share.
 * RecipeBook.Fingerprint must have turned down recipes that play themselves, as SampleStore sees
 * to before it renders, or this would never reach a wave.
 */
using System.Collections.Concurrent;
using Pipfleet.Engine.Audio;
using Pipfleet.Engine.Maths;

namespace Pipfleet.Bake.Sound;

/// <summary>Renders recipes. The same recipe always gives the same samples, and many may be rendered at once.</summary>
public sealed class Synthesiser(RecipeBook book)
{
    /// <summary>
    /// Keyed by the recipe object itself and the shift. The arrays are shared between threads and
    /// sounds, so nothing may write to them; LetGo shapes a copy.
    /// </summary>
    private readonly ConcurrentDictionary<(Recipe, float), Lazy<float[]>> played = [];

    /// <summary>Mono, with its loudest moment at 0 dB.</summary>
    public float[] Render(Recipe recipe, float semitones = 0f, int variation = 0)
    {
        var random = new RandomStream(variation);
        var loopFrames = Samples.Count(recipe.Loop);
        var pieces = new List<(float[], int, float)>();
        foreach (var layer in recipe.Layers.Values.OfType<Layer>())
        {
            var shift = recipe.Transpose + semitones;
            var samples = layer.Play is null
                ? new WaveLayer(layer, shift, recipe.Stretch, recipe.Loop, random).Render()
                : PlayNotes(layer, recipe, shift, random);
            // Layers are first made equally loud, so a layer's gain sets its balance against the
            // others, whatever its wave.
            var gain = Samples.GainToUnity(samples) * Loudness.ToGain(layer.Gain);
            pieces.Add((samples, Samples.Count(layer.At * recipe.Stretch), gain));
        }

        var sum = Samples.Sum(pieces, loopFrames);
        // The ring makes the sound longer. In a loop, this second sum brings the excess round to
        // the start, so the ring carries over the join.
        if (recipe.Room > 0f)
            sum = Samples.Sum([(Samples.InRoom(sum, recipe.Room), 0, 1f)], loopFrames);
        // A loop must keep its exact length, or its ends would no longer meet.
        if (loopFrames == 0)
            sum = Samples.Trimmed(sum);
        return Samples.Scaled(sum, Samples.GainToUnity(sum));
    }

    private float[] PlayNotes(Layer layer, Recipe recipe, float semitones, RandomStream random)
    {
        var instrument = book[layer.Play!];
        var notes = Written(layer);
        if (layer.Scatter > 0)
            notes = [.. Scattered(layer, notes, recipe.Loop, random)];

        var pieces = new List<(float[], int, float)>();
        foreach (var note in notes)
        {
            // Middle C leaves the instrument at its own pitch; key 67 raises it by 7 semitones.
            var samples = Note(instrument, semitones + note.Key - Pitches.MiddleC);
            samples = LetGo(samples, note.Held * recipe.Stretch, instrument.Release);
            pieces.Add((samples, Samples.Count(note.Start * recipe.Stretch), note.Strength));
        }

        return Samples.Sum(pieces);
    }

    private static List<Struck> Written(Layer layer)
    {
        // Without a phrase, the instrument sounds once, untransposed, and is held for one step.
        if (layer.Notes is not { } phrase)
            return [new Struck(Pitches.MiddleC, 0f, layer.Step, 1f)];

        // The first bar sets the length of them all. With a step of 0.1 and four words in it, a
        // bar lasts 0.4 seconds, and two words in a later bar get 0.2 each.
        var bar = layer.Step * phrase.Bars[0].Length;
        List<Struck> notes =
        [
            .. from word in phrase.Unroll(phrase.Bars.Length)
               from key in phrase.Keys(word.Word)
               select new Struck(key, word.Start * bar, word.Length * bar, Phrase.Strength(word.Word)),
        ];
        return notes.Count > 0 ? notes : throw phrase.Error("there is not one note here");
    }

    // Each note keeps to a slot of its own, so none clump. Debris thins out and fades; a loop stays even.
    private static IEnumerable<Struck> Scattered(Layer layer, List<Struck> choices, float loop, RandomStream random)
    {
        for (var i = 0; i < layer.Scatter; i++)
        {
            // Of 4 notes, the second falls between 0.25 and 0.5. Without a loop, the power of 1.5
            // below turns 0.25 into 0.125 of the time, which crowds the early notes.
            var along = (i + random.Value) / layer.Scatter;
            var choice = choices[random.Range(0, choices.Count)];
            yield return choice with
            {
                Key = choice.Key + random.Range(-layer.Spread, layer.Spread + 1),
                Start = loop > 0f ? along * loop : MathF.Pow(along, 1.5f) * layer.Over,
                Strength = random.Range(0.45f, 1f) * (loop > 0f ? 1f : 1f - 0.8f * along),
            };
        }
    }

    /// <summary>
    /// Two threads may both add an entry, but they get the same Lazy back, so a note is rendered
    /// once.
    /// </summary>
    private float[] Note(Recipe instrument, float semitones) =>
        played.GetOrAdd((instrument, semitones), _ => new Lazy<float[]>(() => Render(instrument, semitones))).Value;

    private static float[] LetGo(float[] samples, float held, float release)
    {
        // A sample that ends before its release does is returned whole, with its own ending.
        var end = Samples.Count(held + release);
        if (release == 0f || end >= samples.Length)
            return samples;

        // Twice, for the curve that the sequencer gives a release.
        var cut = samples[..end];
        // Two straight slopes multiply to a squared one: halfway through the release the gain is
        // 0.25.
        Samples.Slope(cut.AsSpan(Samples.Count(held)), 1f, 0f);
        Samples.Slope(cut.AsSpan(Samples.Count(held)), 1f, 0f);
        return cut;
    }
}
