using System.Text.Json.Serialization;
using Vividezi.Battle;
using Vividezi.PlayerData;

namespace Vividezi.Modes.Tournament;

/// <summary>The character of a tournament entrant: its army, its powers and its voice. A battle works on a copy.</summary>
public sealed partial class Personality
{
    /// <summary>How strong an opponent is, which decides the round in which the player can meet it.</summary>
    public enum Tier
    {
        BOTTOM,
        MID,
        TOP,
    }

    /// <summary>How well an opponent steers a soldier.</summary>
    public enum UserControlSkill
    {
        LIMITED,
        USES_IT_BUT_NOT_WELL,
        PRO,
    }

    /// <summary>A power that an opponent casts whenever it has waited long enough and the moment suits.</summary>
    public sealed record SpecialAbilityConfig(ShopData.Item spell, float timeToWaitBetweenCasts)
    {
        [JsonIgnore]
        public float lastCastTime { get; set; }
    }

    public Type type;
    public UserControlSkill userControlSkill = UserControlSkill.USES_IT_BUT_NOT_WELL;
    public Tier tier;

    /// <summary>The term of the name shown on the ladder.</summary>
    public string name = "";

    /// <summary>The term of a line about how the opponent fights.</summary>
    public string description = "";

    /// <summary>The path of the template of the opponent's statue.</summary>
    public string statue = "Statues/Rival";

    // These add to what the field gives the enemy.
    public int statueHealth;
    public int startingGold;
    public Unit.Type[] startingUnits = [];
    public Level.SpawnGroup[] spawnGroups = [];
    public Level.SpawnGroup desperationSpawnGroup = new();

    // These replace what the field gives the enemy.
    public int aiAttackMilitaryPopulationTarget;
    public Level.UnitOverrides[] customUnits = [];
    public Level.AiBuildTarget[] buildTargets = [];

    public SpecialAbilityConfig[] specialAbilities = [];

    // The terms of its taunts.
    public string[] startOfBattle = [];
    public string[] whenUsingGlobalSpells = [];
    public string[] aiHasAdvantage = [];
    public string[] aiHasJustLostAFairBitOfStatueHealth = [];
    public string[] aiWon = [];
    public string[] aiLost = [];

    /// <summary>Whether this entrant only makes up the numbers and never meets the player.</summary>
    public bool IsFiller => type is Type.FILLER or >= Type.FILLER1;
}
