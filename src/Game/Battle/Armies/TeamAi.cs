/*
 * Plays one army by polling its numbers and the enemy's. Update lets Build queue units, at
 * intervals and only while the queue is empty, and then lets UpdateStance give at most one order.
 * The Should methods weigh military populations, distances from the wall and recent fire; pairs of
 * thresholds such as 0.6 and 0.65 leave a gap in which the stance holds. The constructor sorts
 * unitTypes in place, and Build takes that order as its preference.
 */
namespace Vividezi.Battle;

/// <summary>The computer player: decides what its army builds and which stance it takes.</summary>
public sealed class TeamAi
{
    const float BuildDecisionPeriod = 2;
    const float GarrisonPause = 6;
    const float UnderFireMemory = 10;

    /// <summary>Below this much health the statue cannot wait for the army to shelter.</summary>
    const float CriticalStatueHealth = 300;

    // Distances of the enemy from the wall.
    const float AtTheGates = 16;
    const float DrivenOff = 20;
    const float WithinShot = 30;

    // Own strength as a share of the enemy's.
    const float UnderFireDefendRatio = 0.3f;
    const float UnderFireGarrisonRatio = 0.6f;
    const float UnderFireSallyRatio = 0.65f;
    const float UnderFireAttackRatio = 0.7f;
    const float AttackRatio = 0.8f;

    // Own strength less the enemy's.
    const float GarrisonBalance = -3;
    const float SallyBalance = -1;

    /// <summary>An attack is called off when the army shrinks to this share of the size that starts one.</summary>
    const float SpentAttackShare = 0.6f;

    readonly Team team;
    float lastGarrisonTime;
    float lastBuildUpdate;

    public TeamAi(Team team)
    {
        this.team = team;
        team.teamVariables.unitTypes.Sort(CompareUnitTypes);
    }

    Team Enemy => team.enemyTeam;

    int AttackPopulation => team.teamVariables.aiAttackMilitaryPopulationTarget;

    bool HasGiant => team.NumberOfUnitsOfType(Unit.Type.GIANT) + team.NumberOfUnitsOfType(Unit.Type.GIANT_BOSS) > 0;

    /// <summary>
    /// lastTeamDamagedTime starts at 0, which could pass for recent damage early on, so the first
    /// check rules out the opening of the scene.
    /// </summary>
    bool IsUnderFire => Time.SinceSceneLoad > UnderFireMemory
        && Time.Now - Enemy.lastProjectileLaunchTime < UnderFireMemory
        && Time.Now - team.lastTeamDamagedTime < UnderFireMemory;

    /// <summary>Without mines at home, waiting gains nothing.</summary>
    static bool MustFightForGold =>
        Level.instance.goldDistrubtionType is Level.GOLD_DISTRIBUTION_TYPE.GOLD_RUSH or Level.GOLD_DISTRIBUTION_TYPE.NONE;

    /// <summary>Orders kinds as the computer prefers to buy them.</summary>
    static int CompareUnitTypes(Unit.Type a, Unit.Type b) => Unit.BuyRank(a).CompareTo(Unit.BuyRank(b));

    /// <summary>One decision step.</summary>
    public void Update()
    {
        if (Level.instance.levelType != Level.LEVEL_TYPE.STANDARD)
            return;

        if (Time.Now - lastBuildUpdate > BuildDecisionPeriod && team.buildQueue.Count == 0)
        {
            Build();
            // Stamped even when nothing was bought, so the next attempt waits a full period too.
            lastBuildUpdate = Time.Now;
        }

        UpdateStance();
    }

    /// <summary>
    /// An enemy without soldiers counts as even strength, which avoids dividing by zero. The cast
    /// keeps the fraction: 5 against 10 gives 0.5, not 0.
    /// </summary>
    float BalanceOfPowersRatio() =>
        Enemy.militaryPopulation == 0 ? 1 : (float)team.militaryPopulation / Enemy.militaryPopulation;

    float BalanceOfPowers() => team.militaryPopulation - Enemy.militaryPopulation;

