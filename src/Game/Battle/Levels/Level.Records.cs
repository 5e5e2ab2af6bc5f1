using System.Text.Json.Serialization;

namespace Vividezi.Battle;

// The enumerations and records of a level's file.
public partial class Level
{
    /// <summary>The rule set. The computer player builds and changes stance only on a standard level.</summary>
    public enum LEVEL_TYPE { STANDARD, DEFENCE, ATTACK, ARENA, LAST_MAN_STANDING }

    /// <summary>The layout of the mines.</summary>
    public enum GOLD_DISTRIBUTION_TYPE { STANDARD, NONE, GOLD_RUSH, LIMITED, ENDLESS_LIMITED }

    /// <summary>The mode that a battle belongs to.</summary>
    public enum GAME_TYPE { CAMPAIGN, TOURNAMENT, DODODEZ_ORIZO }

    /// <summary>What one side starts with and may have.</summary>
    public sealed class TeamVariables
    {
        /// <summary>The path of the statue's template.</summary>
        public required string statue;

        public required int statueHealth;
        public int startingGold;

        /// <summary>The size of army with which the computer attacks.</summary>
        public int aiAttackMilitaryPopulationTarget;

        /// <summary>The kinds that the side may build.</summary>
        public List<Unit.Type> unitTypes = [];

        public List<Unit.Type> startingUnits = [];

        // Only the enemy's are used.
        public List<UnitOverrides> customUnits = [];
        public List<AiBuildTarget> buildTargets = [];
        public List<SpawnGroup> spawnGroups = [];
    }

    /// <summary>How many units of a kind the computer keeps.</summary>
    public sealed record AiBuildTarget(Unit.Type unitType, int numberOfUnit);

    /// <summary>The equipment and strength that a level gives one kind of enemy.</summary>
    public sealed record UnitOverrides
    {
        public required Unit.Type unit { get; init; }
        public string slot_helm { get; init; } = "";
        public string slot_weapon { get; init; } = "";
        public string slot_quiver { get; init; } = "";
        public string slot_bag { get; init; } = "";
        public string slot_arrow { get; init; } = "";
        public float damageMultiplier { get; init; } = 1;
        public float healthMultiplier { get; init; } = 1;
        public float minerBagSizeMultiplier { get; init; } = 1;
        public float minerMiningRateMultiplier { get; init; } = 1;
    }

    /// <summary>Units that join the enemy together, once.</summary>
    public sealed class SpawnGroup
    {
        /// <summary>Seconds on the level's spawn-group timer.</summary>
        public float time;

        public List<Unit.Type> units = [];

        [JsonIgnore]
        public bool hasSpawned;
    }
}
