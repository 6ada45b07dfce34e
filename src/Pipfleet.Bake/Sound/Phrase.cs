using Pipfleet.Engine.Content;

namespace Pipfleet.Bake.Sound;

/// <summary>A line of music: bars between "|", each of words that share it evenly. "-" holds a note and "." rests.</summary>
public sealed class Phrase(ContentNode node) : IContentValue<Phrase>
{
    private const float SoftHit = 0.45f;

    public string[][] Bars { get; } =
        [.. node.Text.Split('|').Select(bar => bar.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))];

    public static Phrase Read(ContentNode node) =>
        new Phrase(node) is var phrase && phrase.Bars.All(bar => bar.Length > 0) ? phrase : throw node.Error("a bar is empty");

    public static float Strength(string word) => word == "o" ? SoftHit : 1f;

    public ContentException Error(string message) => node.Error(message);

    /// <summary>The words that sound, timed in bars. The phrase goes round until it has filled the number asked for.</summary>
    public List<(string Word, float Start, float Length)> Unroll(int bars)
    {
        var words = new List<(string Word, float Start, float Length)>();
        for (var index = 0; index < bars; index++)
        {
            var bar = Bars[index % Bars.Length];
            var step = 1f / bar.Length;
            for (var i = 0; i < bar.Length; i++)
            {
                if (bar[i] == "-" && words.Count > 0)
                    words[^1] = words[^1] with { Length = words[^1].Length + step };
                else
                    words.Add((bar[i], index + i * step, step));
            }
        }

        return words.FindAll(word => word.Word != ".");
    }

    /// <summary>A word's keys: note names, chord degrees, "c" for the chord, "x" and "o" for hits; "+" joins.</summary>
    public int[] Keys(string word, Chord? chord = null, int lowest = 0) => [.. word.Split('+').SelectMany(name => name switch
    {
        "x" or "o" => [Pitches.MiddleC],
        "c" when chord is not null => chord.Voicing(lowest),
        _ => [(int.TryParse(name, out var degree) ? chord?.Degree(degree, lowest) : Pitches.Key(name))
            ?? throw Error($"'{word}' is not a note")],
    })];
}
