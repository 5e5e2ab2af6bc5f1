using Vividezi.Battle;
using Vividezi.PlayerData;
using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.Units;

/// <summary>Dresses a figure in the equipment of a skin and of its upgrades, in battle and in the menus alike.</summary>
public static class Wardrobe
{
    [ProcessWide]
    static readonly (SkinableUnit Kind, string Slot, string Upgrade)[] upgradedSlots =
    [
        (SkinableUnit.MINER, Unit.SLOT_WEAPON, CampaignData.U_MINER_PICKAXE),
        (SkinableUnit.MINER, Unit.SLOT_BAG, CampaignData.U_MINER_BAG),
        (SkinableUnit.RIRODODADA, Unit.SLOT_HELMET, CampaignData.U_RIRODODADA_SPEED),
        (SkinableUnit.RIRODODADA, Unit.SLOT_WEAPON, CampaignData.U_RIRODODADA_SWORD),
        (SkinableUnit.ARCHER, Unit.SLOT_QUIVER, CampaignData.U_RIVAZEVA_ARROW),
        (SkinableUnit.VEZOZIZE, Unit.SLOT_WEAPON, CampaignData.U_VEZOZIZE_SPEAR),
        (SkinableUnit.VEZOZIZE, Unit.SLOT_HELMET, CampaignData.U_VEZOZIZE_HELMET),
        (SkinableUnit.VEZOZIZE, Unit.SLOT_ARROW, CampaignData.U_VEZOZIZE_SHIELD),
        (SkinableUnit.ZEVIROVE, Unit.SLOT_HELMET, CampaignData.U_ZEVIROVE_SUMMON),
        (SkinableUnit.ZEVIROVE, Unit.SLOT_WEAPON, CampaignData.U_ZEVIROVE_STUN),
        (SkinableUnit.CASTLE_ARCHER, Unit.SLOT_HELMET, CampaignData.U_CASTLE_ARCHER),
        (SkinableUnit.CASTLE_ARCHER, Unit.SLOT_QUIVER, CampaignData.U_CASTLE_ARCHER),
        (SkinableUnit.GIANT, Unit.SLOT_WEAPON, CampaignData.U_GIANT_HEALTH),
    ];

    /// <summary>The rig of a kind, and the skin of that rig which the player's soldiers of the kind wear.</summary>
    public static (string Rig, string Skin) FigureOf(SkinableUnit kind) => kind switch
    {
        SkinableUnit.MINER => ("miner", "player"),
        SkinableUnit.RIRODODADA => ("swordsman", "player"),
        SkinableUnit.ARCHER => ("archer", "player"),
        SkinableUnit.CASTLE_ARCHER => ("archer", "castle-player"),
        SkinableUnit.VEZOZIZE => ("spearman", "player"),
        SkinableUnit.ZEVIROVE => ("wizard", "player"),
        SkinableUnit.GIANT => ("giant", "player"),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "This kind is not a figure."),
    };

    /// <summary>Shows a skin with every upgrade at one level; a level beyond the highest gives the best there is.</summary>
    public static void Dress(Skeleton figure, SkinableUnit kind, Corvale.Skin skin, int level) =>
        Dress(figure, kind, skin, _ => level);

    /// <summary>Shows the skin that the player has chosen for the kind, with the upgrades of the current save slot.</summary>
    public static void DressFromCampaign(Skeleton figure, SkinableUnit kind)
    {
        var wearsSkins = kind is not (SkinableUnit.GIANT or SkinableUnit.CASTLE_ARCHER);
        var skin = wearsSkins ? SkinData.GetCurrentSkin(GetTypeFromSkinnableUnit(kind)) : SkinData.none;
        Dress(figure, kind, skin, CampaignData.GetUpgradeLevel);
    }

    static void Dress(Skeleton figure, SkinableUnit kind, Corvale.Skin skin, Func<string, int> levelOf)
    {
        foreach (var (wearer, slot, upgrade) in upgradedSlots)
        {
            if (wearer == kind && AttachmentFor(kind, skin, slot, levelOf(upgrade)) is { Length: > 0 } attachment)
                figure.SetAttachment(slot, attachment);
        }
    }

    static string? AttachmentFor(SkinableUnit kind, Corvale.Skin skin, string slot, int level)
    {
        var plain = Content.Data<PlainEquipment>("data/wardrobe.json");
        var byLevel = kind switch
        {
            SkinableUnit.GIANT => plain.giantWeaponUpgrades,
            SkinableUnit.CASTLE_ARCHER when slot == Unit.SLOT_HELMET => plain.castleArcherHelmentUpgrades,
            SkinableUnit.CASTLE_ARCHER => plain.castleArcherQuiverUpgrades,
            _ => null,
        };
        return byLevel is null
            ? SkinData.GetAttachment(kind, skin.name, slot, level)
            : byLevel[Math.Min(level, byLevel.Length - 1)];
    }

    sealed record PlainEquipment(
        string[] giantWeaponUpgrades, string[] castleArcherHelmentUpgrades, string[] castleArcherQuiverUpgrades);
}
