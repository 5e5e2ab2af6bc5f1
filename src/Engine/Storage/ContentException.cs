namespace Vividezi.Engine.Storage;

/// <summary>A file of the game's content is missing or wrong; the message names the place.</summary>
public sealed class ContentException(string place, string problem, Exception? cause = null)
    : Exception($"{place}: {problem}", cause)
{
    /// <summary>The content fault that an error is or was caused by, if any.</summary>
    public static ContentException? Behind(Exception? error) =>
        error is null ? null : error as ContentException ?? Behind(error.InnerException);
}
