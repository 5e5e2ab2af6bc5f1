/*
 * Assembles the comic with its animator, music and skip button. AnimationControlledMusic starts
 * the animation once the clip has loaded, and cues in the animation then start the music and,
 * through SkipIntroAtEnd, call Skip. The button calls the same Skip, so both ways out hide the
 * comic and load the battle.
 */
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The scene in which a comic tells how the campaign began.</summary>
public sealed class Intro : Component
{
    const string Music = "music/Battle1";

    SceneObject skip = null!;
    SceneObject comic = null!;
    SceneObject mainCamera = null!;

    /// <summary>Puts the comic away and leaves for the first battle.</summary>
    public void Skip()
    {
        skip.SetActive(false);
        comic.SetActive(false);
        mainCamera.SetActive(true);
        SceneChange.ToBattle();
    }

    protected override void OnStart() => skip.SetActive(true);

    [Template(OldScenes.Folder + OldScenes.Intro)]
    static SceneObject Build()
    {
        var intro = new Intro();
        var animator = new Animator("comic");
        var music = MenuMusic.SourceOf(Music);
        var camera = new Camera();
        // The scene gets no menu music, because MenuMusic would start playing by itself instead of
        // waiting for the comic's cue.
        var scene = OldKit.Scene(OldScenes.Intro, music: null,
            OldKit.Page(),
            ComicPanels.Build().At(0, 36).With(animator).With(music).With(new GameMusicController())
                .With(new AnimationControlledMusic(animator, music))
                .With(new SkipIntroAtEnd(animator, intro))
                .Ref(out intro.comic),
            OldKit.MainButton("Button_Skip", "Old Skip", 250, 88, "fast-forward").Dock(Anchor.BottomRight, -76, 34)
                .OnClick(intro.Skip).Ref(out intro.skip));
        // The switcher requires a Canvas on its own object, so it goes on the one that
        // OldKit.Scene names "Canvas".
        scene.Part("Canvas").With(new IntroCameraSwitcher(camera, animator));
        return scene.With(new SceneObject("MainCamera").With(camera).Hidden().Ref(out intro.mainCamera))
            .With(intro);
    }
}
