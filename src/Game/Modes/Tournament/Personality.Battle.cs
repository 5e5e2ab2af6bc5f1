using Vividezi.Battle;
using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

// An opponent at work: shaping the enemy army, casting powers and taunting.
public sealed partial class Personality
{
    /// <summary>A statue below this share of its health is worth a remark.</summary>
    const float LowStatueHealth = 0.4f;

    const float TauntSeconds = 4;

    bool hasSaidStartOfBattle;
    bool hasSaidAiWinning;
    bool hasSaidAiLosing;

    static Team Army => Game.instance.enemyTeam;

    /// <summary>Shows one of the terms in the battle's bubble for a few seconds.</summary>
    /// <remarks>A taunt is an aside: whatever goes wrong with one is logged, and the battle goes on without it.</remarks>
    public static void Say(string[] sayings)
    {
        try
        {
            if (sayings.Length == 0 || BattleHud.Current?.messagePlane is not { } bubble)
                return;

            string term = CosmeticRng.Pick(sayings);
            if (!Localization.Has(term) || Localization.Get(term) is not { Length: > 0 } line)
                return;

            bubble.Owner.SetActive(true);
            bubble.InitMessage(TextContentFormat.HandleTextContentFormat(line));
            bubble.HideMessagePlane(TauntSeconds);
        }
        catch (Exception error)
        {
            Log.Error("Personality saying messed up", error);
        }
    }

    /// <summary>What it says when beaten: one of its lines, or the plain cheer for a line without words; nothing without lines.</summary>
    public string PartingWords()
    {
        if (aiLost.Length == 0)
            return "";

        var line = CosmeticRng.Pick(aiLost);
        return Localization.Get(Localization.Has(line) && Localization.Get(line).Length > 0 ? line : "You Win!!!");
    }

    /// <summary>An opponent for one battle, which leaves this template as it is.</summary>
    public Personality Copy()
    {
        var copy = (Personality)MemberwiseClone();
        copy.specialAbilities = [.. specialAbilities.Select(ability => ability with { })];
        copy.spawnGroups = [.. spawnGroups.Select(group => new Level.SpawnGroup { time = group.time, units = group.units })];
        copy.listOfEligableUnits = [];
        return copy;
    }

    /// <summary>Makes the level's enemy this opponent's army.</summary>
    public void Init(Level level)
    {
        Log.Info("Init the personality");
        var enemy = level.enemyTeam;
        enemy.statueHealth += statueHealth;
        enemy.startingGold += startingGold;
        enemy.aiAttackMilitaryPopulationTarget = aiAttackMilitaryPopulationTarget;
        enemy.startingUnits.AddRange(startingUnits);
        enemy.customUnits = [.. customUnits];
        enemy.buildTargets = [.. buildTargets];
        enemy.spawnGroups.AddRange(spawnGroups);
        level.desperationSpawnGroup.units.AddRange(desperationSpawnGroup.units);

        foreach (var ability in specialAbilities)
            ability.lastCastTime = Time.Now;
    }

    /// <summary>One frame of the battle.</summary>
    public void Update()
    {
        if (Game.IsPaused() || !Game.instance.Exists() || Game.instance.hasEnded)
            return;

        UpdateUserControl();
        SayOnce(ref hasSaidStartOfBattle, BattleHud.Current?.messagePlane.Owner.IsActiveSelf != true, startOfBattle);
        SayOnce(ref hasSaidAiWinning, IsLow(Game.instance.friendlyStatue), aiHasAdvantage);
        SayOnce(ref hasSaidAiLosing, IsLow(Game.instance.enemyStatue), aiHasJustLostAFairBitOfStatueHealth);
        foreach (var ability in specialAbilities)
            CastWhenDue(ability);
    }

    static bool IsLow(Unit statue) => statue.Exists() && statue.HealthShare < LowStatueHealth;

    static void SayOnce(ref bool hasSaid, bool isDue, string[] sayings)
    {
        if (hasSaid || !isDue)
            return;

        hasSaid = true;
        Say(sayings);
    }

    void CastWhenDue(SpecialAbilityConfig ability)
    {
        if (Time.Now - ability.lastCastTime <= ability.timeToWaitBetweenCasts || Army.IsSpellActive(ability.spell))
            return;
        if (AssetCache.GetSpellPrefab(ability.spell)?.AiShouldCast(Army) != true)
            return;

        AssetCache.CreateSpell(ability.spell).Init(Army);
        ability.lastCastTime = Time.Now;
        Say(whenUsingGlobalSpells);
    }
}
