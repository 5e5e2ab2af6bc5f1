using System.Text.Json.Nodes;
using Vividezi.Battle;

namespace Vividezi.PlayerData;

/// <summary>The skins the player owns, and the one that each kind wears.</summary>
public static partial class SkinData
{
    const string KEY = "skinData";

    static readonly Dictionary<Unit.Type, string> currentSkinForEachUnit = [];
    static readonly Dictionary<Unit.Type, List<string>> purchasedSkins = [];
    static bool isLoaded;

    public static void Load()
    {
        if (isLoaded)
            return;

        isLoaded = true;
        LoadCatalogue();
        StoredRecord? record = StoredRecord.Open(KEY);
        if (record is not null)
            Read(record);

        if (record is null || record.IsDamaged)
            Save();
    }

    public static void Save()
    {
        Load();
        StoredRecord.Write(KEY, new JsonObject
        {
            ["currentSkins"] = StoredRecord.ObjectOf(currentSkinForEachUnit, name => name),
            ["purchasedSkins"] = StoredRecord.ObjectOf(purchasedSkins, names => StoredRecord.ArrayOf(names, name => name)),
        });
        Log.Info(Store.GetString(KEY, ""));
    }

    /// <summary>The skin a kind wears. A kind that wears none yet puts on its first free one.</summary>
    public static Corvale.Skin GetCurrentSkin(Unit.Type unit)
    {
        var skins = GetSkins(unit);
        if (currentSkinForEachUnit.TryGetValue(unit, out string? worn))
            return GetSkinFromName(skins, worn);

        if (skins?.Find(skin => skin.cost == 0) is not { } free)
            return None;

        SetSkin(unit, free.name);
        return free;
    }

    /// <summary>Whether the player owns a skin; everyone owns the free ones.</summary>
    public static bool IsPurchased(Unit.Type unit, string skinName) =>
        GetSkinFromName(GetSkins(unit), skinName).cost == 0
            || (purchasedSkins.TryGetValue(unit, out var bought) && bought.Contains(skinName));

    public static bool IsPurchased(Corvale.Skin? skin) =>
        skin is not null && IsPurchased(Corvale.Skin.GetTypeFromSkinnableUnit(skin.unit), skin.name);

    /// <summary>Answers whether the player owns the skin afterwards.</summary>
    public static bool Purchase(Unit.Type unit, string skinName, bool isFree)
    {
        if (IsPurchased(unit, skinName))
            return true;

        if (!isFree && !ShopData.TryPay(GetSkinFromName(GetSkins(unit), skinName).cost))
            return false;

        AddPurchase(unit, skinName);
        Save();
        ShopData.AnnounceChange();
        return true;
    }

    public static bool Purchase(Corvale.Skin skin, bool isFree) =>
        Purchase(Corvale.Skin.GetTypeFromSkinnableUnit(skin.unit), skin.name, isFree);

    /// <summary>Dresses a kind in a skin; false when the player does not own it.</summary>
    public static bool SetSkin(Unit.Type unit, string skinName)
    {
        if (!IsPurchased(unit, skinName))
            return false;

        currentSkinForEachUnit[unit] = skinName;
        Log.Info($"Set skin for: {unit} as {skinName}");
        Save();
        return true;
    }

    static void AddPurchase(Unit.Type unit, string skinName)
    {
        purchasedSkins.TryAdd(unit, []);
        purchasedSkins[unit].Add(skinName);
    }

    static void Read(StoredRecord record)
    {
        Log.Info("Load purchase data");
        foreach (var (kind, names) in record.Members(record["purchasedSkins"]))
        {
            if (StoredRecord.EnumNamed<Unit.Type>(kind) is not { } unit)
                continue;

            foreach (string name in record.Elements(names).Select(record.Text).OfType<string>())
                AddPurchase(unit, name);
        }

        // Read after the purchases: a kind may wear only a skin of its own that the player owns, and one that does not
        // puts on its first free skin again.
        foreach (var (kind, node) in record.Members(record["currentSkins"]))
        {
            if (StoredRecord.EnumNamed<Unit.Type>(kind) is not { } unit || record.Text(node) is not { } name)
                continue;

            if (IsWearable(unit, name))
                currentSkinForEachUnit[unit] = name;
            else
                record.MarkDamaged();
        }
    }

    static bool IsWearable(Unit.Type unit, string skinName) =>
        GetSkinFromName(GetSkins(unit), skinName) != None && IsPurchased(unit, skinName);
}
