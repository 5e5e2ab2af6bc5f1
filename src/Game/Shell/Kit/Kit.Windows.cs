namespace Vividezi.Shell;

public static partial class Kit
{
    /// <summary>The part of a window that pops in and holds its content.</summary>
    public const string WindowFrame = "Frame";

    /// <summary>The label of a button, toggle, ribbon, counter, badge or key cap, and the title of a window.</summary>
    public const string Caption = "Caption";

    /// <summary>The free part of a window's page, for content that is stretched.</summary>
    public static Insets PageMargins => new(68, 108, 68, 68);

    /// <summary>A parchment page in a frame that pops in over a dimmer. A null title leaves it to code.</summary>
    public static SceneObject Window(string name, string? title, float width, float height,
        params ReadOnlySpan<SceneObject> content) =>
        Dialog(name, Panel(WindowFrame, "window", width, height,
            Panel("Page", "page", 0, 0).Stretch(new Insets(40, 80, 40, 40)),
            TitleRibbon(title, Hue.Teal, width)).With(content));

    /// <summary>
    /// Fits a tall window of the main menu between the menu's gem counter and the bottom edge, so that its close button
    /// sits below the counter rather than over it, shrinking the window a little where the room is short.
    /// </summary>
    public static SceneObject BelowCounter(this SceneObject window)
    {
        const float counterRoom = 136;
        const float bottomRoom = 44;
        const float canvasHeight = 1080;
        const float room = canvasHeight - counterRoom - bottomRoom;

        var frame = window.Part(WindowFrame);
        var height = frame.Require<Widget>().Height;
        var scale = Math.Min(1, room / height);
        frame.Scaled(scale).At(0, canvasHeight / 2 - counterRoom - scale * height / 2);
        return window;
    }

    /// <summary>A window without the page, for cards or for tabs over a page of their own.</summary>
    public static SceneObject DarkWindow(string name, string? title, float width, float height,
        params ReadOnlySpan<SceneObject> content) =>
        Dialog(name, Panel(WindowFrame, "window", width, height, TitleRibbon(title, Hue.Teal, width)).With(content));

    /// <summary>The window of the older screens: a sheet of parchment between two rollers.</summary>
    public static SceneObject ParchmentWindow(string name, string? title, float width, float height,
        params ReadOnlySpan<SceneObject> content) =>
        Dialog(name, Panel(WindowFrame, "page", width, height,
            Roller("TopRoller", width).Pin(Anchor.Top),
            Roller("BottomRoller", width).Pin(Anchor.Bottom),
            TitleRibbon(title, Hue.Crimson, width)).With(content));

    /// <summary>Any content that pops in over a dimmer.</summary>
    public static SceneObject Dialog(string name, SceneObject frame) =>
        Group(name, Dimmer(), frame.With(new PopIn()).With(new Upstaged()));

    /// <summary>Darkens all that lies behind it and keeps the pointer from it.</summary>
    public static SceneObject Dimmer(string name = "Dimmer", float opacity = 0.7f) =>
        Fill(name, Palette.Night.WithAlpha(opacity)).Blocking().With(new PopIn { StartScale = 1 });

    /// <summary>A plate of the kit by its name, such as "plate", "slot" or "bubble", or any by its path.</summary>
    public static SceneObject Panel(string name, string plate, float width, float height,
        params ReadOnlySpan<SceneObject> content) =>
        Box(name, width, height, content).With(new Image { Sprite = Art.Get(PathOf(plate, Pieces)), Fit = ImageFit.Stretch });

    /// <summary>Puts a plate of the kit behind a row, column or grid, which it follows in size.</summary>
    public static SceneObject Backed(this SceneObject layout, string plate, Insets padding) =>
        layout.Padded(padding).With(new Image { Sprite = Art.Get(PathOf(plate, Pieces)) });

    public static SceneObject Card(string name, float width, float height, params ReadOnlySpan<SceneObject> content) =>
        Panel(name, "card-normal", width, height, content);

    /// <summary>A title on a ribbon of teal, gold, crimson or violet.</summary>
    public static SceneObject Ribbon(string name, string? term, Hue hue, float width) =>
        Panel(name, Piece("ribbon", hue), width, 104,
            CaptionOf(term, TextStyles.Label.Sized(50)).Stretch(new Insets(84, 12, 84, 34)));

    public static SceneObject Divider(float width) => Panel("Divider", "divider", width, 16);

    static SceneObject TitleRibbon(string? title, Hue hue, float windowWidth) =>
        Ribbon("Title", title, hue, Math.Min(680, windowWidth - 200)).Pin(Anchor.Top, 0, -10);

    static SceneObject Roller(string name, float sheetWidth) => Box(name, sheetWidth, 56,
        Panel("Handle", "bar-gold", sheetWidth + 110, 30),
        Panel("Roll", "panel-parchment", sheetWidth + 40, 56));

    static SceneObject CaptionOf(string? term, TextStyle style) =>
        term is null ? Text(Caption, "", style) : Label(Caption, term, style);
}
