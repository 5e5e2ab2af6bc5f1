/*
 * Checks archers, their arrows and the castle archers in small staged fights. Arena opens an empty
 * field, Dummy supplies targets with ample health that do nothing, and Steered selects a unit as
 * the player's own, which changes its damage and lets a test draw and release the bow by hand.
 * Results are read from the health a target lost, from the state of an arrow or from where the
 * archers stand. Arrows can also be taken and launched directly, which tests flight and hits
 * without waiting for an archer.
 */
using Vividezi.Battle;
using Vividezi.Units;
using static Vividezi.Battle.Unit.Type;
using static Vividezi.PlayerData.CampaignData;
using static Vividezi.Tests.Units.Arena;

namespace Vividezi.Tests.Units;

public sealed class ArcherTests
{
    [Theory]
    [InlineData(1, 3)]
    [InlineData(1, 14)]
    [InlineData(-1, 8)]
    [InlineData(-1, 14)]
    public void An_archer_stands_off_and_most_of_its_arrows_find_the_target(int side, float distance)
    {
        using var game = Open();
        // A negative side mirrors the fight: an enemy archer shoots at a player's dummy on its
        // left.
        var (own, other) = side > 0 ? (Player, Enemy) : (Enemy, Player);
        var archer = game.Spawn<Archer>(ARCHER, own, 0);
        var dummy = game.Dummy(other, side * distance);

        game.Wait(15);

        // Wounds divided by the damage of one arrow gives the hits in 15 seconds, with a head
        // shot's bonus counting as a little more than one.
        Assert.InRange(dummy.Wounds() / archer.GetAttackDamage(), 7, 20);
        Assert.InRange(archer.X, -1, 1);
    }

    [Theory]
    [InlineData(0.29f, false)]
    [InlineData(0.5f, true)]
    public void The_draw_sets_the_arrows_speed_and_a_weak_one_shoots_nothing(float power, bool shoots)
    {
        using var game = Open();
        var archer = game.Spawn<Archer>(ARCHER, Player, 0).Steered();
        float? speed = null;
        Arrow.LaunchedByPlayer += arrow => speed = arrow.Velocity.Length();

        // No frame runs between the calls, so the draw is built up by the calls alone.
        for (int i = 0; i < 60; i++)
            archer.DrawBow(power);
        archer.ReleaseAttack();
        game.Wait(1);

        // An arrow that was never launched leaves speed null, which is compared as -1. A draw of
        // 0.5 gives half of DefaultSpeed.
        Assert.Equal(shoots ? power * Arrow.DefaultSpeed : -1, speed ?? -1, 0.01f);
        Assert.False(archer.IsAttacking(false));
    }

    [Theory]
    [InlineData(0.9f, 0, false, true)]
    [InlineData(0.3f, 0, false, false)]
    [InlineData(0.3f, 0.35f, false, false)]
    [InlineData(0.3f, 0.5f, false, null)]
    [InlineData(0.3f, 0, true, null)]
    public void An_arrow_strikes_head_or_body_in_its_own_row_and_never_behind_a_wall(
        float heightShare, float rowOffset, bool isBehindWall, bool? isHeadShot)
    {
        const float Damage = 10;
        using var game = Open();
        var shooter = game.Spawn(ARCHER, Player, -20).Steered();
        // The arrow starts one unit left of the dummy. In the wall case that is Enemy.wall.X + 1,
        // already past the wall, so the dummy is spared for standing behind it and not because the
        // wall is in the way.
        var dummy = game.Dummy(Enemy, isBehindWall ? Enemy.wall.X + 2 : 0);
        var start = dummy.Position + new Vector2(-1, heightShare * dummy.stats.hitBox.Y);

        Arrow.Take(Arrow.BowArrow, Player, Damage, start, dummy.Y - rowOffset).Init(Vector2.UnitX, 1, shooter);
        game.Wait(1);

        // Null stands for no hit and gives 0. A body hit counts 10 and a head hit 10 plus the
        // shooter's bonus; the multiplier applies because the shooter is steered.
        float expected = isHeadShot is { } head ? Damage + (head ? shooter.stats.headShotBonusDamage : 0) : 0;
        Assert.Equal(expected * shooter.stats.userControlledDamageMultiplier, dummy.Wounds());
    }

    [Fact]
    public void The_archer_avatar_strengthens_only_the_steered_archer()
    {
        using var game = OpenAs("Rivazeva");
        var plain = game.Spawn<Archer>(ARCHER, Player, 0);
        var steered = game.Spawn<Archer>(ARCHER, Player, 0).Steered();

        Assert.Equal(plain.attackDamage, plain.GetAttackDamage());
        Assert.Equal(MathF.Round(1.4f * plain.attackDamage), steered.GetAttackDamage());
    }

