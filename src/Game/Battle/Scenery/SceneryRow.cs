namespace Vividezi.Battle.Scenery;

/// <summary>
/// One row of a landscape's layer, in world units. With <see cref="X"/> it is a single landmark, with <see cref="Spacing"/>
/// a scatter of props, and otherwise a band that repeats edge to edge.
/// </summary>
public sealed record SceneryRow
{
    /// <summary>Pictures below art/landscapes; a scatter picks among them.</summary>
    public required string[] Pieces { get; init; }

    public required float Y { get; init; }
    public float? X { get; init; }

    /// <summary>The mean distance between two props.</summary>
    public float? Spacing { get; init; }

    /// <summary>Props stand between <see cref="Y"/> and this.</summary>
    public float? LowestY { get; init; }

    /// <summary>The smallest and the largest scale.</summary>
    public Vector2 Scale { get; init; } = Vector2.One;

    public Color Tint { get; init; } = Color.White;

    /// <summary>Flat colour below a band, which is cheaper to draw than a taller picture.</summary>
    public FlatFill? Fill { get; init; }

    /// <summary>The share of its layer's travel by which the row lags behind, which makes it seem nearer than the sky.</summary>
    public float Drift { get; init; }

    /// <summary>Its own speed to the right.</summary>
    public float Wind { get; init; }

    /// <summary>How far it goes down in a sunset; less than 0 for what comes up.</summary>
    public float Sinks { get; init; }

    /// <summary>A colour and the height at which it ends.</summary>
    public sealed record FlatFill(Color Color, float DownTo);
}
