/*
 * Plays the shop scene through real clicks and checks what it shows and what it stores.
 * ShopVisit.To starts a game in the shop with a chosen tab and purse, and the disposable TestGame
 * then drives that scene. Screen texts are compared with ShopData, since a purchase has to be
 * right in both. The tests cover which tab opens, how far gems stretch, and what a tab remembers
 * when the player returns to it.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Tests.Menus.Shop;

public sealed class ShopTests
{
    static readonly string[] panels = ["ShopSkillPlane", "ShopRoleSkinPlane", "ShopBoxPlane"];

    /// <summary>
    /// The last row asks for Shop, which has no panel of its own here and so has to fall back to
    /// the powers.
    /// </summary>
    [Theory]
    [InlineData(ShopLeftTagEnum.Skill, "ShopSkillPlane", "Tab_Skill")]
    [InlineData(ShopLeftTagEnum.Skin, "ShopRoleSkinPlane", "Tab_Skin")]
    [InlineData(ShopLeftTagEnum.Box, "ShopBoxPlane", "Tab_Box")]
    [InlineData(ShopLeftTagEnum.Shop, "ShopSkillPlane", "Tab_Skill")]
    public void The_shop_opens_on_the_tab_asked_for_or_else_on_the_powers(ShopLeftTagEnum tab, string panel, string button)
    {
        using var game = ShopVisit.To(tab);
        game.Wait(0.4f);

        Assert.Equal(panel, Assert.Single(panels, game.IsShowing));
        // A selected tab is recognised by its content being slid to the right, and Single also
        // fails if two tabs are slid out.
        var slidOut = Assert.Single(game.FindAll("Image_Content"), label => label.Require<Widget>().Offset.X > 0);
        Assert.Equal(button, slidOut.Parent?.Name);

        game.Press(Key.Escape);
        game.WaitForScene("MainMenu");
    }

    [Fact]
    public void Powers_are_sold_down_to_the_last_gem_and_no_further()
    {
        const ShopData.Item Rain = ShopData.Item.RIVAZEVA_RAIN;
        // Twice the cost pays for two purchases and leaves 0, so the third click is the first one
        // to be refused.
        using var game = ShopVisit.To(ShopLeftTagEnum.Skill, gems: 2 * ShopData.GetItemData(Rain)!.cost);

        game.Click($"{Rain}/Button_SkillItem");
        game.Click("Button_Buy");
        game.Click("Button_Buy");
        Assert.Null(ShopVisit.FloatingTip);
        game.Click("Button_Buy");

        Assert.Equal("NOT ENOUGH GEMS", ShopVisit.FloatingTip);
        Assert.Equal(("2", "2"), (game.TextOf("Text_OwnedNum"), game.TextOf($"{Rain}/Text_Num")));
        Assert.Equal("0", game.TextOf("AssetCoinItem"));
        // After the restart the counts can come only from what was saved.
        game.Restart(isKilled: true);
        Assert.Equal((2, 0), (ShopData.GetNumberOfItemInInventory(Rain), ShopData.gems));
    }

    [Fact]
    public void Coming_back_to_a_tab_selects_its_first_wares_but_keeps_the_kind_of_soldier()
    {
        using var game = ShopVisit.To(ShopLeftTagEnum.Skill);
        game.Click("THE_ELITE/Button_SkillItem");
        game.Click("Tab_Skin");
        game.Click("Role_ARCHER");
        game.Click("Skin3/Button_SkinItem");

        game.Click("Tab_Skill");
        Assert.True(game.Find("Image_OutLine").IsWithin(game.Find("MINER_GOLD_RUSH")));

        // The archer was left on Skin3, so his default title proves that the kind was kept while
        // the skin went back to the first.
        game.Click("Tab_Skin");
        game.Frames(2);
        Assert.Equal(Localization.Get("Skin archerDefault"), game.TextOf("Text_Title"));
    }
}
