namespace Pipfleet.Bake.Sound;

/// <summary>A chord, as its root in semitones above C and its notes in semitones above the root.</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["aug"] = [0, 4, 8],
    };

    /// <summary>Reads a symbol such as "F#m7"; none if the text is not one.</summary>
    public static Chord? Read(string text) =>
        Pitches.ReadLetter(text, out var kind) is { } root && Kinds.TryGetValue(kind, out var intervals)
            ? new Chord(root, intervals)
            : null;

    /// <summary>Every note, each within the octave that begins at <paramref name="lowest"/>.</summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => AtOrAbove(lowest, Root + interval));

    /// <summary>A note counted from the first root at or above <paramref name="lowest"/>; none for a degree it lacks.</summary>
    public int? Degree(int degree, int lowest) => AtOrAbove(lowest, Root) + degree switch
    {
        1 => 0,
        3 => Intervals[1],
        5 => Intervals[2],
        7 => Intervals.Length > 3 ? Intervals[3] : 12,
        8 => 12,
        10 => 12 + Intervals[1],
        12 => 12 + Intervals[2],
        15 => 24,
        _ => (int?)null,
    };

    private static int AtOrAbove(int lowest, int key) => lowest + ((key - lowest) % 12 + 12) % 12;
}
