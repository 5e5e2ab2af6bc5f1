/*
 * Carries gold from a mine into the bag and from the bag to the team. MineGold only remembers the
 * mine and keeps the pick swinging; the Mine override takes the gold, starting from that
 * remembered mine. DropOffGold later pays out the bag and empties it. Capacity is worked out at
 * each use, so a gold rush changes it the moment it starts or ends.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using static Vividezi.Shell.SoundManager;

namespace Vividezi.Units;

// From the mine to the treasury.
public sealed partial class Miner
{
    const float MiningReach = 1.5f;
    const float SparkDistance = 0.8f;
    const float DropOffDistance = 1;
    const float DropOffEffectHeight = 0.5f;
    const float AvatarBonusShare = 0.1f;

    // Shares of the pick's swing: from the first the next swing may be queued, and at the second the swing is over.
    const float NextSwingFrom = 0.85f;
    const float SwingEnd = 0.9f;

    public int amountMinedPerHit;
    public int bagSize;

    float miningRate;
    Mine? targetMine;

    public int goldInBag { get; private set; }

    int BagCapacity => (int)(bagSize * (1 + (GoldRush?.miningBagCapacityIncrease ?? 0)));

    public bool IsBagFull() => goldInBag >= BagCapacity;

    public bool IsMining() => IsPlaying(stats.mineAnimations, SwingEnd);

    public bool CanMine(Mine mine) => DistanceTo(mine) <= MiningReach;

    /// <summary>Swings the pick, or keeps it swinging.</summary>
    public void MineGold(Mine? mine)
    {
        if (mine is null || IsStunned() || IsDead())
            return;

        targetMine = mine;
        if (!IsSteeredByPlayer)
            FaceDirection(Maths.Sign(mine.Owner.X - X));
        if (IsBagFull())
            return;

        float speed = miningRate * (1 + (GoldRush?.miningSpeedIncrease ?? 0));
        if (IsSteered)
            speed *= stats.userControlledMiningMultiplier;

        // A swing under way is kept and only has its speed refreshed, so repeated calls do not
        // restart it.
        if (Track() is not { } swing || !IsOneOf(swing, stats.mineAnimations) || swing.Progress >= 1)
        {
            skeletonAnimation.State.SetAnimation(BodyTrack, Rng.Pick(stats.mineAnimations), loop: false).TimeScale = speed;
            return;
        }

        swing.TimeScale = speed;
        // The check on Next stops repeated calls late in a swing from queueing more than one
        // follow-up.
        if (swing is { Progress: > NextSwingFrom, Next: null })
            PlayAnimation(Rng.Pick(stats.mineAnimations), loop: false, speed, playAfter: true);
    }

    protected override void Mine()
    {
        if (targetMine is null)
            return;

        // The remembered mine may have run dry since the swing began, so the strike goes to the
        // nearest mine with gold and tests the reach again.
        var mine = NearestMine(targetMine);
        if (!mine.HasGold() || !CanMine(mine))
            return;

        PlaySound("PickAxe", 0.3f, priority: 200, MIXER_GROUP.DUCK3, onlyIfOnScreen: true);
        Game.SpawnEffect("Mine Spark", Position + new Vector2(SparkDistance * Maths.Sign(mine.Owner.X - X), 0));

        // The bag is over-full when a gold rush ends in mid-swing.
        if (IsBagFull())
            return;

        // With 90 of 100 in the bag and 25 per hit, only 10 is asked for. The bag grows by what
        // ExtractGold returns.
        goldInBag += mine.ExtractGold(Math.Min(amountMinedPerHit, BagCapacity - goldInBag));
        // A full bag has already returned above, so only the strike that fills it earns the bonus.
        // A bag of 100 pays 10 and keeps its gold.
        if (IsBagFull() && team.HasAvatar(TournamentData.AvatarType.MINER))
            Earn(Maths.RoundToInt(goldInBag * AvatarBonusShare));
    }

    void DropOffGold()
    {
        Game.SpawnEffect("Gold Drop Off", Position + new Vector2(0, DropOffEffectHeight));
        PlaySound("CashGold", 0.4f, priority: 200, MIXER_GROUP.DUCK3, onlyIfOnScreen: true);
        Earn(goldInBag);
        goldInBag = 0;
        if (IsSteeredByPlayer)
            AchievementsData.Unlock(AchievementsData.AchievementType.DROP_OFF_GOLD);
    }

    void Earn(int gold) => Income.Pay(team, gold, FloatingLabel.GoldIncome, LabelPosition);

    /// <summary>
    /// The argument is also the fallback: if no mine has gold it comes back empty, so the caller
    /// must check HasGold.
    /// </summary>
    Mine NearestMine(Mine nearest)
    {
        foreach (var mine in Game.instance.mines)
        {
            if (mine.HasGold() && (!nearest.HasGold() || DistanceTo(mine) < DistanceTo(nearest)))
                nearest = mine;
        }

        return nearest;
    }

    float DistanceTo(Mine mine) => Vector2.Distance(mine.Owner.Position, Position);
}
