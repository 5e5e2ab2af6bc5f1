/*
 * Checks how text is broken into lines, shrunk, measured and styled by markup. LaidOut runs one
 * request through a new TextLayout, and the tests read its lines, letters, scale and overflow.
 * Limits are taken from the measured width of other strings and not written as numbers, so the
 * tests do not hang on the metrics of one font.
 */
namespace Vividezi.Engine.Tests;

public class TextLayoutTests : EngineTest
{
    const float NoLimit = float.PositiveInfinity;

    static readonly TextStyle style = new(Font.Body, 40, Color.White);

    /// <summary>
    /// The bar marks the breaks. "aa bb cc dd ee" could fill its first line and leave ee alone, but
    /// dd moves down to join it; a newline in the text leaves the line before it full. No-break
    /// spaces hold words together, and as 。 may not begin a line, it takes 掘 down with it.
    /// </summary>
    [Theory]
    [InlineData("aa bb cc", "aa bb", "aa bb|cc")]
    [InlineData("aa bb cc dd ee", "aa bb cc dd", "aa bb cc|dd ee")]
    [InlineData("aa bb cc dd\nee", "aa bb cc dd", "aa bb cc dd|ee")]
    [InlineData("aa\n\nbb", "aa bb", "aa||bb")]
    [InlineData("aa bb cc dd ee ff\naa bb cc dd gg", "aa bb cc dd", "aa bb cc dd|ee ff|aa bb cc|dd gg")]
    [InlineData("aa bb cc dd ee\nff", "aa bb cc dd", "aa bb cc|dd ee|ff")]
    [InlineData("aa bb\u00A0cc", "aa bb c", "aa|bb\u00A0cc")]
    [InlineData("aa\u00A0bb\u00A0cc", "aa bb c", "aa\u00A0bb|cc")]
    [InlineData("矿工挖掘金币", "矿工挖掘", "矿工挖掘|金币")]
    [InlineData("矿工挖掘。金币", "矿工挖掘", "矿工挖|掘。金币")]
    [InlineData("矿工挖掘金币\n矿工挖掘金币金", "矿工挖掘金币", "矿工挖掘金币|矿工挖掘金|币金")]
    [InlineData("矿工挖掘金币，很多", "矿工挖掘金币，", "矿工挖掘金币，|很多")]
    [InlineData("矿工第\u00A010\u00A0战加入", "矿工第 10", "矿工|第\u00A010\u00A0战|加入")]
    [InlineData("<color=#FF0000>aa</color> bb 1<2", "aa bb", "aa bb|1<2")]
    public void Lines_break_at_the_best_place_that_fits(string text, string widestLine, string lines)
    {
        var layout = LaidOut(text, LaidOut(widestLine).Size.X);

        Assert.Equal(lines, string.Join('|', Enumerable.Range(0, layout.LineCount).Select(layout.TextOfLine)));
        Assert.False(layout.Overflows);
    }

    [Fact]
    public void A_word_shrinks_before_it_is_cut_and_overflows_only_at_the_smallest_size()
    {
        var width = LaidOut("Tournament").Size.X;

        var shrunk = LaidOut("Tournament", width * 0.7f, smallestScale: 0.5f);
        // At 0.7 of its width the word fits when scaled to about 0.7, which is above the limit of
        // 0.5. At 0.4 it would have to go below the limit, so it overflows.
        Assert.Equal((1, false), (shrunk.LineCount, shrunk.Overflows));
        Assert.InRange(shrunk.Scale, 0.65f, 0.71f);

        Assert.True(LaidOut("Tournament", width * 0.4f, smallestScale: 0.5f).Overflows);
        // Three lines at half of size 40 come to 60 before any line spacing, more than the 50
        // allowed.
        Assert.True(LaidOut("a\nb\nc", height: 50, smallestScale: 0.5f).Overflows);
    }

    [Theory]
    [InlineData("点击“放开”", 2)]
    [InlineData("点击“放开”", 5)]
    [InlineData("熄灭……", 3)]
    [InlineData("你……真", 2)]
    public void Quotes_dots_and_dashes_among_ideographs_are_as_wide_as_they(string text, int index)
    {
        var ideograph = LaidOut("点").Letters[0].Glyph.Advance;

        Assert.Equal(ideograph, LaidOut(text).Letters[index].Glyph.Advance, 0.01f);
        // Next to Latin letters the same quotation mark stays narrow, so the neighbours decide its
        // width and not the character alone.
        Assert.InRange(LaidOut("a “b”…").Letters[2].Glyph.Advance, 0, ideograph / 2);
    }

    [Fact]
    public void Markup_nests_and_ends()
    {
        var letters = LaidOut("<color=#FF0000>a<size=80><color=#000>b</color>c</size></color></color>d").Letters.ToArray();

        Color? red = new Color(1, 0, 0);
        // Each end tag restores what held before its start tag. The surplus </color> does nothing,
        // and d has no colour of its own, which is null.
        Assert.Equal([(40, red), (80, Color.Black), (80, red), (40, null)], letters.Select(each => (each.Size, each.Color)));
    }

    [Fact]
    public void A_label_follows_the_language_until_it_is_given_a_text_of_its_own()
    {
        var label = new Label(style);
        label.SetTerm("Loading");
        Assert.Equal("Loading", label.Text);

        Localization.Language = Localization.Languages[1];
        Assert.Equal("加载中", label.Text);

        // Setting the text cuts the tie to the term, so the next change of language leaves it
        // alone.
        label.Text = "12";
        Localization.Language = Localization.Languages[0];
        Assert.Equal("12", label.Text);
    }

    /// <summary>
    /// The defaults switch everything off: no limit means no wrapping, and a smallest scale of 1
    /// means no shrinking.
    /// </summary>
    static TextLayout LaidOut(string text, float width = NoLimit, float height = NoLimit, float smallestScale = 1)
    {
        var layout = new TextLayout();
        layout.Update(new TextLayout.Request(text, style, new Vector2(width, height), SmallestScale: smallestScale));
        return layout;
    }
}
