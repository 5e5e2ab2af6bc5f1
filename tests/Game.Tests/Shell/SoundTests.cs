/*
 * Checks which sounds start, which are dropped and which are muted, by listening at two points:
 * the name of a started clip goes into heard, and a logged message goes into errors. xUnit builds
 * a new instance for each test, so the constructor starts the runtime, adds an AudioManager and a
 * SoundManager pool, and steps once before it collects the pool's sources. The tests then play
 * through either manager, let frames pass with Seconds, and compare the two lists or the state of
 * the sources.
 */
using Vividezi.Shell;

namespace Vividezi.Tests.Shell;

public sealed class SoundTests
{
    /// <summary>
    /// The raw literal drops the indentation, so one space or line break parts two names. Split()
    /// keeps empty entries, so a doubled space would ask for a group with an empty name.
    /// </summary>
    const string GroupsOfTheRules = """
        Spawn Death Pain ImpactGeneric ImpactFlesh ImpactStone ImpactShield StrikeGeneric StrikeShield BlockGeneric
        FootstepGrass FootstepGiant FootstepBossGiant GiantThump RirododadaJumpAttack VezozizeJumpAttack DrawBow ShootBow
        ArrowImpact StatueDestroy BarricadeDestroy MinerGoldRush Rage ArrowVolley VezozizeMadness GoldenVezozize SummonElite
        StatueTurret SummonMinion Stun SpawnMinion PickAxe CashGold ZombieWalking ZombieRiseDirt Thunder GiantStatueBreak
        GiantStatueBreak2 EndExplosion GiantBossLaugh GiantBossDeath UnitCreate Defend Attack ManTheFort UnitBuild-Cancel
        Error SpellActivate ScrollOpen Open_Chest_key_turn Open_Chest_After_Open BUTTON_Spring_Press_mono pop_sparkle
        Eliminate ArmoryUpgrade
        """;

    readonly List<string> heard = [];
    readonly List<string> errors = [];
    readonly AudioManager manager;
    readonly List<AudioSource> pool;

    public SoundTests()
    {
        // The sink ignores the first argument, so a message of whatever level lands in errors, and
        // an empty list means that nothing was logged.
        Runtime.Start(new RuntimeOptions(GameAssembly.Code) { LogSink = (_, message) => errors.Add(message) });
        AudioOutput.ClipStarted += clip => heard.Add(clip.Name);
        manager = Scene.Add(AudioManager.Build()).Require<AudioManager>();
        var poolObject = Scene.Add(SoundManager.Build());
        Runtime.Step();
        pool = [.. poolObject.AllInChildren<AudioSource>()];
    }

    AudioSource Music => manager.Owner.Find("AudioSource_Music")!.Require<AudioSource>();

    [Fact]
    public void Every_interface_sound_and_battle_group_has_a_clip_and_a_misspelt_one_is_reported()
    {
        // GetValues and GetNames list an enum in the same order, so the started clips can be
        // compared directly with the member names.
        foreach (var sound in Enum.GetValues<SoundType>())
            AudioManager.Play(sound);
        Assert.Equal(Enum.GetNames<SoundType>(), heard);

        foreach (var group in GroupsOfTheRules.Split())
            Play(group);
        // The single expected message also proves that the groups played before it were found.
        Play("Thundre");
        Assert.Equal(["not Contain Thundre"], errors);
    }

    [Fact]
    public void A_full_pool_gives_its_first_less_important_source_and_otherwise_drops_the_sound()
    {
        // A higher number is less important. Source 5 holds 200, source 9 holds 255 and the others
        // 128.
        for (var i = 0; i < SoundManager.NUM_AUDIO_SOURCES; i++)
            Play("Thunder", priority: i switch { 5 => 200, 9 => 255, _ => 128 });
        heard.Clear();

        // Error (128) takes source 5, the first with a higher number, although source 9 is less
        // important still. Attack then takes 9, Defend finds nothing above 128 and is dropped, and
        // ManTheFort (100) takes source 0.
        Play("Error", priority: 128);
        Play("Attack", priority: 128);
        Play("Defend", priority: 128);
        Play("ManTheFort", priority: 100);

        Assert.Equal(["Error", "Attack", "ManTheFort"], heard);
        Assert.Equal(heard, new[] { pool[5], pool[9], pool[0] }.Select(source => source.Clip!.Name));

        // At 255 a sound outranks nothing, so Defend can only get a source whose clip has ended;
        // after 0.6 seconds that is source 5.
        Seconds(0.6f);
        Play("Defend", priority: 255);
        Assert.Equal("Defend", pool[5].Clip!.Name);
    }

