using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>A miner's decisions: dig, carry the gold home, and fight only when there is nothing to dig.</summary>
public sealed class MinerAi(Miner miner) : Ai(miner)
{
    /// <summary>A miner this near its wall drops off even a part-filled bag.</summary>
    const float NearlyHomeDistance = 4;

    /// <summary>A later mine wins unless it is this many times further, which spreads the miners out.</summary>
    const float MineDistanceSlack = 1.2f;

    readonly Miner miner = miner;

    /// <summary>While false the miner does not walk to a mine by itself.</summary>
    public bool isAbleToMine = true;

    /// <summary>The mine at which the miner holds a spot.</summary>
    public Mine? currentMine { get; private set; }

    public override void Update()
    {
        UpdateMineTarget();
        if (miner.IsBagFull() || (miner.goldInBag > 0 && MathF.Abs(miner.X - Team.wall.X) < NearlyHomeDistance))
            miner.Run(-Team.direction * miner.runPower, 0, shouldFaceDirection: true);
        else if (currentMine is not null && isAbleToMine && Team.stance != Team.Stance.GARRISON)
            WorkAt(currentMine);
        else
            ActAsSoldier();
    }

    public override void RunToTarget(Vector2 point, bool adjustYEarly)
    {
        var force = ForceTowards(point, adjustYEarly);
        miner.Run(force.X, force.Y, shouldFaceDirection: true);
    }

    /// <summary>Keeps the mine within reach, or else takes a spot at the nearest one that has gold and room.</summary>
    void UpdateMineTarget()
    {
        if (currentMine is not null && !currentMine.HasGold())
            currentMine = null;
        if (currentMine is not null && miner.CanMine(currentMine))
            return;

        if (BestMine() is { } best && best.ReserveSpotForMiner(miner))
            currentMine = best;
    }

    Mine? BestMine()
    {
        Mine? best = null;
        float bestDistance = float.PositiveInfinity;
        foreach (var mine in Game.instance.mines)
        {
            float distance = Vector2.Distance(mine.Owner.Position, miner.Position);
            if (mine.HasGold() && distance < MineDistanceSlack * bestDistance && mine.HasSpaceForMiner(miner))
                (best, bestDistance) = (mine, distance);
        }

        return best;
    }

    void WorkAt(Mine mine)
    {
        var spot = mine.GetMiningSpotForMiner(miner);
        if (AtWaypoint(miner, spot))
            miner.MineGold(mine);
        else
            RunToTarget(spot, adjustYEarly: false);
    }

    void ActAsSoldier()
    {
        UpdateTarget();
        if (CanAttack(target))
        {
            miner.Attack();
        }
        else if (InAgroRange(target))
        {
            RunToTarget(GetTargetAttackSpot(target), adjustYEarly: false);
        }
        else if (!reachedWaypoint)
        {
            RunToTarget(waypoint, adjustYEarly: true);
            reachedWaypoint = AtWaypoint(miner, waypoint);
        }
    }
}
