namespace Vividezi.Engine.Text;

/// <summary>How a text is lettered.</summary>
/// <param name="Size">Pixels to the em.</param>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    /// <summary>When set, each letter shades from <see cref="Color"/> at its top to this at its bottom.</summary>
    public Color? BottomColor { get; init; }

    public Color? Outline { get; init; }

    /// <summary>The width of the stroke in ems, half of which lies under the letter.</summary>
    public float OutlineWidth { get; init; } = 0.18f;

    /// <summary>Unless set, the shadow has the colour of the outline.</summary>
    public Color? Shadow { get; init; }

    /// <summary>How far below the letters their shadow lies, in ems; there is none at 0.</summary>
    public float ShadowDrop { get; init; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineSpacing { get; init; } = 1.2f;

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(Color color) => this with { Color = color, BottomColor = null };
}
