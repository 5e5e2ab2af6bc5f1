/*
 * Walks the older shop in one game: powers, skins, soldiers, then the chest menu and its scroll.
 * Gems are given before the scene opens, and stars and boxes before the chest menu does, so the
 * purchases and chests have something to draw on. The local Look waits and calls stop after the
 * clicks. The last shot opens a chest filled by hand, which fixes its four prizes from run to run.
 */
using Vividezi.Battle;
using Vividezi.Legacy;
using Vividezi.PlayerData;
using static Vividezi.PlayerData.LootBoxData;

namespace Vividezi.Playtest.Shots;

/// <summary>The older shop's three menus and its chest scroll.</summary>
sealed class OldShopTour : ITour
{
    public void Walk(TestGameOptions options, Action<TestGame, string> stop)
    {
        using var game = TestGame.InScene(OldScenes.Shop, options with { IsLegacy = true }, () =>
        {
            ShopData.GiveGems(1500, hasAnimation: false);
            Shop.isBackButtonRedirectingToMap = true;
        });
        void Look(string name, float afterSeconds = 0.4f)
        {
            game.Wait(afterSeconds);
            stop(game, $"old-shop-{name}");
        }

        game.Click("Card_THE_ELITE");
        game.Click("Button_Buy");
        Look("powers");
        game.Click("Button_Skins");
        game.Click("Unit_VEZOZIZE");
        game.Click("Skin1/Button_BuySkin");
        game.Click("Skin5/Button_BuySkin");
        Look("skins");
        game.Click("Button_AllUnits");
        Look("soldiers");

        // Stays 13 stars above the unlocking amount even if that constant changes.
        AwardStars(CHEST_UNLOCK_WITH_STARS_AMOUNT + 13);
        ShopData.GiveItem(ShopData.Item.BASIC_LOOT_BOX, 2, hasAnimation: false);
        game.Click("Button_Chests");
        Look("chests");
        game.Click("Button_Items");
        game.Click("Card_BASIC_LOOT_BOX");
        Look("chest-closed");
        game.Click("Button_OpenNext");
        Look("chest-opening", 1.5f);

        var chest = new LootBox();
        chest.items[0] = new LootBoxItem { lootType = LootBoxItem.LootType.GEM, amount = 100 };
        // Relies on VEZOZIZE having at least two skins; the ZEVIROVE prize below needs at least
        // five, as it takes index 4.
        chest.items[1] =
            new LootBoxItem { lootType = LootBoxItem.LootType.SKIN, skin = SkinData.GetSkins(Unit.Type.VEZOZIZE)![1] };
        chest.items[2] =
            new LootBoxItem { lootType = LootBoxItem.LootType.SKIN, skin = SkinData.GetSkins(Unit.Type.ZEVIROVE)![4] };
        chest.items[3] = new LootBoxItem { lootType = LootBoxItem.LootType.ITEM, amount = 3 };
        OpenLootBoxScreen.OpenLootBox(chest);
        Look("chest-prizes", 4);
    }
}
