/*
 * Packs glyph pictures from left to right on shelves, each as tall as its tallest glyph, and draws
 * them straight into the texture's pixels. Add finds a free place, has Paint draw there, then
 * moves the place along. A full page is replaced, but earlier pictures still refer to it, so
 * nothing drawn is moved or erased.
 */
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.UI;
using SkiaSharp;

namespace Pipfleet.Desktop.Text;

/// <summary>Paints glyphs onto shelves of a texture, and starts another texture when one is full.</summary>
internal sealed class GlyphPages
{
    private const int Side = 1024;
    private const int Margin = 2;

    private Texture page = new(Side, Side);
    private int left;
    private int top;
    private int shelfHeight;

    public GlyphPicture Add(SKPath path, int pixelsToEm, int outline)
    {
        // With an outline of 3 the box grows by 5 pixels on each side, room for the outline and 2
        // clear pixels.
        var box = SKRectI.Inflate(SKRectI.Ceiling(path.Bounds, outwards: true), outline + Margin, outline + Margin);
        if (left + box.Width > Side)
            (left, top, shelfHeight) = (0, top + shelfHeight, 0);
        // Tested after the shelf change, because that moves top: a shelf at 900 that is 60 high
        // puts the next at 960, where a box of 70 would reach 1030 and needs a new page.
        if (top + box.Height > Side)
            (page, left, top, shelfHeight) = (new Texture(Side, Side), 0, 0, 0);

        Paint(path, left - box.Left, top - box.Top, outline);
        var picture = new GlyphPicture(
            page,
            Rect.FromCorners(new Vector2(left, top + box.Height) / Side, new Vector2(left + box.Width, top) / Side),
            Rect.FromCorners(new Vector2(box.Left, -box.Bottom) / pixelsToEm, new Vector2(box.Right, -box.Top) / pixelsToEm));
        left += box.Width;
        shelfHeight = Math.Max(shelfHeight, box.Height);
        return picture;
    }

    private unsafe void Paint(SKPath path, int x, int y, int outline)
    {
        // A stroke lies half inside the path, so twice the width leaves the wanted outline outside
        // it.
        using var ink = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // The surface draws into this memory, so the array stays pinned until the surface is
        // disposed at the end of the block.
        fixed (byte* pixels = page.Pixels)
        {
            using var surface =
                SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)pixels);
            surface.Canvas.Translate(x, y);
            surface.Canvas.DrawPath(path, ink);
        }

        page.MarkChanged();
    }
}
