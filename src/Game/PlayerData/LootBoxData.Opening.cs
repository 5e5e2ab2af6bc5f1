using System.Text.Json.Nodes;

namespace Vividezi.PlayerData;

// The prizes of an opened box are saved in the same frame as the box is taken, and each leaves that list in the same
// frame as it is paid. However the reveal ends, every prize is therefore paid exactly once.
public static partial class LootBoxData
{
    /// <summary>The four different prizes of one box.</summary>
    public sealed class LootBox
    {
        public const int NUM_ITEMS = 4;

        public readonly List<LootBoxItem> items;

        public LootBox()
        {
            var rows = new List<LootBoxItem>();
            while (rows.Count < NUM_ITEMS)
            {
                LootBoxItem row = LootBoxItem.GenerateItem();
                if (!rows.Contains(row))
                    rows.Add(row);
            }

            items = rows.ConvertAll(row => row.Copy());
            Log.Info("Loot Box");
            items.ForEach(prize => Log.Info(prize.ToString()));
        }
    }

    internal const string UNREVEALED_KEY = "lootBoxUnrevealedPrizes";

    static readonly List<LootBoxItem> unrevealedPrizes = [];

    /// <summary>Raised with a box whose prizes should be revealed; with no listener they are paid at once.</summary>
    public static event Action<LootBox>? BoxOpened;

    /// <summary>Opens one of the player's loot boxes; false when there is none.</summary>
    public static bool OpenLootBox()
    {
        if (!ShopData.ConsumeItem(ShopData.Item.BASIC_LOOT_BOX))
            return false;

        Save();
        GenerateAndDisplayOpeningLootBox();
        ShopData.AnnounceChange();
        return true;
    }

    public static void GenerateAndDisplayOpeningLootBox()
    {
        Log.Info("Open the lootbox");
        GrantUnrevealedPrizes();
        var box = new LootBox();
        unrevealedPrizes.AddRange(box.items);
        SaveUnrevealedPrizes();
        if (BoxOpened is null)
            GrantUnrevealedPrizes();
        else
            BoxOpened(box);
    }

    /// <summary>Pays what is left of a box whose reveal was cut short, in this process or an earlier one.</summary>
    public static void GrantUnrevealedPrizes()
    {
        if (unrevealedPrizes.Count == 0 && StoredRecord.Open(UNREVEALED_KEY) is { } record)
        {
            var prizes = record.Elements(record["prizes"]).Select(node => LootBoxItem.Read(record, record.Members(node)));
            unrevealedPrizes.AddRange(prizes.OfType<LootBoxItem>());
            SaveUnrevealedPrizes();
        }

        while (unrevealedPrizes.Count > 0)
            unrevealedPrizes[0].GiveToUser();
    }

    static void MarkRevealed(LootBoxItem prize)
    {
        if (unrevealedPrizes.Remove(prize))
            SaveUnrevealedPrizes();
    }

    static void SaveUnrevealedPrizes()
    {
        if (unrevealedPrizes.Count == 0)
        {
            Store.Delete(UNREVEALED_KEY);
            return;
        }

        StoredRecord.Write(UNREVEALED_KEY, new JsonObject
        {
            ["prizes"] = StoredRecord.ArrayOf(unrevealedPrizes, prize => prize.ToJson()),
        });
    }
}
