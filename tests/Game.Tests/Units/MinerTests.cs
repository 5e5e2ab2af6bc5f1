/*
 * Plays miners in a live game on a level with mines and follows the gold from mine to bag to
 * treasury. The tests cover an emptied mine, a call home, a gold rush, the miner avatar and a ban
 * on mining. Each one opens its own game, puts miners on the field with BuildUnit, then advances
 * time with Wait or WaitUntil and reads the state that the last frame left behind.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Units;
using static Vividezi.Battle.Unit.Type;
using static Vividezi.PlayerData.CampaignData;
using static Vividezi.Tests.Units.Arena;

namespace Vividezi.Tests.Units;

public sealed class MinerTests
{
    [Fact]
    public void Miners_share_the_mines_and_every_coin_they_dig_reaches_the_treasury()
    {
        using var game = Open(WithMines, (U_MINER_BAG, 1));
        Player.statue.isPassiveIncomeEnabled = false;
        // Taken before the miners are built, so the equality at the end holds only if building
        // them with true costs nothing and no coin is lost or made on the way.
        int goldInTheWorld = Player.gold + Game.instance.mines.Sum(mine => mine.gold);
        Miner[] miners = [.. Enumerable.Range(0, 8).Select(_ => (Miner)Player.BuildUnit(MINER, true))];
        var deliverers = new HashSet<Miner>();
        // A bag empties again on delivery, so a check at the end would miss full ones. The set
        // counts a miner once, however often it fills its bag.
        game.FrameEnded += () => deliverers.UnionWith(miners.Where(miner => miner.IsBagFull()));

        game.Wait(60);

        Assert.Equal(miners.Length, deliverers.Count);
        // The 0.01 guards the cast, which cuts off decimals: 129.99999 would become 129 instead of
        // 130.
        Assert.Equal((int)(((MinerStats)miners[0].stats).bagSize * 1.3f + 0.01f), miners[0].bagSize);
        Assert.True(Player.gold >= 2 * miners.Sum(miner => miner.bagSize));
        int carried = miners.Sum(miner => miner.goldInBag);
        Assert.Equal(goldInTheWorld, Player.gold + carried + Game.instance.mines.Sum(mine => mine.gold));
    }

    [Fact]
    public void A_miner_moves_on_from_an_empty_mine_and_runs_home_when_called()
    {
        using var game = Open(WithMines);
        var miner = (Miner)Player.BuildUnit(MINER, true);
        var ai = (MinerAi)miner.ai;
        game.WaitUntil(miner.IsMining);
        var first = ai.currentMine!;

        // With one coin left here, a bag of more than one must have been filled partly at another
        // mine.
        first.ExtractGold(first.gold - 1);
        game.WaitUntil(() => miner.goldInBag > 1);
        Assert.NotSame(first, ai.currentMine);

        Player.Garrison();
        game.WaitUntil(miner.IsGarrisoned, 10);
        Assert.Equal(0, miner.goldInBag);
    }

    [Fact]
    public void A_gold_rush_doubles_the_bag_and_a_stroke_into_an_over_full_bag_takes_nothing()
    {
        using var game = Open(WithMines);
        var miner = (Miner)Player.BuildUnit(MINER, true);
        var rush = Cast(ShopData.Item.MINER_GOLD_RUSH, Player);
        game.WaitUntil(() => miner.goldInBag > miner.bagSize);
        Assert.False(miner.IsBagFull());
        var mine = ((MinerAi)miner.ai).currentMine!;
        // Early in the swing, so the snapshot is taken and the rush ended before this stroke
        // lands.
        game.WaitUntil(() => miner.Track()!.Progress < 0.2f);
        var before = (miner.goldInBag, mine.gold);

        rush.Owner.Destroy();
        game.WaitUntil(() => !miner.IsMining());

        Assert.True(miner.IsBagFull());
        Assert.Equal(before, (miner.goldInBag, mine.gold));
    }

    [Fact]
    public void The_miner_avatar_pays_a_tenth_on_the_stroke_that_fills_the_bag()
    {
        using var game = OpenAs("Miner", WithMines);
        Player.statue.isPassiveIncomeEnabled = false;
        Player.gold = 0;
        var miner = (Miner)Player.BuildUnit(MINER, true);

        // Stops when the bag fills, before it is delivered. With income off and the treasury at
        // zero, the gold can only be the bonus: a bag of 200 would pay 20.
        game.WaitUntil(miner.IsBagFull);

        Assert.Equal(Maths.RoundToInt(miner.bagSize / 10f), Player.gold);
    }

    [Fact]
    public void A_miner_forbidden_to_mine_stays_away_from_the_gold()
    {
        using var game = Open(WithMines);
        Player.Defend();
        var miner = (Miner)Player.BuildUnit(MINER, true);
        ((MinerAi)miner.ai).isAbleToMine = false;

        Assert.False(game.TryWaitUntil(miner.IsMining, 15));
    }
}
