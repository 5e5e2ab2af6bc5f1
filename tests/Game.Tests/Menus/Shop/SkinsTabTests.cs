/*
 * Checks skins from the shop window through to battle. The first two tests work the skins tab by
 * clicks and compare it with SkinData, the skeleton on show and the localized texts. The third
 * needs no window and holds the perk flags of the skins against their descriptions. The last buys
 * and wears a life-steal skin before a sandbox battle starts, then measures the healing against
 * the damage done to the enemy statue.
 */
using Vividezi.Battle;
using Vividezi.Menus.Shop;
using Vividezi.PlayerData;
using Vividezi.Shell;
using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.Tests.Menus.Shop;

public sealed class SkinsTabTests
{
    [Fact]
    public void A_skin_is_refused_one_gem_short_and_once_bought_is_worn_until_another_is_equipped()
    {
        // Skin1 costs 100, so 99 gems is the largest purse that must be refused.
        using var game = ShopVisit.To(ShopLeftTagEnum.Skin, gems: 99);
        // Skin0 is selected on entry and already owned, so neither a price nor a buy button may
        // appear.
        Assert.False(game.IsShowing("Button_Buy") || game.IsShowing("Skin0/Text_Cost"));
        game.Click("Skin1/Button_SkinItem");
        game.Click("Button_Buy");
        Assert.Equal(("NOT ENOUGH GEMS", 99, "100"), (ShopVisit.FloatingTip, ShopData.gems, game.TextOf("Skin1/Text_Cost")));

        // One more gem makes exactly 100, and the purchase has to leave 0.
        ShopData.GiveGems(1, hasAnimation: false);
        game.Click("Button_Buy");
        // Nothing has clicked Button_Equip yet, so buying must also put the skin on.
        Assert.Equal((0, "minerLeaf"), (ShopData.gems, SkinData.GetCurrentSkin(Unit.Type.MINER).name));
        Assert.True(Assert.Single(game.FindAll("Image_Equipped")).IsWithin(game.Find("Skin1")));
        Assert.True(game.IsShowing("Image_Worn") && game.IsShowing("Skin1/Text_AlreadyOwned") && !game.IsShowing("Button_Buy"));

        game.Click("Skin0/Button_SkinItem");
        game.Click("Button_Equip");
        // Both the choice of skin and the ownership of the other one must come back from saved
        // data.
        game.Restart(isKilled: true);
        Assert.Equal("minerDefault", SkinData.GetCurrentSkin(Unit.Type.MINER).name);
        Assert.True(SkinData.IsPurchased(Unit.Type.MINER, "minerLeaf"));
    }

    [Fact]
    public void The_arrows_go_round_the_kinds_and_every_skin_is_shown_with_its_finest_gear_and_all_its_perks()
    {
        using var game = ShopVisit.To(ShopLeftTagEnum.Skin);
        // Button_Next is pressed once per kind, so after the loop the selection has gone full
        // circle to the miner. This relies on Kinds having the same order as the arrows.
        foreach (var kind in SkinPreview.Kinds)
        {
            foreach (var (index, skin) in SkinData.GetSkins(kind)!.Index())
            {
                game.Click($"Skin{index}/Button_SkinItem");

                // Slots without attachments are dropped first, because taking the last element of
                // an empty array would throw. The last attachment of a slot counts as its finest.
                var gear = skin.GetAllSlotMappings().Where(slot => slot.attachments.Length > 0).ToList();
                var finest = gear.Select(slot => slot.attachments[^1]);
                var figure = game.Find($"Preview/{kind}").Require<SkeletonGraphic>().Skeleton;
                // Three views must agree on the gear: the skeleton's slots, the row of gear images
                // and the icon in the list. The first two are compared in order, while the icon
                // needs to match just one piece.
                Assert.Equal(finest, gear.Select(slot => figure.FindSlot(slot.slotName)?.Attachment));
                Assert.Equal(finest.Select(Art.Get), game.FindAll("Image_Gear").Select(piece => piece.Require<Image>().Sprite));
                Assert.Contains(game.Find($"Skin{index}/Image_SkinIcon").Require<Image>().Sprite, finest.Select(Art.Get));
                // Hidden perk lines are filtered out before their text is read. With three lines
                // to look at, a description of four lines would fail here.
                var lines = Enumerable.Range(0, 3).Select(line => $"Text_Perk{line}").Where(game.IsShowing).Select(game.TextOf);
                Assert.Equal(Localization.Get(skin.description), string.Join('\n', lines));
            }

            game.Click("Button_Next");
        }

        Assert.True(game.IsShowing("Role_MINER/Image_Selected"));
        // Going back from the first kind has to wrap round to the last.
        game.Click("Button_Previous");
        Assert.Equal("ZEVIROVE", game.TextOf("RoleName"));
    }

