/*
 * Holds the battle still while the window is enabled and offers the exits that suit the mode.
 * Enabling refreshes the switches, picks the column of choices, closes leftover questions and
 * stops time; disabling starts time again. Quitting passes through a question first, while saving
 * a zombie run depends on how long the scene has been loaded. The fields are filled by Build,
 * which must have run before the window is enabled.
 */
using Vividezi.Shell;

namespace Vividezi.Battle;

/// <summary>The pause window: the sound switches, and the ways back into or out of the battle that its mode allows.</summary>
public sealed partial class GamePausePlane : UIBaseWindow
{
    /// <summary>How long into a zombie night the player may still leave and keep the run.</summary>
    public const float SaveAndLeaveSeconds = 30;

    Toggle musicBtn = null!;
    Toggle soundBtn = null!;
    Image musicOnOffImg = null!;
    Image soundOnOffImg = null!;
    SceneObject commonQuitPlane = null!;
    SceneObject tournamentQuitPlane = null!;
    SceneObject zombieQuitPlane = null!;
    SceneObject sureQuitTipsPlane = null!;
    SceneObject zombieQuitTipsPlane = null!;
    Label quitTipsMiddleContentTxt = null!;
    Label zombieQuitTipsContetentTxt = null!;

    /// <summary>Closes the question or notice that is open, or else the window.</summary>
    public void GoBack()
    {
        // One step back closes one layer: the first press puts away the question, and the next one
        // closes the window.
        if (sureQuitTipsPlane.IsActive || zombieQuitTipsPlane.IsActive)
            HideTips();
        else
            OnClickClosedBtn();
    }

    protected override void OnEnabled()
    {
        InitData();
        // The window may have been closed with a question still open, which would otherwise greet
        // the player on the next pause.
        HideTips();
        Time.Scale = 0;
    }

    /// <summary>
    /// Time returns to 1 whatever the scale was before the pause, so another speed would not
    /// survive it.
    /// </summary>
    protected override void OnDisabled() => Time.Scale = 1;

    static void OnClickClosedBtn() => UIGameController.instance.Pop();

    static void OnClickCommonRestartBtn() => Game.instance.Restart();

    static void QuitGame()
    {
        UIGameController.instance.Pop();
        Game.instance.Quit();
    }

    static void ShowTips(SceneObject tipsPlane, Label text, string term)
    {
        // The text is fetched at each opening, so it follows the language in use at that moment.
        text.Text = TextContentFormat.HandleTextContentFormat(Localization.Get(term));
        tipsPlane.SetActive(true);
        AudioManager.Play(SoundType.Sound_Game_Tips);
    }

    void InitData()
    {
        ShowSwitches();
        var gameType = Level.instance.GetGameType();
        // The three tests exclude one another; a mode outside them would show no choices, leaving
        // only the close button and the switches.
        commonQuitPlane.SetActive(gameType == Level.GAME_TYPE.CAMPAIGN);
        tournamentQuitPlane.SetActive(gameType == Level.GAME_TYPE.TOURNAMENT);
        zombieQuitPlane.SetActive(gameType == Level.GAME_TYPE.DODODEZ_ORIZO);
    }

    void ShowSwitches()
    {
        // The toggles are set from the saved settings, and the pictures below from the toggles, so
        // this order matters.
        musicBtn.SetWithoutNotice(ArchiveData.GetInstance().GetMusicIsOn());
        soundBtn.SetWithoutNotice(ArchiveData.GetInstance().GetSoundIsOn());
        musicOnOffImg.SetPicture(musicBtn.IsOn ? "ui/icons/music" : "ui/icons/music-off");
        soundOnOffImg.SetPicture(soundBtn.IsOn ? "ui/icons/sound" : "ui/icons/sound-off");
    }

    void OnClickMusicBtn()
    {
        AudioManager.SwitchMusic(musicBtn.IsOn);
        // Reads the saved setting back after the switch, so toggle and picture show what was
        // stored and not merely what was clicked.
        ShowSwitches();
    }

    void OnClickSoundBtn()
    {
        AudioManager.SwitchSound(soundBtn.IsOn);
        ShowSwitches();
    }

    void ShowSureQuitTipsPlane() => ShowTips(sureQuitTipsPlane, quitTipsMiddleContentTxt, "are_you_sure_in_game");

    void OnClickZombieRestartBtn()
    {
        // The limit itself is already too late: at 29.9 seconds the run is saved, at 30 the notice
        // appears.
        if (Time.SinceSceneLoad >= SaveAndLeaveSeconds)
        {
            ShowTips(zombieQuitTipsPlane, zombieQuitTipsContetentTxt, "only_quit_at_start");
            return;
        }

        AudioManager.Play(SoundType.Sound_Button);
        Game.SaveAndQuitForDododezOrizo();
    }

    void HideTips()
    {
        sureQuitTipsPlane.SetActive(false);
        zombieQuitTipsPlane.SetActive(false);
    }
}
