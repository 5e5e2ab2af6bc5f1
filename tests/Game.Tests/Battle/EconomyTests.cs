/*
 * Checks the money side of a battle: prices and discounts, the purchase and build queue, refunds,
 * the layout of mines and how miners share one. Queueing takes the gold and the population place
 * at once, while a unit joins the military count only when it is built, and the tests read both
 * counts to tell the two stages apart. Skins and save slots are set before prices or build times
 * are read, because they change them.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Units;
using static Vividezi.Battle.Unit.Type;
using static Vividezi.Tests.Battle.Field;

namespace Vividezi.Tests.Battle;

public sealed class EconomyTests
{
    /// <summary>
    /// A tenth off 125 is 112.5 and goes down to 112, while a tenth off 15 is 13.5 and goes up to
    /// 14, so both halves land on the even number. Giants get a larger discount here, and the enemy
    /// pays the full cost.
    /// </summary>
    [Theory]
    [InlineData(RIRODODADA, 125, true, 112)]
    [InlineData(RIRODODADA, 15, true, 14)]
    [InlineData(RIRODODADA, 125, false, 125)]
    [InlineData(GIANT, 150, true, 101)]
    [InlineData(GIANT, 150, false, 150)]
    public void The_players_discounts_round_halves_to_even(Unit.Type kind, int cost, bool isPlayers, int price)
    {
        using var game = new TestGame();
        DressSwordsmenIn("Leaf");
        CampaignData.SetSaveSlot(CampaignData.TOURNAMENT_SAVE_SLOT);
        TournamentData.avatar = "Giant";

        var unit = new Unit(new UnitStats { @class = nameof(Unit), prefabType = RIRODODADA, type = kind, cost = cost });

        Assert.Equal(price, unit.GetCost(isPlayers));
    }

    [Fact]
    public void A_purchase_needs_its_gold_and_room_within_forty()
    {
        using var game = TestGame.InSandbox();
        var cost = Unit.GetUnitData(RIRODODADA)!.cost;
        Ours.Build(RIRODODADA, 39);

        // The three purchases build on one another. The first is one gold short and changes
        // nothing, the second takes all the gold and the fortieth place, and the third has the
        // gold but no room, so it is not charged.
        Assert.Equal((cost - 1, 39), Buy(with: cost - 1));
        Assert.Equal((0, 40), Buy(with: cost));
        Assert.Equal((cost, 40), Buy(with: cost));
        Assert.True(IsUnlocked(AchievementsData.AchievementType.MAX_POPULATION));

        static (int Gold, int Population) Buy(int with)
        {
            Ours.gold = with;
            Ours.QueueUnit(RIRODODADA, isPlaySound: true);
            return (Ours.gold, Ours.population);
        }
    }

    /// <summary>
    /// The last value is the share of the normal build time that remains: a fifth with instant
    /// build, half with the Leaf skin.
    /// </summary>
    [Theory]
    [InlineData(false, "Default", 1)]
    [InlineData(true, "Default", 0.2f)]
    [InlineData(false, "Leaf", 0.5f)]
    public void Units_are_built_one_after_another(bool hasInstantBuild, string skin, float timeShare)
    {
        using var game = TestGame.InSandbox(level => level with { hasInstantBuild = hasInstantBuild });
        DressSwordsmenIn(skin);
        var seconds = Unit.GetUnitData(RIRODODADA)!.buildTime * timeShare;
        Ours.gold = 1000;
        Ours.QueueUnit(RIRODODADA, isPlaySound: false);
        Ours.QueueUnit(RIRODODADA, isPlaySound: false);

        game.Wait(2 * seconds - 0.1f);
        // Just before two build times have passed, only one unit is ready. Building side by side
        // would have finished both by now.
        Assert.Equal((2, 1), (Ours.population, Ours.militaryPopulation));
        game.Wait(0.2f);
        Assert.Equal((2, 2), (Ours.population, Ours.militaryPopulation));
    }

    [Fact]
    public void Cancelling_refunds_the_latest_of_the_kind_and_leaves_the_others_progress()
    {
        using var game = TestGame.InSandbox();
        Ours.gold = 5000;
        foreach (var kind in new[] { MINER, GIANT, MINER })
            Ours.QueueUnit(kind, isPlaySound: false);
        // One second of work goes to the first miner only, which marks it apart from the one
        // queued last.
        game.Wait(1);

        Ours.DeQueueUnit(MINER);
        // No archer is queued, so this must change neither the queue nor the gold.
        Ours.DeQueueUnit(ARCHER);
        Assert.Equal([(MINER, true), (GIANT, false)],
            Ours.buildQueue.Select(entry => (entry.type, entry.timeRemaining < entry.buildTime)));

        Ours.DeQueueUnit(MINER);
        Ours.DeQueueUnit(GIANT);
        // The first miner was already under way, and it is still refunded in full.
        Assert.Equal((5000, 0, 0), (Ours.gold, Ours.population, Ours.numberOfUnitsInBuildQueues[MINER]));
    }

    /// <summary>
    /// The last two values count the mines left and right of the middle. A DEFENCE level has none
    /// on the enemy's side.
    /// </summary>
    [Theory]
    [InlineData(Level.GOLD_DISTRIBUTION_TYPE.STANDARD, Level.LEVEL_TYPE.STANDARD, 4, 4)]
    [InlineData(Level.GOLD_DISTRIBUTION_TYPE.STANDARD, Level.LEVEL_TYPE.DEFENCE, 4, 0)]
    [InlineData(Level.GOLD_DISTRIBUTION_TYPE.LIMITED, Level.LEVEL_TYPE.STANDARD, 2, 2)]
    [InlineData(Level.GOLD_DISTRIBUTION_TYPE.GOLD_RUSH, Level.LEVEL_TYPE.ARENA, 8, 8)]
    [InlineData(Level.GOLD_DISTRIBUTION_TYPE.ENDLESS_LIMITED, Level.LEVEL_TYPE.STANDARD, 0, 0)]
    public void Mines_lie_where_the_layout_says(Level.GOLD_DISTRIBUTION_TYPE layout, Level.LEVEL_TYPE type, int left, int right)
    {
        using var game = TestGame.InSandbox(level => level with { goldDistrubtionType = layout, levelType = type });

        var mines = Game.instance.mines;

        Assert.Equal((left, right), (mines.Count(mine => mine.Position.X < 0), mines.Count(mine => mine.Position.X > 0)));
    }

    [Fact]
    public void A_mine_has_a_spot_on_either_side_and_gives_no_more_than_it_holds()
    {
        using var game = TestGame.InSandbox(level => level with { goldDistrubtionType = Level.GOLD_DISTRIBUTION_TYPE.LIMITED });
        var (mine, other) = (Game.instance.mines[0], Game.instance.mines[1]);
        var left = other.gold;
        // The tuple is evaluated from left to right: a negative request yields 0 and leaves the
        // gold alone, then asking for one too many yields just what is left.
        Assert.Equal((0, left), (other.ExtractGold(-5), other.ExtractGold(left + 1)));
        Assert.False(other.Owner.IsActive);

        var miners = Ours.Build(MINER, 3).Cast<Miner>().ToList();
        game.Frames(2);
        // Two miners fill the mine, the first standing to its left and the second to its right, so
        // the third finds no space.
        Assert.Equal([true, true, false], miners.Select(mine.HasSpaceForMiner));
        Assert.Equal([-1, 1], miners[..2].Select(miner => MathF.Round(mine.GetMiningSpotForMiner(miner).X - mine.Position.X)));

        miners[0].Slay();
        Assert.True(mine.HasSpaceForMiner(miners[2]));
        // With the first miner dead, the second one's spot is on the left, which leaves the right
        // side for the third.
        Assert.True(mine.GetMiningSpotForMiner(miners[1]).X < mine.Position.X);
    }
}
