/*
 * Plays battles in a test game and checks how they start, send reinforcements, pause, end and
 * restart, together with camera, sound, tips and clock text. A typical test opens a sandbox or a
 * named level, changes the live battle through the helpers of Field, lets game time run and then
 * asserts. Ours, Theirs and Level.instance read static state, so the TestGame must be created
 * before they are used, and it is disposed when the test ends. Paired waits just short of and just
 * past a moment pin down when something happens.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Shell;
using static Vividezi.Battle.Unit.Type;
using static Vividezi.Tests.Battle.Field;

namespace Vividezi.Tests.Battle;

public sealed class BattleFlowTests
{
    [Fact]
    public void Every_level_and_unit_file_is_claimed_by_a_class_and_reads_strictly()
    {
        using var game = new TestGame();

        var files = Content.List("data/levels").Concat(Content.List("data/units"));

        // Templates take a name without the leading data/ and the extension, so a file at
        // data/levels/Level4 is built as levels/Level4. Assert.All goes through the whole list
        // before it fails, so one run reports each file that throws.
        Assert.All(files, file => Templates.Build(Path.ChangeExtension(file, null)["data/".Length..]));
    }

    [Fact]
    public void The_same_seed_plays_the_same_battle_whether_or_not_it_is_drawn()
    {
        Assert.Equal(Play(seed: 7, isDrawn: false), Play(seed: 7, isDrawn: true));
        // Without this second comparison the test would also pass if the seed had no effect at
        // all.
        Assert.NotEqual(Play(seed: 7, isDrawn: false), Play(seed: 8, isDrawn: false));

        static string Play(int seed, bool isDrawn)
        {
            // The game is disposed when Play returns, so two battles never overlap in the static
            // state that Ours and Theirs read.
            using var game = TestGame.InBattle("Level4", options: new TestGameOptions { Seed = seed });
            foreach (var kind in new[] { RIRODODADA, ARCHER, VEZOZIZE })
            {
                Ours.Build(kind, 3);
                Theirs.Build(kind, 3);
            }

            Ours.Attack();
            // Drawing after each frame would change the outcome if it moved a unit or took a
            // number from the battle's random source.
            if (isDrawn)
                game.FrameEnded += () => game.Draw();
            game.Wait(40);
            // A battle without losses would prove little, because armies that never met could
            // match by default.
            Assert.True(Ours.unitsLost + Theirs.unitsLost > 0);
            // The text keeps the order of both unit lists, so a difference in order counts as well
            // as one in id, position or health.
            return string.Join(' ', Ours.units.Concat(Theirs.units).Select(unit => (unit.id, unit.Position, unit.health)));
        }
    }

    [Fact]
    public void An_army_topples_the_statue_cheers_and_is_shown_the_result_once_and_cheers_on_behind_it()
    {
        using var game = TestGame.InSandbox();
        var army = Ours.Build(RIRODODADA, 8);
        Ours.Attack();

        game.WaitUntil(() => Game.instance.hasEnded, 90);
        // The battle is already decided here, so this call must not overturn the win; HasPlayerWon
        // is checked further down.
        Game.instance.Lose();
        // The result appears about 4 seconds after the end: at 3.9 the figures cheer with no
        // window up, and 0.2 later, at 4.1, the settlement is showing.
        game.Wait(3.9f);
        Assert.All(army, unit => Assert.True(unit.IsPlaying("Cheering")));
        Assert.True(Game.IsOnScreen(Theirs.statue.Position));
        Assert.Equal(UIType.UnKnown, UIGameController.instance.GetCurrentUIType());

        game.Wait(0.2f);
        Assert.True(Game.instance.HasPlayerWon);
        Assert.Equal(UIType.Settlement, UIGameController.instance.GetCurrentUIType());

        // Time stands still behind the result, and the cheering goes on by real time, no faster.
        var before = army.Select(unit => unit.Track()!.TrackTime).ToArray();
        game.Wait(1);
        Assert.True(Game.IsPaused());
        // Each figure runs at its own speed, so the gain in track time is divided by its
        // TimeScale. A figure at 1.1 gains 1.1 in one second, which gives 1 again; a result near 2
        // would mean the animation is advanced twice.
        Assert.All(army.Zip(before), pair =>
            Assert.Equal(1, (pair.First.Track()!.TrackTime - pair.Second) / pair.First.skeletonAnimation.TimeScale, 0.05f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_battle_that_is_being_left_decides_and_shows_nothing_more(bool isWonAlready)
    {
        using var game = TestGame.InSandbox();
        var battle = Game.instance;
        if (isWonAlready)
        {
            battle.Win();
            // This stops just short of the 4 seconds after which the result would show, so the
            // restart comes while it is still pending.
            game.Wait(3.95f);
        }

        // The restart has to come first. What follows would each decide a running battle: a slain
        // enemy statue, an own statue without health and an outright win.
        battle.Restart();
        Theirs.statue.Slay();
        Ours.statue.health = 0;
        battle.Win();

        // Leaving takes some frames, and the old battle stays in Game.instance until the new one
        // replaces it. Each of those frames is checked, so a result that flashes up for only one
        // of them is caught.
        while (Game.instance == battle)
        {
            Assert.Equal(isWonAlready, battle.hasEnded);
            Assert.Equal(UIType.LoadingGamePlane, UIGameController.instance.GetCurrentUIType());
            game.Frames();
        }
    }

    [Fact]
    public void A_restart_plays_like_a_first_start_and_counts_the_time_spent()
    {
        using var game = TestGame.InBattle("Level3");
        var first = Game.instance;
        // ToList makes a copy, which keeps the kinds when the live list is cleared on the next
        // line.
        var kinds = Level.instance.enemyTeam.unitTypes.ToList();
        Level.instance.enemyTeam.unitTypes.Clear();
        // The cleared list and this timer spoil the level's state on purpose, so a restart that
        // reused it would show up below.
        Level.instance.spawnGroupTimer = 1000;
        game.Wait(5);

        first.Restart();
        game.WaitUntil(() => Game.instance != first);

        Assert.Equal(kinds, Level.instance.enemyTeam.unitTypes);
        Assert.All(Level.instance.enemyTeam.spawnGroups, group => Assert.False(group.hasSpawned));
        // The new battle has not started and time stands still, as at a first start.
        Assert.Equal((false, 0f), (Game.instance.hasStarted, Time.Scale));
        // Loading first makes the check read the saved campaign, so the five seconds must have
        // been written by the restart.
        CampaignData.Load();
        Assert.Equal(5, CampaignData.totalTime, 0.2);
    }

    [Fact]
    public void Reinforcements_come_once_by_the_clock_and_once_when_the_statue_is_low()
    {
        // The enemy team is changed in place before the copy is made, so the returned level
        // carries those changes along with the desperation group.
        using var game = TestGame.InSandbox(level =>
        {
            level.enemyTeam.spawnGroups = [new() { time = 1, units = [ARCHER] }];
            level.enemyTeam.customUnits = [new() { unit = GIANT, healthMultiplier = 4 }];
            return level with { desperationSpawnGroup = new() { units = [GIANT] } };
        });
        // While groups are paused, the two seconds run past the archer's time of 1 and nobody
        // arrives.
        Level.instance.pauseSpawnGroups = true;
        Theirs.statue.health = 300;
        game.Wait(2);
        Assert.Equal(0, Theirs.population);

        Level.instance.pauseSpawnGroups = false;
        Theirs.statue.health = 299;
        game.Wait(3);

        // One archer and one giant after three seconds show that neither group repeats, although
        // the statue stays low throughout. The giant's 4 comes from customUnits, while the others
        // keep 1.
        Assert.Equal([(ARCHER, 1f), (GIANT, 4f), (STATUE, 1f)], Theirs.units.Select(unit => (unit.type, unit.healthMutliplier)));
        Assert.Equal("tip_reinforcements", Level.instance.currentMessage);
    }

    [Fact]
    public void Without_an_enemy_statue_the_siege_runs_and_the_beaten_flee()
    {
        using var game = TestGame.InSandbox(level =>
            level with { levelType = Level.LEVEL_TYPE.DEFENCE, desperationSpawnGroup = new() { units = [GIANT] } });
        // The swordsman starts deep on the enemy's side with orders to attack, so a missing statue
        // would count as a fallen one here if the battle looked only for its absence.
        game.Spawn(RIRODODADA, Ours, 20);
        Ours.Attack();
        game.Wait(5);
        // The list is empty, so there is no statue in it, and the lack of one has not called in
        // the desperation giant.
        Assert.Empty(Theirs.units);
        Assert.False(Game.instance.hasEnded);

        var raider = game.Spawn(RIRODODADA, Theirs, 0);
        Game.instance.Win();
        game.Wait(3);

        // The enemy's side is at positive X, so going from 0 to beyond 5 means running home.
        Assert.True(raider.X > 5);
    }

    [Fact]
    public void A_statue_has_no_back_and_a_barricade_no_side()
    {
        using var game = TestGame.InSandbox(level => level with { hasBarricades = true });
        var attacker = game.Spawn(RIRODODADA, Ours, -3);
        var barricade = Assert.Single(Game.instance.barricades);

        // A unit hit from behind takes a changed amount, but the statue loses the plain 10.
        Assert.Equal(10, Theirs.statue.Strike(10, attacker, fromBehind: true));
        Steer(attacker);
        // The attacker is now the steered unit, and the barricade still loses just 10.
        Assert.Equal(10, barricade.Strike(10, attacker));
    }

    [Fact]
    public void A_barricade_holds_both_armies_until_one_breaks_it()
    {
        using var game = TestGame.InSandbox(level => level with { hasBarricades = true });
        Ours.Attack();
        var ours = game.Spawn(RIRODODADA, Ours, -6);
        var theirs = game.Spawn(RIRODODADA, Theirs, 6);
        var barricade = Game.instance.barricades[0];

        game.Wait(8);
        // Each unit is stopped at least 1.4 short of the middle on its own side.
        Assert.True(ours.X <= -1.4f && theirs.X >= 1.4f);

        // With 1 health left the next blow breaks it. Once it is off the list the two can reach
        // each other, and one of them has to die.
        barricade.health = 1;
        game.WaitUntil(() => Game.instance.barricades.Count == 0, 5);
        game.WaitUntil(() => ours.IsDead() || theirs.IsDead());
    }

    [Fact]
    public void The_last_man_standing_may_still_be_in_the_queue()
    {
        using var game = TestGame.InSandbox(level =>
        {
            level.friendlyTeam.startingUnits = level.enemyTeam.startingUnits = [RIRODODADA];
            return level with { levelType = Level.LEVEL_TYPE.LAST_MAN_STANDING };
        });
        Ours.gold = 1000;
        // The miner is queued before the only soldier falls, so the team is never without both a
        // man and a queue.
        Ours.QueueUnit(MINER, isPlaySound: false);
        Ours.units.Single().Slay();
        // This wait must stay shorter than the miner's build time: a finished miner could no
        // longer be cancelled, and the battle would not end below.
        game.Wait(2);
        Assert.False(Game.instance.hasEnded);

        Ours.DeQueueUnit(MINER);
        game.Wait(3.1f);

        Assert.Same(Theirs, Game.instance.winningTeam);
        Assert.Equal(UIType.Settlement, UIGameController.instance.GetCurrentUIType());
    }

    [Fact]
    public void A_long_garrison_earns_the_defend_tip_once_a_campaign()
    {
        using var game = TestGame.InSandbox();

        Ours.Garrison();
        // 29.9 and then 30.1 seconds in garrison lie on either side of the moment when the tip is
        // due.
        game.Wait(29.9f);
        Assert.Equal("", Level.instance.currentMessage);
        game.Wait(0.2f);

        Assert.Equal("tip_defend", Level.instance.currentMessage);
        CampaignData.Load();
        Assert.True(CampaignData.hasShownDefendTip);
    }

    /// <summary>
    /// The tip needs more than ten units, so 11 earn it and 10 do not. On a DEFENCE level, which
    /// has no enemy statue to attack, 11 get nothing.
    /// </summary>
    [Theory]
    [InlineData(11, Level.LEVEL_TYPE.ARENA, "tip_attack")]
    [InlineData(10, Level.LEVEL_TYPE.ARENA, "")]
    [InlineData(11, Level.LEVEL_TYPE.DEFENCE, "")]
    public void A_large_idle_army_earns_the_attack_tip_where_there_is_a_statue(int size, Level.LEVEL_TYPE type, string tip)
    {
        using var game = TestGame.InSandbox(level => level with { levelType = type });
        Ours.Build(RIRODODADA, size);

        game.Wait(61);

        Assert.Equal(tip, Level.instance.currentMessage);
    }

    [Fact]
    public void A_battle_sets_up_and_starts_without_a_warning()
    {
        // The log is kept only for a developer.
        using var game = TestGame.InBattle("Level3", options: new TestGameOptions { IsDev = true });
        game.Wait(2);

        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void A_sound_played_at_the_camera_is_heard_wherever_the_camera_is()
    {
        using var game = TestGame.InSandbox();
        var clip = AudioClip.InFolder("interface").First();
        var heard = new List<AudioClip>();
        AudioOutput.ClipStarted += heard.Add;

        Game.PlayRandomSound([]);
        Game.PlayRandomSound([new(clip)]);

        // Two calls give one clip, because the empty list starts nothing.
        Assert.Equal([clip], heard);
    }

    [Fact]
    public void Dragging_pans_the_camera_which_never_looks_past_the_ends_of_the_field()
    {
        using var game = TestGame.InSandbox();
        Assert.Equal(-32, Camera.Main!.View.Left, 0.01);

        // Dragging 1080 pixels to the left moves the view to the right by 8.5 to 12 units.
        game.Drag(new Vector2(1500, 600), new Vector2(420, 600));
        Assert.InRange(Camera.Main.View.Left, -23.5f, -20);

        Game.instance.SetCameraPosition(1000, 5);
        // The wider screen shows more of the field, so the limit must be worked out again from the
        // new width for the right edge to stay at 32.
        Screen.Resize(2520, 1080);
        game.Frames(3);
        Assert.Equal(32, Camera.Main.View.Right, 0.01);
    }

    /// <summary>
    /// Minutes do not roll over into hours: 3725 seconds are 62 times 60 and 5 left over, hence
    /// 62:05.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(75, "01:15")]
    [InlineData(3725, "62:05")]
    public void Times_read_as_minutes_and_seconds(int seconds, string text) => Assert.Equal(text, Game.FormatTime(seconds));
}
