using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Pipfleet.Engine.Content;
using SkiaSharp;
using Svg.Skia;

namespace Pipfleet.Bake.Art;

/// <summary>
/// One SVG file, painted. Its root may say data-pivot="x y", as shares of its size from the lower-left corner, and
/// data-border="left bottom right top", in pixels.
/// </summary>
internal sealed partial record Artwork(string Name, SKBitmap Bitmap, Vector2 Size, Vector2 Pivot, Vector4 Border)
{
    /// <summary>Artwork up to this size is painted twice as fine, to stay sharp in close-ups and on dense screens.</summary>
    private const int LargestDoubled = 320;

    /// <exception cref="ContentException">The file is broken or shows nothing.</exception>
    public static Artwork Paint(string name, string path)
    {
        try
        {
            var root = XDocument.Load(path, LoadOptions.SetLineInfo).Root!;
            CheckReferences(root, path);
            using var svg = new SKSvg();
            if (svg.Load(path) is not { CullRect: { Width: >= 1f, Height: >= 1f } frame } picture)
                throw Mistake(path, 1, "the drawing needs a width and a height");

            var size = new Vector2(frame.Width, frame.Height);
            var bitmap = Rasterise(picture, size);
            if (!bitmap.GetPixelSpan().ContainsAnyExcept((byte)0))
                throw Mistake(path, 1, "the drawing is blank");

            var (pivot, border) = (Numbers(root, "data-pivot", 2, 0.5f), Numbers(root, "data-border", 4, 0f));
            return new Artwork(name, bitmap, size, new Vector2(pivot), new Vector4(border));
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            throw Mistake(path, (exception as XmlException)?.LineNumber ?? 1, exception.Message);
        }
    }

    private static SKBitmap Rasterise(SKPicture picture, Vector2 size)
    {
        var pixels = Vector2.Round(size * (MathF.Max(size.X, size.Y) <= LargestDoubled ? 2f : 1f));
        var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    // A gradient, filter or shape that is not there would draw nothing and say nothing.
    private static void CheckReferences(XElement root, string path)
    {
        var ids = root.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        foreach (var attribute in root.Descendants().Attributes())
        {
            if (Reference().Match(attribute.ToString()) is { Success: true } match && !ids.Contains(match.Groups[1].Value))
                throw Mistake(path, ((IXmlLineInfo)attribute).LineNumber, $"nothing has the id '{match.Groups[1].Value}'");
        }
    }

    private static float[] Numbers(XElement root, string name, int count, float absent)
    {
        var numbers = root.Attribute(name)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.Parse(word, CultureInfo.InvariantCulture)).ToArray() ?? [absent];
        if (numbers is [var only])
            return [.. Enumerable.Repeat(only, count)];
        return numbers.Length == count ? numbers : throw new FormatException($"{name} takes one number or {count}");
    }

    private static ContentException Mistake(string path, int line, string message) => new([$"{path}:{line}: {message}"]);

    [GeneratedRegex("""(?:url\(|href=")#([^)"]+)""")]
    private static partial Regex Reference();
}
