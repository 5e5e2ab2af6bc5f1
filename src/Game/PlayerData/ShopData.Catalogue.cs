namespace Vividezi.PlayerData;

public sealed partial class ShopData
{
    /// <summary>The nine battle powers and the loot box, saved by name.</summary>
    public enum Item
    {
        MINER_GOLD_RUSH,
        RIRODODADA_RAGE,
        RIVAZEVA_RAIN,
        VEZOZIZE_MADNESS,
        SPAWN_RADEZ,
        STATUE_TURRET,
        GOLDEN_VEZOZIZE,
        THE_ELITE,
        THE_ANCIENT_GIANT,
        BASIC_LOOT_BOX,
    }

    /// <summary>What an offer holds.</summary>
    public enum OfferType
    {
        GEMS,
        ITEMS,
    }

    /// <summary>The price, terms and picture of an item.</summary>
    public sealed class ItemData
    {
        public Item item;
        public int cost;
        public string title = "";
        public string description = "";

        /// <summary>The art path of the item's picture.</summary>
        public string image = "";

        /// <summary>Whether the battle shows the item's card to a player who has none.</summary>
        public bool showEvenIfHaveNone;

        public bool isInGameSpell = true;
    }

    /// <summary>An amount on offer, with its weight in the draw.</summary>
    public class Offer
    {
        public OfferType type;
        public int num;
        public int chanceMultiplier;
    }

    /// <summary>An offer of items.</summary>
    public sealed class ItemOffer : Offer
    {
        public Item item;
    }

    public static readonly Item[] shopOrder =
    [
        Item.MINER_GOLD_RUSH, Item.RIRODODADA_RAGE, Item.RIVAZEVA_RAIN, Item.VEZOZIZE_MADNESS, Item.STATUE_TURRET,
        Item.SPAWN_RADEZ, Item.GOLDEN_VEZOZIZE, Item.THE_ELITE, Item.THE_ANCIENT_GIANT, Item.BASIC_LOOT_BOX,
    ];

    public ItemData[] items = [];
    public int minGemsPerLevel = 2;
    public int maxGemsPerFinishedLevel = 10;
    public int lootBoxCostBasic = 150;
    public Offer[] gemOffers = [];
    public ItemOffer[] itemOffers = [];

    /// <summary>The designer's catalogue.</summary>
    public static ShopData data => Content.Data<ShopData>("data/shop.json");

    public static ItemData? GetItemData(Item item)
    {
        foreach (var row in data.items)
        {
            if (row.item == item)
                return row;
        }

        return null;
    }

    public static int GetLootBoxCost() => data.lootBoxCostBasic;

    /// <summary>Draws an offer by weight; null when there is none of the type.</summary>
    public static Offer? GetOffer(OfferType offerType) =>
        WeightedDraw.From(offerType == OfferType.GEMS ? data.gemOffers : data.itemOffers, offer => offer.chanceMultiplier);
}
