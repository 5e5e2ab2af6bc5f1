/*
 * Freezes the battle while the window is open and shows the choices that fit the level's game
 * type. OnEnabled reads everything afresh at each opening, OnFrame holds the time scale at 0, and
 * OnDisabled sets it to 1, whatever it was before. The switches write through SoundSettingsData.
 */
using Vividezi.Battle;

namespace Vividezi.Legacy;

/// <summary>The older pause window: the sound switches, and the ways out of the battle that its mode allows.</summary>
public sealed partial class PauseMenu : Component
{
    const float MixerSeconds = 0.5f;

    Toggle toggleMusic = null!;
    Toggle toggleSound = null!;
    SceneObject campaignMenu = null!;
    SceneObject tournamentMenu = null!;
    SceneObject dododezOrizoMenu = null!;
    SceneObject areyouSure = null!;
    Button saveAndLeave = null!;

    /// <summary>Closes the question if it is open, or else the window.</summary>
    public void GoBack() => (areyouSure.IsActive ? areyouSure : Owner).SetActive(false);

    protected override void OnEnabled()
    {
        Time.Scale = 0;
        // Set without notice, so that showing the stored state does not run the toggle handlers,
        // which would save it and move the mixer.
        toggleMusic.SetWithoutNotice(SoundSettingsData.IsMusicEnabled);
        toggleSound.SetWithoutNotice(SoundSettingsData.IsSoundEnabled);
        // With no level the type is null, none of the comparisons holds, and resume is the one
        // choice left.
        var gameType = Level.instance.OrNull()?.GetGameType();
        campaignMenu.SetActive(gameType == Level.GAME_TYPE.CAMPAIGN);
        tournamentMenu.SetActive(gameType == Level.GAME_TYPE.TOURNAMENT);
        dododezOrizoMenu.SetActive(gameType == Level.GAME_TYPE.DODODEZ_ORIZO);
        // Judged once, at opening, and not again while the window stays open.
        saveAndLeave.Interactable = Time.SinceSceneLoad < GamePausePlane.SaveAndLeaveSeconds;
        areyouSure.SetActive(false);
    }

    protected override void OnFrame() => Time.Scale = 0;

    protected override void OnDisabled() => Time.Scale = 1;

    void MusicToggle()
    {
        // Stored first, because ApplyToMixer picks its snapshot from the stored switches.
        SoundSettingsData.SetMusicEnabled(toggleMusic.IsOn);
        SoundSettingsData.ApplyToMixer(MixerSeconds);
    }

    void SoundToggle()
    {
        SoundSettingsData.SetEffectsEnabled(toggleSound.IsOn);
        SoundSettingsData.ApplyToMixer(MixerSeconds);
    }
}
