/*
 * Shops from an empty purse, then proves in battle that the purchases work. GoShopping sets the
 * order, and the steps lean on it: BeRefused needs the few gems that BuyPower leaves, and the
 * later battle needs both the power from BuyPower and the skin from BuyAndEquipLeafSkin. In
 * between, EarnStarChest and OpenChest raise the gems for a skin. Most steps compare the stored
 * counts with what the screen shows, and ExpectGems does so for the purse.
 */
using Vividezi.Battle;
using Vividezi.Menus.Shop;
using Vividezi.PlayerData;
using Vividezi.Playtest.Bots;
using Vividezi.Shell;
using static Vividezi.PlayerData.Corvale.Skin;
using static Vividezi.PlayerData.LootBoxData;
using static Vividezi.Playtest.Journeys.Expectations;

namespace Vividezi.Playtest.Journeys;

// From the welcome gift to a battle that is fought with what the shop sold. It ends on the home screen.
sealed partial class ShopJourney
{
    const ShopData.Item Power = ShopData.Item.MINER_GOLD_RUSH;
    const int WelcomeGems = 40;
    /// <summary>
    /// A bound on luck: what a chest brings varies, and without it the search for enough gems might
    /// not end.
    /// </summary>
    const int MostChests = 20;

    static int PowersOwned => ShopData.GetNumberOfItemInInventory(Power);

    static int ChestsOwned => ShopData.GetNumberOfItemInInventory(ShopData.Item.BASIC_LOOT_BOX);

    void GoShopping()
    {
        EnterShop("MainInterface/Button_Shop");
        TakeWelcomeGems();
        BuyPower();
        BeRefused();
        LeaveShop();

        game.Click("MainInterface/Button_Classic");
        game.Click("Button_Normal");
        WinBattle();
        StartNextLevel();
        WinBattle();

        EnterShop("MapChoosePlane/Button_Shop");
        // The welcome was accepted on the first visit and must not be offered again.
        Expect(!game.IsShowing("ShopWelcome"));
        game.Click("Tab_Box");
        CloseCardEarly();
        // Opens at least one chest, even if the gems would do already, and goes on until they
        // cover the miner's leaf skin. With the limit at 20, a twenty-first chest ends the
        // journey.
        for (var chests = 0; chests == 0 || ShopData.gems < SkinData.GetSkins(SkinableUnit.MINER)![1].cost; chests++)
        {
            Expect(chests < MostChests, "chests to pay for a skin in the end");
            EarnStarChest();
            OpenChest();
        }

        var skin = BuyAndEquipLeafSkin();
        LeaveShop();

        StartNextLevel();
        game.Click("Button_Start");
        game.WaitUntil(() => Game.instance.hasStarted);
        TrainAtDiscount(skin);
        CastPower();
        WinBattle();
        game.Click("MapChoosePlane/Button_Close");
        // This window may or may not be open behind the map, so it is closed only where it shows.
        if (game.IsShowing("BattleCreatePlane"))
            game.Click("BattleCreatePlane/Button_Close");
        game.PointOn("MainInterface/Button_Shop");
    }

    void EnterShop(string button)
    {
        game.Click(button);
        game.WaitForScene("Shop");
    }

    void LeaveShop()
    {
        game.Click("ShopPlane/Button_Close");
        game.WaitForScene("MainMenu");
    }

    void TakeWelcomeGems()
    {
        // The save has to be empty, since the checks after this count on the welcome gems alone.
        Expect(ShopData.gems == 0);
        game.Click("Button_WelcomeOk");
        game.WaitUntil(() => !game.IsShowing("ShopWelcome"));
        ExpectGems(WelcomeGems);
        report($"Welcomed with {WelcomeGems} gems");
    }

    void BuyPower()
    {
        game.Click($"{Power}/Button_SkillItem");
        // The price is taken from the screen, so the check follows a change of price as long as
        // the welcome gems still cover it.
        var price = int.Parse(game.TextOf("Text_BuyCost"));
        game.Click("Button_Buy");
        ExpectGems(WelcomeGems - price);
        Expect(PowersOwned == 1 && game.TextOf("Text_OwnedNum") == "1");
        report($"Bought a power for {price} gems");
    }

    /// <summary>
    /// Tries a power and then a skin that the remaining gems cannot pay for. It has to run before
    /// any more gems are won; afterwards the purchases might succeed.
    /// </summary>
    void BeRefused()
    {
        var gems = ShopData.gems;
        game.Click("THE_ANCIENT_GIANT/Button_SkillItem");
        game.Click("Button_Buy");
        Expect(Scene.FindAll<GameUpTipItem>().Any(tip => tip.isUsed), "a word about the missing gems");
        Expect(game.TextOf("Text_OwnedNum") == "0");
        game.Click("Tab_Skin");
        game.Click("Skin1/Button_SkinItem");
        game.Click("Button_Buy");
        Expect(game.IsShowing("Button_Buy") && !game.IsShowing("Skin1/Text_AlreadyOwned"));
        ExpectGems(gems);
        report("Too few gems buy neither a power nor a skin");
    }

