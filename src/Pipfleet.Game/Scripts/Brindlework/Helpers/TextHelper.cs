/*
 * Small text helpers for vowels, capitals, dates and numbers.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Pipfleet.Game;

public static class TextHelper
{
    /// <summary>
    /// The letter y counts as a vowel, but accented letters do not.
    /// </summary>
    private static readonly char[] vowelList = ['a', 'e', 'i', 'o', 'u', 'y'];

    [return: NotNullIfNotNull(nameof(str))]
    public static string? FirstToUpper(string? str) => str?.FirstToUpper();

    /// <summary>
    /// Needs at least one character; empty text throws, in StartWithVowel too.
    /// </summary>
    public static char GetHead(string str) => str[0];

    public static bool IsVowel(char c) => vowelList.Contains(char.ToLowerInvariant(c));

    public static bool StartWithVowel(string word) => IsVowel(GetHead(word));

    /// <summary>Repeats every vowel at least <paramref name="min"/> and fewer than <paramref name="max"/> more times.</summary>
    public static string StretchVowels(string word, int min, int max, bool randomizeCase)
    {
        var stretched = new StringBuilder();
        foreach (var letter in word)
        {
            stretched.Append(letter);
            // The limit is drawn anew at each check, which favours short stretches. With min 1 and
            // max 3 the first repeat is certain, and the second comes only if 2 is drawn.
            for (var extra = 0; IsVowel(letter) && extra < Rng.Range(min, max); extra++)
                stretched.Append(randomizeCase ? InRandomCase(letter) : letter);
        }

        return stretched.ToString();
    }

    public static string HMFromSec(float sec) => TimeHelper.HMFromSec(sec);

    /// <summary>
    /// The switch binds tighter than the plus, so it picks just the suffix. Days 10 to 20 are
    /// mapped to 0 to get "th": 12 gives "12th", while 22 gives "22nd".
    /// </summary>
    public static string USDayDate(int day) => day + (day is >= 10 and <= 20 ? 0 : Math.Abs(day % 10)) switch
    {
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    };

    public static string USNumber(float value) => value.ToString("n0");

    private static char InRandomCase(char letter) => Maths.FlipCoin ? char.ToUpperInvariant(letter) : char.ToLowerInvariant(letter);
}
