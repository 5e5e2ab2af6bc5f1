using System.Text.Json.Nodes;
using Vividezi.Shell;

namespace Vividezi.PlayerData;

/// <summary>The player's gems and shop items. Every operation loads the record first.</summary>
public sealed partial class ShopData
{
    const string KEY = "items";
    const int GEMS_FOR_SPENDING_TASK = 10;

    static readonly Dictionary<string, int> inventory = [];
    static bool isLoaded;
    static int gemCount;
    static int displayedGemCount;

    /// <summary>Raised with the old and the new total when gems should fly to the counter.</summary>
    public static event Action<int, int>? GemsFlying;

    /// <summary>Raised with an item and a number of icons (-1 for any) that should fly into the package.</summary>
    public static event Action<Item, int>? ItemsFlying;

    public static int gems
    {
        get
        {
            Load();
            return gemCount;
        }
        set
        {
            Load();
            gemCount = value;
        }
    }

    /// <summary>What the gem counters show; it trails <see cref="gems"/> while gems fly.</summary>
    public static int gemsToDisplay
    {
        get
        {
            Load();
            return displayedGemCount;
        }
        set
        {
            Load();
            displayedGemCount = value;
        }
    }

    /// <summary>Reads the record, once in a process.</summary>
    public static void Load()
    {
        if (isLoaded)
            return;

        isLoaded = true;
        SceneLoader.Loaded += SettleRewards;
        LoadOutsideReward();
        StoredRecord? record = StoredRecord.Open(KEY);
        if (record is not null)
            Read(record);

        if (record is null || record.IsDamaged)
            Save();

        SettleRewards();
    }

    public static void Save()
    {
        Load();
        StoredRecord.Write(KEY, new JsonObject
        {
            ["gems"] = gemCount,
            ["inventory"] = StoredRecord.ObjectOf(inventory, count => count),
        });
        SaveOutsideReward();
    }

    public static int GetNumberOfItemInInventory(Item item)
    {
        Load();
        return inventory.GetValueOrDefault(NameOf(item));
    }

    public static void GiveGems(int amount, bool hasAnimation)
    {
        Log.Info($"Give gems: {amount}");
        if (amount == 0)
            return;

        int oldCount = gems;
        gems += amount;
        Save();
        if (hasAnimation)
        {
            GemsFlying?.Invoke(oldCount, gems);
            return;
        }

        gemsToDisplay += amount;
        AnnounceChange();
    }

    public static void GiveItem(Item item, int count, bool hasAnimation, int targetNum = -1)
    {
        Log.Info($"Give Item {item} {count}");
        AddToInventory(item, count);
        if (hasAnimation)
            ItemsFlying?.Invoke(item, targetNum);

        AnnounceChange();
    }

    /// <summary>Buys one item; without the gems for it nothing happens.</summary>
    public static void BuyItem(Item item, bool isFree)
    {
        var row = GetItemData(item) ?? throw new InvalidOperationException($"The shop does not sell {item}.");
        if (!isFree && !TryPay(row.cost))
            return;

        Log.Info($"Count before: {GetNumberOfItemInInventory(item)}");
        AddToInventory(item, 1);
        AnnounceChange();
        Log.Info($"Count after: {GetNumberOfItemInInventory(item)}");
    }

    /// <summary>Buys the item of this name, if there is one.</summary>
    public static void BuyItemButton(string itemName)
    {
        if (StoredRecord.EnumNamed<Item>(itemName) is { } item)
            BuyItem(item, isFree: false);
    }

    /// <summary>Takes one item, without announcing it; false when the player has none.</summary>
    public static bool ConsumeItem(Item item)
    {
        if (GetNumberOfItemInInventory(item) <= 0)
            return false;

        AddToInventory(item, -1);
        return true;
    }

    /// <summary>Takes gems, down to none.</summary>
    public static void SpendGems(int amount)
    {
        Charge(amount);
        AnnounceChange();
    }

    /// <summary>Gives the gems for a won battle and answers how many they were.</summary>
    public static int GenerateGems()
    {
        int min = data.minGemsPerLevel;
        int max = data.maxGemsPerFinishedLevel;
        int amount = Math.Clamp((int)MathF.Floor(Rng.Value * (max - min) + min), min, max);
        if (CampaignData.IsInDododezOrizoMode())
            amount /= 2;

        GiveGems(amount, hasAnimation: false);
        return amount;
    }

    /// <summary>Takes a price if the player can afford it; the caller announces the purchase.</summary>
    internal static bool TryPay(int price)
    {
        if (gems < price)
            return false;

        Charge(price);
        return true;
    }

    internal static void AnnounceChange() => EventDispatcher.Events.TriggerEvent(EventStringEnum.OnShopItemNumChanged);

    static void Charge(int amount)
    {
        gems = Math.Max(0, gems - amount);
        gemsToDisplay = gems;
        if (amount >= GEMS_FOR_SPENDING_TASK)
            TasksAndSeasonsRewardData.SetIsCostTenDiamonds();

        Save();
    }

    static void AddToInventory(Item item, int count)
    {
        inventory[NameOf(item)] = GetNumberOfItemInInventory(item) + count;
        Save();
    }

    static string NameOf(Item item) => Enum.GetName(item)!;

    static void Read(StoredRecord record)
    {
        gemCount = record.Int(record["gems"]) ?? 0;
        foreach (var (name, node) in record.Members(record["inventory"]))
            inventory[name] = record.Int(node) ?? 0;
    }

    /// <summary>Finishes whatever an animation left undone when its scene or the process ended.</summary>
    static void SettleRewards()
    {
        displayedGemCount = gemCount;
        LootBoxData.GrantUnrevealedPrizes();
    }
}
