/*
 * Presents a won battle: picture, message, time, gems and stars. Build makes the window hidden,
 * with empty labels and three picture variants in one box; Show picks one of these by the level's
 * game type, fills the texts and only then makes the window active and plays the sound. What
 * follows the continue button is decided by the action handed to Build.
 */
using Vividezi.Battle;
using Vividezi.Menus.Result;
using Vividezi.Modes.Tournament;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The popup after a won battle, which shows what it has paid.</summary>
public sealed class WinMenu : Component
{
    Label titleText = null!;
    Label winMessageText = null!;
    Label timeText = null!;
    Label gemsText = null!;
    Label starsText = null!;
    SceneObject standardBackground = null!;
    SceneObject endlessBackground = null!;
    SceneObject tournamentModeProfiles = null!;

    public void Show(Payout payout)
    {
        var level = Level.instance;
        bool isNight = level.GetGameType() == Level.GAME_TYPE.DODODEZ_ORIZO;
        // A tournament level without a personality leaves this null and is shown as an ordinary
        // win, with the crown and the level's own message.
        var opponent = level.GetGameType() == Level.GAME_TYPE.TOURNAMENT ? level.personality : null;
        // Exactly one of the three pictures is on, since night and tournament come from the same
        // game type and cannot both hold.
        standardBackground.SetActive(!isNight && opponent is null);
        endlessBackground.SetActive(isNight);
        tournamentModeProfiles.SetActive(opponent is not null);
        if (opponent is not null)
        {
            // Found by the part names that Build gives the two images, which are built without a
            // sprite.
            tournamentModeProfiles.Part<Image>("Player").Sprite = TournamentPictures.ProfileOf(Personality.Type.PLAYER);
            tournamentModeProfiles.Part<Image>("Opponent").Sprite = TournamentPictures.ProfileOf(opponent.type);
        }

        titleText.SetTerm(isNight ? "Result Dawn" : "Result Victory");
        winMessageText.Text = opponent is null ? Localization.Get(level.winMessage) : opponent.PartingWords();
        // Counted from the loading of the scene, so time spent before the fighting began is not
        // taken off here.
        timeText.Text = Settlement.FormatTime(Time.SinceSceneLoad);
        // Both sorts of gems are shown as one sum: 30 and 20 give "+50".
        gemsText.Text = $"+{payout.Gems + payout.CompletionGems}";
        starsText.Text = $"+{payout.Stars}";
        Owner.SetActive(true);
        AudioManager.Play(isNight ? SoundType.Sound_Settlement_Zombie_Win : SoundType.Sound_Settlement_Win);
    }

    internal static SceneObject Build(Action carryOn)
    {
        var menu = new WinMenu();
        return Kit.ParchmentWindow(nameof(WinMenu), title: null, 1060, 860,
                Kit.Box("Picture", 900, 270,
                    Kit.Radiance("Radiance", Palette.Gold.WithAlpha(0.7f), 300),
                    Kit.Image("Crown", ResultKit.Pictures + "emblem-crown", 270, 230).Ref(out menu.standardBackground),
                    Kit.Icon("Sun", "sun", 190).Ref(out menu.endlessBackground),
                    Kit.Row(40,
                        Kit.Image("Player", null, 200, 200),
                        Kit.Image("Trophy", ResultKit.Pictures + "emblem-trophy", 220, 220),
                        Kit.Image("Opponent", null, 200, 200)).Ref(out menu.tournamentModeProfiles)).At(0, 226),
                Kit.Text("Text_WinMessage", "", TextStyles.InkBody.Sized(38), 880, 150).At(0, 14).Ref(out menu.winMessageText),
                OldKit.Flourish().At(0, -90),
                Kit.Row(64,
                    OldKit.Counter("Time", "clock").Ref(out menu.timeText),
                    OldKit.Counter("Gems", "gem").Ref(out menu.gemsText),
                    OldKit.Counter("Stars", "star").Ref(out menu.starsText)).At(14, -180),
                OldKit.MainButton("Button_Continue", "Result Continue", 400).At(0, -314).OnClick(carryOn))
            .With(Kit.Particles("Confetti", "ConfettiBurst").At(0, 300))
            .Ref("Title/Caption", out menu.titleText).With(menu).Hidden();
    }
}
