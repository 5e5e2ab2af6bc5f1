namespace Vividezi.Shell;

public static partial class Kit
{
    /// <summary>The child of a button that carries its icon and caption, and sinks when it is pressed.</summary>
    public const string ButtonFace = "Face";

    /// <summary>The icon of a button, toggle or counter.</summary>
    public const string IconPart = "Icon";

    const float FullButtonHeight = 104;

    /// <summary>A button with a caption and perhaps an icon. A null term leaves the caption to code, as for a price.</summary>
    public static SceneObject Button(string name, string? term, Hue hue = Hue.Teal, float width = 340,
        float height = FullButtonHeight, string? icon = null)
    {
        var scale = Math.Min(1, height / FullButtonHeight);
        var style = (hue == Hue.Parchment ? TextStyles.InkHeading : TextStyles.Button).Sized(MathF.Round(height * 0.4f));
        var iconSize = icon is null ? 0 : height * 0.56f;
        var caption = CaptionOf(term, style)
            .Set<Label>(label => label.MaxSize = new Vector2(width - iconSize - 56 * scale, height * 0.58f));
        var content = icon is null ? caption : Row(8, Icon(IconPart, icon, iconSize), caption);
        return Plated(name, Piece("button", hue), width, height, content).Set<Image>(image => image.SliceScale = scale);
    }

    /// <summary>A button plate with any content.</summary>
    public static SceneObject Button(string name, Hue hue, float width, float height, params ReadOnlySpan<SceneObject> content) =>
        Plated(name, Piece("button", hue), width, height, content)
            .Set<Image>(image => image.SliceScale = Math.Min(1, Math.Min(width, height) / FullButtonHeight));

    public static SceneObject IconButton(string name, string icon, Hue hue = Hue.Slate, float size = FullButtonHeight) =>
        Button(name, hue, size, size, Icon(IconPart, icon, size * 0.58f));

    public static SceneObject RoundButton(string name, string icon, Hue hue = Hue.Teal, float size = 112) =>
        Plated(name, Piece("round", hue), size, size, Icon(IconPart, icon, size * 0.56f));

    /// <summary>The crimson cross, on the top right corner of its parent.</summary>
    public static SceneObject CloseButton(string name) => Plated(name, Pieces + "close", 96, 96).Pin(Anchor.TopRight, -16, -16);

    /// <summary>Makes any widget a button that answers the pointer with a <see cref="PressLook"/>.</summary>
    public static SceneObject Pressable(this SceneObject widget) => widget.With(new Button()).With(new PressLook());

    /// <summary>An invisible area that fills its parent and takes clicks.</summary>
    public static SceneObject ClickArea(string name) => Group(name).With(new Button());

    static SceneObject Plated(string name, string family, float width, float height, params ReadOnlySpan<SceneObject> content)
    {
        var face = Group(ButtonFace, content);
        return Image(name, family + "-normal", width, height)
            .With(face)
            .With(new Button())
            .With(new ButtonLook(family, face.Require<Widget>()));
    }
}
