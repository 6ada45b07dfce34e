namespace Pipfleet.Game;

public static class BWExtString
{
    /// <summary>"EnemySpawn12" gives "Enemy Spawn 1 2".</summary>
    public static string CamelSpace(this string input) => string.Join(' ', input.CamelList());

    /// <summary>Splits before every capital and every digit.</summary>
    public static List<string> CamelList(this string input)
    {
        var words = new List<string>();
        var start = 0;
        for (var i = 1; i < input.Length; i++)
        {
            if (!char.IsUpper(input[i]) && !char.IsDigit(input[i]))
                continue;
            words.Add(input[start..i]);
            start = i;
        }

        words.Add(input[start..]);
        return words;
    }

    public static string RemoveSpace(this string input) => string.Concat(input.Where(letter => !char.IsWhiteSpace(letter)));

    public static string FirstToUpper(this string str) => str == "" ? "" : char.ToUpperInvariant(str[0]) + str[1..];

    /// <summary>Empty if the text is too short.</summary>
    public static string GetLastChars(this string str, int nbChars) => str.Length < nbChars ? "" : str[^nbChars..];

    public static string Quote(this string str) => $"\"{str}\"";

    public static bool StartsWith(this string str, string[] starters) =>
        starters.Any(starter => str.StartsWith(starter, StringComparison.Ordinal));

    /// <summary>Text that names no value gives the value numbered 0: so do a number that no value has, and a list of names.</summary>
    public static T ToEnum<T>(this string? strEnumValue)
        where T : struct, Enum => Enum.TryParse<T>(strEnumValue, out var value) && Enum.IsDefined(value) ? value : default;
}
