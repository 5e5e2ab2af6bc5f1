/*
 * Cuts a text into lines of words and reads numbers from them, with errors that name the file and
 * line. Split skips lines without words, so Words[0] exists on those it yields. Error and Unknown
 * only build the exception, and the caller throws it.
 */
using System.Globalization;

namespace Vividezi.Engine.Animation;

/// <summary>One line of a rig or animator file, split into words, that can say where it came from.</summary>
internal sealed record ScriptLine(string File, int Number, string[] Words, bool IsIndented)
{
    public int Count => Words.Length;

    public string this[int index] => index < Words.Length ? Words[index] : throw Error($"'{Words[0]}' needs more words");

    /// <summary>The lines of a text that hold anything besides a # comment.</summary>
    public static IEnumerable<ScriptLine> Split(string file, string text)
    {
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // A null separator cuts at any white space, which also removes the carriage return of
            // a Windows line end.
            var words = lines[i].Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length > 0)
                yield return new ScriptLine(file, i + 1, words, char.IsWhiteSpace(lines[i][0]));
        }
    }

    public float NumberAt(int index) => Parse(this[index]);

    /// <summary>
    /// TryParse accepts NaN and infinity, so IsFinite turns them away. The invariant culture keeps
    /// the decimal point independent of the machine's settings.
    /// </summary>
    public float Parse(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Error($"'{word}' is not a number");

    public float PositiveAt(int index) =>
        NumberAt(index) is > 0 and var value ? value : throw Error($"'{this[index]}' must be above 0");

    /// <summary>
    /// Both ends count: in a 2 second clip, 0 and 2 pass and 2.1 fails.
    /// </summary>
    public float TimeWithin(string word, float duration) =>
        Parse(word) is >= 0 and var time && time <= duration ? time : throw Error($"{word} lies outside the clip");

    public ContentException Error(string problem) => new($"{File}, line {Number}", problem);

    public ContentException Unknown(string what, string word) => Error($"unknown {what} '{word}'");
}
