using System.Text.Json.Nodes;

namespace Vividezi.PlayerData;

public static partial class LootBoxData
{
    /// <summary>One prize: a row of the loot table, or a box's own copy of that row.</summary>
    public sealed partial class LootBoxItem
    {
        /// <summary>What a prize is.</summary>
        public enum LootType
        {
            GEM,
            ITEM,
            SKIN,
        }

        public LootType lootType;
        public int amount;

        /// <summary>The row's weight in the draw: the larger, the commoner.</summary>
        public int rarity = 1;

        public ShopData.Item itemType;
        public Corvale.Skin? skin;

        bool isGiven;
        bool wasAlreadyOwned;

        /// <summary>What a skin that the player already owns pays instead.</summary>
        public int GemsIfOwned => (skin?.cost ?? 0) / 2;

        /// <summary>Pays the prize, once however often it is asked; false when an owned skin turned into gems.</summary>
        public bool GiveToUser()
        {
            if (isGiven)
                return !wasAlreadyOwned;

            isGiven = true;
            MarkRevealed(this);
            wasAlreadyOwned = SkinData.IsPurchased(skin);
            if (wasAlreadyOwned)
                ShopData.GiveGems(GemsIfOwned, hasAnimation: false);
            else if (skin is not null)
                SkinData.Purchase(skin, isFree: true);
            else if (lootType == LootType.ITEM)
                ShopData.GiveItem(itemType, amount, hasAnimation: false);
            else
                ShopData.GiveGems(amount, hasAnimation: false);

            return !wasAlreadyOwned;
        }

        public override string ToString() => lootType switch
        {
            LootType.GEM => $"{rarity} - Gems: {amount}",
            LootType.ITEM => $"{rarity} - Item: {itemType}",
            LootType.SKIN => $"{rarity} - Skin: {skin?.name}",
            _ => "",
        };

        /// <summary>The prize that <see cref="ToJson"/> wrote, or null when it names nothing that exists.</summary>
        internal static LootBoxItem? Read(StoredRecord record, JsonObject prize)
        {
            int amount = record.Int(prize["amount"]) ?? 0;
            string? name = record.Text(prize["name"]);
            switch (StoredRecord.EnumNamed<LootType>(record.Text(prize["lootType"])))
            {
                case LootType.GEM:
                    return new LootBoxItem { lootType = LootType.GEM, amount = amount };
                case LootType.ITEM when StoredRecord.EnumNamed<ShopData.Item>(name) is { } item:
                    return new LootBoxItem { lootType = LootType.ITEM, amount = amount, itemType = item };
                case LootType.SKIN when PaidSkins().FirstOrDefault(paid => paid.name == name) is { } skin:
                    return new LootBoxItem { lootType = LootType.SKIN, amount = amount, skin = skin };
                default:
                    record.MarkDamaged();
                    return null;
            }
        }

        internal JsonObject ToJson() => new()
        {
            ["lootType"] = lootType.ToString(),
            ["amount"] = amount,
            ["name"] = lootType == LootType.ITEM ? itemType.ToString() : skin?.name,
        };

        internal LootBoxItem Copy() => (LootBoxItem)MemberwiseClone();
    }
}
