/*
 * Holds a colour as floats and converts it from packed numbers and HTML text, and to SkiaSharp's
 * bytes. Channels are stored unclamped; the conversion to SKColor bounds them.
 */
using System.Globalization;
using SkiaSharp;

namespace Gamehub.Engine.Maths;

/// <summary>An sRGB colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Bits above the lowest 24 are masked off, so a packed ARGB value may be passed with its alpha
    /// given separately.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or a colour's name; null for anything else.</summary>
    public static Color? FromHtml(string? text)
    {
        if (text is ['#', .. var digits])
        {
            // AllowHexSpecifier admits no sign, spaces or "0x", so the length check counts digits
            // alone.
            if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
                return null;
            // "#FF000080" gives Hex(0xFF0000) with alpha 128 / 255, about 0.5.
            return digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 0xFF) / 255f);
        }

        // FromName does not throw on an unknown name; it returns a colour whose IsKnownColor is
        // false.
        return System.Drawing.Color.FromName(text ?? "") is { IsKnownColor: true } named
            ? Hex((uint)named.ToArgb(), named.A / 255f)
            : null;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        Scalar.Lerp(from.R, to.R, t), Scalar.Lerp(from.G, to.G, t), Scalar.Lerp(from.B, to.B, t), Scalar.Lerp(from.A, to.A, t));

    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>The same colour with its alpha multiplied.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };

    private static byte Byte(float channel) => (byte)MathF.Round(Scalar.Clamp01(channel) * 255);
}
