/*
 * Pins the rules of saved progress: campaign slots, upgrade points, the start of a new zombie run
 * and achievements. The data classes are static and backed by Store, so a test writes a raw record
 * or calls them, then reads back both the members and the stored text. Restarting the game between
 * the two shows that a value was saved and not merely held in memory.
 */
using Vividezi.PlayerData;
using static Vividezi.PlayerData.CampaignData;

namespace Vividezi.Tests.PlayerData;

public sealed class CampaignDataTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees the Store of
    /// another.
    /// </summary>
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_slot_takes_over_the_difficulty_and_no_progress()
    {
        Store.SetString("campaign0", """
            {"level":12,"difficulty":2,"upgradePoints":3.9,"totalTime":900,"finishedCampaignLevelSelected":5,
             "isCampaignFinished":true,"upgrades":{"miner_bag":2}}
            """);
        // Tuple elements are evaluated from left to right: GetUpgradeLevel loads the record before
        // up is read. The stored 3.9 points become 3.
        Assert.Equal((2, 3), (GetUpgradeLevel(U_MINER_BAG), up));

        SetSaveSlot(1);

        Assert.Equal(0, GetUpgradeLevel(U_MINER_BAG));
        Assert.Equal((1, 2, 0f, 13, false), (level, difficulty, totalTime, finishedCampaignLevelSelected, isCampaignFinished));
        // Slot 0 still reports its level 12 and the new slot reports 1, while a slot that was
        // never used answers -1.
        Assert.Equal((12, 1, -1), (GetSaveSlotProgress(0), GetSaveSlotProgress(1), GetSaveSlotProgress(2)));
    }

    [Fact]
    public void Every_query_drops_unsaved_changes_and_sees_a_changed_record()
    {
        Store.SetString("campaign0", """{"upgradePoints":1}""");
        Load();
        up = 50;
        upgrades[U_GIANT_HEALTH] = 3;
        // The query reloads the record, so the 50 points and the level 3 set in memory give way to
        // the stored 1 and 0. Here too, up must be read after the query.
        Assert.Equal((0, 1), (GetUpgradeLevel(U_GIANT_HEALTH), up));

        Store.SetString("campaign0", """{"upgrades":{"giant_health":2}}""");
        Assert.Equal(2, GetUpgradeLevel(U_GIANT_HEALTH));
    }

    [Fact]
    public void Upgrades_cost_a_point_each_up_to_their_maximum_even_when_a_listener_reloads()
    {
        Store.SetString("campaign0", """{"upgradePoints":8}""");
        Load();
        var heard = new List<int>();
        // This listener reloads the record in the middle of an upgrade. It hears the new level
        // only if Upgrade has saved before it raises the event.
        Upgraded += id => heard.Add(GetUpgradeLevel(id));

        Assert.Equal([1, 2, 3, 3], Enumerable.Range(0, 4).Select(_ => Upgrade(U_MINER_BAG, isPlayEffect: true)).ToList());
        Assert.Equal([1, 2, 3, 4], Enumerable.Range(0, 4).Select(_ => Upgrade(U_RIRODODADA_SWORD, false)).ToList());
        // Of the 8 points, the bag takes 3 and is refused a fourth level, and the sword takes 4.
        // This call spends the last one, so the giant's upgrade stays at 0 and raises no event.
        Assert.True(SpendUpgradePoint());

        Assert.Equal(0, Upgrade(U_GIANT_HEALTH, isPlayEffect: true));
        Assert.Equal([1, 2, 3, 1, 2, 3, 4], heard);
        Assert.True(TasksAndSeasonsRewardData.GetIsUpgradeRoleOnce());
    }

    [Fact]
    public void A_whole_campaign_pays_two_points_a_level_and_one_free_sword()
    {
        Load();

        var answers = Enumerable.Range(0, 12).Select(_ => NextLevel()).ToList();
        game.Restart();

        // Only the twelfth call answers false, and the level stays at 12. The points are 12 × 2 =
        // 24, and the free sword does not count as an upgrade for the task.
        Assert.Equal([.. Enumerable.Repeat(true, 11), false], answers);
        Assert.Equal((1, 24, 12, true), (GetUpgradeLevel(U_RIRODODADA_SWORD), up, level, isCampaignFinished));
        Assert.False(TasksAndSeasonsRewardData.GetIsUpgradeRoleOnce());
    }

    [Fact]
    public void A_new_zombie_run_keeps_the_lifetime_records_and_forgets_the_rest()
    {
        Store.SetString("campaign11", """{"upgradePoints":4,"upgrades":{"miner_bag":2}}""");
        DododezOrizoData._currentDay = 7;
        DododezOrizoData._gold = 40;
        DododezOrizoData._totalZombiesKilled = 100;
        DododezOrizoData.SeenUnit(Vividezi.Battle.Unit.Type.ZOMBIE);
        DododezOrizoData.SetDiscovered(Vividezi.Battle.Unit.Type.ZOMBIE);

        DododezOrizoData.StartNewDododezOrizoCampaign();

        // Day 7 counts as 8 days survived, because days start from 0.
        Assert.Equal((0, 500), (DododezOrizoData._currentDay, DododezOrizoData._gold));
        Assert.Equal((8, 100), (DododezOrizoData._bestDaysSurvived, DododezOrizoData._totalZombiesKilled));
        Assert.Empty(DododezOrizoData._unitsSeen.units);
        // The default of 1 tells a stored 0 from a missing key.
        Assert.Equal(0, Store.GetInt("DododezOrizoDiscovered_ZOMBIE", 1));
        Assert.Equal((0, 0, 12), (GetUpgradeLevel(U_MINER_BAG), up, level));
        Assert.Equal(
            """{"achievementsUnlocked":{"DODODEZ_ORIZO_5_DAY":true,"DODODEZ_ORIZO_1_DAY":true,"DODODEZ_ORIZO_KILL_100":true}}""",
            Store.GetString("achievements"));
    }

    [Fact]
    public void An_achievement_is_announced_once_before_it_counts()
    {
        var wasUnlocked = new List<bool>();
        AchievementsData.Unlocking += type => wasUnlocked.Add(AchievementsData.IsUnlocked(type.ToString()));

        AchievementsData.Unlock(AchievementsData.AchievementType.PHALANX);
        AchievementsData.Unlock(AchievementsData.AchievementType.PHALANX);
        game.Restart();

        Assert.Equal([false], wasUnlocked);
        Assert.True(AchievementsData.IsUnlocked("PHALANX"));
    }
}
