namespace Vividezi.Shell;

public static partial class Kit
{
    /// <summary>The image of a bar whose fill amount shows the progress.</summary>
    public const string BarFill = "Fill";

    const float BarArtHeight = 36;

    /// <summary>A progress bar of teal, gold, green, crimson or violet.</summary>
    public static SceneObject Bar(string name, Hue hue, float width, float height = BarArtHeight, float amount = 0)
    {
        var scale = height / BarArtHeight;
        var fill = Image(BarFill, Piece("bar", hue), 0, 0).Stretch(5 * scale).Filled(FillMode.FromLeft, amount);
        return Panel(name, "bar-track", width, height, fill.Set<Image>(image => image.SliceScale = scale))
            .Set<Image>(image => image.SliceScale = scale);
    }

    /// <summary>An amount on a dark plate, behind its icon. Leave room on the right for a button.</summary>
    public static SceneObject Counter(string name, string icon, float width = 240, float roomOnRight = 0) =>
        Panel(name, "counter", width, 70,
            Text(Caption, "0", TextStyles.Label.Sized(38)).Stretch(new Insets(52, 10, 20 + roomOnRight, 14)),
            Icon(IconPart, icon, 84).Pin(Anchor.Left, 10, 2));

    /// <summary>A red count on the top right corner of its parent.</summary>
    public static SceneObject Badge(string name, string text = "") =>
        Panel(name, "badge", 48, 44, Text(Caption, text, TextStyles.Small, 38, 34).At(0, 1))
            .Pin(Anchor.TopRight, -10, -10).Floating();

    /// <summary>The mark of something new, on the top right corner of its parent.</summary>
    public static SceneObject RedDot(string name) =>
        Image(name, Pieces + "red-dot").Pin(Anchor.TopRight, -12, -12).Floating().With(new Pulse());

    /// <summary>A key of the keyboard with its legend.</summary>
    public static SceneObject KeyCap(string key) =>
        Row(0, Text(Caption, key, TextStyles.InkLabel.Sized(26)).Set<Label>(label => label.MinWidth = 20))
            .Named($"Key_{key}")
            .Backed("key-cap", new Insets(12, 4, 12, 10));

    /// <summary>A view onto a column, grid or box taller than itself, with a bar just outside its right edge.</summary>
    public static SceneObject VerticalScroll(string name, float width, float height, SceneObject content)
    {
        var view = new ScrollView { Content = content.Dock(Anchor.Top).Require<Widget>(), Vertical = true };
        return Box(name, width, height,
            Group("View", content).Masked().With(view),
            Group("ScrollBar", Panel("Thumb", "scroll-thumb", 20, 48).Ref(out Widget thumb))
                .Span(Anchor.BottomRight, Anchor.TopRight, new Insets(2, 0, -26, 0))
                .With(new ScrollBar { View = view, Thumb = thumb }));
    }

    /// <summary>A view onto a row or box that is wider than itself.</summary>
    public static SceneObject HorizontalScroll(string name, float width, float height, SceneObject content) =>
        Box(name, width, height, content.Dock(Anchor.Left)).Masked()
            .With(new ScrollView { Content = content.Require<Widget>(), Horizontal = true });

    /// <summary>A view onto a box that may be larger than itself both ways, such as a map.</summary>
    public static SceneObject FreeScroll(string name, float width, float height, SceneObject content) =>
        Box(name, width, height, content.Dock(Anchor.TopLeft)).Masked()
            .With(new ScrollView { Content = content.Require<Widget>(), Horizontal = true, Vertical = true });

    public static SceneObject TextField(string name, string placeholderTerm, float width) => Panel(name, "text-field", width, 72,
            Label("Placeholder", placeholderTerm, TextStyles.InkNote).Stretch(new Insets(24, 12)).Aligned(Anchor.Left)
                .Ref(out var placeholder),
            Text(Caption, "", TextStyles.InkBody).Stretch(new Insets(24, 12)).Aligned(Anchor.Left).Ref(out Label label)
                .With(Fill("Caret", Palette.Ink).Sized(3, 38).Ref(out var caret)))
        .With(new TextField { Label = label, Caret = caret, Placeholder = placeholder });

    public static SceneObject Joystick(string name, float size = 256) =>
        Panel(name, "joystick-base", size, size, Panel("Knob", "joystick-knob", size * 0.47f, size * 0.47f).Ref(out Widget knob))
            .With(new Joystick { Knob = knob, Radius = size * 0.32f });
}