    bool ShouldGarrison()
    {
        if (HasGiant || team.statue.health < CriticalStatueHealth || Enemy.mostForwardUnit is not { } foremost)
            return false;
        // Comes before the pause check, so an army with no soldiers can shelter again at once. It
        // measures the enemy's foremost unit, while the tests below use the mean position.
        if (Enemy.militaryPopulation > 0 && team.militaryPopulation == 0 && DistanceToWall(foremost.X) < AtTheGates)
            return true;
        if (Time.Now - lastGarrisonTime < GarrisonPause)
            return false;

        float armyDistance = DistanceToWall(Enemy.averageMilitaryPositionX);
        if (IsUnderFire && armyDistance < WithinShot && BalanceOfPowersRatio() < UnderFireGarrisonRatio)
            return true;

        // 5 against 9 is -4 and shelters; 6 against 9 is exactly -3 and does not.
        return armyDistance < AtTheGates && BalanceOfPowers() < GarrisonBalance;
    }

    bool ShouldUnGarrison()
    {
        // Mirrors the first test of ShouldGarrison, so whatever forbids sheltering also ends it.
        if (HasGiant || team.statue.health < CriticalStatueHealth || Enemy.mostForwardUnit is not { } foremost)
            return true;
        if (IsUnderFire)
            return BalanceOfPowersRatio() > UnderFireSallyRatio;

        // 8 against 8 sallies, while 7 against 8 stays in. An army without soldiers waits until
        // the foremost enemy is more than 20 away.
        return DistanceToWall(foremost.X) > DrivenOff || (team.militaryPopulation != 0 && BalanceOfPowers() > SallyBalance);
    }

    bool ShouldAttack()
    {
        if (MustFightForGold || HasGiant)
            return true;
        if (IsUnderFire)
            return BalanceOfPowersRatio() > UnderFireAttackRatio;

        return team.militaryPopulation >= AttackPopulation && BalanceOfPowersRatio() > AttackRatio;
    }

    bool ShouldDefend()
    {
        if (MustFightForGold || HasGiant)
            return false;
        if (IsUnderFire)
            return BalanceOfPowersRatio() < UnderFireDefendRatio;

        // With a target of 20, an attack that started at 20 goes on at 13 if the ratio holds, and
        // ends at 11.
        return SpentAttackShare * AttackPopulation > team.militaryPopulation || BalanceOfPowersRatio() < AttackRatio;
    }

    float DistanceToWall(float x) => MathF.Abs(x - team.wall.X);

    /// <summary>Buys the best kind that is short of its target; with every target met, one soldier of each kind.</summary>
    void Build()
    {
        var kinds = team.teamVariables.unitTypes;
        bool isSavingUp = false;
        foreach (var kind in kinds)
        {
            // Counts living units only; nothing queued is missed, because Update calls this with
            // an empty queue.
            if (team.NumberOfUnitsOfType(kind) >= Level.GetTeamAiBuildTargetForUnit(team, kind))
                continue;

            // A kind without unit data compares as false and so counts as one to save for.
            if (team.gold >= Unit.GetUnitData(kind)?.cost)
            {
                team.QueueUnit(kind, isPlaySound: false);
                return;
            }

            // The loop goes on, so a less preferred kind that is short and affordable can still be
            // bought; the flag only holds back the extra soldiers below.
            isSavingUp = true;
        }

        if (isSavingUp)
            return;

        foreach (var kind in kinds)
        {
            if (kind != Unit.Type.MINER)
                team.QueueUnit(kind, isPlaySound: false);
        }
    }

    void UpdateStance()
    {
        // A garrison always passes through DEFEND, so an attack can follow no sooner than the next
        // step. Outside it, sheltering is tested before attacking.
        if (team.stance == Team.Stance.GARRISON)
        {
            if (ShouldUnGarrison())
                team.Defend();
        }
        else if (ShouldGarrison())
        {
            team.Garrison();
            lastGarrisonTime = Time.Now;
        }
        else if (team.stance == Team.Stance.DEFEND && ShouldAttack())
        {
            team.Attack();
        }
        else if (team.stance == Team.Stance.ATTACK && ShouldDefend())
        {
            team.Defend();
        }
    }
}
