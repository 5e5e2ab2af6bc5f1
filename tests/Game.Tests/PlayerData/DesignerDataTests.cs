/*
 * Checks the game's own data for gaps: texts behind the terms that records name, pictures behind
 * items and skins, and the numbers of tasks and seasons. The tests walk the loaded data instead of
 * a fixed list, so a new item, skin or achievement is covered as soon as it is added.
 */
using Vividezi.PlayerData;
using Vividezi.Playtest.Crash;

namespace Vividezi.Tests.PlayerData;

public sealed class DesignerDataTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_term_that_the_records_name_has_a_text()
    {
        var tournament = TournamentData.data;
        // The upgrade ids come from the names of the art pieces, so a picture added here without a
        // title and a description fails the test.
        var upgrades = Art.PiecesOf("ui/upgrades").Select(Path.GetFileName).OfType<string>();
        string[] terms =
        [
            .. ShopData.data.items.SelectMany(item => new[] { item.title, item.description }),
            .. Holdings.AllSkins.SelectMany(skin => new[] { skin.title, skin.description }),
            .. tournament.avatars.SelectMany(avatar => new[] { avatar.name, avatar.description }),
            .. tournament.levels.SelectMany(level => new[] { level.levelTitle, level.levelDescription }),
            .. tournament.personalities.Values.Select(entrant => entrant.name),
            .. upgrades.SelectMany(id => new[] { CampaignData.GetUpgradeTitle(id), CampaignData.GetUpgradeDescription(id) }),
            .. Enum.GetNames<AchievementsData.AchievementType>()
                .SelectMany(type => new[] { $"{type}_TITLE", $"{type}_DESCRIPTION" }),
        ];

        // Has is asked for each term, and Assert.All goes through the whole list before it
        // reports, so one run shows all the missing texts.
        Assert.All(terms, term => Assert.True(Localization.Has(term)));
    }

    [Fact]
    public void Every_picture_of_an_item_or_a_skin_exists()
    {
        var equipment = Holdings.AllSkins.SelectMany(skin => skin.GetAllSlotMappings()).SelectMany(slot => slot.attachments);

        Assert.All(equipment.Concat(ShopData.data.items.Select(item => item.image)), path => Assert.NotNull(Art.Find(path)));
    }

    [Fact]
    public void The_days_tasks_open_every_chest_and_the_season_tracks_are_whole()
    {
        var record = new TasksAndSeasonsRewardData();
        // Season targets rise by 50 a level, from 50 at level 1 to 1500 at level 30, alike for
        // both tracks.
        var targets = Enumerable.Range(1, 30).Select(level => 50 * level);

        // The order of the ids matters as well, and 8 is absent from them.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 9, 10, 11], record.tasksInfoRewardDataList.Select(task => task.taskUniqueId));
        Assert.True(record.tasksInfoRewardDataList.Sum(task => task.taskRewardSeasonPoint) >= 100);
        Assert.Equal(5, record.taskChestRewardDataList.Count);
        Assert.Equal(targets, record.seasonsDataList.Select(level => level.seasonLevelTargetPoint));
        Assert.Equal(targets, record.seasonsGoldDataList.Select(level => level.seasonLevelTargetPoint));
    }
}
