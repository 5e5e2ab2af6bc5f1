/*
 * Turns a string into the letters that TextLayout measures and places, giving each the size and
 * colour in force where it stands. Size and colour nest on separate stacks, so their tags may
 * close in either order. Each turn of the loop takes one tag or one character off the front.
 */
namespace Vividezi.Engine.Text;

/// <summary>Reads the tags "color=#RRGGBB" and "size=N", in angle brackets. Any other bracket is plain text.</summary>
static class Markup
{
    const int DeepestNesting = 8;

    public static void Read(ReadOnlySpan<char> text, TextStyle style, bool readsTags, List<Letter> letters)
    {
        Span<float> sizes = stackalloc float[DeepestNesting];
        Span<Color?> colors = stackalloc Color?[DeepestNesting];
        var (sizeDepth, colorDepth) = (0, 0);
        (sizes[0], colors[0]) = (style.Size, null);

        letters.Clear();
        var amongIdeographs = false;
        while (!text.IsEmpty)
        {
            // Without a closing bracket IndexOf gives -1, so the slice is empty and the bracket is
            // read as a character.
            var tag = readsTags && text[0] == '<' ? text[..(text.IndexOf('>') + 1)] : [];
            var used = tag.Length;
            // Slot 0 holds the style's own values, which leaves seven levels for tags; a deeper
            // opening tag falls through and shows as text.
            if (colorDepth + 1 < DeepestNesting && Color.TryParse(ValueOf(tag, "<color="), out var color))
                colors[++colorDepth] = color;
            else if (sizeDepth + 1 < DeepestNesting && int.TryParse(ValueOf(tag, "<size="), out var points) && points > 0)
                sizes[++sizeDepth] = points;
            else if (tag is "</color>")
                colorDepth = Math.Max(0, colorDepth - 1);
            else if (tag is "</size>")
                sizeDepth = Math.Max(0, sizeDepth - 1);
            else
            {
                var codePoint = FirstCodePoint(text, out used);
                // Looking one character ahead lets an opening quote match the ideograph after it.
                var nextToIdeograph = amongIdeographs
                    || (text.Length > used && Glyphs.IsIdeographic(FirstCodePoint(text[used..], out _)));
                letters.Add(new Letter(codePoint, style.Font, sizes[sizeDepth], colors[colorDepth], nextToIdeograph));

                // A run of shared punctuation, such as an ellipsis of two, takes the width of the ideographs it follows.
                amongIdeographs = Glyphs.IsIdeographic(codePoint) || (nextToIdeograph && Glyphs.IsSharedPunctuation(codePoint));
            }
            text = text[used..];
        }
    }

    static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag, string opening) =>
        tag.StartsWith(opening) ? tag[opening.Length..^1] : [];

    static int FirstCodePoint(ReadOnlySpan<char> text, out int length)
    {
        // An unpaired surrogate decodes to U+FFFD with length 1, so the loop still advances.
        System.Text.Rune.DecodeFromUtf16(text, out var rune, out length);
        return rune.Value;
    }
}
