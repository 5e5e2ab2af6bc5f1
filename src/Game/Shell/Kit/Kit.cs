namespace Vividezi.Shell;

/// <summary>The widgets that screens are composed of. Sizes are pixels of the 1920 by 1080 canvas.</summary>
public static partial class Kit
{
    const string Pieces = "ui/kit/";
    const string Icons = "ui/icons/";

    public static SceneObject Canvas(string name, int order, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name).With(new Widget()).With(new Canvas { Order = order }).With(new UIAdaptation()).With(children);

    /// <summary>An invisible rectangle that fills its parent.</summary>
    public static SceneObject Group(string name, params ReadOnlySpan<SceneObject> children) =>
        Box(name, 0, 0, children).Stretch();

    /// <summary>An invisible rectangle of a fixed size.</summary>
    public static SceneObject Box(string name, float width, float height, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name).With(new Widget { ExtraSize = new Vector2(width, height) }).With(children);

    /// <summary>Items from left to right, as large as they are together until it is sized or stretched.</summary>
    public static SceneObject Row(float gap, params ReadOnlySpan<SceneObject> items) =>
        Box("Row", 0, 0, items).With(new LineLayout { Gap = gap, FitWidth = true, FitHeight = true });

    /// <summary>Items from top to bottom, as large as they are together until it is sized or stretched.</summary>
    public static SceneObject Column(float gap, params ReadOnlySpan<SceneObject> items) =>
        Box("Column", 0, 0, items).With(new LineLayout { IsVertical = true, Gap = gap, FitWidth = true, FitHeight = true });

    public static SceneObject Grid(int columns, float cellWidth, float cellHeight, float gap,
        params ReadOnlySpan<SceneObject> items) =>
        Box("Grid", 0, 0, items).With(new GridLayout
        {
            Columns = columns,
            Cell = new Vector2(cellWidth, cellHeight),
            Gap = new Vector2(gap),
            FitWidth = true,
            FitHeight = true,
        });

    /// <summary>Pushes its neighbours in a row or column of fixed size apart.</summary>
    public static SceneObject Spacer() => Box("Spacer", 0, 0).Growing();

    /// <summary>A picture at its own size.</summary>
    public static SceneObject Image(string name, string picture)
    {
        var size = Art.Get(picture).Box.Size;
        return Image(name, picture, size.X, size.Y);
    }

    /// <summary>A picture in a rectangle: a sliced one fills it, any other keeps its shape. Null shows nothing.</summary>
    public static SceneObject Image(string name, string? picture, float width, float height) =>
        Box(name, width, height).With(new Image { Sprite = picture is null ? null : Art.Get(picture) });

    /// <summary>One of the interface's icons by its name, or any picture by its path.</summary>
    public static SceneObject Icon(string name, string icon, float size = 72) => Image(name, PathOf(icon, Icons), size, size);

    /// <summary>A plain colour that fills its parent.</summary>
    public static SceneObject Fill(string name, Color color) => Group(name).With(new Image { IsPlain = true, Tint = color });

    /// <summary>A picture at its own size in the middle of its parent, enlarged only if it would leave a gap.</summary>
    public static SceneObject Backdrop(string name, string picture) =>
        Group(name).With(new Image { Sprite = Art.Get(picture), Fit = ImageFit.Cover });

    /// <summary>The translation of a term, which follows the language. A side of 0 takes the size of the text.</summary>
    public static SceneObject Label(string name, string term, TextStyle style, float width = 0, float height = 0) =>
        Text(name, "", style, width, height).Set<Label>(label => label.SetTerm(term));

    /// <summary>A text that code fills in. It wraps at a given width, and shrinks to fit a given height as well.</summary>
    public static SceneObject Text(string name, string text, TextStyle style, float width = 0, float height = 0) =>
        Box(name, width, height).With(new Label(style) { Text = text, FitWidth = width == 0, FitHeight = height == 0 });

    /// <summary>A place on a canvas for things of the world, which are drawn in their own order of layers.</summary>
    public static SceneObject Stage(string name, float scale, params ReadOnlySpan<SceneObject> actors) =>
        Box(name, 0, 0, new SceneObject("Actors").Scaled(scale * Sprite.PixelsPerUnit).With(new Stage()).With(actors));

    /// <summary>The landscape of the title screen with its cast.</summary>
    public static SceneObject TitleBackdrop() => Group("Backdrop",
        Backdrop("Sky", "menu/title/sky"),
        Backdrop("Land", "menu/title/land"),
        Backdrop("Cast", "menu/title/cast").At(-10, 0),
        Backdrop("Foreground", "menu/title/foreground"));

    /// <summary>The game's name over its motto.</summary>
    public static SceneObject Logo() => Box("Logo", 960, 440,
        Ribbon("Motto", "Game Motto", Hue.Crimson, 720).At(0, -112).Scaled(0.74f),
        Image("Name", "menu/title/logo").At(0, 50));

    static string PathOf(string piece, string file) => piece.Contains('/') ? piece : file + piece;

    static string Piece(string family, Hue hue) => $"{Pieces}{family}-{hue.ToString().ToLowerInvariant()}";
}