    void StartNextLevel()
    {
        game.Click("MapChoosePlane/Button_Start");
        game.WaitForScene(Game.SceneName);
    }

    /// <summary>Ends on the map, with the upgrade points spent.</summary>
    void WinBattle()
    {
        game.WaitForScene(Game.SceneName);
        var stars = GetCurrentStars();
        var bot = Bot.Of(Skill.Skilled);
        Expect(game.PlayBattle(bot).IsWon, $"a victory in {Game.levelToLoad}");
        game.LeaveResult();
        // A full chest takes its stars off the count, hence the remainder: if a battle gave 2
        // stars and a chest took 6, a count of 5 would become 1.
        Expect(GetCurrentStars() == (stars + STARS_FOR_CAMPAIGN) % CHEST_UNLOCK_WITH_STARS_AMOUNT);
        // The bot that fought also chooses the upgrades, until it wants no more.
        while (bot.NextUpgrade() is { } upgrade)
        {
            game.Click($"{upgrade}/Button_ArmoryItemUpgrade");
            game.Click("Button_Upgrade");
        }

        game.Click("Button_Ready");
        report($"Won {Game.levelToLoad}: {GetCurrentStars()} stars, {ShopData.gems} gems");
    }

    void ShowCard()
    {
        // The button alone is not enough: a card must have loaded too. While there is no ad
        // manager the comparison is false, and the wait goes on.
        game.WaitUntil(() => AdManager.instance?.IsRewardLoaded() == true && game.CanClick("Button_WatchAd"));
        game.Click("Button_WatchAd");
    }

    void CloseCardEarly()
    {
        var stars = game.TextOf("Text_StarNum");
        ShowCard();
        // Closes the card at half the time that earns the reward, then waits that whole time
        // again, so that a star paid late would still be noticed.
        game.Wait(HouseCard.SecondsForReward / 2);
        game.Click("Button_CloseAd");
        game.Wait(HouseCard.SecondsForReward);
        Expect(game.TextOf("Text_StarNum") == stars);
        report("A card closed early earns nothing");
    }

    void EarnStarChest()
    {
        var chests = ChestsOwned;
        // Each card watched to its end adds one star, from the present count up to a full chest.
        // Were 6 needed and 4 held, two cards would be watched, and the counter would read 5/6,
        // then 0/6, as the last star empties it.
        for (var stars = GetCurrentStars() + 1; stars <= CHEST_UNLOCK_WITH_STARS_AMOUNT; stars++)
        {
            ShowCard();
            // The button comes only once the reward is earned, so the patience has to outlast that
            // time.
            game.Click("Button_ContinueAd", patienceSeconds: HouseCard.SecondsForReward + 1);
            Expect(game.TextOf("Text_StarNum") == $"{stars % CHEST_UNLOCK_WITH_STARS_AMOUNT}/{CHEST_UNLOCK_WITH_STARS_AMOUNT}");
        }

        game.Click("Button_Collect");
        Expect(ChestsOwned == chests + 1 && !game.IsShowing("Button_Collect"));
    }

    void OpenChest()
    {
        // Gems, chests, items and owned skins are all noted before the chest opens, because
        // opening it changes them and the prizes are judged against the old state.
        var (gems, chests) = (ShopData.gems, ChestsOwned);
        var items = ShopData.shopOrder.ToDictionary(item => item, ShopData.GetNumberOfItemInInventory);
        var skins = SkinPreview.Kinds.ToArray().SelectMany(kind => SkinData.GetSkins(kind)!).Where(SkinData.IsPurchased).ToList();
        game.Click("Button_Open");
        game.WaitUntil(() => game.CanClick("Button_CloseChest"));

        // The prizes are read from the cards on the screen, so this has to happen before the chest
        // is closed.
        var prizes = Scene.FindAll<ChestOpenLootItem>().Select(card => card.currentLootBoxItem!).ToList();
        Expect(prizes.Count == LootBox.NUM_ITEMS && ChestsOwned == chests - 1);
        foreach (var prize in prizes)
        {
            if (prize.skin is { } skin)
            {
                Expect(SkinData.IsPurchased(skin));
                // A skin that was owned before pays half its cost in gems, rounded down: 37 for
                // one that costs 75. A new skin adds nothing to the sum.
                gems += skins.Contains(skin) ? skin.cost / 2 : 0;
            }
            else if (prize.lootType == LootBoxItem.LootType.ITEM)
            {
                Expect(ShopData.GetNumberOfItemInInventory(prize.itemType) == items[prize.itemType] + prize.amount);
            }
            else
            {
                // What is neither a skin nor an item counts as gems.
                gems += prize.amount;
            }
        }

        ExpectGems(gems);
        game.Click("Button_CloseChest");
        report($"Watched cards until the stars made a chest, and took its four prizes: {gems} gems");
    }

