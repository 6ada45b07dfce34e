/*
 * Holds a colour as four floats, with arithmetic that treats alpha like the other channels. Lerp
 * limits its ratio and hands over to LerpUnclamped, which is built from the operators, while
 * TryParse goes through FromBytes. Sums and differences may leave the range 0 to 1.
 */
using System.Globalization;

namespace Pipfleet.Engine.Maths;

/// <summary>A colour with straight alpha; channels run from 0 to 1 but are not clamped.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        text = text.TrimStart('#');
        // The length is taken after the trim, so a '#' does not count towards it. This number
        // style refuses signs and spaces.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // Six digits move up a byte to make room for full alpha: FF8000 becomes FF8000FF, read
        // below as 255, 128, 0, 255.
        if (text.Length == 6)
            bits = bits << 8 | 0xFF;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Color Lerp(Color from, Color to, float ratio) => LerpUnclamped(from, to, Scalar.Clamp01(ratio));

    /// <summary>
    /// A ratio of 1.5 between 0.2 and 0.6 gives 0.8, past the end.
    /// </summary>
    public static Color LerpUnclamped(Color from, Color to, float ratio) => from + (to - from) * ratio;

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float factor) => new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);
}
