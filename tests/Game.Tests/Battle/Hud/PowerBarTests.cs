/*
 * Checks the bar of power cards: when a card casts, what it costs, and why it may be refused.
 * Owning starts a sandbox with an exact number of one card; the tests then open the bar, wait for
 * it to finish opening, and click. The results are read from the team's active spells, the
 * inventory and the card's own display.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using static Vividezi.Tests.Battle.Hud.HudPlay;

namespace Vividezi.Tests.Battle.Hud;

public class PowerBarTests
{
    const ShopData.Item Rush = ShopData.Item.MINER_GOLD_RUSH;
    const ShopData.Item Turret = ShopData.Item.STATUE_TURRET;

    [Fact]
    public void A_card_casts_only_from_the_open_bar_and_not_again_while_in_force()
    {
        using var game = Owning(Turret, 2);
        game.Click("Button_Powers");
        // The bar has only just begun to open, so even a direct call must have no effect until the
        // wait below is over.
        PropPlane.instance!.UsePropItem(Turret);
        Assert.False(Army.IsSpellActive(Turret));

        game.Wait(1);
        game.Click($"Card_{Turret}");
        // The spell is already in force, so this click must not spend a card: of the 2 owned, 1 is
        // left.
        game.Click($"Card_{Turret}");
        Assert.True(Army.IsSpellActive(Turret));
        Assert.True(TasksAndSeasonsRewardData.GetIsUseSkillCardOnce());
        Assert.Equal("1", game.TextOf($"Card_{Turret}/Text_PropNum"));
        Assert.True(game.Find($"Card_{Turret}/Image_CoolDown").Require<Image>().FillAmount > 0.9f);

        game.WaitUntil(() => !Army.IsSpellActive(Turret), seconds: 120);
        game.Click($"Card_{Turret}");
        Assert.True(Army.IsSpellActive(Turret));
        // The last card has been spent, so its place in the bar disappears even though the spell
        // is running.
        Assert.False(game.IsShowing($"Card_{Turret}"));
    }

    /// <summary>
    /// The first three cases own a card and are refused for want of a soldier of the right kind;
    /// the fourth is refused because no card is owned.
    /// </summary>
    [Theory]
    [InlineData(Rush, 1, "OneMiner")]
    [InlineData(ShopData.Item.RIRODODADA_RAGE, 1, "OneRirododada")]
    [InlineData(ShopData.Item.VEZOZIZE_MADNESS, 1, "OneVezozize")]
    [InlineData(Rush, 0, "hud_power_none")]
    public void A_refusal_says_why_and_costs_nothing(ShopData.Item item, int owned, string term)
    {
        using var game = Owning(item, owned);
        game.Click("Button_Powers");
        game.Wait(1);
        // Listening begins after the bar has opened, so its own sounds are not among those heard.
        var heard = Listen();

        game.Click($"Card_{item}");

        Assert.Equal(Localization.Get(term).ToUpperInvariant(), game.TextOf("Text_Tip"));
        Assert.Contains("Sound_Error", heard);
        Assert.Equal(owned, ShopData.GetNumberOfItemInInventory(item));
        Assert.Empty(Army.spells);
    }

    [Fact]
    public void Nothing_is_cast_from_a_shut_bar_or_once_the_battle_is_decided()
    {
        using var game = Owning(Turret, 1);
        Assert.False(game.CanClick($"Card_{Turret}"));
        game.Click("Button_Powers");
        game.Wait(1);

        Game.instance.Win();
        game.Click($"Card_{Turret}");

        Assert.Equal(1, ShopData.GetNumberOfItemInInventory(Turret));
    }

    /// <summary>
    /// The player may already own some of the item, so the stock is used up first and then filled
    /// to exactly the count asked for, which may be 0. The caller disposes of the game.
    /// </summary>
    static TestGame Owning(ShopData.Item item, int count)
    {
        var game = TestGame.InSandbox();
        while (ShopData.GetNumberOfItemInInventory(item) > 0)
            ShopData.ConsumeItem(item);
        ShopData.GiveItem(item, count, hasAnimation: false);
        return game;
    }
}
