/*
 * Casts the shop's powers in a live game and checks what they do, for whom and for how long:
 * summons, frenzies, a volley of arrows, a turret and the computer's choice of when to cast. A
 * test places its units, takes a baseline where it needs one, casts, and then advances the game.
 * Those that run for both sides pick the team from isFriendly, and where distance matters they
 * multiply it by team.direction, so the same scene is mirrored for the enemy.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Units;
using static Vividezi.Battle.Unit.Type;
using static Vividezi.Tests.Units.Arena;

namespace Vividezi.Tests.Units;

public sealed class PowerTests
{
    /// <summary>
    /// THE_ELITE is listed twice because one cast brings two kinds, four of each.
    /// </summary>
    [Theory]
    [InlineData(ShopData.Item.SPAWN_RADEZ, RADEZ, 1)]
    [InlineData(ShopData.Item.GOLDEN_VEZOZIZE, VEZOZIZE_GOLD, 1)]
    [InlineData(ShopData.Item.THE_ELITE, VEZOZIZE_ELITE, 4)]
    [InlineData(ShopData.Item.THE_ELITE, ARCHER_ELITE, 4)]
    [InlineData(ShopData.Item.THE_ANCIENT_GIANT, GIANT_LEADER, 1)]
    public void A_summons_brings_its_units_at_once_and_is_in_force_for_its_time(ShopData.Item item, Unit.Type kind, int count)
    {
        using var game = Open();
        Player.Defend();

        var spell = Cast(item, Player);
        // The ratio runs from 1 at the cast down to 0 at the end of the spell's time.
        Assert.Equal(1, spell.GetCooldownRatioRemaining());
        game.Frames(2);
        Assert.Equal(count, Player.NumberOfUnitsOfType(kind));
        Assert.True(Player.IsSpellActive(item));

        game.WaitUntil(() => spell.GetCooldownRatioRemaining() == 0, 120);
        // The ratio reaches 0 before the spell is sure to be gone, so the game gets another step
        // to end it.
        game.Frames();
        Assert.False(Player.IsSpellActive(item));
    }

    [Theory]
    [InlineData(ShopData.Item.RIRODODADA_RAGE, RIRODODADA, true)]
    [InlineData(ShopData.Item.RIRODODADA_RAGE, RIRODODADA, false)]
    [InlineData(ShopData.Item.VEZOZIZE_MADNESS, VEZOZIZE, true)]
    [InlineData(ShopData.Item.VEZOZIZE_MADNESS, VEZOZIZE, false)]
    public void A_frenzy_quickens_the_blows_of_either_side_and_hardens_only_the_players(
        ShopData.Item item, Unit.Type kind, bool isFriendly)
    {
        using var game = Open();
        var team = isFriendly ? Player : Enemy;
        Assert.False(Spell.MayCast(item));
        var soldier = game.Spawn(kind, team, 0);
        var dummy = game.Dummy(team.enemyTeam, team.direction);
        // MayCast answers for the player: a soldier of the right kind on the enemy's side leaves
        // it false. The cast below goes ahead either way.
        Assert.Equal(isFriendly, Spell.MayCast(item));
        // The calm pace has to be measured before the cast, as it is the baseline for the ratio
        // below.
        float calmPace = SecondsForBlows();

        Cast(item, team);

        // Above 1 means quicker: eight blows in 8 seconds when calm and in 6 when frenzied give
        // 1.33.
        Assert.InRange(calmPace / SecondsForBlows(), 1.15f, 1.8f);
        Assert.Equal(soldier.attackDamage * (isFriendly ? 1.2f : 1), game.NextWound(dummy), 0.02f);

        float SecondsForBlows()
        {
            // Waits for one blow first, so that the clock starts on a blow and covers eight whole
            // intervals, without the approach or a half-finished swing.
            game.NextWound(dummy);
            float start = Time.Now;
            for (int i = 0; i < 8; i++)
                game.NextWound(dummy);
            return Time.Now - start;
        }
    }

    [Fact]
    public void Madness_makes_a_spear_soldier_throw_on_its_way_in()
    {
        using var game = Open();
        // At 12 from the dummy the spearman is out of reach for a stab, so the first wound should
        // come from the throw.
        var spearman = game.Spawn<Vezozize>(VEZOZIZE, Enemy, 12);
        var dummy = game.Dummy(Player, 0);

        Cast(ShopData.Item.VEZOZIZE_MADNESS, Enemy);

        Assert.True(game.NextWound(dummy) >= ((VezozizeStats)spearman.stats).spearDamage);
        Assert.False(spearman.IsCanThrowSpear());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_volley_rains_on_the_whole_field_and_spares_its_own_side(bool isFriendly)
    {
        using var game = Open();
        var team = isFriendly ? Player : Enemy;
        var friend = game.Dummy(team, 0);
        // Eleven foes, four apart, from -20 to 20.
        Unit[] foes = [.. Enumerable.Range(-5, 11).Select(i => game.Dummy(team.enemyTeam, 4 * i))];
        var landings = new List<float>();
        // An arrow below the top of the battlefield is close to landing. It may be noted in
        // several frames, which does no harm because only the smallest and largest X are used.
        game.FrameEnded += () => landings.AddRange(
            Flying().Where(arrow => arrow.Owner.Y < Game.BATTLEFIELD_TOP).Select(arrow => arrow.Owner.X));

        var volley = Cast(ShopData.Item.RIVAZEVA_RAIN, team);
        game.WaitUntil(() => Flying().Count > 0);
        // The first arrows appear once 12 to 20 percent of the spell's time has gone by.
        Assert.InRange(volley.GetCooldownRatioRemaining(), 0.8f, 0.88f);
        game.WaitUntil(() => Flying().Count == 0);

        Assert.Equal(0, friend.Wounds());
        Assert.True(foes.Count(foe => foe.Wounds() > 0) >= 8);
        Assert.Equal(Player.wall.X, landings.Min(), 3f);
        Assert.Equal(Enemy.wall.X, landings.Max(), 3f);
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 6)]
    public void The_turret_mends_its_statue_and_burns_only_what_comes_into_range(bool isFriendly, float tick)
    {
        using var game = Open();
        var team = isFriendly ? Player : Enemy;
        var statue = team.statue;
        statue.Hurt(400);
        // Nine from the statue is out of range and seven, used below, is within it, so the
        // turret's reach must lie between the two.
        var dummy = game.Dummy(team.enemyTeam, statue.X + 9 * team.direction);

        Cast(ShopData.Item.STATUE_TURRET, team);
        game.Wait(3);
        // By now the 400 damage has been mended in full, while the dummy out of range is
        // untouched.
        Assert.Equal((0, 0), (statue.Wounds(), dummy.Wounds()));
        Assert.True(statue.towerPowerAnimator.Owner.IsActive);

        dummy.SetPosition(dummy.Position with { X = statue.X + 7 * team.direction });
        Assert.Equal(tick, game.NextWound(dummy));

        game.WaitUntil(() => !team.IsSpellActive(ShopData.Item.STATUE_TURRET), 120);
        Assert.False(statue.towerPowerAnimator.Owner.IsActive);
    }

    [Theory]
    [InlineData(ShopData.Item.MINER_GOLD_RUSH)]
    [InlineData(ShopData.Item.RIRODODADA_RAGE)]
    [InlineData(ShopData.Item.VEZOZIZE_MADNESS)]
    [InlineData(ShopData.Item.RIVAZEVA_RAIN)]
    [InlineData(ShopData.Item.STATUE_TURRET)]
    public void The_computer_saves_a_power_until_it_is_of_use(ShopData.Item item)
    {
        using var game = Open();
        // The template is only asked for its opinion and is not cast, so the same object can be
        // asked before and after the field changes.
        var template = AssetCache.GetSpellPrefab(item)!;
        game.Frames(5);
        Assert.False(template.AiShouldCast(Enemy));

        // One scene serves all five powers: a unit of each kind that the miner and frenzy powers
        // act on, and below them a foe close to the enemy's statue.
        foreach (var kind in new[] { MINER, RIRODODADA, VEZOZIZE })
            game.Dummy(Enemy, Enemy.statue.X - 3, kind);
        game.Dummy(Player, Enemy.statue.X - 8, RIRODODADA);
        game.Wait(1);

        Assert.True(template.AiShouldCast(Enemy));
    }
}
