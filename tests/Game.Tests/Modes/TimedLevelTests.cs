/*
 * Checks levels whose outcome hangs on a clock, along with basic rules for the whole campaign and
 * the arena. Battles are started by name, and the tests then wait relative to timeForSunToSet or
 * the last spawn time instead of fixed seconds, so they follow the level's own settings. Statues
 * are given huge health or slain outright to keep other ways of ending out of the result. Timed
 * casts the current level, so it may be read only in levels built on SunsetLevel.
 */
using Vividezi.Battle;
using Vividezi.Modes.Scripted;
using Vividezi.PlayerData;
using Vividezi.Playtest.Campaign;

namespace Vividezi.Tests.Modes;

public class TimedLevelTests
{
    static Team Enemy => Game.instance.enemyTeam;
    static SunsetLevel Timed => (SunsetLevel)Level.instance;
    static int Hustles => ShopData.GetNumberOfItemInInventory(ShopData.Item.MINER_GOLD_RUSH);

    public static TheoryData<int> LevelNumbers => [.. Enumerable.Range(1, CampaignData.levels.Length)];

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void A_level_has_its_texts_and_is_not_decided_before_the_start(int number)
    {
        using var game = TestGame.InScene(Game.SceneName, prepare: () => Game.levelToLoad = $"Level{number}");
        var level = Level.instance;
        // With no spawn groups left the enemy has nobody due, and even then the level must not
        // count as won in its first two seconds.
        level.enemyTeam.spawnGroups.Clear();

        game.Wait(2);

        Assert.False(Game.instance.hasEnded);
        Assert.All([level.title, level.description, level.toWin, level.tip, level.winMessage],
            term => Assert.True(Localization.Has(term), term));
    }

    [Theory]
    [InlineData("leaves")]
    [InlineData("skips")]
    [InlineData("casts")]
    public void The_ambush_lesson_leaves_the_player_with_the_cards_they_came_with(string pupil)
    {
        var owned = 0;
        using var game = TestGame.InBattle("Level2", prepare: () =>
        {
            Shortcuts.MarkLessonsSeen();
            // The player brings a card of their own, so a lesson that took away too many would
            // show up as well as one that left its loan behind.
            ShopData.BuyItem(ShopData.Item.MINER_GOLD_RUSH, isFree: true);
            owned = Hustles;
        });
        // The lesson lends one card on top. It has to be gone after leaving, skipping or casting
        // alike.
        Assert.Equal(owned + 1, Hustles);

        if (pupil == "skips")
            game.Click("Button_SkipTutorial");
        else if (pupil == "casts")
            Pupil.FollowLesson(game);
        game.Open("MainMenu");

        Assert.Equal(owned, Hustles);
    }

    [Fact]
    public void Skipping_a_slowed_lesson_starts_the_ambush_which_is_won_at_sunset()
    {
        using var game = TestGame.InBattle("Level2", prepare: Shortcuts.MarkLessonsSeen);
        // The statue must outlast the whole ambush, as its fall would end the battle before
        // sunset.
        Game.instance.friendlyStatue.SetHealth(1_000_000);
        game.Wait(15);
        // The lesson has slowed the game almost to a standstill by now, so the skip has to restore
        // the speed too.
        Assert.True(Time.Scale < 0.01f);
        var army = Game.instance.friendlyTeam;
        var gold = army.gold;

        game.Click("Button_SkipTutorial");
        Assert.Equal((1, gold + 400, 2), (Time.Scale, army.gold, army.militaryPopulation));

        // The countdown is measured from the skip: still open one second before sunset, won one
        // second after it.
        game.Wait(Timed.timeForSunToSet - 1);
        Assert.False(Game.instance.hasEnded);
        game.Wait(2);
        Assert.True(Game.instance.HasPlayerWon);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_camp_wakes_at_the_first_scratch_or_when_the_time_is_up(bool isScratched)
    {
        using var game = TestGame.InBattle("Level7");
        // Both cases look at the camp while it should still be asleep: after 5 seconds, or one
        // second before the time is up.
        game.Wait(isScratched ? 5 : Timed.timeForSunToSet - 1);
        Assert.Equal(Team.Stance.DEFEND, Enemy.stance);

        // A single point of damage to one unit is enough to rouse the whole team.
        if (isScratched)
            Enemy.units[0].Damage(1, 1, null, isHeadShot: false, isBlockable: false, Unit.DAMAGE_TYPE.NORMAL);
        game.Wait(2);

        Assert.Equal(Team.Stance.ATTACK, Enemy.stance);
    }

    [Theory]
    [InlineData("Level7")]
    [InlineData("Level11")]
    public void An_empty_field_wins_only_once_nobody_else_is_due(string level)
    {
        using var game = TestGame.InBattle(level);
        // The last ambush is decided by its sunset, the other level by the arrival of its latest
        // spawn group.
        var due = Timed is LastAmbushLevel ? Timed.timeForSunToSet : Timed.enemyTeam.spawnGroups.Max(group => group.time);
        // Enemies are slain at the end of each frame, so the field is empty long before the level
        // may be won. The list is copied first because slaying can change it.
        game.FrameEnded += () => Enemy.units.ToList().ForEach(Shortcuts.Slay);

        game.WaitUntil(() => Game.instance.hasEnded, due + 1);

        Assert.True(Game.instance.HasPlayerWon);
        // Winning early would mean that an empty field was enough. With 60 seconds due, the end
        // must fall between 59.9 and 60.2.
        Assert.InRange(Timed.timeElapsed, due - 0.1f, due + 0.2f);
    }

    [Fact]
    public void The_long_sunset_goes_on_while_an_attacker_stands_and_is_lost_with_the_statue()
    {
        using var game = TestGame.InBattle("Level11");
        Game.instance.friendlyStatue.SetHealth(10_000_000);
        // Two seconds past sunset the attackers are still alive, so the level may not end yet.
        game.Wait(Timed.timeForSunToSet + 2);
        Assert.False(Game.instance.hasEnded);

        Shortcuts.Slay(Game.instance.friendlyStatue);
        game.Frames(2);

        Assert.Same(Enemy, Game.instance.winningTeam);
    }

    [Fact]
    public void The_arena_outlives_both_statues()
    {
        using var game = TestGame.InBattle("Arena");

        // Either loss would decide a normal battle, but here the fight has to go on for the next
        // five seconds at least.
        Shortcuts.Slay(Game.instance.friendlyStatue);
        Shortcuts.Slay(Game.instance.enemyStatue);
        game.Wait(5);

        Assert.False(Game.instance.hasEnded);
    }
}
