using SkiaSharp;

namespace Vividezi.Engine.Text;

/// <summary>
/// A character as white sprites, <see cref="Glyphs.Em"/> art pixels to the em, with the pivot on the baseline at its
/// start.
/// </summary>
[ProcessWide]
public sealed class Glyph
{
    const float StrokeSteps = 50;

    readonly string name;
    readonly SKPath? shape;
    readonly Dictionary<int, Sprite> outlines = [];

    /// <summary>Takes over the shape, which a blank character has empty.</summary>
    internal Glyph(string name, SKPath? shape, float advance)
    {
        var isBlank = shape is null || shape.IsEmpty;
        if (isBlank)
            shape?.Dispose();

        (this.name, this.shape, Advance) = (name, isBlank ? null : shape, advance);
        Fill = this.shape is null ? null : Record(0);
    }

    /// <summary>How far the pen moves on, in ems.</summary>
    public float Advance { get; }

    /// <summary>Null for a space.</summary>
    public Sprite? Fill { get; }

    /// <summary>The shape swollen by a stroke so many ems wide, half of which lies outside it.</summary>
    public Sprite? Outline(float strokeWidth)
    {
        if (shape is null)
            return null;

        var step = Maths.RoundToInt(strokeWidth * StrokeSteps);
        if (!outlines.TryGetValue(step, out var outline))
            outlines[step] = outline = Record(step / StrokeSteps * Glyphs.Em);
        return outline;
    }

    Sprite Record(float strokeWidth)
    {
        // The clear margin keeps the shape's soft edge inside the quad at small sizes too.
        var margin = strokeWidth / 2 + Glyphs.Em / 16;
        var box = SKRect.Inflate(shape!.TightBounds, margin, margin);
        using var recording = new SKPictureRecorder();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var canvas = recording.BeginRecording(box);
        canvas.DrawPath(shape, paint);
        if (strokeWidth > 0)
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, strokeWidth);
            canvas.DrawPath(shape, paint);
        }
        return new Sprite(name, recording.EndRecording(), new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }
}
