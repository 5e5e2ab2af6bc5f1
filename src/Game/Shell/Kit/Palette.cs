/*
 * Holds the colours that code applies itself, as to lettering, the dimmer and the text caret;
 * plates picked by Hue are pictures, so a new Teal or Gold here leaves buttons and bars as they
 * are.
 */
namespace Vividezi.Shell;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x2B1733);
    /// <summary>
    /// Dimmer lays this over what lies behind a dialog, at 0.7 opacity by default.
    /// </summary>
    public static Color Night => Color.Hex(0x1A1B30);
    public static Color Cream => Color.Hex(0xFFF6DA);
    public static Color Parchment => Color.Hex(0xF3E2B8);
    public static Color Leather => Color.Hex(0x96583A);

    /// <summary>A brown dark enough for running text on parchment.</summary>
    public static Color Umber => Color.Hex(0x5C3624);
    public static Color Slate => Color.Hex(0x3A4160);
    public static Color Steel => Color.Hex(0xC3D1DF);
    public static Color Teal => Color.Hex(0x1FA7A2);
    public static Color DeepTeal => Color.Hex(0x13707F);
    public static Color Gold => Color.Hex(0xF7BA38);
    /// <summary>
    /// Banner lettering pairs this with Gold as its BottomColor, so judge both together.
    /// </summary>
    public static Color PaleGold => Color.Hex(0xFFE992);
    public static Color Crimson => Color.Hex(0xD0364A);
    public static Color Green => Color.Hex(0x6DB04A);
    public static Color Violet => Color.Hex(0x8152B0);
    public static Color Gem => Color.Hex(0xE85BC8);
}
