namespace Vividezi.Shell;

/// <summary>The lettering of the interface: outlined cream on pictures and dark plates, plain ink on parchment.</summary>
public static class TextStyles
{
    public static TextStyle Label { get; } = new(Font.Display, 36, Palette.Cream) { Outline = Palette.Ink, ShadowDrop = 0.07f };

    public static TextStyle Small { get; } = Label.Sized(26);

    public static TextStyle Button { get; } = Label.Sized(42);

    public static TextStyle Heading { get; } = Label.Sized(44).Colored(Palette.PaleGold);

    public static TextStyle Title { get; } = Label.Sized(58);

    /// <summary>Huge and golden, for the one word that a screen shouts.</summary>
    public static TextStyle Banner { get; } = Label.Sized(110) with { Color = Palette.PaleGold, BottomColor = Palette.Gold };

    /// <summary>Running text on a dark plate.</summary>
    public static TextStyle Body { get; } = new(Font.Body, 32, Palette.Cream);

    public static TextStyle InkHeading { get; } = new(Font.Display, 44, Palette.Ink);

    public static TextStyle InkLabel { get; } = InkHeading.Sized(34);

    public static TextStyle InkBody { get; } = Body.Colored(Palette.Ink);

    /// <summary>A quieter line under a heading on parchment.</summary>
    public static TextStyle InkNote { get; } = Body.Sized(28).Colored(Palette.Leather);
}
