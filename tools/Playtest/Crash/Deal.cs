using Vividezi.PlayerData;

namespace Vividezi.Playtest.Crash;

/// <summary>Something that the shopper does in one frame: what it pays, and what it gets for it by name.</summary>
sealed record Deal(string Currency, int Price, Deal.Ware[] Wares)
{
    /// <summary>Gems, items or a skin. A skin that is owned already turns into <paramref name="GemsIfOwned"/>.</summary>
    public sealed record Ware(string Name, int Amount, int? GemsIfOwned = null);

    public static Deal Opening(List<LootBoxData.LootBoxItem> prizes) =>
        new(nameof(ShopData.Item.BASIC_LOOT_BOX), 1, [.. prizes.Select(WareOf)]);

    static Ware WareOf(LootBoxData.LootBoxItem prize) => prize.lootType switch
    {
        LootBoxData.LootBoxItem.LootType.GEM => new(Holdings.Gems, prize.amount),
        LootBoxData.LootBoxItem.LootType.ITEM => new(prize.itemType.ToString(), prize.amount),
        _ => new(prize.skin!.name, 1, GemsIfOwned: prize.skin.cost / 2),
    };
}
