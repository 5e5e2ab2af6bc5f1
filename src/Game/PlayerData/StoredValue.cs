namespace Vividezi.PlayerData;

/// <summary>Single values that are saved under a key of their own.</summary>
public static class StoredValue
{
    public static bool IsSet(string key) => Store.GetInt(key, 0) == 1;

    public static void SetFlag(string key, bool value = true) => Store.SetInt(key, value ? 1 : 0);

    /// <summary>A whole number from 0 to <paramref name="max"/>; any other is kept as damaged and repaired.</summary>
    public static int Count(string key, int fallback = 0, int max = StoredRecord.MAX_COUNT)
    {
        int stored = Store.GetInt(key, fallback);
        int count = Math.Clamp(stored, 0, max);
        if (count != stored || Store.IsMistyped<int>(key))
        {
            StoredRecord.KeepDamaged(key, Store.TextOf(key));
            Store.SetInt(key, count);
        }

        return count;
    }

    /// <summary>A finite amount of 0 or more; any other is kept as damaged and repaired.</summary>
    public static float Amount(string key, float fallback)
    {
        float stored = Store.GetFloat(key, fallback);
        float amount = float.IsFinite(stored) ? Math.Max(stored, 0) : 0;
        if (amount != stored || Store.IsMistyped<float>(key))
        {
            StoredRecord.KeepDamaged(key, Store.TextOf(key));
            Store.SetFloat(key, amount);
        }
        return amount;
    }
}
