using Vividezi.Battle;
using SkinableUnit = Vividezi.PlayerData.Corvale.Skin.SkinableUnit;

namespace Vividezi.PlayerData;

public static partial class SkinData
{
    /// <summary>The skin of enemies and of kinds without skins: no equipment and no perks.</summary>
    [ProcessWide]
    public static readonly Corvale.Skin none = new() { name = "Default" };

    static readonly Dictionary<SkinableUnit, List<Corvale.Skin>> skinsForUnit = [];

    public static Corvale.Skin None => none;

    /// <summary>The skins of a kind, cheapest first; null for a kind without skins.</summary>
    public static List<Corvale.Skin>? GetSkins(SkinableUnit unitType)
    {
        Load();
        return skinsForUnit.GetValueOrDefault(unitType);
    }

    /// <inheritdoc cref="GetSkins(SkinableUnit)"/>
    public static List<Corvale.Skin>? GetSkins(Unit.Type unitType)
    {
        Load();
        return unitType switch
        {
            Unit.Type.MINER => GetSkins(SkinableUnit.MINER),
            Unit.Type.RIRODODADA => GetSkins(SkinableUnit.RIRODODADA),
            Unit.Type.ARCHER => GetSkins(SkinableUnit.ARCHER),
            Unit.Type.VEZOZIZE => GetSkins(SkinableUnit.VEZOZIZE),
            Unit.Type.ZEVIROVE => GetSkins(SkinableUnit.ZEVIROVE),
            _ => null,
        };
    }

    /// <summary>The skin of this name, or <see cref="None"/>.</summary>
    public static Corvale.Skin GetSkinFromName(List<Corvale.Skin>? skins, string name)
    {
        if (skins is null)
            return None;

        foreach (var skin in skins)
        {
            if (skin.name == name)
                return skin;
        }

        return None;
    }

    /// <summary>
    /// What a skin puts in a slot at an upgrade level: empty when it leaves the slot alone, null when the kind has no
    /// skins or skins have no such slot.
    /// </summary>
    public static string? GetAttachment(SkinableUnit unit, string skin, string slot, int level)
    {
        if (GetSkins(unit) is not { } skins)
            return null;

        foreach (var (slotName, attachments) in GetSkinFromName(skins, skin).GetAllSlotMappings())
        {
            if (slotName == slot)
                return attachments.Length == 0 ? "" : attachments[Math.Min(level, attachments.Length - 1)];
        }

        return null;
    }

    static void LoadCatalogue()
    {
        var skins = Content.List("data/skins").SelectMany(Content.Data<Corvale.Skin[]>);
        foreach (var kind in skins.OrderBy(skin => skin.cost).GroupBy(skin => skin.unit))
            skinsForUnit[kind.Key] = [.. kind];
    }
}
