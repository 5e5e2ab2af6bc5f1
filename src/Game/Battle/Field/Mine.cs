using Vividezi.Battle.Scenery;
using Vividezi.Units;

namespace Vividezi.Battle;

/// <summary>A heap of gold with a digging spot on either side. It shrinks as it is mined, and goes when it is spent.</summary>
public sealed class Mine(int startingGold, SceneObject goldToScale) : Component
{
    public const string TemplatePath = "Mine";

    const int MAX_MINERS_PER_MINE = 2;
    const float MINING_OFFSET = 1;

    readonly Vector2 startingScale = goldToScale.LocalScale;

    /// <summary>The holders of the spots, in the order they came.</summary>
    readonly List<Miner> miners = [];

    int startingGold = startingGold;

    public int gold { get; private set; } = startingGold;

    public Vector2 Position => Owner.Position;

    public bool HasGold() => gold > 0;

    /// <summary>Makes this a full mine of another size.</summary>
    public void Stock(int amount) => gold = startingGold = amount;

    public bool MinerAlreadyHasSpot(Miner miner) => miners.Contains(miner);

    public bool HasSpaceForMiner(Miner miner)
    {
        UpdateMiners();
        return miners.Count < MAX_MINERS_PER_MINE || MinerAlreadyHasSpot(miner);
    }

    /// <summary>Gives the miner a spot; false when none is free or it has one already.</summary>
    public bool ReserveSpotForMiner(Miner miner)
    {
        if (!HasSpaceForMiner(miner) || MinerAlreadyHasSpot(miner))
            return false;

        miners.Add(miner);
        return true;
    }

    public void RelinquishSpotForMiner(Miner miner)
    {
        UpdateMiners();
        miners.Remove(miner);
    }

    /// <summary>The first holder digs on the side of its own castle, any other on the far side.</summary>
    public Vector2 GetMiningSpotForMiner(Miner miner)
    {
        int side = miners.IndexOf(miner) == 0 ? -miner.team.direction : miner.team.direction;
        return Position + new Vector2(side * MINING_OFFSET, 0);
    }

    /// <summary>Takes up to <paramref name="amount"/> gold and returns what was taken.</summary>
    public int ExtractGold(int amount)
    {
        int taken = Math.Clamp(amount, 0, gold);
        gold -= taken;
        goldToScale.LocalScale = startingScale * gold / startingGold;
        if (!HasGold())
            Owner.SetActive(false);

        return taken;
    }

    protected override void OnCreated() => Owner.LocalScale *= Game.BattlefieldScale(Owner.Y);

    [Template(TemplatePath)]
    static SceneObject Build()
    {
        var look = StructureLooks.Mine();
        return look.With(new CorrectDepth()).With(new Mine(MineLayouts.Data.gold, look.Find("Gold")!));
    }

    void UpdateMiners()
    {
        for (int i = miners.Count - 1; i >= 0; i--)
        {
            if (miners[i].IsDead() || (miners[i].ai as MinerAi)?.currentMine != this)
                miners.RemoveAt(i);
        }
    }
}
