using System.Text.Json;
using Vividezi.PlayerData;

namespace Vividezi.Playtest.Crash;

/// <summary>
/// The process that gets killed. It buys skins and boxes and opens them without end, printing each deal before the frame
/// that saves it and <see cref="Saved"/> after that frame.
/// </summary>
sealed class Shopper(TestGame game)
{
    public const string Saved = "saved";

    const ShopData.Item Box = ShopData.Item.BASIC_LOOT_BOX;

    /// <summary>Ends a shopper whose killer has itself been stopped.</summary>
    const int MostDeals = 20_000;

    LootBoxData.LootBox? opened;

    public static void ShopUntilKilled(string folder, int seed)
    {
        using var store = new SqliteStoreBackend(folder);
        using var game = new TestGame(new TestGameOptions { Store = store, Seed = seed });
        new Shopper(game).Shop();
    }

    void Shop()
    {
        LootBoxData.BoxOpened += box => opened = box;
        for (var deal = 0; deal < MostDeals; deal++)
        {
            var unowned = Holdings.AllSkins.Where(skin => !SkinData.IsPurchased(skin)).ToList();
            if (unowned.Count > 0 && Rng.Chance(0.3f))
                BuySkin(Rng.Pick(unowned));
            else if (LootBoxData.OpenLootBox())
                Reveal(opened!);
            else
                BuyBox();
        }
    }

    void BuySkin(Corvale.Skin skin)
    {
        SkinData.Purchase(skin, isFree: false);
        Save(new Deal(Holdings.Gems, skin.cost, [new(skin.name, 1)]));
    }

    void BuyBox()
    {
        ShopData.BuyItem(Box, isFree: false);
        Save(new Deal(Holdings.Gems, ShopData.GetLootBoxCost(), [new(Box.ToString(), 1)]));
    }

    void Reveal(LootBoxData.LootBox box)
    {
        Save(Deal.Opening(box.items));
        foreach (var prize in box.items)
        {
            prize.GiveToUser();
            game.Frames();
        }
    }

    void Save(Deal deal)
    {
        Console.WriteLine(JsonSerializer.Serialize(deal));
        game.Frames();
        Console.WriteLine(Saved);
    }
}
