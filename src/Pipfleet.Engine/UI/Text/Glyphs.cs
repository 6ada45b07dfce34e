namespace Pipfleet.Engine.UI;

public static class Glyphs
{
    /// <summary>A program that shows its picture sets this before the first text is drawn.</summary>
    public static IGlyphSource Source { get; set; } = new Inkless();

    private sealed class Inkless : IGlyphSource
    {
        public Glyph[] Shape(string text) => [.. text.Select((character, index) => new Glyph(character, index, 0.5f))];

        public GlyphPicture? Picture(int id, int pixels, int outline) => null;
    }
}
