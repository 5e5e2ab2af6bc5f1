/*
 * Plays zombie nights and checks what passes from one to the next: survivors, wounds, gold, the
 * barricade and the record of nights survived. It also covers how a night ends, how the dead grow
 * stronger, the rain and the alerts for new kinds of zombie. The tests set up the stored run in
 * the prepare step, start a night, mostly through the helper that skips the intro, and read the
 * battle or the stored run afterwards. Since stored days count from 0, winning night 3 leaves a
 * current day of 3.
 */
using Vividezi.Battle;
using Vividezi.Battle.Scenery;
using Vividezi.Modes.Endless;
using Vividezi.PlayerData;
using Vividezi.Shell;
using static Vividezi.Battle.Unit.Type;

namespace Vividezi.Tests.Modes;

public sealed class ZombieNightTests
{
    static Team Army => Game.instance.friendlyTeam;
    static Team Horde => Game.instance.enemyTeam;

    [Fact]
    public void The_first_night_musters_its_own_army_whatever_is_saved()
    {
        // These leavings of an earlier run must have no effect on a first night.
        using var game = TestGame.AtDusk(night: 1, prepare: () =>
        {
            TestGame.SaveSurvivors((GIANT, 2));
            DododezOrizoData._gold = 9000;
            DododezOrizoData._statueHealthLost = 700;
        });

        // Compared as sets, so this checks which kinds are there and not how many of each.
        Assert.Equal(
            [ARCHER, MINER, STATUE, VEZOZIZE_GOLD, VEZOZIZE_VEVODID, RIRODODADA_DODODEZ_ORIZO],
            Army.units.Select(unit => unit.prefabType).ToHashSet());
        Assert.Equal((500, 1f), (Army.gold, Army.statue.HealthShare));
        Assert.Equal("X2", game.TextOf("Survivor_VEZOZIZE/Text_Count"));
        Assert.Equal("Night 1", game.TextOf("Text_Night"));
    }

    [Fact]
    public void Survivors_come_back_with_their_wounds_and_the_price_of_the_queue_but_minions_do_not()
    {
        using var game = InNight(3, () => TestGame.SaveSurvivors((ARCHER, 1), (MINION, 2), (VEZOZIZE_VEVODID, 1)));
        Army.units.Find(unit => unit.prefabType == ARCHER)!.health -= 30;
        Army.statue.health -= 250;
        // The purse is set before queueing, so the 1000 expected after the night shows that the
        // two unfinished builds were paid back.
        Army.gold = 1000;
        game.Click("Button_CreateRirododada");
        game.Click("Button_CreateArcher");

        game.Night.Win();
        game.Open(Game.SceneName);

        // Pairs each unit with the health it lacks. The minions were there at the start of the
        // night and must be missing from this set.
        Assert.Equal(
            [(ARCHER, 30), (VEZOZIZE_VEVODID, 0), (STATUE, 250)],
            Army.units.Select(unit => (unit.prefabType, (int)(unit.maxHealth - unit.health))).ToHashSet());
        Assert.Equal((1000, 3, 3), (Army.gold, game.Night.currentDay, DododezOrizoData._bestDaysSurvived));
    }

    /// <summary>
    /// The cases differ in timing: the statue falls in the same frame as the win, one frame
    /// earlier, or the player has already quit.
    /// </summary>
    [Theory]
    [InlineData("the statue has just fallen")]
    [InlineData("the battle is lost")]
    [InlineData("the player has quit")]
    public void A_night_that_is_over_cannot_be_won(string how)
    {
        using var game = InNight(5, () => TestGame.SaveSurvivors((GIANT, 1)));
        if (how == "the player has quit")
            Game.instance.Quit();
        else
            Army.statue.Kill(isHeadShot: false, dir: -1, isSpearHeadShot: false);
        if (how == "the battle is lost")
            game.Frames();

        game.Night.Win();
        Assert.False(Game.instance.HasPlayerWon);

        // The defeat takes a few seconds to be written down. It resets the run, notes night 5 as
        // the last one reached and leaves no survivors.
        game.WaitUntil(() => DododezOrizoData._currentDay == 0, seconds: 4);
        Assert.Equal(5, DododezOrizoData.daysSurvivedInLastRun);
        Assert.Empty(DododezOrizoData._units.units);
    }

    [Fact]
    public void A_night_whose_wave_is_dead_hurries_to_sunrise()
    {
        using var game = InNight(1);
        // Clears the field after every frame, so the wave is dead as soon as it has fully spawned.
        // ToList makes a copy, because removing a unit changes the list being walked.
        game.FrameEnded += () => Horde.units.ToList().ForEach(zombie => zombie.RemoveWithoutKilling());
        game.WaitUntil(() => game.Night.numUnitsSpawned == game.Night.numUnitsToSpawn, seconds: 93);
        float left = game.Night.nightTime - game.Night.timeInState;
        float start = Time.Now;

        game.WaitUntil(() => Game.instance.HasPlayerWon);

        // The rest of the night runs eleven times as fast and the win follows two seconds later:
        // 22 seconds left would take 22 / 11 + 2 = 4.
        Assert.Equal(left / 11 + 2, Time.Now - start, tolerance: 0.1);
        Assert.Equal(1, DododezOrizoData._currentDay);
    }

