/*
 * Holds a colour as four floats, and converts it from hex numbers or text and to packed bytes.
 * Arithmetic does not clamp, so channels may leave 0 to 1 until ToArgb brings them back.
 */
using System.Globalization;

namespace Vividezi.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // Parsing as hex refuses signs and spaces, and more digits than a uint can hold fail here
        // too.
        if (text is not ['#', .. var digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;

        // A short digit is divided by 15, which equals doubling it: the 8 in "#F80" gives 8/15,
        // the same as 0x88/255. Other lengths also pass through here and are refused by the
        // return, so color may be set even when the result is false.
        color = digits.Length switch
        {
            3 => new Color((value >> 8) / 15f, (value >> 4 & 0xF) / 15f, (value & 0xF) / 15f),
            8 => Hex(value >> 8, (value & 0xFF) / 255f),
            _ => Hex(value),
        };
        return digits.Length is 3 or 6 or 8;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The same colour with its alpha multiplied.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };

    public uint ToArgb() => ToByte(A) << 24 | ToByte(R) << 16 | ToByte(G) << 8 | ToByte(B);

    /// <summary>
    /// Adding a half rounds to the nearest byte, since the cast truncates: 0.5 becomes 128.
    /// </summary>
    static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
