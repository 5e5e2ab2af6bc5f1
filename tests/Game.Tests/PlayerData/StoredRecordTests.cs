/*
 * Guards the text of the stored records: how it is written, and what happens when a record is
 * damaged or has another shape. Play fills the records with known values, a test alters one of
 * them in Store, and loading must then repair it. Text that had to be replaced is kept under a key
 * that starts with "damaged". Most records are loaded through LoadEverything, while the tournament
 * tests begin from StoredSemiFinal. The expected texts depend on the values in Play, so the two
 * have to change together.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Vividezi.Battle;
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;

namespace Vividezi.Tests.PlayerData;

public sealed class StoredRecordTests : IDisposable
{
    /// <summary>
    /// Read before a test changes the culture, and put back in Dispose so that later tests on this
    /// thread do not inherit it.
    /// </summary>
    readonly CultureInfo systemCulture = CultureInfo.CurrentCulture;
    readonly TestGame game = new();

    public void Dispose()
    {
        CultureInfo.CurrentCulture = systemCulture;
        game.Dispose();
    }

    /// <summary>
    /// German writes a decimal comma and Turkish has its own casing of the letter i; either would
    /// show in numbers or keys that are formatted by culture.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Records_are_written_alike_in_every_culture(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        Play();
        game.Restart();
        LoadEverything();

        // NextLevel earned two points and the pickaxe cost one, which leaves 1.
        Assert.Equal(
            """{"level":2,"difficulty":0,"upgradePoints":1,"time":1234.5,"hasShownAttackTip":false,"hasShownDefendTip":false,""" +
            """
            "isCampaignFinished":false,"finishedCampaignLevelSelected":13,"isTrackingTotalPlayTime":false,"totalTime":0,
            """ + """
            "upgrades":{"miner_pickaxe":1}}
            """,
            Store.GetString("campaign0"));
        Assert.Equal("""{"gems":1900,"inventory":{"MINER_GOLD_RUSH":2}}""", Store.GetString("items"));
        Assert.Equal(
            """{"currentSkins":{"MINER":"minerLeaf"},"purchasedSkins":{"MINER":["minerLeaf"]}}""", Store.GetString("skinData"));
        Assert.Equal("""{"lootBoxUnlockWithStars":3,"lootBoxesToCollect":0}""", Store.GetString("lootBoxSaveData"));
        // Units are stored as enum numbers, here 7 for STATUE and 6 for MINER, so reordering the
        // enum would change the meaning of saved games.
        Assert.Equal("""{"units":[7,6],"healthLoss":[100.25,5]}""", Store.GetString("dododezOrizo_units"));
        Assert.StartsWith(
            """{"tier":4,"crownsNormal":0,"crownsHard":0,"crownsInsane":0,"avatar":"Miner","difficulty":2,""" + """
            "shouldShowWinLoss":true,"hasStarted":false,"lastTournamentFinishTime":"1741773600","tournamentLadder":[["PLAYER"],[
            """,
            Store.GetString("tournament"));
        Assert.Equal(1234.5f, CampaignData.time);
        // A record that the game wrote itself must load without being taken for damaged.
        Assert.DoesNotContain(Store.Keys, key => key.StartsWith("damaged"));
    }

    /// <summary>
    /// Each case gives a key, its damaged text and a piece of the repaired one. Text that is cut
    /// off or names a field twice resets the whole record. Otherwise only the bad field changes:
    /// level 0 becomes 1 while the 5 points stay, and a bag level of 9 is cut to 3. Parallel lists
    /// stay paired: unit 99 goes together with its loss of 1, unit 6 keeps its 2, and the last
    /// unit, which has no loss, gets 0.
    /// </summary>
    [Theory]
    [InlineData("campaign0", """{"level":3,"upgr""", "\"level\":1,")]
    [InlineData("campaign0", """{"level":0,"upgradePoints":5}""", "\"level\":1,\"difficulty\":0,\"upgradePoints\":5,")]
    [InlineData("campaign0", """{"level":"3","time":1e999,"upgrades":{"miner_bag":9}}""", """{"miner_bag":3}""")]
    [InlineData("campaign0", """{"level":3,"level":4}""", "\"level\":1,")]
    [InlineData("items", "", """{"gems":0,"inventory":{}}""")]
    [InlineData("items", """{"gems":70,"inventory":{"THE_ELITE":-2}}""", """{"gems":70,"inventory":{"THE_ELITE":0}}""")]
    [InlineData("items", """{"gems":-5,"inventory":[]}""", """{"gems":0,"inventory":{}}""")]
    [InlineData("skinData", """{"purchasedSkins":{"MINER":[4,"minerDawn"]}}""", """{"MINER":["minerDawn"]}""")]
    [InlineData("skinData", """{"currentSkins":{"MINER":"\ud800"}}""", "\"currentSkins\":{}")]
    [InlineData("skinData", """{"currentSkins":{"MINER":"minerDawn","ARCHER":"minerLeaf"},"purchasedSkins":{"MINER":["minerLeaf"]}}""",
        """{"currentSkins":{},"purchasedSkins":{"MINER":["minerLeaf"]}}""")]
    [InlineData("lootBoxSaveData", """{"lootBoxUnlockWithStars":4,"lootBoxesToCollect":-1}""", ":4,\"lootBoxesToCollect\":0")]
    [InlineData("lootBoxUnrevealedPrizes", """{"prizes":[{"lootType":"SKIN","name":"nothing"},7]}""", "")]
    [InlineData("outsideRewardItemToRedeem", "null", "")]
    [InlineData("achievements", """{"achievementsUnlocked":{"PHALANX":true,"X":1}}""", """{"PHALANX":true}""")]
    [InlineData("tournament", """{"tier":2,"crownsHard":3,"tournamentLadder":[["PLAYER"],7]}""",
        ":4,\"crownsNormal\":0,\"crownsHard\":3")]
    [InlineData("dododezOrizo_units", """{"units":[99,6,1],"healthLoss":[1,2]}""", """{"units":[6,1],"healthLoss":[2,0]}""")]
    [InlineData("dododezOrizo_unitsSeen", "[15]", """{"units":[]}""")]
    [InlineData("tasksRefreshTime_Daily", "99999999999999999", "1741773600")]
    public void A_damaged_record_is_kept_and_repaired_and_the_others_are_left_alone(string key, string text, string repaired)
    {
        Play();
        Store.SetString(key, text);
        // A copy of all other records, to show that repairing one does not disturb them.
        var before = Store.Keys.Where(other => other != key).ToDictionary(other => other, other => Store.GetString(other));

        game.Restart();
        LoadEverything();

        // The default text makes a missing copy fail with a clear message.
        Assert.Equal(text, Store.GetString($"damaged_{key}", "nothing was kept"));
        Assert.Contains(repaired, Store.GetString(key));
        // Contains looks at a fragment only; this rules out a record that was left as it stood.
        Assert.NotEqual(text, Store.GetString(key));
        Assert.All(before, other => Assert.Equal(other.Value, Store.GetString(other.Key)));
    }

    /// <summary>
    /// These changes leave the semi-final itself playable, so the tournament must go on.
    /// </summary>
    [Theory]
    [InlineData("a short first round")]
    [InlineData("a stranger in a past round")]
    [InlineData("a field that is gone")]
    [InlineData("two fields")]
    public void A_running_tournament_of_another_shape_is_played_on_as_it_stands(string change)
    {
        var record = StoredSemiFinal();
        var opponent = TournamentData.GetOpponent(0)!.type;
        // The ladder is indexed by tier, which counts down: 4 is the first round and 2 the
        // semi-final. roundLevels uses the same index, so a list of two fields has none for tier
        // 2.
        var firstRound = record["tournamentLadder"]![4]!.AsArray();
        if (change == "a short first round")
            firstRound.RemoveAt(firstRound.IndexOf(firstRound.First(entrant => (string?)entrant != "PLAYER")));
        else if (change == "a stranger in a past round")
            firstRound.Single(entrant => (string?)entrant == "PLAYER")!.ReplaceWith("player");
        else if (change == "a field that is gone")
            record["roundLevels"]![2] = "../Level1";
        else
            record["roundLevels"] = new JsonArray("ShortField", "GoldRush");
        Store.SetString("tournament", record.ToJsonString());

        TournamentData.Load();
        // Where the stored field is missing or unknown, one is chosen here. The second Load shows
        // that the choice was saved, so the same round keeps its field.
        var field = TournamentRound.getLevelToLoad();
        TournamentData.Load();

        Assert.Equal((2, opponent), (TournamentData.tier, TournamentData.GetOpponent(0)!.type));
        Assert.Contains(field, TournamentData.data.levels);
        Assert.Equal(field.levelName, TournamentData.roundLevels[2]);
        Assert.False(Store.Has("damaged_tournament"));
    }

    /// <summary>
    /// Unlike a flaw in a past round, each of these leaves no match to play, so the ladder is drawn
    /// anew from tier 4 and only the crowns survive.
    /// </summary>
    [Theory]
    [InlineData("no player in the semi-final")]
    [InlineData("an opponent who is gone")]
    [InlineData("no semi-final")]
    [InlineData("an impossible round")]
    public void A_tournament_with_a_round_that_cannot_be_played_starts_over_and_keeps_its_crowns(string damage)
    {
        var record = StoredSemiFinal();
        var ladder = record["tournamentLadder"]!.AsArray();
        var semiFinal = ladder[2]!.AsArray();
        var player = semiFinal.Single(entrant => (string?)entrant == "PLAYER")!;
        // Neighbours play each other, and flipping the lowest bit finds the partner: 2 gives 3,
        // and 3 gives 2.
        var opponent = semiFinal[semiFinal.IndexOf(player) ^ 1]!;
        // A JSON node can have only one parent, so the rounds are cloned before they move into the
        // shorter ladder.
        if (damage == "no player in the semi-final")
            player.ReplaceWith("player");
        else if (damage == "an opponent who is gone")
            opponent.ReplaceWith("NOBODY");
        else if (damage == "no semi-final")
            record["tournamentLadder"] = new JsonArray(ladder[0]!.DeepClone(), ladder[1]!.DeepClone());
        else
            record["tier"] = -9;
        Store.SetString("tournament", record.ToJsonString());

        TournamentData.Load();

        Assert.Equal((4, 3), (TournamentData.tier, TournamentData.crownsHard));
        Assert.NotNull(TournamentData.GetOpponent(0));
        Assert.Equal(record.ToJsonString(), Store.GetString("damaged_tournament"));
    }

    /// <summary>Saves a tournament at its semi-final, with three crowns won before, and answers its record.</summary>
    static JsonNode StoredSemiFinal()
    {
        // The crowns are set first so that the saves that follow include them. Two steps forward
        // then take the tier from 4 to 2.
        TournamentData.crownsHard = 3;
        TournamentData.StartTournament(0);
        TournamentData.ProgressToNextRound();
        TournamentData.ProgressToNextRound();
        return JsonNode.Parse(Store.GetString("tournament"))!;
    }

    [Fact]
    public void Later_damage_does_not_replace_the_text_kept_earlier()
    {
        // Reading the day repairs it to 0, so the bad value is written again on each pass. The
        // repeated -3 is kept once, and -4 gets a key of its own beside it.
        foreach (var night in (int[])[-3, -3, -4])
        {
            Store.SetInt("dododezOrizo_currentDay", night);
            Assert.Equal(0, DododezOrizoData._currentDay);
        }

        var kept = Store.Keys.Where(key => key.StartsWith("damaged")).Order();
        Assert.Equal(["-3", "-4"], kept.Select(key => Store.GetString(key)));
    }

    [Fact]
    public void A_value_of_the_wrong_type_is_kept_too()
    {
        Store.SetInt("items", 250);
        Store.SetString("dododezOrizo_gold", "lots");
        Store.SetInt("dododezOrizo_statueHealthLost", 12);

        // Reading the members is what loads and repairs them. The integer 12 is not converted for
        // the float; the value falls back to 500.
        Assert.Equal((0, 500, 500f), (ShopData.gems, DododezOrizoData._gold, DododezOrizoData._statueHealthLost));

        // Sorting by key puts the gold first, then the statue and then the items, which explains
        // the order of the expected texts.
        var kept = Store.Keys.Where(key => key.StartsWith("damaged")).Order();
        Assert.Equal(["lots", "12", "250"], kept.Select(key => Store.GetString(key)));
    }

    static void Play()
    {
        LoadEverything();
        // Set before the calls that save, because a query would reload the record and drop an
        // unsaved change.
        CampaignData.time = 1234.5f;
        CampaignData.NextLevel();
        CampaignData.Upgrade(CampaignData.U_MINER_PICKAXE, isPlayEffect: false);
        // The price of the skin is added on top, so exactly 1900 gems remain after the purchase
        // below, whatever the skin costs.
        ShopData.GiveGems(1900 + SkinData.GetSkinFromName(SkinData.GetSkins(Unit.Type.MINER), "minerLeaf").cost, false);
        ShopData.GiveItem(ShopData.Item.MINER_GOLD_RUSH, 2, hasAnimation: false);
        SkinData.Purchase(Unit.Type.MINER, "minerLeaf", isFree: false);
        SkinData.SetSkin(Unit.Type.MINER, "minerLeaf");
        LootBoxData.AwardStars(3);
        TournamentData.StartTournament(2);
        // Finishing at once leaves a record with tier 4 that has not started, and sets its finish
        // time.
        TournamentData.FinishTournament();
        DododezOrizoData._currentDay = 1;
        DododezOrizoData._units = new() { units = [Unit.Type.STATUE, Unit.Type.MINER], healthLoss = [100.25f, 5] };
    }

    static void LoadEverything()
    {
        CampaignData.Load();
        ShopData.Load();
        SkinData.Load();
        LootBoxData.Load();
        AchievementsData.Load();
        TournamentData.Load();
        // Reading these properties loads their records, hence the discarded tuple. The task record
        // is loaded by adding its component to the scene.
        _ = (DododezOrizoData._units, DododezOrizoData._unitsSeen);
        Scene.Add(new SceneObject("Tasks").With(new TasksAndSeasonsRewardData()));
    }
}
