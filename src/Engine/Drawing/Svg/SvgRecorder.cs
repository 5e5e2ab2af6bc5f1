/*
 * Walks an SVG piece element by element and replays it onto a recording Skia canvas, while adding
 * up the area that gets painted. Record starts the walk; Draw then applies each element's style,
 * transform and clip, and hands over to DrawContent, which comes back to Draw for children and
 * references and ends at DrawShape. The canvas carries the current matrix and clip, so each Draw
 * must restore what it saved. Anything unsupported ends the walk with a FormatException, which
 * SvgSheet.Cut reports as a content error.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Vividezi.Engine.Drawing.Svg;

/// <summary>
/// Records one piece of a sheet as a picture and measures it. It knows only the plain SVG that the art is drawn in,
/// and refuses the rest rather than draw it wrongly.
/// </summary>
sealed class SvgRecorder(SKCanvas canvas, Func<string, XElement> resolve)
{
    /// <summary>
    /// Also the first clip, so the measured bounds cannot reach beyond it.
    /// </summary>
    const float Reach = 16384;

    /// <summary>
    /// Kept in the recording's outermost coordinates, with all transforms applied; empty until
    /// something visible is drawn.
    /// </summary>
    SKRect drawn;

    public static (SKPicture Picture, SKRect Bounds) Record(XElement piece, SvgStyle style, Func<string, XElement> resolve)
    {
        using var recording = new SKPictureRecorder();
        var recorder = new SvgRecorder(recording.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach)), resolve);
        recorder.Draw(piece, style);
        return (recording.EndRecording(), recorder.drawn);
    }

    void Draw(XElement element, SvgStyle inherited)
    {
        var kind = element.Name.LocalName;
        // Definitions paint nothing where they stand; gradients and clips take effect only through
        // a reference.
        if (kind is "title" or "defs" or "clipPath" or "linearGradient" or "radialGradient")
            return;
        if (element.Has("style") || element.Has("filter") || element.Has("mask"))
            throw new FormatException("styles, filters and masks are not drawn");

        var style = inherited.Under(element);
        var opacity = element.Number("opacity", 1);
        // The transform comes before the clip, because the clip is given in the element's
        // transformed coordinates.
        var depth = canvas.Save();
        canvas.Concat(SvgValues.Transform(element.Text("transform")));
        if (element.Text("clip-path") is { } clip)
            Clip(resolve(clip));

        // A layer is dear, and only needed where translucent paint would overlap itself.
        if (opacity < 1 && (kind is "g" or "use" || (style.Fill != SvgStyle.None && style.Stroke != SvgStyle.None)))
            DrawInLayer(element, style, opacity);
        else
            DrawContent(element, style, opacity);
        // Also closes the layer and undoes the matrix reset that DrawInLayer leaves behind.
        canvas.RestoreToCount(depth);
    }

    // The content is recorded apart to learn its extent, or the layer would be as large as the whole picture.
    void DrawInLayer(XElement element, SvgStyle style, float opacity)
    {
        using var recording = new SKPictureRecorder();
        var apart = recording.BeginRecording(canvas.DeviceClipBounds, useRTree: true);
        // With the same matrix, the inner recorder measures in this one's coordinates, so its area
        // can be included as it is.
        apart.Concat(canvas.TotalMatrix);
        var recorder = new SvgRecorder(apart, resolve);
        recorder.DrawContent(element, style, opacity: 1);
        Include(recorder.drawn);

        using var content = recording.EndRecording();
        using var layer = new SKPaint { ColorF = new SKColorF(0, 0, 0, opacity) };
        // The content already holds the matrix; without the reset a translate(10 0) would move it
        // by 20.
        canvas.ResetMatrix();
        canvas.SaveLayer(content.CullRect, layer);
        canvas.DrawPicture(content);
    }

    void DrawContent(XElement element, SvgStyle style, float opacity)
    {
        switch (element.Name.LocalName)
        {
            case "g":
                foreach (var child in element.Elements())
                    Draw(child, style);
                break;
            case "use":
                // Needs no save of its own, since the calling Draw restores the matrix.
                canvas.Translate(element.Number("x"), element.Number("y"));
                Draw(resolve(element.Text("href") ?? ""), style);
                break;
            default:
                DrawShape(element, style, opacity);
                break;
        }
    }

    void Clip(XElement clip)
    {
        // The shapes are joined into one path because successive clips would intersect, leaving
        // only their overlap.
        using var area = new SKPathBuilder();
        foreach (var shape in clip.Elements())
        {
            using var outline = SvgShapes.Outline(shape);
            outline.Transform(SvgValues.Transform(shape.Text("transform")));
            area.AddPath(outline);
        }
        using var path = area.Detach();
        canvas.ClipPath(path, antialias: true);
    }

    void DrawShape(XElement shape, SvgStyle style, float opacity)
    {
        using var outline = SvgShapes.Outline(shape);
        outline.FillType = style.IsEvenOdd ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        // Taken before the stroke widens it, since gradients are fitted to the bare outline.
        var bounds = outline.TightBounds;

        if (style.Fill != SvgStyle.None)
        {
            using var gradient = GradientOf(style.Fill, bounds);
            using var fill = Paint(style.Fill, style.FillOpacity * opacity, gradient);
            canvas.DrawPath(outline, fill);
        }
        // Width zero is skipped because Skia would draw it as a hairline.
        if (style.Stroke != SvgStyle.None && style.StrokeWidth > 0)
        {
            using var gradient = GradientOf(style.Stroke, bounds);
            using var dash = style.Dashes == SvgStyle.None ? null : Dash(SvgValues.Numbers(style.Dashes));
            using var stroke = Paint(style.Stroke, style.StrokeOpacity * opacity, gradient);
            (stroke.IsStroke, stroke.StrokeWidth, stroke.StrokeJoin, stroke.StrokeCap, stroke.PathEffect) =
                (true, style.StrokeWidth, style.Join, style.Cap, dash);
            canvas.DrawPath(outline, stroke);
            // Half the stroke lies outside the outline: a line from (0, 0) to (10, 0) of width 2
            // covers (-1, -1) to (11, 1).
            bounds.Inflate(style.StrokeWidth / 2, style.StrokeWidth / 2);
        }

        // Parts that the clip cuts away must not enlarge the piece.
        Include(SKRect.Intersect(canvas.TotalMatrix.MapRect(bounds), canvas.DeviceClipBounds));
    }

    void Include(SKRect seen)
    {
        // A union with the empty start would pull in the origin: 10..20 would become 0..20.
        if (!seen.IsEmpty)
            drawn = drawn.IsEmpty ? seen : SKRect.Union(drawn, seen);
    }

    // The picture keeps its own references, so the shaders and effects can go as soon as a shape is drawn.
    SKShader? GradientOf(string source, SKRect bounds) => IsGradient(source) ? SvgShapes.Gradient(resolve(source), bounds) : null;

    /// <summary>
    /// Skia wants an even number of lengths, and SVG repeats an odd list: 5 3 2 becomes 5 3 2 5 3
    /// 2. Doubling an even list changes nothing.
    /// </summary>
    static SKPathEffect Dash(float[] lengths) => SKPathEffect.CreateDash([.. lengths, .. lengths], 0);

    /// <summary>
    /// With a gradient the colour only lends its alpha, which Skia multiplies into the shader;
    /// black stands in because a url(...) is no colour.
    /// </summary>
    static SKPaint Paint(string source, float opacity, SKShader? gradient) => new()
    {
        IsAntialias = true,
        Color = SvgValues.Colour(IsGradient(source) ? "#000" : source, opacity),
        Shader = gradient,
    };

    static bool IsGradient(string source) => source.StartsWith("url(", StringComparison.Ordinal);
}
