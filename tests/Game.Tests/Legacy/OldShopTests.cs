/*
 * Buys powers, skins and chests in the old shop and checks the balance, the inventory and what the
 * cards show. InShop opens the scene with a chosen number of gems, while tests that need route
 * flags set them in the callback of TestGame.InScene. ShopData holds the real balance and the
 * counter on screen follows it with a delay, so tests that read the counter wait first.
 */
using Vividezi.Battle;
using Vividezi.Legacy;
using Vividezi.PlayerData;
using static Vividezi.PlayerData.LootBoxData;

namespace Vividezi.Tests.Legacy;

public class OldShopTests
{
    static readonly TestGameOptions legacy = new() { IsLegacy = true };

    [Fact]
    public void A_power_is_bought_only_with_enough_gems()
    {
        // The power costs 25: the first purchase leaves 5 of the 30 gems, too few for the second
        // click.
        using var game = InShop(gems: 30);

        game.Click("Card_RIVAZEVA_RAIN");
        game.Click("Button_Buy");
        game.Click("Button_Buy");
        game.Wait(3);

        Assert.Equal(("1", "5"), (game.TextOf("Card_RIVAZEVA_RAIN/Text_Owned"), game.TextOf("Gems")));
        Assert.True(game.Find("Selected").IsWithin(game.Find("Card_RIVAZEVA_RAIN")));
    }

    /// <summary>
    /// From 120 gems the counter can reach at most 120 + 2 × 400 = 920 after two seconds. The exact
    /// 1120 at the end also shows that the B key added nothing.
    /// </summary>
    [Fact]
    public void The_counter_rises_at_400_gems_a_second_at_most_and_development_keys_are_dead()
    {
        using var game = InShop(gems: 120);

        game.Press(Key.B);
        ShopData.GiveGems(1000, hasAnimation: false);
        game.Wait(2);
        Assert.InRange(int.Parse(game.TextOf("Gems")), 700, 920);

        game.Wait(4);
        Assert.Equal("1120", game.TextOf("Gems"));
    }

    [Fact]
    public void The_wish_for_skins_comes_before_that_for_chests_and_both_are_forgotten()
    {
        // Both wishes are set at once to see which wins; the unit list shows that it is the skins,
        // and both flags are cleared.
        using var game =
            TestGame.InScene(OldScenes.Shop, legacy, () => Shop.shouldOpenSkinShop = Shop.shouldOpenChestsShop = true);

        Assert.True(game.IsShowing("Unit_MINER"));
        Assert.False(Shop.shouldOpenSkinShop || Shop.shouldOpenChestsShop || game.IsShowing("Button_Ready"));
        Assert.False(game.Find("Button_Skins").Require<Button>().Interactable);
    }

    [Fact]
    public void A_skin_card_buys_and_equips_as_far_as_the_gems_go()
    {
        using var game = InShop(gems: 150);
        game.Click("Button_Skins");
        game.Click("Unit_MINER");

        // Skin1 costs 100 of the 150 gems, Skin6 is then too dear and the sash stays, Skin0 is
        // free, and Skin1 is worn again without a second payment, which leaves 50.
        foreach (var (card, worn) in new[] { ("Skin1", "Skin1"), ("Skin6", "Skin1"), ("Skin0", "Skin0"), ("Skin1", "Skin1") })
        {
            game.ClickAt(game.Find($"{card}/Display").Position);
            Assert.True(game.Find("Sash").IsWithin(game.Find(worn)), $"after {card}");
        }

        game.Click("Button_AllUnits");
        Assert.Equal(("Leaf Pick", 50), (game.TextOf("Unit_MINER/Text_Skin"), ShopData.gems));
    }

    /// <summary>
    /// The scroll is closed at an early, a middle and a late moment, because closing it must
    /// neither lose a prize nor pay it twice.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(2.3f)]
    [InlineData(5)]
    public void A_chest_is_paid_once_and_in_full_whenever_its_scroll_is_closed(float seconds)
    {
        using var game = InShop(gems: 0);
        var prizes = new List<LootBoxItem>();
        // The prizes are noted from the event and not from the screen, so they are known even when
        // the scroll closes before its cards appear.
        BoxOpened += chest => prizes.AddRange(chest.items);
        AwardStars(CHEST_UNLOCK_WITH_STARS_AMOUNT);
        game.Click("Button_Chests");
        game.Click("Button_Collect");

        game.Click("Button_Open");
        game.Wait(seconds);
        Assert.False(game.IsShowing("Button_OpenNext"));
        game.Click("Button_CloseChest");
        game.Wait(5);

        Assert.Equal(4, prizes.Count);
        // The shop opened with no gems, so the balance has to equal the gem prizes exactly.
        Assert.Equal(prizes.Where(prize => prize.lootType == LootBoxItem.LootType.GEM).Sum(prize => prize.amount), ShopData.gems);
        Assert.All(prizes.Where(prize => prize.skin is not null), prize => Assert.True(SkinData.IsPurchased(prize.skin)));
        Assert.All(prizes.Where(prize => prize.lootType == LootBoxItem.LootType.ITEM),
            prize => Assert.Equal(prize.amount, ShopData.GetNumberOfItemInInventory(prize.itemType)));
    }

    [Fact]
    public void Cards_show_their_amount_and_an_owned_skin_turns_into_half_its_price_a_second_later()
    {
        using var game = InShop(gems: 0);
        var skin = SkinData.GetSkins(Unit.Type.MINER)![1];
        SkinData.Purchase(skin, isFree: true);
        var chest = new LootBox();
        // Only places 0 and 3 are fixed; the other two keep what the new LootBox put there.
        chest.items[0] = new LootBoxItem { lootType = LootBoxItem.LootType.ITEM, amount = 3 };
        chest.items[3] = new LootBoxItem { lootType = LootBoxItem.LootType.SKIN, skin = skin };

        OpenLootBoxScreen.OpenLootBox(chest);
        game.WaitUntil(() => game.IsShowing("Prize3"));
        // The balance is read once the card is visible, so the difference is just the duplicate's
        // 50 gems, half of the skin's 100.
        var gems = ShopData.gems;
        Assert.False(game.IsShowing("AlreadyOwned"));
        game.Wait(1.1f);

        Assert.Equal(("3", "50"), (game.TextOf("Prize0/Text_Amount"), game.TextOf("Prize3/Text_Gems")));
        Assert.Equal(gems + 50, ShopData.gems);
    }

    [Fact]
    public void Back_waits_for_the_chest_scroll_and_then_leads_to_the_map_when_the_shop_is_on_the_way()
    {
        using var game = TestGame.InScene(OldScenes.Shop, legacy, () => Shop.isBackButtonRedirectingToMap = true);

        game.Click("Card_BASIC_LOOT_BOX");
        // Escape must not leave the shop while the scroll is open; the second of waiting gives a
        // wrong scene change time to show.
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal(OldScenes.Shop, Scene.Name);

        game.Click("Button_CloseChest");
        game.Go("Button_Back", OldScenes.Map);
        // The redirection is used up by one return, or a later visit to the shop would lead to the
        // map too.
        Assert.False(Shop.isBackButtonRedirectingToMap);
    }

    static TestGame InShop(int gems) =>
        TestGame.InScene(OldScenes.Shop, legacy, () => ShopData.GiveGems(gems, hasAnimation: false));
}