    [Fact]
    public void A_stun_spoils_the_shot()
    {
        using var game = Open();
        var archer = game.Spawn<Archer>(ARCHER, Player, 0).Steered();
        for (int i = 0; i < 60; i++)
            archer.DrawBow(1);

        // The bow is fully drawn when the stun comes. One frame lets it take effect before the
        // release, which must then launch nothing.
        archer.Stun(2, shouldFall: true);
        game.Frames();
        archer.ReleaseAttack();

        Assert.False(game.TryWaitUntil(() => Flying().Count > 0, 3));
    }

    [Fact]
    public void A_miss_sticks_in_the_ground_for_six_seconds()
    {
        using var game = Open();
        // The arrow starts one unit above its row at -2, so it should come to rest at that row or
        // slightly below it.
        Arrow arrow = Arrow.Take(Arrow.BowArrow, Player, 1, new Vector2(0, -1), launchY: -2);
        arrow.Init(Vector2.One, 1, null);

        game.WaitUntil(() => arrow.hasStopped);
        game.Wait(5.9f);
        Assert.True(arrow.Owner.IsActive);
        Assert.InRange(arrow.Owner.Y, -2.25f, -2);

        game.Wait(0.2f);
        Assert.False(arrow.Owner.IsActive);
    }

    [Fact]
    public void A_burning_arrows_flame_dies_down_where_it_landed()
    {
        using var game = Open();
        Arrow arrow = Arrow.Take(Arrow.BowArrow, Player, 1, new Vector2(0, -1), launchY: -2);
        arrow.SetAlight();
        // The flame leaves the arrow on landing, so it has to be remembered while it is still the
        // last child.
        var flame = arrow.Owner.Children[^1];
        arrow.Init(Vector2.One, 1, null);

        game.WaitUntil(() => arrow.hasStopped);
        game.Wait(0.4f);
        Assert.Null(flame.Parent);
        Assert.True(flame.IsActive);
        game.Wait(0.2f);
        Assert.False(flame.IsActive);
    }

    /// <summary>
    /// The division rounds up: 3 soldiers post 1 archer, 4 post 2, and 10 post 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(10, 4)]
    public void One_castle_archer_shoots_for_every_three_sheltered_soldiers(int sheltered, int posted)
    {
        using var game = Open((U_CASTLE_ARCHER, 2));
        Player.Garrison();
        for (int i = 0; i < sheltered; i++)
            game.Spawn(RIRODODADA, Player, Player.castle.X);
        var dummy = game.Dummy(Enemy, Player.wall.X + 10);

        game.Wait(10);

        var archers = Player.castleArchers.archers;
        Assert.Equal(posted, archers.Count(archer => archer.isCastleArcherActivated));
        Assert.Equal(posted > 0, dummy.Wounds() > 0);
        // The upgrade is the player's alone, so the enemy's castle archer supplies the base
        // damage. The product is cut to a whole number, not rounded.
        Assert.Equal((int)(1.6f * Enemy.castleArchers.archers[0].GetAttackDamage()), archers[0].GetAttackDamage());
    }

    [Fact]
    public void Castle_archers_take_the_wall_from_the_nearest_row_back()
    {
        using var game = Open();
        Player.Garrison();
        for (int i = 0; i < 4; i++)
            game.Spawn(RIRODODADA, Player, Player.castle.X);

        game.Wait(8);

        var archers = Player.castleArchers.archers;
        Assert.Equal([true, true, false, false], archers.Select(archer => archer.isCastleArcherActivated));
        // The field's height is shared by four rows, and an archer stands in the middle of its
        // band: 0.5, 1.5, 2.5 and 3.5 bands above the bottom.
        float band = (Game.BATTLEFIELD_TOP - Game.BATTLEFIELD_BOTTOM) / 4;
        for (int row = 0; row < 4; row++)
        {
            Assert.Equal(Game.BATTLEFIELD_BOTTOM + (row + 0.5f) * band, archers[row].Y, 0.05f);
            // Four soldiers post two archers. The other two wait 3 units behind the wall.
            Assert.Equal(row < 2 ? Player.castleArchers.Post(row).X : Player.wall.X - 3, archers[row].X, 0.3f);
        }
    }

    [Fact]
    public void Archers_of_every_row_shoot_at_a_barricade()
    {
        using var game = Open(WithBarricade);
        // The rows run from one edge of the field to the other, at shares 0, 1/3, 2/3 and 1.
        Archer[] archers = [.. Enumerable.Range(0, 4)
            .Select(row => game.Spawn<Archer>(ARCHER, Player, -10, Game.FieldY(row / 3f)))];

        game.WaitUntil(() => archers.All(archer => archer.IsBowDrawn()), 5);
        game.NextWound(Game.instance.barricades[0]);
    }
}
