/*
 * Builds the pause window and hands its parts to the fields that the other half of the class works
 * with. Three columns of choices are laid over the same spot, one for each mode, and InitData
 * picks the one to show. The two smaller windows, a question before quitting and a notice that it
 * is too late to save, start hidden and are opened by ShowTips. Part names tie the helpers to
 * Build, which finds images and labels by them.
 */
using Vividezi.Shell;

namespace Vividezi.Battle;

public sealed partial class GamePausePlane
{
    const float ChoiceWidth = 500;

    /// <summary>
    /// The path takes its last part from the enum member's name, so renaming that member changes
    /// the path too.
    /// </summary>
    [Template(UIResourceDefines.UIRelativePath + nameof(UIType.GamePausePlane))]
    static SceneObject Build()
    {
        // The component is made before its objects, so that handlers can be bound to it and the
        // references below can fill its fields. It joins the finished window at the end.
        var plane = new GamePausePlane();
        return Kit.Window(nameof(GamePausePlane), title: "hud_paused", 760, 740,
                Kit.Row(20,
                    Switch("Music", "music", plane.OnClickMusicBtn)
                        .Ref(out plane.musicBtn).Ref("Image_MusicOnOff", out plane.musicOnOffImg),
                    Switch("Sound", "sound", plane.OnClickSoundBtn)
                        .Ref(out plane.soundBtn).Ref("Image_SoundOnOff", out plane.soundOnOffImg))
                    .At(0, 186),
                Choices("CommonQuit",
                    Resume("Button_Resume"),
                    Kit.Button("Button_Restart", "hud_restart", Hue.Gold, ChoiceWidth, icon: "restart")
                        .OnClick(OnClickCommonRestartBtn),
                    plane.Quit("Button_Quit", "hud_quit")).Ref(out plane.commonQuitPlane),
                Choices("TournamentQuit",
                    Resume("Button_TournamentResume"),
                    plane.Quit("Button_TournamentQuit", "hud_forfeit")).Ref(out plane.tournamentQuitPlane),
                Choices("ZombieQuit",
                    Resume("Button_ZombieResume"),
                    Kit.Button("Button_ZombieRestart", "hud_save_and_leave", Hue.Gold, ChoiceWidth, icon: "save")
                        .Set<Button>(button => button.Clicked += plane.OnClickZombieRestartBtn),
                    plane.Quit("Button_ZombieQuit", "hud_end_run")).Ref(out plane.zombieQuitPlane),
                Kit.CloseButton("Button_Close").OnClick(OnClickClosedBtn))
            .With(
                Tips("SureQuitTipsPlane", "hud_quit_title", "Text_MiddleContent",
                    Kit.Button("Button_No", "hud_stay").OnClick(plane.HideTips),
                    Kit.Button("Button_Yes", "hud_leave", Hue.Crimson).OnClick(QuitGame))
                    .Ref("Text_MiddleContent", out plane.quitTipsMiddleContentTxt).Ref(out plane.sureQuitTipsPlane),
                Tips("ZombieModeQuitTipsPlane", "hud_too_late", "Text_ZombieQuitTipsMiddleContent",
                    Kit.Button("Button_ZombieQuitTipsYes", "hud_ok").OnClick(plane.HideTips))
                    .Ref("Text_ZombieQuitTipsMiddleContent", out plane.zombieQuitTipsContetentTxt)
                    .Ref(out plane.zombieQuitTipsPlane))
            .With(plane);
    }

    /// <summary>
    /// The name is built into the parts: "Music" gives Image_MusicOnOff and Button_MusicOnOff.
    /// Build looks the image up by that full name, so a change here must be made there as well.
    /// </summary>
    static SceneObject Switch(string name, string icon, Action clicked) => Kit.Panel(name, "panel-inset", 290, 116,
        Kit.Icon($"Image_{name}OnOff", icon, 76).At(-84, 0),
        Kit.Switch($"Button_{name}OnOff").At(48, 0).OnClick(clicked));

    /// <summary>
    /// Every column gets the same position, which works only because InitData shows no more than
    /// one at a time.
    /// </summary>
    static SceneObject Choices(string name, params ReadOnlySpan<SceneObject> buttons) =>
        Kit.Column(18, buttons).Named(name).At(0, -98);

    /// <summary>
    /// Resuming is just closing the window; OnDisabled then sets time going again.
    /// </summary>
    static SceneObject Resume(string name) =>
        Kit.Button(name, "hud_resume", Hue.Teal, ChoiceWidth, icon: "play").OnClick(OnClickClosedBtn);

    /// <summary>
    /// The text starts empty, since ShowTips writes it on opening. Build finds the label again by
    /// textName, so both places must use the same name.
    /// </summary>
    static SceneObject Tips(string name, string title, string textName, params ReadOnlySpan<SceneObject> buttons) =>
        Kit.Window(name, title, 920, 480,
            Kit.Text(textName, "", TextStyles.InkBody.Sized(36), 760, 170).At(0, 44),
            Kit.Row(30, buttons).At(0, -118)).Hidden();

    /// <summary>
    /// Bound to the instance because it opens that window's own question. The battle is left only
    /// from Button_Yes there, through QuitGame.
    /// </summary>
    SceneObject Quit(string name, string term) =>
        Kit.Button(name, term, Hue.Crimson, ChoiceWidth, icon: "exit")
            .Set<Button>(button => button.Clicked += ShowSureQuitTipsPlane);
}