    [Fact]
    public void A_description_names_exactly_the_perks_of_its_skin()
    {
        using var game = new TestGame();
        // The first skin of a kind is its default and is left out of the comparison.
        foreach (var skin in SkinPreview.Kinds.ToArray().SelectMany(kind => SkinData.GetSkins(kind)!.Skip(1)))
        {
            (bool Has, string Line)[] perks =
            [
                (skin.hasBuildCostDecrease, "Costs 10% less gold"),
                (skin.hasIncreasedBuildSpeed, "Trains in half the time"),
                (skin.hasUserControlledExtraSpeed, "Runs 30% faster when steered"),
                (skin.hasUserControlledSpeedAndAttackSpeed, "Runs and attacks 30% faster when steered"),
                (skin.hasBonusToZombie, "Deals 30% more damage to zombies"),
                (skin.isResistantToPoison, "Immune to poison"),
                (skin.hasStunReduction, "Stuns end 80% sooner"),
                (skin.hasSlowWhenDamageEnemy, "Hits slow the enemy"),
                (skin.hasUserControlledFreeze, "Hits freeze when steered"),
                (skin.hasDamageReflect, "Reflects 20% of damage taken"),
                (skin.hasUserControlledBurn, "Hits burn when steered"),
                (skin.hasLifeSteal, "Heals by 10% of damage dealt"),
                (skin.hasUserControlledSplash, "Hits splash when steered"),
            ];
            // Both sides are sorted, so the order of lines is free, but a missing, extra or
            // repeated line fails. A skin with just hasLifeSteal and isResistantToPoison must have
            // exactly those two lines.
            var promised = perks.Where(perk => perk.Has).Select(perk => perk.Line);
            Assert.Equal(promised.Order(), Localization.Get(skin.description).Split('\n').Order());
        }
    }

    // Each kind deals and collects its damage in its own way, so a promise can be true of one and empty for another.
    [Theory]
    [InlineData(SkinableUnit.RIRODODADA)]
    [InlineData(SkinableUnit.ARCHER)]
    [InlineData(SkinableUnit.VEZOZIZE)]
    [InlineData(SkinableUnit.ZEVIROVE)]
    public void Every_kind_that_is_sold_life_steal_heals_as_it_fights(SkinableUnit wearer)
    {
        var kind = GetTypeFromSkinnableUnit(wearer);
        using var game = TestGame.InSandbox(prepare: () =>
        {
            // Single throws unless the kind has exactly one life-steal skin. It is bought and put
            // on before the battle starts, so that the soldier spawned later wears it.
            var skin = SkinData.GetSkins(wearer)!.Single(each => each.hasLifeSteal);
            SkinData.Purchase(skin, isFree: true);
            SkinData.SetSkin(kind, skin.name);
        });
        Game.instance.friendlyTeam.stance = Team.Stance.ATTACK;
        var soldier = game.Spawn(kind, Game.instance.friendlyTeam, Game.instance.enemyStatue.X - 5);
        // Half health leaves room to heal, since a gain could not be seen on a soldier at full
        // health.
        var wounded = soldier.health = soldier.maxHealth / 2;
        var statueHealth = Game.instance.enemyStatue.health;

        game.WaitUntil(() => soldier.health > wounded);

        // The ceiling is the promised 10% with a little slack: if the statue has lost 100, the
        // soldier may have regained from 1 to 11.
        Assert.InRange(soldier.health - wounded, 1, (statueHealth - Game.instance.enemyStatue.health) * 0.11f);
    }
}
