/*
 * Checks the chest tab of the shop: filling the star bar, opening chests and paying out prizes.
 * ShopVisit.To opens the shop on a given tab, and the tests follow the reveal by counting the
 * prize objects in the scene. The last test plays a chest whole and then cuts the same reveal
 * short, comparing the Holdings after both, so it needs both visits to draw the same prizes.
 */
using Vividezi.Battle;
using Vividezi.Menus.Shop;
using Vividezi.PlayerData;
using Vividezi.Shell;
using static Vividezi.PlayerData.LootBoxData;

namespace Vividezi.Tests.Menus.Shop;

public sealed class ChestTabTests
{
    static int Chests => ShopData.GetNumberOfItemInInventory(ShopData.Item.BASIC_LOOT_BOX);

    static int PrizesShowing => Scene.FindAll<ChestOpenLootItem>().Count();

    [Fact]
    public void The_twentieth_star_empties_the_bar_and_leaves_a_chest_to_collect()
    {
        // Starts on another tab, so that the stars are in place before the chest tab first shows
        // its bar.
        using var game = ShopVisit.To(ShopLeftTagEnum.Skill);
        AwardStars(19);
        game.Click("Tab_Box");
        var bar = game.Find("Image_StarSlider").Require<Widget>();
        // Nineteen stars at 11 units each make 209.
        Assert.Equal(209, bar.Width, tolerance: 0.01);
        game.Wait(3);
        // No ad service runs yet, so even after a wait no ad may be offered; once ServiceObjects
        // has started, the ad supplies the twentieth star.
        Assert.False(game.IsShowing("Button_WatchAd") || game.IsShowing("Button_Collect") || game.CanClick("Button_Open"));

        ServiceObjects.Start();
        game.Click("Button_WatchAd", patienceSeconds: 10);
        game.Click("Button_ContinueAd", patienceSeconds: 10);
        Assert.Equal(("0/20", 0f, "1"), (game.TextOf("Text_StarNum"), bar.Width, game.TextOf("Text_CollectNum")));

        game.Click("Button_Collect");
        Assert.Equal("1 to open", game.TextOf("Text_ChestNum"));
    }

    [Fact]
    public void Prizes_come_one_by_one_and_nothing_leads_away_before_the_last()
    {
        using var game = ShopVisit.To(ShopLeftTagEnum.Box, chests: 2);
        game.Click("Button_Open");
        Assert.True(TasksAndSeasonsRewardData.GetIsOpenedOneChest());
        game.WaitUntil(() => PrizesShowing == 1);
        var start = Time.Now;
        // Escape is pressed in mid-reveal and must do nothing, just like the buttons listed below.
        game.Press(Key.Escape);
        Assert.DoesNotContain(["Tab_Skin", "Button_Close", "Button_Open", "Button_CloseChest", "Button_OpenNext"], game.CanClick);

        game.WaitUntil(() => game.IsShowing("Button_OpenNext"));
        // Three steps of 0.3 seconds lie between the first and the fourth prize; the tolerance
        // allows for whole frames.
        Assert.Equal(0.9, Time.Now - start, tolerance: 0.06);
        Assert.Equal((4, "1"), (PrizesShowing, game.TextOf("Text_ChestsLeft")));

        game.Click("Button_OpenNext");
        // The old prizes go and the second chest is used up at once, before its first prize shows.
        Assert.Equal((0, 0), (PrizesShowing, Chests));
        game.WaitUntil(() => PrizesShowing == 4);
        Assert.False(game.CanClick("Button_OpenNext"));

        game.Press(Key.Escape);
        game.Wait(2);
        Assert.True(game.CanClick("Tab_Skin"));
    }

    [Fact]
    public void Two_clicks_in_one_frame_open_one_chest()
    {
        using var game = ShopVisit.To(ShopLeftTagEnum.Box, chests: 2);
        // The position is kept because the first click may take the button away. Its events are
        // sent without running a frame, so both clicks fall into the same one.
        var button = game.PointOn("Button_Open");
        game.Input.Send(new PointerEvent(PointerAction.Down, button));
        game.Input.Send(new PointerEvent(PointerAction.Up, button));
        game.ClickAt(button);

        Assert.Equal(1, Chests);
    }

    [Fact]
    public void A_skin_that_is_owned_already_pays_half_its_price()
    {
        using var game = ShopVisit.To(ShopLeftTagEnum.Box);
        var skin = SkinData.GetSkins(Unit.Type.ARCHER)![1];
        var chest = new LootBox();
        chest.items.Clear();
        // The same skin fills all four places: the first is new, and the other three then count as
        // owned and pay 50 each, 150 in all.
        for (var i = 0; i < LootBox.NUM_ITEMS; i++)
            chest.items.Add(new LootBoxItem { lootType = LootBoxItem.LootType.SKIN, skin = skin });

        ShopBoxPlane.instance!.OpenLootBox(chest);
        game.Wait(4);

        Assert.True(game.IsShowing("Prize0/ARCHER") && !game.IsShowing("Prize0/AlreadyOwned"));
        Assert.Equal(("+ 50", "150"), (game.TextOf("Prize1/Text_Gems"), game.TextOf("AssetCoinItem")));
    }

    [Theory]
    [InlineData("tab", 0)]
    [InlineData("tab", 2)]
    [InlineData("scene", 1)]
    [InlineData("quit", 3)]
    [InlineData("kill", 0)]
    [InlineData("kill", 2)]
    public void A_reveal_that_is_cut_short_pays_what_a_whole_one_does(string cut, int prizesSeen)
    {
        // The reference is a chest watched to its last prize with no interruption.
        var whole = HoldingsAfterChest(LootBox.NUM_ITEMS, _ => { });

        Assert.Equal(whole, HoldingsAfterChest(prizesSeen, game =>
        {
            // The tab is switched from code, because the tabs do not take clicks during a reveal.
            if (cut == "tab")
                ShopPlane.instance!.EnableShopLeftTag((int)ShopLeftTagEnum.Skill);
            else if (cut == "scene")
                game.Open("MainMenu");
            else
                game.Restart(isKilled: cut == "kill");

            // Checked before the chest tab is seen again, so the rest must be paid on the
            // interruption and not on the return. The final comparison then shows that returning
            // pays nothing twice.
            Assert.Equal(whole, Holdings());
            if (cut != "tab")
                game.Open("Shop");
            game.Click("Tab_Box");
        }));
    }

    /// <summary>
    /// interrupt runs as soon as prizesSeen prizes show; with 0 that is right after the click. The
    /// wait would let a leftover reveal finish, and the restart makes the result come from the
    /// save.
    /// </summary>
    static string HoldingsAfterChest(int prizesSeen, Action<TestGame> interrupt)
    {
        using var game = ShopVisit.To(ShopLeftTagEnum.Box, chests: 1);
        game.Click("Button_Open");
        game.WaitUntil(() => PrizesShowing == prizesSeen);
        interrupt(game);
        game.Wait(4);
        game.Restart();
        return Holdings();
    }

    /// <summary>
    /// Puts gems, item counts in shop order and the number of owned skins into one string, so that
    /// a single comparison covers them and a failure shows what differs.
    /// </summary>
    static string Holdings()
    {
        var items = string.Join(',', ShopData.shopOrder.Select(ShopData.GetNumberOfItemInInventory));
        var skins = SkinPreview.Kinds.ToArray().SelectMany(kind => SkinData.GetSkins(kind)!).Count(SkinData.IsPurchased);
        return $"{ShopData.gems} gems, items {items}, {skins} skins";
    }
}
