namespace Pipfleet.Bake.Sound;

/// <summary>Note names and keys. Keys count semitones, with middle C, "C4", at 60.</summary>
public static class Pitches
{
    public const int MiddleC = 60;

    public static float Hertz(float key) => 440f * Ratio(key - 69f);

    public static float Ratio(float semitones) => MathF.Pow(2f, semitones / 12f);

    /// <summary>Reads a name such as "F#3" or "Bb5"; none if the text is not one.</summary>
    public static int? Key(string text) =>
        ReadLetter(text, out var rest) is { } letter && rest is [>= '0' and <= '8'] ? letter + (rest[0] - '0' + 1) * 12 : null;

    /// <summary>Reads the letter and its sharp or flat, as semitones above C.</summary>
    public static int? ReadLetter(string text, out string rest)
    {
        rest = text;
        if (text is not [>= 'A' and <= 'G', ..])
            return null;

        var accidental = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        rest = text[(accidental == 0 ? 1 : 2)..];
        return "C D EF G A B".IndexOf(text[0]) + accidental;
    }
}
