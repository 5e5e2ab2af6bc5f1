/*
 * Carries inherited paint settings down the SVG tree as an immutable value. SvgSheet starts from
 * Initial with the root's attributes applied, and SvgRecorder calls Under once for each element it
 * draws, so siblings cannot affect each other. Paints stay as text until a shape is painted.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Vividezi.Engine.Drawing.Svg;

/// <summary>The paint settings that an SVG element hands down to its children.</summary>
readonly record struct SvgStyle(
    string Fill, float FillOpacity, bool IsEvenOdd,
    string Stroke, float StrokeOpacity, float StrokeWidth, SKStrokeJoin Join, SKStrokeCap Cap, string Dashes)
{
    /// <summary>
    /// Marks an absent fill, stroke or dash pattern alike, and is matched exactly.
    /// </summary>
    public const string None = "none";

    public static SvgStyle Initial => new("#000", 1, false, None, 1, 1, SKStrokeJoin.Miter, SKStrokeCap.Butt, None);

    /// <summary>This style as an element's attributes change it.</summary>
    public SvgStyle Under(XElement element) => new(
        element.Text("fill") ?? Fill,
        element.Number("fill-opacity", FillOpacity),
        element.Text("fill-rule") is { } rule ? rule == "evenodd" : IsEvenOdd,
        element.Text("stroke") ?? Stroke,
        element.Number("stroke-opacity", StrokeOpacity),
        element.Number("stroke-width", StrokeWidth),
        Choice(element.Text("stroke-linejoin"), Join),
        Choice(element.Text("stroke-linecap"), Cap),
        element.Text("stroke-dasharray") ?? Dashes);

    /// <summary>
    /// Names are matched to Skia's enum members whatever their case, so "round" gives Round.
    /// </summary>
    static T Choice<T>(string? name, T inherited) where T : struct, Enum =>
        name is null ? inherited
        : Enum.TryParse<T>(name, ignoreCase: true, out var value) ? value
        : throw new FormatException($"\"{name}\" is not a {typeof(T).Name}");
}