    /// <summary>
    /// Night 8 is still at base strength. The first step comes on night 9 and the next four nights
    /// later, on night 13.
    /// </summary>
    [Theory]
    [InlineData(8, 0)]
    [InlineData(9, 1)]
    [InlineData(13, 2)]
    public void The_dead_grow_stronger_every_four_nights(int night, int steps)
    {
        using var game = InNight(night);
        // Read from the level's data, so the test holds when the factor is rebalanced.
        float factor = Content.Read<DododezOrizoLevelData>($"data/levels/{DododezOrizo.LevelName}.json").scalingFactor;

        var zombie = game.Night.BuildUnit(ZOMBIE_RISER);

        // Steps multiply: two of them give the factor squared, for health and damage alike.
        Assert.Equal((MathF.Pow(factor, steps), MathF.Pow(factor, steps)), (zombie.healthMutliplier, zombie.damageMultiplier));
    }

    [Fact]
    public void The_rain_obeys_the_sound_switch_and_stops_for_good_in_a_crowd()
    {
        using var game = InNight(2);
        var patter = game.Find("NightWeather").Require<AudioSource>();
        var rain = Scene.FindAll<Rain>().Single().Owner.Require<ParticleEmitter>();
        game.Wait(1);
        Assert.True(patter is { IsPlaying: true, Mute: false, Volume: > 0 } && rain.IsEmitting);

        AudioManager.SwitchSound(false);
        game.Frames();
        Assert.True(patter.Mute);

        // With 46 zombies on the field the rain must give way.
        List<Unit> crowd = [.. Enumerable.Range(0, 46).Select(_ => game.Night.SpawnUnit(ZOMBIE))];
        game.Frames();
        crowd.ForEach(zombie => zombie.RemoveWithoutKilling());
        // The crowd is gone again by now, so rain that is still silent shows that it does not come
        // back.
        game.Wait(3);
        Assert.Equal((false, 0f), (rain.IsEmitting, patter.Volume));
    }

    [Theory]
    [InlineData("won", false)]
    [InlineData("quit", false)]
    [InlineData("saved and left", true)]
    public void A_bought_barricade_lasts_until_its_night_has_been_played(string ending, bool isKept)
    {
        using var game = InNight(2, () => DododezOrizoData._hasBarricade = true);
        Assert.Single(Game.instance.barricades);

        // Only picks the way to end the night. Nothing happens until it is called below.
        Action end = ending switch
        {
            "won" => game.Night.Win,
            "quit" => Game.instance.Quit,
            _ => Game.SaveAndQuitForDododezOrizo,
        };
        end();
        game.Restart();
        // Set after the restart, so that the scene opens on the endless level, where the stored
        // purchase is read.
        Game.levelToLoad = DododezOrizo.LevelName;
        game.Open(Game.SceneName);

        // Leaving by the save keeps the barricade for the same night. Winning or quitting uses it
        // up.
        Assert.Equal(isKept ? 1 : 0, Game.instance.barricades.Count);
    }

    [Fact]
    public void A_kind_is_announced_once_a_run_when_it_has_passed_the_wall_and_its_card_pauses_the_battle()
    {
        using var game = InNight(2);
        // Halts the night's own events, so that the tank spawned next is the one being tested.
        game.Night.StopSequences();
        var tank = game.Night.SpawnUnit(ZOMBIE_TANK);
        game.Wait(2);
        Assert.False(game.IsShowing("Button_Alert"));

        // Zombies walk towards smaller X, so this is the moment the tank passes its side's wall.
        game.WaitUntil(() => tank.X < Horde.wall.X);
        game.Click("Button_Alert", patienceSeconds: 1.5f);
        Assert.Equal(("Gravehulk!", true), (game.TextOf("NewZombie/Title"), Game.IsPaused()));

        game.Press(Key.Escape);
        game.Wait(2);
        // The tank is still beyond the wall, yet its kind has been announced and must not raise a
        // second alert.
        Assert.False(Game.IsPaused() || game.IsShowing("NewZombie") || game.IsShowing("Button_Alert"));
    }

    [Fact]
    public void A_new_kind_waits_while_every_alert_is_taken()
    {
        using var game = InNight(2);
        game.Night.StopSequences();
        // Four new kinds appear past the wall at once, one more than there are alerts.
        foreach (var kind in (Unit.Type[])[ZOMBIE_TANK, ZOMBIE_RUNNER, ZOMBIE_THROWER, ZOMBIE])
            game.Spawn(kind, Horde, Horde.wall.X - 1);

        game.Wait(5);
        // The tank is the one left waiting. The expected order is that of the list of discoverable
        // kinds, not the order in which they were found.
        Assert.Equal(
            [ZOMBIE, ZOMBIE_THROWER, ZOMBIE_RUNNER], DododezOrizoData.discoverableKinds.Where(DododezOrizoData.IsDiscovered));

        game.Click("Button_Alert");
        game.Click("NewZombie/Button_Close");
        // Closing a card frees its alert, and about a second later the waiting kind takes it.
        game.Wait(1.1f);
        Assert.True(DododezOrizoData.IsDiscovered(ZOMBIE_TANK));
    }

    [Fact]
    public void The_survivor_cards_count_related_kinds_together_and_hide_the_absent()
    {
        // Three plain and one golden of the same family must add up to x4 on a single card.
        using var game = InNight(2, () => TestGame.SaveSurvivors((VEZOZIZE, 3), (VEZOZIZE_GOLD, 1)));

        Scene.Add(Kit.Canvas("Panel", CanvasOrder.Popups, DododezOrizOurvivorsDisplay.Build()));

        Assert.Equal("x4", game.TextOf("SurvivorsDisplay/Survivor_VEZOZIZE"));
        Assert.False(game.IsShowing("SurvivorsDisplay/Survivor_MINER"));
    }

    /// <summary>
    /// Starts the night and skips its intro, so the caller gets a battle already under way.
    /// </summary>
    static TestGame InNight(int night, Action? prepare = null)
    {
        var game = TestGame.AtDusk(night, prepare: prepare);
        game.SkipIntro();
        return game;
    }
}
