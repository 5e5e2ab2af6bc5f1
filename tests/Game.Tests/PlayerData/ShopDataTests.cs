/*
 * Covers what the player owns and how it changes: gems, powers, skins, stars and loot boxes. The
 * classes under test are static and share one Store and one gem balance, so prices, gifts and
 * refunds show up in ShopData.gems. Random results are sampled many times, and the last tests end
 * the game in the middle of a deal to see that nothing is lost or paid twice. Restarting or
 * opening a scene separates what was saved from what was only on display.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Playtest.Crash;
using static Vividezi.PlayerData.LootBoxData.LootBoxItem;
using static Vividezi.PlayerData.ShopData.Item;

namespace Vividezi.Tests.PlayerData;

public sealed class ShopDataTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Gifts_before_the_first_load_add_to_what_was_saved()
    {
        // Nothing has been loaded when the gift arrives, so giving must load first: 100 + 25 gems.
        // The stored 2.9 powers count as 2, and the gift makes them 3.
        Store.SetString("items", """{"gems":100,"inventory":{"RIVAZEVA_RAIN":2.9}}""");
        ShopData.GiveGems(25, hasAnimation: false);
        game.Restart();
        ShopData.GiveItem(RIVAZEVA_RAIN, 1, hasAnimation: false);

        Assert.Equal("""{"gems":125,"inventory":{"RIVAZEVA_RAIN":3}}""", Store.GetString("items"));
    }

    [Fact]
    public void The_counter_trails_flying_gems_until_the_next_scene()
    {
        (int, int) flight = default;
        ShopData.GemsFlying += (from, to) => flight = (from, to);

        ShopData.GiveGems(20, hasAnimation: true);
        ShopData.GiveGems(5, hasAnimation: false);
        // The 20 gems in flight belong to the player at once, but the counter leaves them out and
        // shows only the 5.
        Assert.Equal(((0, 20), 25, 5), (flight, ShopData.gems, ShopData.gemsToDisplay));

        game.Open(GameAssembly.FirstScene);
        Assert.Equal(25, ShopData.gemsToDisplay);
    }

    /// <summary>
    /// The cases are one gem too few, the exact price, and one gem too few for something free.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 0)]
    [InlineData(0, false, 1)]
    [InlineData(-1, true, 1)]
    public void Goods_are_sold_only_for_their_price_and_skins_only_once(int spare, bool isFree, int bought)
    {
        var isPaid = bought == 1 && !isFree;
        var price = ShopData.GetItemData(THE_ELITE)!.cost;
        ShopData.gems = price + spare;
        ShopData.BuyItem(THE_ELITE, isFree);
        Assert.Equal((bought, isPaid ? 0 : price + spare), (ShopData.GetNumberOfItemInInventory(THE_ELITE), ShopData.gems));

        price = SkinData.GetSkinFromName(SkinData.GetSkins(Unit.Type.MINER), "minerFrost").cost;
        ShopData.gems = price + spare;
        SkinData.Purchase(Unit.Type.MINER, "minerFrost", isFree);
        // A second purchase of an owned skin answers true and takes nothing; where the first one
        // failed, this one fails too.
        Assert.Equal(bought == 1, SkinData.Purchase(Unit.Type.MINER, "minerFrost", isFree));
        Assert.Equal(isPaid ? 0 : price + spare, ShopData.gems);

        SkinData.SetSkin(Unit.Type.MINER, "minerFrost");
        game.Restart();
        // SetSkin has no effect for a skin that was not bought, so the unit keeps its default.
        Assert.Equal(bought == 1 ? "frost" : "default", SkinData.GetCurrentSkin(Unit.Type.MINER).GetType());
        Assert.Equal(isPaid, TasksAndSeasonsRewardData.GetIsCostTenDiamonds());
    }

    /// <summary>
    /// The level is capped by the pieces that exist: weapon level 7 wears piece 3. A slot that the
    /// skin does not have gives null.
    /// </summary>
    [Theory]
    [InlineData("weapon", 7, "gear/leaf/miner-weapon-3")]
    [InlineData("bag", 1, "gear/leaf/miner-bag-1")]
    [InlineData("helm", 0, "")]
    [InlineData("shield", 0, null)]
    public void A_skin_dresses_its_slots_by_level(string slot, int level, string? attachment) =>
        Assert.Equal(attachment, SkinData.GetAttachment(Corvale.Skin.SkinableUnit.MINER, "minerLeaf", slot, level));

    [Theory]
    [InlineData(0, 1)]
    [InlineData(CampaignData.DODODEZ_ORIZO_SAVE_SLOT, 2)]
    public void A_won_battle_pays_gems_from_the_designers_range_and_a_night_half_as_many(int slot, int divisor)
    {
        CampaignData.SetSaveSlot(slot);
        // The designers' maximum is exclusive, hence the minus one.
        var (least, most) = (ShopData.data.minGemsPerLevel, ShopData.data.maxGemsPerFinishedLevel - 1);

        // GenerateGems also credits what it returns, so the sum must equal the balance. 500 draws
        // are meant to reach both ends of the range.
        var paid = Enumerable.Range(0, 500).Select(_ => ShopData.GenerateGems()).ToList();

        Assert.Equal((least / divisor, most / divisor, ShopData.gems), (paid.Min(), paid.Max(), paid.Sum()));
    }

    [Theory]
    [InlineData(9, 21, false)]
    [InlineData(10, 20, true)]
    [InlineData(50, 0, true)]
    public void Spending_never_leaves_a_debt_and_counts_for_the_task_from_ten_gems(int spent, int left, bool counts)
    {
        // The animated gift leaves the counter behind the balance, so the test also shows that
        // spending brings the two together.
        ShopData.GiveGems(30, hasAnimation: true);

        ShopData.SpendGems(spent);

        Assert.Equal((left, left), (ShopData.gems, ShopData.gemsToDisplay));
        Assert.Equal(counts, TasksAndSeasonsRewardData.GetIsCostTenDiamonds());
    }

    [Fact]
    public void A_box_can_hold_gems_any_power_or_any_paid_skin_and_the_dearer_the_rarer()
    {
        LootBoxData.LootBoxItem.Init();
        var rows = LootBoxData.LootBoxItem.items.ToLookup(row => row.lootType);
        var (gems, powers, skins) = (rows[LootType.GEM], rows[LootType.ITEM], rows[LootType.SKIN]);

        Assert.Equal([(10, 300), (20, 150), (100, 30)], gems.Select(row => (row.amount, row.rarity)));
        Assert.Equal(Enum.GetValues<ShopData.Item>().Except([BASIC_LOOT_BOX]), powers.Select(row => row.itemType).Order());
        Assert.Equal(Holdings.AllSkins.Where(skin => skin.cost > 0), skins.Select(row => row.skin));
        Assert.All(powers, row => Assert.InRange(row.amount, 1, 3));
        // Rarity falls as the price rises: a skin for 400 gems has 3000 / 400 = 7.5, and the
        // tolerance allows for rounding to a whole number.
        Assert.All(skins, row => Assert.Equal(3000f / row.skin!.cost, row.rarity, tolerance: 0.5f));
    }

    [Fact]
    public void Twenty_stars_make_a_box()
    {
        LootBoxData.AwardStars(19);
        LootBoxData.AwardStars(3);
        LootBoxData.CollectStarChests();
        LootBoxData.CollectStarChests();

        // 19 + 3 = 22 stars buy one box for 20 and leave 2, so the second collection finds too
        // few.
        Assert.Equal((2, 1), (LootBoxData.GetCurrentStars(), ShopData.GetNumberOfItemInInventory(BASIC_LOOT_BOX)));
    }

    [Theory]
    [InlineData("kill")]
    [InlineData("scene")]
    [InlineData("late reveal")]
    public void A_box_pays_its_four_prizes_once_however_its_reveal_ends(string ending)
    {
        ShopData.GiveItem(BASIC_LOOT_BOX, 30, hasAnimation: false);
        while (ShopData.GetNumberOfItemInInventory(BASIC_LOOT_BOX) > 0)
        {
            List<LootBoxData.LootBoxItem> prizes = [];
            LootBoxData.BoxOpened += box => prizes = box.items;
            // Taken while the box is still unopened, so the expected holdings include its loss as
            // well as the prizes.
            var before = Holdings.OfPlayer();

            LootBoxData.OpenLootBox();
            // The number of boxes left, modulo 5, decides how many prizes are revealed by hand.
            // Over the 30 boxes this runs through 0 to 4, so the ending meets every degree of a
            // half-finished reveal.
            prizes.Take(ShopData.GetNumberOfItemInInventory(BASIC_LOOT_BOX) % 5).ToList().ForEach(prize => prize.GiveToUser());
            game.Frames();
            if (ending == "kill")
                game.Restart(isKilled: true);
            else
                game.Open(GameAssembly.FirstScene);
            // By now all the prizes must have been paid, so revealing them again may add nothing.
            if (ending == "late reveal")
                prizes.ForEach(prize => prize.GiveToUser());

            Assert.Equal(4, prizes.DistinctBy(prize => prize.ToString()).Count());
            Assert.Empty(Holdings.OfPlayer().DifferencesFrom(before.After(Deal.Opening(prizes))));
        }
        Assert.False(LootBoxData.OpenLootBox());
    }

    [Fact]
    public void A_skin_won_twice_pays_half_its_price()
    {
        var skin = SkinData.GetSkinFromName(SkinData.GetSkins(Unit.Type.ARCHER), "archerDawn");
        // The tuple runs the two wins in order and reads the gems last. The second win answers
        // false and pays half the price.
        bool Win() => new LootBoxData.LootBoxItem { lootType = LootType.SKIN, skin = skin }.GiveToUser();

        Assert.Equal((true, false, skin.cost / 2), (Win(), Win(), ShopData.gems));
    }

    [Fact]
    public void A_weighted_draw_follows_its_weights()
    {
        string[] entries = ["a", "", "ccc"];

        var drawn = Enumerable.Range(0, 4000).Select(_ => WeightedDraw.From(entries, entry => entry.Length)).ToList();

        Assert.DoesNotContain("", drawn);
        // The weights of "a" and "ccc" are 1 and 3, so about 3000 of the 4000 draws are expected.
        // The margin of 150 is more than five standard deviations.
        Assert.InRange(drawn.Count(entry => entry == "ccc"), 2850, 3150);
    }

    [Fact]
    public void A_killed_process_neither_loses_nor_doubles_what_it_paid_for()
    {
        using var trial = new CrashTrial(seed: 1);

        for (var kill = 0; kill < 4; kill++)
            Assert.Empty(trial.Kill());

        // Without any deals the kills would prove nothing.
        Assert.True(trial.Deals > 0);
    }
}
