using System.Text.Json.Nodes;

namespace Vividezi.PlayerData;

/// <summary>The stars that won battles earn, and the chests that they add up to.</summary>
public static partial class LootBoxData
{
    public const int CHEST_UNLOCK_WITH_STARS_AMOUNT = 20;
    public const int STARS_FOR_CAMPAIGN = 3;
    public const int STARS_FOR_COMPLETING_CAMPAIGN = 5;
    public const int STARS_FOR_DODODEZ_ORIZO = 1;
    public const int STARS_FOR_TOURNAMNET = 3;
    public const int STARS_FOR_WINNING_TOURNAMNET = 5;

    const string KEY = "lootBoxSaveData";

    static readonly LootBoxSaveData lootBoxSaveData = new();
    static bool isLoaded;

    public static void Load()
    {
        if (isLoaded)
            return;

        isLoaded = true;
        StoredRecord? record = StoredRecord.Open(KEY);
        if (record is not null)
        {
            Log.Info($"Load: {Store.GetString(KEY, "")}");
            lootBoxSaveData.lootBoxUnlockWithStars = record.Int(record["lootBoxUnlockWithStars"]) ?? 0;
            lootBoxSaveData.lootBoxesToCollect = record.Int(record["lootBoxesToCollect"]) ?? 0;
        }

        if (record is null || record.IsDamaged)
            Save();
    }

    public static void Save()
    {
        Load();
        StoredRecord.Write(KEY, new JsonObject
        {
            ["lootBoxUnlockWithStars"] = lootBoxSaveData.lootBoxUnlockWithStars,
            ["lootBoxesToCollect"] = lootBoxSaveData.lootBoxesToCollect,
        });
    }

    /// <summary>The stars gathered toward the next chest.</summary>
    public static int GetCurrentStars()
    {
        Load();
        return lootBoxSaveData.lootBoxUnlockWithStars;
    }

    public static int GetNumberOfStarChestsToCollect()
    {
        Load();
        return lootBoxSaveData.lootBoxesToCollect;
    }

    /// <summary>Adds stars; one award makes at most one chest.</summary>
    public static void AwardStars(int amount)
    {
        Load();
        lootBoxSaveData.lootBoxUnlockWithStars += amount;
        if (lootBoxSaveData.lootBoxUnlockWithStars >= CHEST_UNLOCK_WITH_STARS_AMOUNT)
        {
            lootBoxSaveData.lootBoxUnlockWithStars -= CHEST_UNLOCK_WITH_STARS_AMOUNT;
            lootBoxSaveData.lootBoxesToCollect++;
        }

        Save();
    }

    /// <summary>Turns the waiting star chests into loot boxes.</summary>
    public static void CollectStarChests()
    {
        int chests = GetNumberOfStarChestsToCollect();
        lootBoxSaveData.lootBoxesToCollect = 0;
        Save();
        ShopData.GiveItem(ShopData.Item.BASIC_LOOT_BOX, chests, hasAnimation: true, targetNum: chests);
    }

    /// <summary>The stored record: the stars toward the next chest, and the chests that wait to be collected.</summary>
    sealed class LootBoxSaveData
    {
        public int lootBoxUnlockWithStars;
        public int lootBoxesToCollect;
    }
}
