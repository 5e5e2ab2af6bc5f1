namespace Vividezi.PlayerData;

/// <summary>Draws one entry of a list, each with a chance in proportion to its weight.</summary>
public static class WeightedDraw
{
    /// <summary>The entry drawn, or null when the weights add up to nothing.</summary>
    public static T? From<T>(IReadOnlyList<T> entries, Func<T, int> weightOf) where T : class
    {
        int total = entries.Sum(weightOf);
        if (total < 1)
            return null;

        int ticket = Rng.Range(0, total);
        foreach (var entry in entries)
        {
            ticket -= weightOf(entry);
            if (ticket < 0)
                return entry;
        }

        return null;
    }
}
