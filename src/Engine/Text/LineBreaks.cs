namespace Vividezi.Engine.Text;

/// <summary>Where a line of text may end.</summary>
static class LineBreaks
{
    public const int NoBreakSpace = 0xA0;

    const int FirstIdeographic = 0x2E80;
    const string NeverFirst = "。，、！？：；）」』》】…—％”’.,!?:;)%";
    const string NeverLast = "（「『《【“‘(";

    /// <summary>A full-width mark that closes a clause, after which a Chinese line ends as well as it can.</summary>
    public static bool EndsClause(int codePoint) => codePoint >= FirstIdeographic && NeverFirst.Contains((char)codePoint);

    public static bool IsSpace(int codePoint) => codePoint is ' ' or NoBreakSpace or '\t' or '\r';

    /// <summary>
    /// After an ordinary space, and on either side of an ideograph unless that would strand punctuation or part what a
    /// no-break space holds together.
    /// </summary>
    public static bool IsAllowedBetween(int before, int after) => before == ' '
        || (Math.Max(before, after) >= FirstIdeographic && before != NoBreakSpace
            && !NeverFirst.Contains((char)after) && !NeverLast.Contains((char)before));
}
