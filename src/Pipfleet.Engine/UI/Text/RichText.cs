/*
 * Splits marked text into plain characters and a parallel list with one colour for each, where
 * null means that no tag applies. "a<color=#FF0000>b</color>" gives "ab" with the colours null and
 * red.
 */
using System.Text;
using System.Text.RegularExpressions;
using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.UI;

/// <summary>A text with its &lt;color=#RRGGBB&gt; tags taken out. Anything else in angle brackets is ordinary text.</summary>
internal sealed partial class RichText
{
    private readonly List<Color?> colors = [];

    public RichText(string marked)
    {
        var plain = new StringBuilder();
        var open = new Stack<Color?>([null]);
        var read = 0;
        foreach (Match tag in Tag().Matches(marked))
        {
            // Copies the text before the tag in the colour open so far; adding the tag's length
            // then skips the tag itself.
            Take(tag.Index);
            read += tag.Length;
            // A closing tag captures no colour, so it fails to parse and ends the innermost span.
            // The bottom null stays, so a stray closing tag does no harm.
            if (Color.TryParse(tag.Groups[1].Value, out var color))
                open.Push(color);
            else if (open.Count > 1)
                open.Pop();
        }

        Take(marked.Length);
        Plain = plain.ToString();

        void Take(int end)
        {
            plain.Append(marked, read, end - read);
            colors.AddRange(Enumerable.Repeat(open.Peek(), end - read));
            read = end;
        }
    }

    public string Plain { get; }

    public Color? ColorAt(int character) => colors[character];

    [GeneratedRegex("<color=(#[0-9A-Fa-f]{6}(?:[0-9A-Fa-f]{2})?)>|</color>")]
    private static partial Regex Tag();
}
