/*
 * Tells how many nights the finished run lasted, with a trumpet call and then the looping menu
 * theme. Build makes the scene without music of its own and adds two sound players; OnStart writes
 * the sentence from DododezOrizoData.daysSurvivedInLastRun, which must be set before the page
 * opens. Both the button and the back key lead to the main menu.
 */
using Vividezi.Modes.Endless;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The page that closes a run of zombie nights.</summary>
public sealed class EndOfZombiesMenu : Component
{
    /// <summary>
    /// Each delay goes to a player of its own, so the two are not added up: the trumpet is given 1
    /// and the music 3.
    /// </summary>
    const float TrumpetDelay = 1;
    const float MusicDelay = 3;

    const string Trumpet = "scene/Trumpet";

    Label endOfRunText = null!;

    protected override void OnStart()
    {
        int nights = DododezOrizoData.daysSurvivedInLastRun;
        // Only exactly 1 takes the singular; 0 and 2 both read "nights". Trim keeps stray spaces
        // in the translation from coming between the word and the exclamation mark.
        string unit = Localization.Get(nights == 1 ? "night" : "nights").Trim();
        endOfRunText.Text = $"{Localization.Get("You have survived for")} {nights} {unit}!";
    }

    [Template(OldScenes.Folder + OldScenes.EndOfZombies)]
    static SceneObject Build()
    {
        var menu = new EndOfZombiesMenu();
        return OldKit.Scene(OldScenes.EndOfZombies, music: null,
                OldKit.Page(),
                OldKit.Title("Old Run Over"),
                Graveyard.Build(1300, 420, scale: 0.56f,
                    Graveyard.Figure("zombie-tank", 330, -120, -1),
                    Graveyard.Figure("zombie-leader", -20, -125, -1),
                    Graveyard.Figure("zombie-riser", -330, -130, 1),
                    Graveyard.Figure("zombie-runner", 170, -180, -1.15f),
                    Graveyard.Figure("zombie", -190, -180, 1.15f)).At(0, 160),
                Kit.Text("Text_EndOfRun", "", TextStyles.InkHeading.Sized(64), 1300, 100).At(0, -140).Ref(out menu.endOfRunText)
                    .With(new Button()).Set<Button>(button => button.Clicked += DododezOrizoMenu.ShowLeaderboard),
                OldKit.Flourish().At(0, -216),
                OldKit.MainButton("Button_MainMenu", "Result Main Menu", 460, 116, icon: "home").At(0, -330)
                    .OnClick(MainMenuButton))
            .With(Player(Trumpet, TrumpetDelay, isLooping: false), Player(MenuMusic.Theme, MusicDelay, isLooping: true))
            .With(menu).With(new BackKey(MainMenuButton));
    }

    // The page settles before the trumpet sounds, and the trumpet before the music.
    static SceneObject Player(string clip, float delay, bool isLooping)
    {
        var source = MenuMusic.SourceOf(clip);
        source.Loop = isLooping;
        // SoundPlayTime takes its clip from the source just made, so both parts of the player hold
        // the same sound.
        return new SceneObject("Player").With(source).With(new GameMusicController())
            .With(new SoundPlayTime { sound01 = source.Clip, waitTime = delay });
    }

    static void MainMenuButton() => SceneChange.To(OldScenes.MainMenu, shouldShowLoadingImage: true);
}
