namespace Pipfleet.Engine.UI;

/// <summary>Where a line may end: after blanks and hyphens, and between most Chinese and Japanese characters.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；？！ー～…）」』】》〉”ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)";
    private const string NeverLast = "（「『【《〈“(";

    public static bool AllowedBefore(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        return before is ' ' or '-' || IsUnspaced(before) || IsUnspaced(after);
    }

    private static bool IsUnspaced(char character) => character is >= '\u2E80' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';
}
