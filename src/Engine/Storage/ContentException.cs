namespace Vividezi.Engine.Storage;

/// <summary>A file of the game's content is missing or wrong; the message names the place.</summary>
public sealed class ContentException(string place, string problem, Exception? cause = null)
    : Exception($"{place}: {Printable(problem)}", cause)
{
    /// <summary>Enough to recognise what was quoted from a damaged file.</summary>
    const int LongestProblem = 160;

    /// <summary>The content fault that an error is or was caused by, if any.</summary>
    public static ContentException? Behind(Exception? error) =>
        error is null ? null : error as ContentException ?? Behind(error.InnerException);

    // A problem quotes the file, and a damaged file's bytes would reach the player's terminal as escapes and noise.
    static string Printable(string problem)
    {
        var letters = problem.ToCharArray();
        for (var i = 0; i < letters.Length; i++)
        {
            if (char.IsControl(letters[i]) || letters[i] == '\uFFFD' || char.IsSurrogate(letters[i]))
                letters[i] = '?';
        }

        return letters.Length <= LongestProblem ? new string(letters) : $"{new string(letters, 0, LongestProblem)}…";
    }
}
