namespace Pipfleet.Engine.UI;

/// <summary>The fonts, as far as the engine needs them.</summary>
public interface IGlyphSource
{
    /// <summary>Glyphs in reading order. Blanks and line breaks get one each.</summary>
    Glyph[] Shape(string text);

    /// <summary>
    /// The glyph in white, at so many pixels to the em, thickened all round by <paramref name="outline"/> pixels.
    /// </summary>
    GlyphPicture? Picture(int id, int pixels, int outline);
}
