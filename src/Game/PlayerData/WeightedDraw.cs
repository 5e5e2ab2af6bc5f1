namespace Vividezi.PlayerData;

/// <summary>Draws one entry of a list, each with a chance in proportion to its weight.</summary>
public static class WeightedDraw
{
    /// <summary>The entry drawn, or null when the weights add up to nothing. A weight below 1 is never drawn.</summary>
    public static T? From<T>(IReadOnlyList<T> entries, Func<T, int> weightOf) where T : class
    {
        // Weights may come from the settings file, where a few large ones add up past the range of an int.
        long total = 0;
        foreach (var entry in entries)
            total += Math.Max(weightOf(entry), 0);

        if (total < 1)
            return null;

        long ticket = total <= int.MaxValue ? Rng.Range(0, (int)total) : (long)(Rng.Value * (double)total);
        foreach (var entry in entries)
        {
            ticket -= Math.Max(weightOf(entry), 0);
            if (ticket < 0)
                return entry;
        }

        return null;
    }
}