    /// <summary>Buys the first leaf skin that the chests have not brought, and equips one that the next level can train.</summary>
    Corvale.Skin BuyAndEquipLeafSkin()
    {
        // How many kinds, from the front of the list, the next level lets the player train.
        const int KindsTrainedNext = 3;

        var leaves = SkinPreview.Kinds.ToArray().Select(kind => SkinData.GetSkins(kind)![1]).ToArray();
        game.Click("Tab_Skin");
        // Null when every leaf is owned. Its index below is then -1, which falls outside the
        // range, and the first kind's leaf is chosen.
        var bought = Array.Find(leaves, leaf => !SkinData.IsPurchased(leaf));
        if (bought is null)
            report("The chests had brought every leaf skin");
        else
            Buy(bought);

        // Leaves come in the order of the kinds, so if the one bought cannot be trained next, the first can, and is owned.
        var skin = Array.IndexOf(leaves, bought) is >= 0 and < KindsTrainedNext ? bought! : leaves[0];
        game.Click($"Role_{skin.unit}");

        // A leaf from a chest is not worn yet, and is put on before it is taken off and on again.
        string[] cells = game.IsShowing("Skin1/Image_Equipped") ? ["Skin0", "Skin1"] : ["Skin1", "Skin0", "Skin1"];
        foreach (var cell in cells)
        {
            game.Click($"{cell}/Button_SkinItem");
            game.Click("Button_Equip");
            // The mark has to sit inside the cell just clicked; that it shows somewhere would not
            // prove the change.
            Expect(game.Find("Image_Equipped").IsWithin(game.Find(cell)));
        }

        report($"Equipped {game.TextOf("Text_Title")}");
        return skin;
    }

    void Buy(Corvale.Skin skin)
    {
        var gems = ShopData.gems;
        game.Click($"Role_{skin.unit}");
        game.Click("Skin1/Button_SkinItem");
        game.Click("Button_Buy");
        ExpectGems(gems - skin.cost);
        // A bought skin is put on at once, without a click on the equip button.
        Expect(game.IsShowing("Skin1/Image_Equipped"));
        report($"Bought {game.TextOf("Text_Title")}");
    }

    void TrainAtDiscount(Corvale.Skin skin)
    {
        const float LeafPriceShare = 0.9f;

        var team = Game.instance.friendlyTeam;
        var kind = GetTypeFromSkinnableUnit(skin.unit);
        var soldier = AssetCache.GetUnitPrefab(kind)!;
        // The price without the skin's discount, against which the payment is measured.
        var fullPrice = soldier.GetCost(isOwnedByUser: false);
        // Waits for the full price although less will be paid, so a lack of gold cannot hold up
        // the purchase.
        game.WaitUntil(() => team.gold >= fullPrice, seconds: 120);
        // The pointer is moved first, so that gold and army are read right before the click and
        // income has little time to blur the payment.
        var card = game.PointOn($"Button_Create{soldier.GetType().Name}");
        var (gold, army) = (team.gold, team.units.ToList());
        game.ClickAt(card);
        var paid = gold - team.gold;
        // Leaves less than one gold for rounding: at a full price of 150, the payment must lie
        // within one of 135.
        Expect(MathF.Abs(paid - fullPrice * LeafPriceShare) < 1, $"a tenth off {fullPrice} gold, but {paid} were paid");

        // Only units that were not in the army before count, so an older soldier of the same kind
        // is not taken for the recruit.
        game.WaitUntil(() => team.units.Except(army).Any(unit => unit.prefabType == kind));
        var recruit = team.units.Except(army).First(unit => unit.prefabType == kind);
        // Picks the first slot for which the skin has pieces, as an empty one could prove nothing.
        var (slot, pieces) = skin.GetAllSlotMappings().First(mapping => mapping.attachments.Length > 0);
        Expect(pieces.Contains(recruit.skeletonAnimation.Skeleton.FindSlot(slot)?.Attachment), "a recruit in the skin's gear");
        report($"A recruit in the skin cost {paid} gold instead of {fullPrice}");
    }

    void CastPower()
    {
        // Chests may have added to the one power bought, so the cast is checked as one fewer than
        // before and not as none left.
        var owned = PowersOwned;
        game.Click("Button_Powers");
        game.Wait(1);
        game.Click($"Card_{Power}");
        Expect(Game.instance.friendlyTeam.IsSpellActive(Power) && PowersOwned == owned - 1);
        report("Cast the power in a battle");
    }

    /// <summary>
    /// The counter may lag behind the purse, so it gets up to five seconds to show the amount; the
    /// stored gems are then checked at once.
    /// </summary>
    void ExpectGems(int gems)
    {
        game.WaitUntil(() => game.TextOf("AssetCoinItem/Text_Num") == $"{gems}", seconds: 5, what: $"{gems} gems on the counter");
        Expect(ShopData.gems == gems);
    }
}
