namespace Vividezi.Engine;

/// <summary>Sentences that the player should read about trouble outside the game, such as a damaged save.</summary>
public static class Notices
{
    static readonly Queue<(string Term, object[] Values)> waiting = [];

    public static void Post(string term, params object[] values) => waiting.Enqueue((term, values));

    /// <summary>The oldest unread notice in the player's language, or null.</summary>
    public static string? Take() => waiting.TryDequeue(out var notice) ? Localization.Get(notice.Term, notice.Values) : null;
}
