/*
 * Shows the music and sound switches and opens the language panel that lies inside the same
 * window. Each time the window is enabled it reads both settings from ArchiveData and draws them.
 * A click flips the local copy, passes it to AudioManager and redraws that one button through
 * UpdateBtnState, so the picture, the state text and the colour change together.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>The settings window: the two sound switches, and the way to the languages.</summary>
public sealed class SettingPlane : UIBaseWindow
{
    SceneObject musicOnBtn = null!;
    SceneObject soundOnBtn = null!;
    Image musicOnOffImage = null!;
    Image soundOnOffImage = null!;
    SceneObject languageSetPlane = null!;
    bool isMusicOn;
    bool isSoundOn;

    protected override void OnEnabled()
    {
        // Read before drawing, since the click handlers flip these copies rather than ask the
        // archive again.
        isMusicOn = ArchiveData.GetInstance().GetMusicIsOn();
        isSoundOn = ArchiveData.GetInstance().GetSoundIsOn();
        UpdateBtnState(isMusicOn, isMusic: true, musicOnBtn);
        UpdateBtnState(isSoundOn, isMusic: false, soundOnBtn);
    }

    [Template(UIResourceDefines.UIRelativePath + nameof(UIType.Setting))]
    static SceneObject Build()
    {
        var plane = new SettingPlane();
        // The language button's handler reads languageSetPlane when it is clicked, not when it is
        // built. The field is still null at that point of the chain and is filled by the With that
        // follows.
        return Kit.Window("Setting", "Menu Settings", 900, 640,
                Kit.Row(24,
                    Switch("Button_Music", "Image_MusicOnOff", "Settings Music").OnClick(plane.OnClickMusicBtn)
                        .Ref(out plane.musicOnBtn).Ref("Image_MusicOnOff", out plane.musicOnOffImage),
                    Switch("Button_Sound", "Image_SoundOnOff", "Settings Sound").OnClick(plane.OnClickSoundBtn)
                        .Ref(out plane.soundOnBtn).Ref("Image_SoundOnOff", out plane.soundOnOffImage)).At(0, 62),
                Kit.Button("Button_Language", "Settings Language", Hue.Teal, 704, 124, icon: "language").At(0, -168)
                    .OnClick(() => plane.languageSetPlane.SetActive(true)),
                Kit.CloseButton("Button_CloseSetting").OnClick(() => UIMainController.instance.Pop()))
            .With(LanguageSetupPlane.Build().Ref(out plane.languageSetPlane))
            .With(plane);
    }

    /// <summary>
    /// Leaves the picture and the state text empty for UpdateBtnState to fill. That method finds
    /// the text by the name Text_State, so the two must keep the same name.
    /// </summary>
    static SceneObject Switch(string name, string iconName, string term) => Kit.Button(name, Hue.Green, 340, 280,
        Kit.Image(iconName, null, 116, 116).At(0, 46),
        Kit.Label(Kit.Caption, term, TextStyles.Button, 280, 54).At(0, -40),
        Kit.Text("Text_State", "", TextStyles.Small.Sized(30), 280, 40).At(0, -84));

    void OnClickMusicBtn()
    {
        isMusicOn = !isMusicOn;
        AudioManager.SwitchMusic(isMusicOn);
        UpdateBtnState(isMusicOn, isMusic: true, musicOnBtn);
    }

    void OnClickSoundBtn()
    {
        isSoundOn = !isSoundOn;
        AudioManager.SwitchSound(isSoundOn);
        UpdateBtnState(isSoundOn, isMusic: false, soundOnBtn);
    }

    void UpdateBtnState(bool isOn, bool isMusic, SceneObject targetBtn)
    {
        // Picks the picture by kind and its file by state: music that is off shows
        // ui/icons/music-off.
        var (image, icon) = isMusic ? (musicOnOffImage, "ui/icons/music") : (soundOnOffImage, "ui/icons/sound");
        image.SetPicture(isOn ? icon : icon + "-off");
        targetBtn.Part<Label>("Text_State").SetTerm(isOn ? "Switch On" : "Switch Off");
        ChoiceLook.Show(targetBtn, isOn);
    }
}
