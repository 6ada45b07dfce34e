/*
 * Gives each drawing a slot, its bitmap plus padding on all sides, filling shelves from left to
 * right and opening a page when the next shelf would not fit. Write then paints one page at a time
 * and derives the texture coordinates from the same slots. Because the tallest come first, the
 * first drawing on a shelf sets its height.
 */
using Pipfleet.Engine.Graphics;
using SkiaSharp;

namespace Pipfleet.Bake.Art;

/// <summary>Lays drawings out in shelves, tallest first, and writes the pages.</summary>
internal static class AtlasPacker
{
    private const int PageSide = 2048;

    /// <summary>Each drawing's edge is continued this far, so that neither filtering nor mipmaps reach a neighbour.</summary>
    private const int Padding = 8;

    public static List<AtlasEntry> Pack(IEnumerable<SvgDrawing> drawings, string folder, string stem)
    {
        var pages = new List<List<(SvgDrawing Drawing, SKRectI Slot)>> { new() };
        int x = 0, y = 0, shelfHeight = 0;
        foreach (var drawing in drawings.OrderByDescending(each => each.Bitmap.Height))
        {
            var (width, height) = (drawing.Bitmap.Width + 2 * Padding, drawing.Bitmap.Height + 2 * Padding);
            if (x > 0 && x + width > PageSide)
                (x, y, shelfHeight) = (0, y + shelfHeight, 0);
            // At the top of a page y is 0, so a drawing taller than PageSide is placed there and
            // the page grows to hold it, instead of an empty page being left behind.
            if (y > 0 && y + height > PageSide)
            {
                pages.Add([]);
                (x, y, shelfHeight) = (0, 0, 0);
            }

            pages[^1].Add((drawing, SKRectI.Create(x, y, width, height)));
            (x, shelfHeight) = (x + width, Math.Max(shelfHeight, height));
        }

        return [.. pages.Where(page => page.Count > 0).SelectMany((page, index) => Write(page, folder, $"{stem}.{index}.png"))];
    }

    private static List<AtlasEntry> Write(List<(SvgDrawing Drawing, SKRectI Slot)> page, string folder, string file)
    {
        var (width, height) = (page.Max(each => each.Slot.Right), page.Max(each => each.Slot.Bottom));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        var entries = new List<AtlasEntry>();
        foreach (var (drawing, slot) in page)
        {
            var inner = SKRectI.Inflate(slot, -Padding, -Padding);
            var shift = SKMatrix.CreateTranslation(inner.Left, inner.Top);
            // Clamp repeats the outermost pixels beyond the bitmap, so painting the whole slot
            // fills the padding too. The shift puts the bitmap's corner at the inner one.
            using var paint = new SKPaint { Shader = drawing.Bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, shift) };
            canvas.DrawRect(slot, paint);
            // Shares of the page, without the padding: a 48 by 48 bitmap alone on its page has a
            // slot of 64 and runs from 0.125 to 0.875.
            var uv = new Vector4(inner.Left, inner.Top, inner.Right, inner.Bottom) / new Vector4(width, height, width, height);
            entries.Add(new AtlasEntry(drawing.Name, file, uv, drawing.Size, drawing.Pivot, drawing.Border));
        }

        using var png = bitmap.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1))!;
        File.WriteAllBytes(Path.Combine(folder, file), png.ToArray());
        return entries;
    }
}
