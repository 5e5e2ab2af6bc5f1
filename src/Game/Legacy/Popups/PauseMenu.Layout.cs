/*
 * Builds the hidden pause window with the choices of three battle modes, of which OnEnabled shows
 * at most one set. Resume, the two switches and the question scroll are common to them. Quitting,
 * forfeiting and ending a run all open the scroll first, and its yes button calls
 * Game.instance.Quit; saving and leaving goes ahead without a question.
 */
using Vividezi.Battle;
using Vividezi.Shell;

namespace Vividezi.Legacy;

public sealed partial class PauseMenu
{
    const float ChoiceWidth = 500;

    internal static SceneObject Build()
    {
        var menu = new PauseMenu();
        return Kit.ParchmentWindow(nameof(PauseMenu), "hud_paused", 740, 720,
                Kit.Row(20,
                    Switch("Music", "music", menu.MusicToggle).Ref(out menu.toggleMusic),
                    Switch("Sound", "sound", menu.SoundToggle).Ref(out menu.toggleSound)).At(0, 210),
                OldKit.Flourish().At(0, 112),
                Kit.Column(12,
                    OldKit.MainButton("Button_Resume", "hud_resume", ChoiceWidth, icon: "play").OnClick(menu.GoBack),
                    Kit.Column(12,
                        Choice("Button_Restart", "hud_restart", "restart").OnClick(() => Game.instance.Restart()),
                        menu.Quit("hud_quit")).Ref(out menu.campaignMenu),
                    menu.Quit("hud_forfeit").Ref(out menu.tournamentMenu),
                    Kit.Column(12,
                        Choice("Button_SaveAndLeave", "hud_save_and_leave", "save")
                            .OnClick(Game.SaveAndQuitForDododezOrizo).Ref(out menu.saveAndLeave),
                        menu.Quit("hud_end_run")).Ref(out menu.dododezOrizoMenu)).At(0, -110))
            .With(AreYouSureScroll.Build("hud_quit_title", "are_you_sure_in_game", "hud_stay", "hud_leave",
                () => Game.instance.Quit()).Ref(out menu.areyouSure))
            .With(menu).Hidden();
    }

    static SceneObject Switch(string name, string icon, Action changed) => Kit.Panel(name, "panel-inset", 290, 116,
        Kit.Icon(Kit.IconPart, icon, 76).At(-84, 0),
        Kit.Switch($"Toggle_{name}").At(48, 0).OnClick(changed));

    static SceneObject Choice(string name, string term, string icon) => OldKit.Button(name, term, ChoiceWidth, icon: icon);

    /// <summary>
    /// Called before the scroll is built, when areyouSure is still null: the lambda reads the field
    /// at the click, by which time Build has filled it. The buttons made here share one name, so
    /// the name alone does not tell the modes apart.
    /// </summary>
    SceneObject Quit(string term) => Choice("Button_Quit", term, "exit").OnClick(() => areyouSure.SetActive(true));
}
