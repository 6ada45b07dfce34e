using Pipfleet.Engine.Content;

namespace Pipfleet.Bake.Sound;

/// <summary>One player in a score: an instrument, and a phrase for each section, or for "all" that have none.</summary>
public sealed record ScorePart(RecipeName Play, Dictionary<string, Phrase> Phrases) : IContentValue<ScorePart>
{
    /// <summary>In decibels. Every part is first made equally loud.</summary>
    public float Gain { get; private init; }

    /// <summary>From -1, left, to 1.</summary>
    public float Pan { get; private init; }

    public int Octave { get; private init; }

    /// <summary>The lowest key for a chord's notes.</summary>
    public int From { get; private init; } = 48;

    /// <summary>The part whose phrases it plays in sections where it has none.</summary>
    public RecipeName? Doubles { get; private init; }

    public static ScorePart Read(ContentNode node)
    {
        var part = new ScorePart(RecipeName.Read(node["play"] ?? throw node.Error("a part needs an instrument to play")), []);
        foreach (var (key, value, place) in node.Entries)
        {
            if (key == "all" || char.IsUpper(key.FirstOrDefault()))
            {
                part.Phrases[key] = Phrase.Read(value);
                continue;
            }

            part = key switch
            {
                "play" => part,
                "gain" => part with { Gain = value.Number },
                "pan" => part with { Pan = Math.Clamp(value.Number, -1f, 1f) },
                "octave" => part with { Octave = value.As<int>() },
                "from" => part with { From = Pitches.Key(value.Text) ?? throw value.Error($"'{value.Text}' is not a note") },
                "doubles" => part with { Doubles = RecipeName.Read(value) },
                _ => throw new ContentException(place, $"a part has no '{key}'"),
            };
        }

        return part;
    }

    public Phrase? PhraseIn(string section) => Phrases.GetValueOrDefault(section) ?? Phrases.GetValueOrDefault("all");
}
