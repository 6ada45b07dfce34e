using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Pipfleet.Engine.Content;
using SkiaSharp;
using Svg.Skia;

namespace Pipfleet.Bake.Art;

/// <summary>
/// One SVG file as pixels. Its root may say <c>data-pivot="x y"</c>, as shares from the lower-left corner, and
/// <c>data-border="left bottom right top"</c> in pixels, or one number for all four.
/// </summary>
internal sealed class SvgDrawing
{
    /// <summary>Drawings up to this size are baked twice as fine, for large screens and close cameras.</summary>
    private const float LargestDoubled = 400f;

    /// <summary>Well inside what any graphics card takes as a texture.</summary>
    private const float LargestSide = 8000f;

    public SvgDrawing(string name, string path)
    {
        Name = name;
        var place = new Place(Path.GetRelativePath(ContentPaths.Home, path), 1);
        try
        {
            var root = XDocument.Load(path).Root!;
            if (root.Name.LocalName != "svg")
                throw new FormatException("it is not an SVG drawing");

            Pivot = Numbers(root, "data-pivot") switch
            {
                [] => new Vector2(0.5f),
                [var x, var y] => new Vector2(x, y),
                _ => throw new FormatException("data-pivot takes two numbers"),
            };
            Border = Numbers(root, "data-border") switch
            {
                [var all] => new Vector4(all),
                [var left, var bottom, var right, var top] => new Vector4(left, bottom, right, top),
                [] => Vector4.Zero,
                _ => throw new FormatException("data-border takes one number or four"),
            };
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            var line = exception is XmlException { LineNumber: > 0 } xml ? xml.LineNumber : 1;
            throw new ContentException(place with { Line = line }, exception.Message);
        }

        using var svg = new SKSvg();
        var picture = svg.Load(path) is { CullRect.IsEmpty: false } loaded ? loaded : throw new ContentException(place, "it has no size");
        Size = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        if (MathF.Max(Size.X, Size.Y) > LargestSide)
            throw new ContentException(place, $"a side is longer than {LargestSide} pixels");

        var pixels = Size * (MathF.Max(Size.X, Size.Y) <= LargestDoubled ? 2f : 1f);
        Bitmap = new SKBitmap((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(Bitmap);
        canvas.Clear();
        canvas.Scale(Bitmap.Width / Size.X, Bitmap.Height / Size.Y);
        canvas.DrawPicture(picture);

        // A bad path or a missing gradient draws nothing and says nothing.
        if (!Bitmap.GetPixelSpan().ContainsAnyExcept((byte)0))
            throw new ContentException(place, "the drawing is blank");
    }

    public string Name { get; }
    public Vector2 Size { get; }
    public Vector2 Pivot { get; }
    public Vector4 Border { get; }
    public SKBitmap Bitmap { get; }

    private static float[] Numbers(XElement root, string attribute) =>
    [
        .. (root.Attribute(attribute)?.Value ?? "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.Parse(word, CultureInfo.InvariantCulture)),
    ];
}
