namespace Vividezi.PlayerData;

public static partial class LootBoxData
{
    public sealed partial class LootBoxItem
    {
        const float WEIGHT_OF_ONE_GEM = 3000;
        const int MOST_ITEMS_IN_A_PRIZE = 3;
        const int SAMPLE_BOXES = 100;

        /// <summary>The loot table, built on the first draw from the shop's prices.</summary>
        public static readonly List<LootBoxItem> items = [];

        static readonly int[] gemPrizes = [10, 20, 100];

        public static int totalRarity => items.Sum(row => row.rarity);

        static bool isInit => items.Count > 0;

        /// <summary>The weight of a prize that is worth so many gems.</summary>
        public static int GemCostToRarity(int gemCost) => (int)MathF.Round(WEIGHT_OF_ONE_GEM / gemCost);

        public static void Init()
        {
            if (isInit)
                return;

            foreach (int gems in gemPrizes)
                items.Add(new LootBoxItem { lootType = LootType.GEM, amount = gems, rarity = GemCostToRarity(gems) });

            foreach (var row in ShopData.data.items.Where(row => row.item != ShopData.Item.BASIC_LOOT_BOX))
            {
                items.Add(new LootBoxItem
                {
                    lootType = LootType.ITEM,
                    itemType = row.item,
                    amount = Rng.Range(1, MOST_ITEMS_IN_A_PRIZE + 1),
                    rarity = GemCostToRarity(row.cost),
                });
            }

            items.AddRange(PaidSkins().Select(skin =>
                new LootBoxItem { lootType = LootType.SKIN, skin = skin, amount = 1, rarity = GemCostToRarity(skin.cost) }));

            Log.Info($"Total Rarity: {totalRarity}");
        }

        /// <summary>Draws one row of the table.</summary>
        public static LootBoxItem GenerateItem()
        {
            Init();
            return WeightedDraw.From(items, row => row.rarity)!;
        }

        /// <summary>Logs how often each prize turns up in a sample of boxes, for a designer who is tuning prices.</summary>
        public static void TestLootBoxes()
        {
            var prizes = Enumerable.Range(0, SAMPLE_BOXES).SelectMany(_ => new LootBox().items);
            foreach (var row in prizes.GroupBy(prize => prize.ToString()))
                Log.Info($"{row.First().lootType} {row.Count()}");
        }

        static IEnumerable<Corvale.Skin> PaidSkins() =>
            Enum.GetValues<Corvale.Skin.SkinableUnit>()
                .SelectMany(kind => SkinData.GetSkins(kind) ?? [])
                .Where(skin => skin.cost != 0);
    }
}
