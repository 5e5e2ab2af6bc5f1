/*
 * Covers moving between the old scenes: the loading overlay, how requests to SceneChange are
 * handled, and the sounds that cross or follow a change. The tests start in a scene through
 * TestGame.InOldScene, ask for a change by code or by button, and look at the scene, the overlay
 * and the audio at chosen moments.
 */
using Vividezi.Legacy;

namespace Vividezi.Tests.Legacy;

public class OldSceneChangeTests
{
    [Fact]
    public void A_load_holds_the_old_scene_a_quarter_second_even_while_paused_and_drops_a_second_request()
    {
        using var game = TestGame.InOldScene(OldScenes.GameGuide);
        // Stopped game time must not stall the load, and the new scene has to start with the scale
        // back at 1.
        Time.Scale = 0;

        SceneChange.To(OldScenes.Credits);
        SceneChange.To(OldScenes.PlayMenu);
        // 0.2 seconds is just short of the quarter second, so the old scene is still there, but
        // its buttons are already blocked.
        game.Wait(0.2f);

        Assert.Equal(OldScenes.GameGuide, Scene.Name);
        Assert.False(game.CanClick("Button_Back"));

        // The first request wins: Credits arrives although PlayMenu was asked for after it.
        game.WaitForScene(OldScenes.Credits);

        Assert.Equal((OldScenes.GameGuide, 1f), (LoadingScreen.previousLevel, Time.Scale));
        Assert.False(game.IsShowing("LoadingScreen"));
    }

    [Fact]
    public void An_unknown_scene_leaves_the_screen_usable()
    {
        using var game = TestGame.InOldScene(OldScenes.GameGuide);

        SceneChange.To("Nowhere");
        game.Frames(2);

        // The click succeeds only if the failed request left no overlay over the buttons and no
        // load pending that would drop this one.
        game.Go("Button_Credits", OldScenes.Credits);
    }

    [Fact]
    public void An_overlay_shown_by_hand_stays_until_it_is_hidden()
    {
        using var game = TestGame.InOldScene(OldScenes.Credits);

        LoadingScreen.ShowLoadingScreen();
        // A second is well beyond the hold of a normal load, so the overlay is not closing by
        // itself.
        game.Wait(1);
        Assert.True(game.IsShowing("LoadingScreen"));

        LoadingScreen.HideLoadingScreen();
        Assert.False(game.IsShowing("LoadingScreen"));
    }

    [Fact]
    public void The_music_plays_on_through_the_menus_and_ends_at_the_map()
    {
        using var game = TestGame.InOldScene(OldScenes.MainMenu);
        var music = Assert.Single(Scene.FindAll<MenuMusic>());

        game.Go("Button_Guide", OldScenes.GameGuide);
        game.Go("Button_Credits", OldScenes.Credits);

        // The same object must survive both changes, and a position beyond half a second shows
        // that the tune was not started again.
        Assert.Same(music, Assert.Single(Scene.FindAll<MenuMusic>()));
        Assert.True(music.Owner.Require<AudioSource>() is { IsPlaying: true, Position: > 0.5f });

        game.Open(OldScenes.Map);
        Assert.Empty(Scene.FindAll<MenuMusic>());
    }

    [Fact]
    public void The_end_of_a_run_of_nights_sounds_the_trumpet_and_then_the_music_once_each()
    {
        using var game = TestGame.InOldScene(OldScenes.EndOfZombies);
        var heard = new List<(string Clip, float At)>();
        AudioOutput.ClipStarted += clip => heard.Add((clip.Name, Time.SinceSceneLoad));

        // Both clips are due by about 3 seconds; the rest of the wait would catch a repeat, since
        // Assert.Collection demands exactly two entries.
        game.Wait(8);

        Assert.Collection(heard,
            trumpet => Assert.Equal(("Trumpet", 1), (trumpet.Clip, MathF.Round(trumpet.At))),
            music => Assert.Equal(("Calm", 3), (music.Clip, MathF.Round(music.At))));
    }
}
