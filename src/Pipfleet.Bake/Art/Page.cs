/*
 * Packs artworks into textures and saves each as a PNG with its index entries. Pack sorts by
 * height and offers each artwork to the newest page only, opening another when TryPlace refuses.
 * TryPlace records areas and extends the used size, and Save relies on both to size the bitmap and
 * compute coordinates, so it comes after all placing.
 */
using Pipfleet.Engine.Graphics;
using SkiaSharp;

namespace Pipfleet.Bake.Art;

/// <summary>One texture of an atlas, filled shelf by shelf.</summary>
internal sealed class Page
{
    private const int Side = 2048;

    private readonly List<(Artwork Art, SKRectI Area)> placed = [];
    private readonly int padding;
    /// <summary>
    /// Top-left corner of the next padded slot on the current shelf.
    /// </summary>
    private SKPointI cursor;
    private SKSizeI used;

    private Page(int padding) => this.padding = padding;

    /// <summary>Artwork that repeats gets a page to itself, without padding.</summary>
    public static List<Page> Pack(IEnumerable<Artwork> artworks, bool repeats)
    {
        var pages = new List<Page>();
        foreach (var art in artworks.OrderByDescending(art => art.Bitmap.Height))
        {
            if (!repeats && pages.Count > 0 && pages[^1].TryPlace(art))
                continue;

            pages.Add(new Page(repeats ? 0 : 8));
            // The result can be ignored, because an empty page accepts artwork of any size.
            pages[^1].TryPlace(art);
        }

        return pages;
    }

    public List<AtlasEntry> Save(string path)
    {
        using var bitmap = new SKBitmap(used.Width, used.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        foreach (var (art, area) in placed)
        {
            // The edge is smeared into the padding, so that filtering never reaches a neighbour or thins a solid edge.
            using var shader = art.Bitmap.ToShader(
                SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(area.Left, area.Top));
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(SKRectI.Inflate(area, padding, padding), paint);
        }

        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.None, zLibLevel: 1))!;
        File.WriteAllBytes(path, png.AsSpan());

        var size = new Vector4(used.Width, used.Height, used.Width, used.Height);
        // Areas exclude the padding. A repeating artwork has none and fills its page, so its
        // coordinates are exactly 0 to 1 and can tile.
        return placed.ConvertAll(each => new AtlasEntry(
            each.Art.Name,
            Path.GetFileName(path),
            new Vector4(each.Area.Left, each.Area.Top, each.Area.Right, each.Area.Bottom) / size,
            each.Art.Size,
            each.Art.Pivot,
            each.Art.Border));
    }

    private bool TryPlace(Artwork art)
    {
        var (width, height) = (art.Bitmap.Width + 2 * padding, art.Bitmap.Height + 2 * padding);
        // When the shelf is full, the next begins at the used height, which is the bottom of the
        // current shelf because heights only fall.
        var corner = cursor.X + width <= Side ? cursor : new SKPointI(0, used.Height);
        // A refusal changes nothing on the page. With 1900 pixels used, a new shelf for artwork
        // 200 high needs 216 with padding, and 2116 exceeds 2048.
        if (placed.Count > 0 && corner.Y + height > Side)
            return false;

        placed.Add((art, SKRectI.Create(corner.X + padding, corner.Y + padding, art.Bitmap.Width, art.Bitmap.Height)));
        cursor = new SKPointI(corner.X + width, corner.Y);
        used = new SKSizeI(Math.Max(used.Width, cursor.X), Math.Max(used.Height, corner.Y + height));
        return true;
    }
}
