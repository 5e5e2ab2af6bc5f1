using System.Globalization;

namespace Vividezi.Engine.Ui;

/// <summary>A text in a rectangle. It wraps at the rectangle's width and shrinks until it fits.</summary>
public sealed class Label(TextStyle style) : Renderer
{
    readonly TextLayout layout = new();

    string text = "";
    object?[] termValues = [];
    string? translatedInto;
    int? shownNumber;

    public TextStyle Style { get; set; } = style;

    /// <summary>Setting it ends the binding to a term.</summary>
    public string Text
    {
        get
        {
            if (Term is not null && translatedInto != Localization.Language)
                (text, translatedInto) = (Localization.Get(Term, termValues), Localization.Language);
            return text;
        }
        set => (text, Term, shownNumber) = (value, null, null);
    }

    /// <summary>The term whose translation it shows, whatever the language becomes.</summary>
    public string? Term { get; private set; }

    /// <summary>The colour of the letters; the outline keeps its own.</summary>
    public Color Color
    {
        get => Style.Color;
        set => Style = value == Style.Color ? Style : Style.Colored(value);
    }

    public float FontSize
    {
        get => Style.Size;
        set => Style = value == Style.Size ? Style : Style.Sized(value);
    }

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public bool Wraps { get; set; } = true;

    public bool ReadsMarkup { get; set; } = true;

    /// <summary>How far it may shrink; 1 forbids it.</summary>
    public float SmallestScale { get; set; } = 0.55f;

    /// <summary>Whether the rectangle takes the width of the text, instead of the text that of the rectangle.</summary>
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    /// <summary>The least width that a fitted rectangle takes.</summary>
    public float MinWidth { get; set; }

    /// <summary>The most that a fitted rectangle grows to.</summary>
    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>Even at its smallest the text does not fit.</summary>
    public bool Overflows => Layout.Overflows;

    public TextLayout Layout
    {
        get
        {
            var size = Widget.Size;
            var room = new Vector2(FitWidth ? MaxSize.X : size.X, FitHeight ? MaxSize.Y : size.Y);
            layout.Update(new TextLayout.Request(Text, Style, room, Align.X, Wraps, SmallestScale, ReadsMarkup));
            return layout;
        }
    }

    /// <summary>Where the block of lines lies, in the object's own space.</summary>
    public Rect TextRect
    {
        get
        {
            var size = Layout.Size;
            var corner = Widget.Rect.PointAt(Align) - size * Align;
            return Rect.Between(corner, corner + size);
        }
    }

    Widget Widget => field ??= Owner.Require<Widget>();

    public void SetTerm(string term, params object?[] values) =>
        (Term, termValues, translatedInto, shownNumber) = (term, values, null, null);

    /// <summary>Shows a number. It costs nothing while the number stays the same, so it may be called every frame.</summary>
    public void SetNumber(int number)
    {
        if (number == shownNumber)
            return;

        Text = number.ToString(CultureInfo.InvariantCulture);
        shownNumber = number;
    }

    public override void Draw(DrawList list)
    {
        var block = TextRect;
        if (list.IsVisible(block.Grown(Style.Size).Transformed(Owner.WorldMatrix)))
            TextPainter.Draw(list, layout, Style, Matrix3x2.CreateTranslation(block.Left, block.Top) * Owner.WorldMatrix, Tint);
    }

    internal void FitWidget()
    {
        if (FitWidth)
            Widget.Width = Math.Max(MinWidth, Layout.Size.X);
        if (FitHeight)
            Widget.Height = Layout.Size.Y;
    }
}