    [Theory]
    [InlineData(15, true, 1)]
    [InlineData(5, true, 1)]
    [InlineData(15.01f, true, 0)]
    [InlineData(4.99f, true, 0)]
    [InlineData(40, false, 1)]
    public void A_sound_may_ask_to_be_dropped_outside_the_view(float x, bool onlyIfOnScreen, int played)
    {
        // With the camera at 10 the view spans 5 to 15, both edges included.
        Screen.Resize(800, 800);
        Scene.Add(new SceneObject("Camera") { X = 10 }.With(new Camera()));

        SoundManager.PlayRandomSound("PickAxe", new Vector2(x, 0), 1, onlyIfOnScreen, 128, SoundManager.MIXER_GROUP.DUCK3);

        Assert.Equal(played, heard.Count);
    }

    [Fact]
    public void The_sound_switch_drops_interface_sounds_and_mutes_the_pool()
    {
        AudioManager.SwitchSound(false);
        AudioManager.Play(SoundType.Sound_Button);
        Assert.Empty(heard);
        Assert.Equal(0, Store.GetInt("IsSoundOn", 1));
        Assert.All(pool, source => Assert.True(source.Mute));

        AudioManager.SwitchSound(true);
        Assert.All(pool, source => Assert.False(source.Mute));
    }

    [Fact]
    public void Music_plays_on_unheard_while_switched_off_and_only_the_stored_switch_decides()
    {
        // Writing the field changes nothing that is heard; SwitchMusic is what silences the music.
        manager.isMusicVolumeOn = false;
        Assert.Equal(0.7f, Music.Volume);

        AudioManager.SwitchMusic(false);
        var battleMusic = AudioSource.ForMusic("music/Boss");
        Scene.Add(new SceneObject("Battle").With(battleMusic).With(new GameMusicController()));
        manager.PlayBackGroundMusic(MusicType.Music_MainInterface, loop: true);
        // The two tracks are silenced differently, the menu's by zero volume and the battle's by
        // Mute, and both go on playing.
        Assert.True(Music is { IsPlaying: true, Volume: 0 } && battleMusic is { IsPlaying: true, Mute: true });

        AudioManager.SwitchMusic(true);
        Assert.True(Music.Volume > 0 && !battleMusic.Mute);
    }

    [Fact]
    public void The_playing_track_restarts_only_after_a_stop()
    {
        manager.PlayBackGroundMusic(MusicType.Music_MainInterface, loop: true);
        Seconds(2);
        manager.PlayBackGroundMusic(MusicType.Music_MainInterface, loop: false);
        // The second call was ignored as a whole: its loop: false did not take effect either, and
        // the position ran on.
        Assert.True(Music is { Loop: true, Position: > 1.9f });

        manager.StopPlayGamingMusic();
        manager.PlayBackGroundMusic(MusicType.Music_MainInterface, loop: true);
        Assert.True(Music is { IsPlaying: true, Mute: false, Position: 0 });
    }

    [Fact]
    public void A_sound_played_by_name_is_not_repeated_within_half_a_second()
    {
        manager.PlayEffect("Sound_Collect");
        Seconds(0.1f);
        manager.PlayEffect("Sound_Collect");
        // Another name is not held back by the Sound_Collect just played. The repeat of
        // Sound_Error comes 0.5 seconds after its first play and is heard.
        manager.PlayEffect("Sound_Error");
        Seconds(0.5f);
        manager.PlayEffect("Sound_Error");

        Assert.Equal(["Sound_Collect", "Sound_Error", "Sound_Error"], heard);
    }

    [Fact]
    public void A_second_pool_removes_itself_and_a_later_scenes_pool_takes_over()
    {
        var second = Scene.Add(SoundManager.Build());
        Runtime.Step();
        Assert.False(second.Exists());

        SoundManager.instance!.Owner.DestroyNow();
        // With no pool in the scene the sound is lost without a logged message.
        Play("Error");
        Scene.Add(SoundManager.Build());
        Runtime.Step();
        Play("Attack");

        Assert.Equal(["Attack"], heard);
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData(false, new[] { 0, 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData(true, new[] { 1, 1, 1, 2, 2, 2, 2, 2 })]
    public void A_timed_sound_plays_once_after_its_delay(bool playOnAwake, int[] playsByEachSecond)
    {
        var timed = new SoundPlayTime { playOnAwake = playOnAwake, loopWaitTime = 3, sound01 = AudioClip.Get("scene/Trumpet") };
        Scene.Add(new SceneObject("Herald").With(new AudioSource()).With(timed));
        Seconds(0.5f);

        // The samples fall at 0.5, 1.5, 2.5 seconds and so on, clear of the whole seconds. With
        // playOnAwake the second play comes between 2.5 and 3.5, around the wait of 3; without it
        // the only play comes between 0.5 and 1.5.
        foreach (var plays in playsByEachSecond)
        {
            Assert.Equal(plays, heard.Count);
            Seconds(1);
        }
    }

    static void Play(string group, int priority = 128) =>
        SoundManager.PlayAtCamera(group, 1, priority, SoundManager.MIXER_GROUP.DEFAULT);

    /// <summary>
    /// A fraction of a frame is rounded up to a whole step.
    /// </summary>
    static void Seconds(float seconds)
    {
        for (var i = 0; i < seconds * Time.FramesPerSecond; i++)
            Runtime.Step();
    }
}
