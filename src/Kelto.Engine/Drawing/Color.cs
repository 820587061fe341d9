/*
 * Holds a colour as floats and converts it from packed hex, markup or a name, and back to markup
 * or Skia's bytes. Channels are clamped only on the way out, so arithmetic may pass 1 until then.
 */
using System.Globalization;
using SkiaSharp;

namespace Kelto.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>
    /// Bits above the lowest 24 are ignored, and alpha is 1.
    /// </summary>
    public static Color Rgb(int hex) => new((hex >> 16 & 255) / 255f, (hex >> 8 & 255) / 255f, (hex & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Reads "#" with 3, 4, 6 or 8 hexadecimal digits (alpha last), or an HTML colour name.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = default;
        if (string.IsNullOrEmpty(text))
            return false;
        if (text[0] != '#')
        {
            // An unknown name does not throw but gives all zeros, so IsKnownColor decides the
            // result.
            var named = System.Drawing.Color.FromName(text);
            color = new(named.R / 255f, named.G / 255f, named.B / 255f, named.A / 255f);
            return named.IsKnownColor;
        }

        // The length counts the "#": "#F80" is doubled to "FF8800", then made opaque as
        // "FF8800FF".
        var digits = text.Length is 4 or 5 ? string.Concat(text.Skip(1).Select(digit => $"{digit}{digit}")) : text[1..];
        if (digits.Length == 6)
            digits += "FF";
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba))
            return false;
        // The shift drops the alpha byte, which is read separately: FF880080 gives FF8800 and 128
        // / 255.
        color = Rgb((int)(rgba >> 8)).WithAlpha((rgba & 255) / 255f);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The form that text markup takes: "#RRGGBBAA".</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Adding a half before the cast rounds to nearest, so a byte divided by 255 comes back
    /// unchanged.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
