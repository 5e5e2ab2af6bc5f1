/*
 * Turns attribute text into numbers, colours and matrices for the other SVG types, independently
 * of the machine's culture. An absent attribute yields a default, but one that is present and
 * malformed raises a FormatException, so mistakes in the art surface on loading a piece.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Vividezi.Engine.Drawing.Svg;

/// <summary>Reads the values of SVG attributes.</summary>
static class SvgValues
{
    public static bool Has(this XElement element, string attribute) => element.Attribute(attribute) is not null;

    /// <summary>
    /// Null only when the attribute is absent; the name is looked up without a namespace, so "href"
    /// does not find "xlink:href".
    /// </summary>
    public static string? Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    /// <summary>
    /// The fallback covers absence only: "10px" throws. A percentage becomes a fraction, so "50%"
    /// is 0.5.
    /// </summary>
    public static float Number(this XElement element, string attribute, float fallback = 0) =>
        element.Text(attribute) is { } text ? Number(text) : fallback;

    public static float[] Numbers(string? text) =>
        Array.ConvertAll((text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), Number);

    public static SKColor Colour(string text, float opacity) => Color.TryParse(text, out var color)
        ? new SKColor(color.Faded(opacity).ToArgb())
        : throw new FormatException($"\"{text}\" is not a #hex colour");

    /// <summary>
    /// Null or empty text gives the identity.
    /// </summary>
    public static SKMatrix Transform(string? text)
    {
        var matrix = SKMatrix.Identity;
        // Cutting at ")" leaves steps such as "translate(10 0", which the next split parts into
        // name and arguments.
        foreach (var step in (text ?? "").Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = step.Split('(', StringSplitOptions.TrimEntries);
            // Each later step acts on a point first, as in SVG: "translate(10 0) scale(2)" takes x
            // = 3 to 16. A known name with a wrong number of arguments is refused too.
            matrix = matrix.PreConcat((parts[0], Numbers(parts[^1])) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var angle]) => SKMatrix.CreateRotationDegrees(angle),
                ("rotate", [var angle, var x, var y]) => SKMatrix.CreateRotationDegrees(angle, x, y),
                ("skewX", [var angle]) => SKMatrix.CreateSkew(float.TanPi(angle / 180), 0),
                ("skewY", [var angle]) => SKMatrix.CreateSkew(0, float.TanPi(angle / 180)),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
                _ => throw new FormatException($"\"{step})\" is not a transform"),
            });
        }
        return matrix;
    }

    // Float parsing takes "NaN" and "Infinity" as well, which would leave a piece with no extent.
    static float Number(string text) =>
        text.EndsWith('%') ? Number(text[..^1]) / 100
        : float.Parse(text, CultureInfo.InvariantCulture) is var value && float.IsFinite(value) ? value
        : throw new FormatException($"\"{text}\" is not a number");
}
