using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Localisation;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.UI;

/// <summary>A text in a rectangle. It may hold &lt;color=#RRGGBB&gt; spans, and shrinks rather than spill over.</summary>
public class Label : Graphic
{
    private const float RasterSizesToAnOctave = 8f;

    /// <summary>The share of the font size that a text may shrink to.</summary>
    private const float ShrinkTo = 0.5f;

    public float FontSize = 36f;

    public Alignment Align = Alignment.Center;
    public bool Wrap;
    public float LineHeight = 1.3f;

    /// <summary>In ems.</summary>
    public float Outline;

    public Color OutlineColor = Color.Black;

    [Authored] private string text = "";
    private (string Source, RichText Text)? parsed;
    private ((RichText, Vector2, Vector2, TextStyle) Key, TextLayout Layout)? laidOut;

    /// <summary>While it has a term, the label shows its translation into the current language.</summary>
    [Authored] public string? Term { get; set; }

    /// <summary>Setting it drops the term, and shows the whole text.</summary>
    public string Text
    {
        get => Term is null ? text : Translations.Get(Term);
        set => (text, Term, Revealed) = (value, null, 1f);
    }

    /// <summary>The share of the characters that is shown, counted from the start.</summary>
    public float Revealed { get; set; } = 1f;

    /// <summary>The characters on show, without tags.</summary>
    public string VisibleText => Parsed.Plain[..VisibleCount];

    /// <summary>The room that the text takes up.</summary>
    public Vector2 TextSize => Layout.Size;

    private int VisibleCount => (int)(Scalar.Clamp01(Revealed) * Parsed.Plain.Length);

    private RichText Parsed => (parsed = parsed?.Source == Text ? parsed : (Text, new RichText(Text)))!.Value.Text;

    private TextLayout Layout
    {
        get
        {
            var (box, style) = (Rect.Rect, new TextStyle(FontSize, FontSize * ShrinkTo, Wrap, Align, LineHeight));
            var key = (Parsed, box.Min, box.Max, style);
            if (laidOut?.Key != key)
                laidOut = (key, new TextLayout(Parsed.Plain, box, style));
            return laidOut!.Value.Layout;
        }
    }

    protected internal override void Draw(DrawList list, Color tint)
    {
        var (layout, matrix, rich, visible) = (Layout, Transform.WorldMatrix, Parsed, VisibleCount);
        var onScreen = layout.FontSize * new Vector2(matrix.M21, matrix.M22).Length() * list.PixelsPerUnit;

        // A text that grows or shrinks passes through only a few sizes, so it cannot flood the glyph pages.
        var step = MathF.Ceiling(MathF.Log2(Math.Clamp(onScreen, 8f, 256f)) * RasterSizesToAnOctave);
        var pixels = (int)MathF.Pow(2f, step / RasterSizesToAnOctave);
        if (Outline > 0f)
            Paint(Math.Max(Scalar.RoundToInt(Outline * pixels), 1), OutlineColor);
        Paint(0, null);

        void Paint(int outline, Color? ink)
        {
            foreach (var (glyph, origin) in layout.Placed)
            {
                if (glyph.Character >= visible || Glyphs.Source.Picture(glyph.Id, pixels, outline) is not { } picture)
                    continue;

                var color = (ink ?? rich.ColorAt(glyph.Character)) is { } own ? own.WithAlpha(own.A * tint.A) : tint;
                var place = Matrix3x2.CreateScale(layout.FontSize) * Matrix3x2.CreateTranslation(origin) * matrix;
                list.Add(picture.Texture, picture.Area, picture.Uv, place, color);
            }
        }
    }
}
