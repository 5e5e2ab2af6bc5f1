/*
 * Checks the pieces that stand still, the statues and the barricade: what upgrades and matching
 * skins give a statue, that status effects do not stick, and that a barricade stops attackers
 * until it falls. Upgrades, skins and the barricade are settled as the game is opened; the tests
 * then let time pass and read health, gold and looks.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Units;
using static Vividezi.Battle.Unit.Type;
using static Vividezi.PlayerData.CampaignData;
using static Vividezi.Tests.Units.Arena;

namespace Vividezi.Tests.Units;

public sealed class StructureTests
{
    [Fact]
    public void The_statue_upgrades_count_for_both_sides_and_the_enemy_keeps_facing_left()
    {
        using var game = Open((U_STATUE_HEALTH, 3), (U_STATUE_INCOME, 2));
        // Both treasuries start at zero, so the 15 gold found later is income alone.
        Player.gold = Enemy.gold = 0;

        game.Wait(5.2f);

        foreach (var team in new[] { Player, Enemy })
        {
            Assert.Equal((4000, 15), (team.statue.health, team.gold));
            // The sign of the X scale is the way the statue faces. Growing it to 1.15 must keep
            // that sign, so the enemy's is -1.15.
            Assert.Equal(1.15f * team.direction, team.statue.Owner.LocalScale.X, 0.001f);
            Assert.Equal([false, true, false], team.statue.look.Crowns.Select(crown => crown.IsActive));
        }
    }

    [Theory]
    [InlineData("Frost", true)]
    [InlineData("Leaf", false)]
    public void Five_skins_of_one_set_earn_the_statue_a_sash_that_pays_and_heals(string wizardSet, bool hasSash)
    {
        using var game = Playtest.TestGame.InSandbox(prepare: () =>
        {
            foreach (var kind in new[] { MINER, ARCHER, RIRODODADA, VEZOZIZE, ZEVIROVE })
            {
                // Gives names such as "minerFrost". Only the ZEVIROVE takes wizardSet, so "Leaf"
                // leaves four of the five skins in one set, which earns nothing.
                string skin = kind.ToString().ToLowerInvariant() + (kind == ZEVIROVE ? wizardSet : "Frost");
                SkinData.Purchase(kind, skin, isFree: true);
                SkinData.SetSkin(kind, skin);
            }
        });
        var statue = Player.statue;
        statue.isPassiveIncomeEnabled = false;
        // Gives the sash something to heal: 100 wounds fall to 90 with it and stay at 100 without.
        statue.Hurt(100);
        Player.gold = 0;

        game.Wait(14);

        Assert.Equal(hasSash ? ["Frost"] : [], statue.look.Sashes.Keys.Where(set => statue.look.Sashes[set].Owner.IsActive));
        Assert.Equal(hasSash ? (4, 90) : (0, 100), (Player.gold, (int)statue.Wounds()));
    }

    [Fact]
    public void Structures_ignore_status_effects()
    {
        using var game = Open(WithBarricade);
        Unit[] structures = [Player.statue, Game.instance.barricades[0]];

        foreach (var structure in structures)
        {
            structure.Poison(5);
            structure.Burn();
            structure.Slow();
            structure.Freeze();
        }

        Assert.DoesNotContain(structures, each => each.IsPoisoned() || each.IsBurnt() || each.IsSlowed() || each.IsFrozen());
    }

    [Theory]
    [InlineData(RIRODODADA)]
    [InlineData(VEZOZIZE)]
    [InlineData(ARCHER)]
    [InlineData(GIANT)]
    [InlineData(ZEVIROVE)]
    [InlineData(ZOMBIE)]
    [InlineData(ZOMBIE_THROWER)]
    public void A_barricade_holds_an_attacker_up_until_it_is_broken_down(Unit.Type kind)
    {
        using var game = Open(WithBarricade);
        var barricade = Game.instance.barricades[0];
        // Lowered so that each kind of attacker can break it within the limit of 40.
        barricade.health = 100;
        var attacker = game.Spawn(kind, Enemy, 8, Game.FieldY(0.1f));

        game.WaitUntil(barricade.IsDead, 40);

        // The attacker comes from the right, so at the moment of the break it must still be on
        // that side; only afterwards may it pass.
        Assert.True(attacker.X > barricade.X);
        Assert.Empty(Game.instance.barricades);
        game.WaitUntil(() => attacker.X < barricade.X);
    }
}
