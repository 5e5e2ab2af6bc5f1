using Vividezi.Battle;
using Vividezi.PlayerData;

namespace Vividezi.Units;

// Summoning.
public sealed partial class Zevirove
{
    public const int SUMMON_COOLDOWN = 5;

    const int MIN_SPAWNED_MINIONS = 2;
    const int MAX_SPAWNED_MINIONS = 4;
    const float SummonDistance = 1.1f;

    readonly List<Unit> minions = [];

    int maxMinions;
    float lastSummonCast;

    float SummonSeconds => SUMMON_COOLDOWN * (IsSteered ? stats.userControlledCooldownMultiplier : 1);

    /// <summary>Starts a summon, if one is ready and there is room for another minion.</summary>
    public void CastSummon()
    {
        if (Time.Now - lastSummonCast <= SummonSeconds || !CanSummon())
            return;

        PlayAbilitySound("SummonMinion");
        PlayAnimation(stats.summonAnimation, loop: false);
        lastSummonCast = Time.Now;
    }

    /// <summary>A floored wizard cannot summon: the spell's clip would stand it up again.</summary>
    public bool CanSummon() => IsNotMaxSummonMinions() && !IsAttacking(false) && !IsStunned() && !IsDead();

    public bool IsNotMaxSummonMinions() => minions.Count < maxMinions;

    /// <summary>0 right after a summon, 1 once the next is ready.</summary>
    public float SummonCooldown() => Maths.Clamp01((Time.Now - lastSummonCast) / SummonSeconds);

    int MinionLimit()
    {
        if (IsFriendly)
            return MIN_SPAWNED_MINIONS + stats.extraMinionPerUpgradeLevel * UpgradeLevel(CampaignData.U_ZEVIROVE_SUMMON);

        return CampaignData.difficulty == 0 ? MAX_SPAWNED_MINIONS - 1 : MAX_SPAWNED_MINIONS;
    }

    void SpawnMinion()
    {
        var minion = team.BuildUnit(Type.MINION, includePopulation: true);
        minion.SetPosition(Position + new Vector2(SummonDistance * directionFacing, 0));
        minions.Add(minion);
        ShowEffect("SpawnMinion", minion.Position);
        PlayAbilitySound("SpawnMinion", 0.5f);
    }
}
