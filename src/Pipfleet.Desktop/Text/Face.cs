/*
 * Shapes text with HarfBuzz and traces glyph outlines with Skia, both from the same typeface. Both
 * work at 2048 units to the em, so Shape can return sizes in ems and Trace can scale outlines to
 * any pixel size.
 */
using System.Runtime.InteropServices;
using HarfBuzzSharp;
using Pipfleet.Engine.UI;
using SkiaSharp;

namespace Pipfleet.Desktop.Text;

/// <summary>One typeface, ready to shape and to trace. Faces are kept for the whole run.</summary>
internal sealed class Face
{
    private const int Em = 2048;

    private readonly SKFont outlines;
    private readonly Font shaper;

    public Face(SKTypeface typeface)
    {
        // Without hinting, an outline traced at this size keeps its shape when scaled down.
        outlines = new SKFont(typeface, Em) { Hinting = SKFontHinting.None };
        using var stream = typeface.OpenStream(out var indexInFile);
        // The blob reads this memory in place, so it must stay allocated as long as the shaper is
        // in use.
        var bytes = Marshal.AllocHGlobal(stream.Length);
        stream.Read(bytes, stream.Length);
        shaper = new Font(new HarfBuzzSharp.Face(new Blob(bytes, stream.Length, MemoryMode.ReadOnly), indexInFile));
        shaper.SetScale(Em, Em);
    }

    public bool Has(int character) => outlines.ContainsGlyph(character);

    public IEnumerable<Glyph> Shape(string text, int start, int length)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        // Standard ligatures are off, so "fi" stays two glyphs.
        shaper.Shape(buffer, new Feature(Tag.Parse("liga"), 0));
        // After shaping, Codepoint holds a glyph's index in the font, and Cluster its place in the
        // whole text, not counted from start. An advance of 1024 becomes 0.5.
        return buffer.GlyphInfos.Zip(buffer.GlyphPositions, (info, place) =>
            new Glyph((int)info.Codepoint, (int)info.Cluster, (float)place.XAdvance / Em,
                new Vector2(place.XOffset, place.YOffset) / Em));
    }

    /// <summary>In pixels, with y running downwards from the baseline.</summary>
    public SKPath Trace(ushort glyph, int pixels)
    {
        // A glyph without an outline gives an empty path.
        var path = outlines.GetGlyphPath(glyph) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale((float)pixels / Em, (float)pixels / Em));
        return path;
    }
}
