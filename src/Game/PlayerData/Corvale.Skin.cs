using Vividezi.Battle;

namespace Vividezi.PlayerData;

/// <summary>The armourer's wares, kept apart from the skins of a skeleton.</summary>
public static class Corvale
{
    /// <summary>An outfit for one kind of unit: its equipment at every upgrade level, and its perks.</summary>
    public sealed class Skin
    {
        /// <summary>The kinds that a skin can be made for.</summary>
        public enum SkinableUnit
        {
            MINER,
            RIRODODADA,
            ARCHER,
            VEZOZIZE,
            CASTLE_ARCHER,
            GIANT,
            ZEVIROVE,
            STATUE,
        }

        /// <summary>A slot of a unit's skeleton with its attachment at each upgrade level.</summary>
        public readonly record struct SlotMapping(string slotName, string[] attachments);

        /// <summary>The kind followed by the set, as in "minerFrost".</summary>
        public string name = "";

        public SkinableUnit unit;
        public int cost;
        public string title = "";

        /// <summary>A term whose text has one line for each perk.</summary>
        public string description = "";

        public string[] weaponAttachments = [];
        public string[] bagAttachments = [];
        public string[] quiverAttachments = [];
        public string[] helmetAttachments = [];
        public string[] arrowAttachments = [];

        public bool hasLifeSteal;
        public bool hasDamageReflect;
        public bool hasSlowWhenDamageEnemy;
        public bool hasBonusToZombie;
        public bool hasUserControlledBurn;
        public bool hasUserControlledFreeze;
        public bool hasUserControlledSplash;
        public bool hasStunReduction;
        public bool isResistantToPoison;
        public bool hasUserControlledSpeedAndAttackSpeed;
        public bool hasUserControlledExtraSpeed;
        public bool hasIncreasedBuildSpeed;
        public bool hasBuildCostDecrease;
        public bool hasExtraHealth;

        public static Unit.Type GetTypeFromSkinnableUnit(SkinableUnit unit) => unit switch
        {
            SkinableUnit.RIRODODADA => Unit.Type.RIRODODADA,
            SkinableUnit.ARCHER => Unit.Type.ARCHER,
            SkinableUnit.VEZOZIZE => Unit.Type.VEZOZIZE,
            SkinableUnit.ZEVIROVE => Unit.Type.ZEVIROVE,
            _ => Unit.Type.MINER,
        };

        public SlotMapping[] GetAllSlotMappings() =>
        [
            new(Unit.SLOT_WEAPON, weaponAttachments),
            new(Unit.SLOT_BAG, bagAttachments),
            new(Unit.SLOT_HELMET, helmetAttachments),
            new(Unit.SLOT_QUIVER, quiverAttachments),
            new(Unit.SLOT_ARROW, arrowAttachments),
        ];

        /// <summary>The name of the skin's set: "frost" for "minerFrost".</summary>
        public new string GetType()
        {
            int start = name.AsSpan().IndexOfAnyInRange('A', 'Z');
            return start < 0 ? name : char.ToLowerInvariant(name[start]) + name[(start + 1)..];
        }
    }
}
