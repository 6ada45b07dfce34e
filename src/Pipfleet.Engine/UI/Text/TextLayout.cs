/*
 * Shapes the text once, then breaks it into lines at smaller and smaller font sizes until it fits
 * or the minimum is reached. Line breaking works in ems, so only the box has to be rescaled for
 * each try. The last try leaves its lines behind, and Place turns them into glyph origins in the
 * box's units.
 */
using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.UI;

/// <summary>A text broken into lines and placed in a box, shrunk if need be until it fits.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;
    private const float BaselineBelowMiddle = 0.36f;

    private readonly string text;
    private readonly Glyph[] glyphs;
    private readonly List<(int Start, int End, float Width)> lines = [];

    public TextLayout(string text, Rect box, TextStyle style)
    {
        this.text = text;
        glyphs = Glyphs.Source.Shape(text);
        FontSize = style.Size;
        // Fits runs before the size is compared, so the lines match the final size even when the
        // text still spills over at the minimum.
        while (!Fits(box.Size / FontSize, style) && FontSize > style.MinSize)
            FontSize = MathF.Max(FontSize * ShrinkStep, style.MinSize);
        Place(box, style);
    }

    public float FontSize { get; }

    /// <summary>Each glyph that leaves ink, with the point on the baseline where it starts.</summary>
    public List<(Glyph Glyph, Vector2 Origin)> Placed { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>Breaks the lines for a box measured in ems. A word that has to be cut in two does not fit.</summary>
    private bool Fits(Vector2 box, TextStyle style)
    {
        lines.Clear();
        var (start, chance, width, fits) = (0, 0, 0f, true);
        for (var i = 0; i < glyphs.Length; i++)
        {
            var character = text[glyphs[i].Character];
            // The chance is the latest glyph that may start a new line. AllowedBefore reads the
            // character before it, hence the check for 0.
            if (i > start && glyphs[i].Character > 0 && LineBreaks.AllowedBefore(text, glyphs[i].Character))
                chance = i;
            width += glyphs[i].Advance;
            if (character == '\n')
            {
                EndLine(i);
                start = i + 1;
            }
            else if (width > box.X && character != ' ' && i > start)
            {
                fits &= style.Wrap && chance > start;
                if (style.Wrap)
                {
                    EndLine(chance > start ? chance : i);
                    // Resumes at the new line's first glyph. With glyphs of 0.5 em and a box 3
                    // wide, "abc defg" overflows at "f", and the loop goes back to "d".
                    i = start - 1;
                }
            }
        }

        // Runs for an empty text too, so Place has at least one line to measure.
        EndLine(glyphs.Length);
        // The first line needs one em and each further one a line height: three lines at 1.3 need
        // 3.6.
        return fits && (lines.Count - 1) * style.LineHeight + 1f <= box.Y;

        void EndLine(int end)
        {
            // Trailing blanks are left out, so they do not shift centred or right-aligned lines.
            var inked = end;
            while (inked > start && text[glyphs[inked - 1].Character] == ' ')
                inked--;
            lines.Add((start, inked, glyphs[start..inked].Sum(glyph => glyph.Advance)));
            (start, width) = (end, 0f);
        }
    }

    private void Place(Rect box, TextStyle style)
    {
        // Both become 0, 0.5 or 1, the share of the free room left before the text: Right is 5, so
        // 1 across and 0.5 down.
        var (across, down) = ((int)style.Align % 3 / 2f, (int)style.Align / 3 / 2f);
        var lineHeight = style.LineHeight * FontSize;
        Size = new Vector2(lines.Max(line => line.Width) * FontSize, lines.Count * lineHeight);
        var baseline = box.Max.Y - (box.Height - Size.Y) * down - lineHeight / 2f - BaselineBelowMiddle * FontSize;
        foreach (var (start, end, width) in lines)
        {
            var pen = new Vector2(box.X + (box.Width - width * FontSize) * across, baseline);
            foreach (var glyph in glyphs.AsSpan(start..end))
            {
                if (!char.IsWhiteSpace(text[glyph.Character]))
                    Placed.Add((glyph, pen + glyph.Offset * FontSize));
                pen.X += glyph.Advance * FontSize;
            }

            baseline -= lineHeight;
        }
    }
}
