/*
 * Takes a unit from purchase to construction. QueueUnit charges gold and population and appends an
 * entry; UpdateBuildQueues counts down the first entry and passes its kind to BuildUnit, unless
 * DeQueueUnit removes it earlier. The list and numberOfUnitsInBuildQueues describe the same queue,
 * so whatever adds or removes an entry must change both.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Battle;

// Buying units, and the queue in which they wait to be built.
public sealed partial class Team
{
    const float InstantBuildSpeed = 5;
    const float SkinBuildTimeFactor = 0.5f;
    const float GiantAvatarBuildTimeFactor = 0.5f;
    const float RirododadaAvatarBuildTimeFactor = 0.8f;

    /// <summary>A unit that is paid for and waits to be built.</summary>
    public readonly record struct UnitBuildQueue(Unit.Type type, float timeRemaining, float buildTime);

    /// <summary>Oldest first; only the first entry counts down.</summary>
    public readonly List<UnitBuildQueue> buildQueue = [];

    /// <summary>
    /// Counts are changed in place, so a kind needs its entry here before it is first bought;
    /// otherwise the lookup throws.
    /// </summary>
    public readonly Dictionary<Unit.Type, int> numberOfUnitsInBuildQueues = [];

    /// <summary>Buys a unit when gold and population allow; the player is told why not.</summary>
    public void QueueUnit(Unit.Type kind, bool isPlaySound)
    {
        if (Unit.GetUnitData(kind) is not { } template)
            return;

        float price = template.GetCost(IsFriendly) * (IsFriendly ? 1 : Game.instance.difficultyModifers.unitCost);
        bool lacksGold = price > gold;
        // Filling the population exactly to the limit is allowed. When both gold and room are
        // lacking, the refusal names the gold.
        if (lacksGold || population + template.population > Game.POPULATION_LIMIT)
        {
            if (IsFriendly)
                ShowRefusal(lacksGold);
            return;
        }

        // The check uses the full price but the charge drops the fraction: 112.5 needs 112.5 gold
        // and takes 112.
        gold -= (int)price;
        population += template.population;
        if (IsFriendly && population == Game.POPULATION_LIMIT)
            AchievementsData.Unlock(AchievementsData.AchievementType.MAX_POPULATION);

        float buildTime = BuildTimeOf(template);
        buildQueue.Add(new UnitBuildQueue(kind, buildTime, buildTime));
        numberOfUnitsInBuildQueues[kind]++;
        if (isPlaySound)
            AudioManager.Play(SoundType.Sound_Game_CreateRole);
    }

    /// <summary>Cancels the last queued unit of the kind and refunds it.</summary>
    public void DeQueueUnit(Unit.Type kind)
    {
        // Searching from the back spares the entry under construction unless it is the only one of
        // its kind: in GIANT, RIRODODADA, GIANT the third goes.
        int index = buildQueue.FindLastIndex(entry => entry.type == kind);
        if (index < 0 || Unit.GetUnitData(kind) is not { } template)
            return;

        buildQueue.RemoveAt(index);
        gold += template.GetCost(IsFriendly);
        population -= template.population;
        numberOfUnitsInBuildQueues[kind]--;
    }

    void UpdateBuildQueues()
    {
        if (buildQueue.Count == 0)
            return;

        // With instant build a unit of 10 seconds still takes about 2.
        float progress = Time.PhysicsStep * (Level.instance.hasInstantBuild ? InstantBuildSpeed : 1);
        var head = buildQueue[0] with { timeRemaining = buildQueue[0].timeRemaining - progress };
        buildQueue[0] = head;
        // An entry is done only below zero, so one with exactly 0 left waits another step. A debug
        // level finishes one entry per call, whatever time remains.
        if (head.timeRemaining >= 0 && !Level.instance.isDebugLevel)
            return;

        buildQueue.RemoveAt(0);
        numberOfUnitsInBuildQueues[head.type]--;
        // The population was already added when the unit was queued, so it must not be counted
        // again.
        BuildUnit(head.type, includePopulation: false);
    }

    /// <summary>
    /// Reductions apply to the friendly team only and multiply: a GIANT of 20 seconds with a fast
    /// skin and the matching avatar takes 20 * 0.5 * 0.5 = 5.
    /// </summary>
    float BuildTimeOf(Unit template)
    {
        float seconds = template.buildTime;
        if (!IsFriendly)
            return seconds;

        if (template.GetCurrentSkin().hasIncreasedBuildSpeed)
            seconds *= SkinBuildTimeFactor;
        if (template.prefabType == Unit.Type.GIANT && HasAvatar(TournamentData.AvatarType.GIANT))
            seconds *= GiantAvatarBuildTimeFactor;
        if (template.prefabType == Unit.Type.RIRODODADA && HasAvatar(TournamentData.AvatarType.RIRODODADA))
            seconds *= RirododadaAvatarBuildTimeFactor;

        return seconds;
    }

    static void ShowRefusal(bool lacksGold)
    {
        string reason = lacksGold
            ? Localization.Get("NotEnoughMoney", Localization.Get("Battle Currency"))
            : Localization.Get("PopulationLimit");
        // Without a current HUD the message and the shake are skipped, but the error sound still
        // plays.
        BattleHud.Current?.ShowUpTips(reason.ToUpperInvariant());
        BattleHud.Current?.ShakeWhileError(lacksGold);
        AudioManager.Play(SoundType.Sound_Error);
    }
}
