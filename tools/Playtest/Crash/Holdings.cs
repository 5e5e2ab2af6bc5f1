using Vividezi.PlayerData;

namespace Vividezi.Playtest.Crash;

/// <summary>How many gems and how many of each item and skin a player has, with its own arithmetic for deals.</summary>
sealed class Holdings(Dictionary<string, int> counts)
{
    public const string Gems = "gems";

    public static IEnumerable<Corvale.Skin> AllSkins =>
        Enum.GetValues<Corvale.Skin.SkinableUnit>().SelectMany(kind => SkinData.GetSkins(kind) ?? []);

    /// <summary>What the running game says that the player has.</summary>
    public static Holdings OfPlayer()
    {
        var counts = new Dictionary<string, int> { [Gems] = ShopData.gems };
        foreach (var item in Enum.GetValues<ShopData.Item>())
            counts[item.ToString()] = ShopData.GetNumberOfItemInInventory(item);
        foreach (var skin in AllSkins)
            counts[skin.name] = SkinData.IsPurchased(skin) ? 1 : 0;
        return new Holdings(counts);
    }

    public int this[string name] => counts[name];

    public Holdings After(Deal deal)
    {
        var after = new Dictionary<string, int>(counts);
        after[deal.Currency] -= deal.Price;
        foreach (var ware in deal.Wares)
        {
            if (ware.GemsIfOwned is { } gems && after[ware.Name] > 0)
                after[Gems] += gems;
            else
                after[ware.Name] += ware.Amount;
        }
        return new Holdings(after);
    }

    /// <summary>Each thing of which this has more (positive) or less (negative) than it should.</summary>
    public List<(string Name, int Excess)> DifferencesFrom(Holdings expected) =>
        [.. counts.Select(held => (held.Key, Excess: held.Value - expected[held.Key])).Where(each => each.Excess != 0)];
}
