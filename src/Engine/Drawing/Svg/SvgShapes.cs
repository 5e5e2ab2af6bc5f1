/*
 * Builds Skia objects from single SVG elements and keeps no state. Outline gives a path in the
 * shape's own coordinates and leaves the transform attribute to the caller, while Gradient needs
 * the bounds of the shape it will paint. SvgRecorder calls both and disposes of the results.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Vividezi.Engine.Drawing.Svg;

/// <summary>Turns SVG's shapes into outlines and its gradients into shaders.</summary>
static class SvgShapes
{
    public static SKPath Outline(XElement shape)
    {
        var kind = shape.Name.LocalName;
        if (kind is "path" or "polygon" or "polyline")
        {
            // Pairs that follow an M are read as lines, so the points 0,0 10,0 10,10 become "M0,0
            // 10,0 10,10", and the Z closes a polygon.
            var data = kind == "path" ? shape.Text("d") : $"M{shape.Text("points")}{(kind == "polygon" ? "Z" : "")}";
            return SKPath.ParseSvgPathData(data ?? "") ?? throw new FormatException($"a {kind} has a broken outline");
        }

        using var outline = new SKPathBuilder();
        switch (kind)
        {
            case "rect":
                var box = SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
                // Either radius stands in for the other: rx="4" alone rounds by 4 both ways, and
                // with neither the corners are square.
                var corner = shape.Number("rx", shape.Number("ry"));
                outline.AddRoundRect(box, corner, shape.Number("ry", corner));
                break;
            case "circle" or "ellipse":
                // A circle has only r, which then serves both axes.
                var (rx, ry) = (shape.Number("rx", shape.Number("r")), shape.Number("ry", shape.Number("r")));
                outline.AddOval(SKRect.Create(shape.Number("cx") - rx, shape.Number("cy") - ry, 2 * rx, 2 * ry));
                break;
            case "line":
                outline.MoveTo(shape.Number("x1"), shape.Number("y1"));
                outline.LineTo(shape.Number("x2"), shape.Number("y2"));
                break;
            default:
                throw new FormatException($"<{kind}> is not among the shapes the game draws");
        }
        return outline.Detach();
    }

    public static SKShader Gradient(XElement gradient, SKRect shapeBounds)
    {
        var stops = gradient.Elements().ToArray();
        var colours =
            Array.ConvertAll(stops, stop => SvgValues.Colour(stop.Text("stop-color") ?? "", stop.Number("stop-opacity", 1)));
        var offsets = Array.ConvertAll(stops, stop => stop.Number("offset"));
        // Without userSpaceOnUse the gradient is laid out in a unit square stretched over the
        // shape: on one from 10 to 50, x = 0.5 falls at 30.
        var space = gradient.Text("gradientUnits") == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(shapeBounds.Width, shapeBounds.Height, shapeBounds.Left, shapeBounds.Top);
        // The gradient's own transform acts first, in its own units, and only then the stretch.
        space = space.PreConcat(SvgValues.Transform(gradient.Text("gradientTransform")));

        if (gradient.Name.LocalName == "radialGradient")
        {
            var centre = new SKPoint(gradient.Number("cx", 0.5f), gradient.Number("cy", 0.5f));
            return SKShader.CreateRadialGradient(centre, gradient.Number("r", 0.5f), colours, offsets, SKShaderTileMode.Clamp,
                space);
        }

        // The defaults run from left to right across the unit square.
        var start = new SKPoint(gradient.Number("x1"), gradient.Number("y1"));
        var end = new SKPoint(gradient.Number("x2", 1), gradient.Number("y2"));
        return SKShader.CreateLinearGradient(start, end, colours, offsets, SKShaderTileMode.Clamp, space);
    }
}
