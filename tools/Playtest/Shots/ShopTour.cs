/*
 * Plays one session in the shop scene, clicking controls by name and handing the running game to
 * the stop callback at each state worth a picture. The steps share one player's state, so the
 * gems, purchases and open tab left by one step decide what the next one shows. The last chest is
 * built by hand and passed straight to the chest plane, which fixes its prizes.
 */
using Vividezi.Menus.Shop;
using Vividezi.PlayerData;
using Vividezi.Shell;
using static Vividezi.PlayerData.LootBoxData;

namespace Vividezi.Playtest.Shots;

/// <summary>The shop's three tabs, and a chest from its drop to its last prize.</summary>
sealed class ShopTour : ITour
{
    public void Walk(TestGameOptions options, Action<TestGame, string> stop)
    {
        using var game = TestGame.InScene("Shop", options, ServiceObjects.Start);
        void Look(string name, float afterSeconds = 0.5f)
        {
            game.Wait(afterSeconds);
            stop(game, $"shop-{name}");
        }

        Look("welcome");
        game.Click("Button_WelcomeOk");
        game.WaitUntil(() => !game.IsShowing("ShopWelcome"));
        game.Click("Button_Buy");
        Look("power-bought");
        game.Click("THE_ANCIENT_GIANT/Button_SkillItem");
        game.Click("Button_Buy");
        Look("too-few-gems");

        // Given only after the too-few-gems picture, which needs the smaller balance; the skin
        // purchase below comes after it.
        ShopData.GiveGems(1000, hasAnimation: false);
        game.Wait(2);
        game.Click("Tab_Skin");
        foreach (var (index, kind) in SkinPreview.Kinds.ToArray().Index())
        {
            game.Click($"Role_{kind}");
            // Counts down as the roles go up: the first role picks Skin6, the second Skin5.
            game.Click($"Skin{6 - index}/Button_SkinItem");
            Look($"skins-{kind.ToString().ToLowerInvariant()}");
        }

        game.Click("Button_Buy");
        Look("skin-bought", 0.3f);
        game.Click("Skin0/Button_SkinItem");
        Look("skin-to-equip", 2);

        game.Click("Tab_Box");
        Look("no-chests", 0.3f);
        AwardStars(CHEST_UNLOCK_WITH_STARS_AMOUNT + 13);
        ShopData.GiveItem(ShopData.Item.BASIC_LOOT_BOX, 2, hasAnimation: false);
        Look("chests", 3);
        game.Click("Button_Open");
        // The waits add up, so these three pictures fall 1.3, 2.3 and 4.3 seconds after the click.
        Look("chest-rattling", 1.3f);
        Look("chest-bursting", 1);
        Look("chest-prizes", 2);

        ShopBoxPlane.instance?.OpenLootBox(ChestOfRarities());
        Look("chest-skins", 4.5f);
    }

    static LootBox ChestOfRarities()
    {
        var wizards = SkinData.GetCurrentSkin(Battle.Unit.Type.ZEVIROVE);
        var spearmens = SkinData.GetSkins(Battle.Unit.Type.VEZOZIZE)![^1];
        var chest = new LootBox();
        chest.items[0] = new LootBoxItem { lootType = LootBoxItem.LootType.GEM, amount = 100 };
        chest.items[1] = new LootBoxItem { lootType = LootBoxItem.LootType.SKIN, skin = wizards };
        chest.items[2] = new LootBoxItem { lootType = LootBoxItem.LootType.SKIN, skin = spearmens };
        return chest;
    }
}
