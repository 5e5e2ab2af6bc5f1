/*
 * Reads a window size such as 1280x720 into a pair of numbers, with Parse splitting the text and
 * Side checking each half.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vividezi.Desktop;

/// <summary>The option <c>--size WxH</c>.</summary>
public sealed class SizeOption : Option<(int Width, int Height)?>
{
    const int ShortestSide = 240;
    const int LongestSide = 8192;

    public SizeOption(string description) : base("--size") => (Description, HelpName, CustomParser) = (description, "WxH", Parse);

    static (int, int)? Parse(ArgumentResult given)
    {
        // 1280x720 gives (1280, 720); 1280 alone or 1x2x3 does not have two parts, and 1280x100
        // fails in Side.
        if (given.Tokens[0].Value.Split('x', 'X') is [var across, var down] && Side(across) is { } width
            && Side(down) is { } height)
            return (width, height);

        given.AddError($"The size must look like 1280x720, with sides from {ShortestSide} to {LongestSide}.");
        // The error above is what tells this null from that of an option left out.
        return null;
    }

    static int? Side(string text) => int.TryParse(text, out var side) && side is >= ShortestSide and <= LongestSide ? side : null;
}
