/*
 * Keeps the unlocked achievements in memory and in one stored record. Every query or change goes
 * through Load first, which reads the record once; Unlock then raises its event, marks the name
 * and saves.
 */
using System.Text.Json.Nodes;

namespace Vividezi.PlayerData;

/// <summary>The achievements the player has earned.</summary>
public static partial class AchievementsData
{
    const string KEY = "achievements";

    static readonly Dictionary<string, bool> achievementsUnlocked = [];
    static bool isLoaded;

    /// <summary>Raised just before an achievement first counts as unlocked.</summary>
    public static event Action<AchievementType>? Unlocking;

    public static void Load()
    {
        if (isLoaded)
            return;

        if (achievements.Count == 0)
            InitAchievementDescriptions();

        // Without a record isLoaded stays false, so the next call looks again.
        if (StoredRecord.Open(KEY) is not { } record)
            return;

        // Set before the Save below, which calls Load again: that inner call must return at once
        // and not read the record anew.
        isLoaded = true;
        achievementsUnlocked.Clear();
        foreach (var (name, node) in record.Members(record["achievementsUnlocked"]))
        {
            if (record.Bool(node) is { } isUnlocked)
                achievementsUnlocked[name] = isUnlocked;
        }

        if (record.IsDamaged)
            Save();
    }

    public static void Save()
    {
        // Loads first, so that an early save does not replace stored achievements with an empty
        // set.
        Load();
        StoredRecord.Write(KEY, new JsonObject
        {
            ["achievementsUnlocked"] = StoredRecord.ObjectOf(achievementsUnlocked, isUnlocked => isUnlocked),
        });
    }

    /// <summary>Whether the achievement with this type name is unlocked.</summary>
    public static bool IsUnlocked(string achievement)
    {
        Load();
        return achievementsUnlocked.GetValueOrDefault(achievement);
    }

    public static void Unlock(AchievementType achievement)
    {
        Load();
        string name = Enum.GetName(achievement)!;
        // A repeated unlock ends here, without a second event or save.
        if (achievementsUnlocked.ContainsKey(name))
            return;

        Unlocking?.Invoke(achievement);
        achievementsUnlocked[name] = true;
        Log.Info($"Unlock: {name}");
        Save();
    }

    /// <summary>Does nothing: a desktop has no achievement service to tell.</summary>
    public static void SyncWithPlatform()
    {
    }
}
