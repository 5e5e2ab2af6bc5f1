/*
 * Builds the versus screen and fills it with the current round's data. Build creates the component
 * first, lets the Ref calls put the finished parts into its fields, and then attaches it together
 * with an animator whose events call back into PlayVsSound and StartSmileAnimator. The texts start
 * empty, so UpdateVsPlaneInfo has to run before the screen has anything to say.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

/// <summary>The screen on which the player's avatar and the opponent meet before their battle.</summary>
public sealed class TournamentVsPlane : Component
{
    public const string TemplatePath = TournamentKit.Planes + "VsPlane";

    /// <summary>
    /// Both heads play this one state, the opponent's too, despite the "Self" in its name.
    /// </summary>
    const string Smile = "VSPlaneSelfSmile";

    /// <summary>
    /// Assigned by Build through the Ref calls, not by a constructor; an instance made in another
    /// way would hold nulls here.
    /// </summary>
    Animator leftHeadSmileAnimator = null!;
    Animator rightHeadSmileAnimator = null!;
    Image selfProfileImg = null!;
    Image opponentProfileImg = null!;
    Label selfProfileTxt = null!;
    Label opponentProfileTxt = null!;
    Label perkTxt = null!;
    Label planTxt = null!;
    Label roundTxt = null!;
    Label fieldTxt = null!;

    /// <summary>Shows the rivals of the current round.</summary>
    public void UpdateVsPlaneInfo()
    {
        selfProfileImg.Sprite = TournamentPictures.AvatarFull(TournamentData.ShownAvatar().name);
        selfProfileTxt.SetTerm(TournamentData.data.personalities[Personality.Type.PLAYER].name);
        // The perk text is cleared when the avatar has no data, so that the text of an earlier
        // choice does not linger.
        if (TournamentData.GetAvatarData(TournamentData.avatar) is { } chosen)
            perkTxt.SetTerm(chosen.description);
        else
            perkTxt.Text = "";
        roundTxt.Text = TournamentData.GetTournamentRound();
        fieldTxt.SetTerm(TournamentRound.getLevelToLoad().levelTitle);
        // The player's side, round and field are already set by now. Without an opponent, the
        // right side keeps what it showed before.
        if (TournamentData.GetOpponent(0) is not { } opponent)
            return;

        // If the type has no full picture, the present sprite is kept instead of being replaced by
        // null.
        opponentProfileImg.Sprite = TournamentPictures.FullOf(opponent.type) ?? opponentProfileImg.Sprite;
        opponentProfileTxt.SetTerm(opponent.name);
        planTxt.SetTerm(opponent.description);
    }

    static void PlayVsSound() => AudioManager.Play(SoundType.Sound_Tournament_VS);

    [Template(TemplatePath)]
    static SceneObject Build()
    {
        // The strings given to Ref must equal the names that Side composes. The animator events
        // are registered under the method names, so renaming either method also changes the event
        // name that the "tournament-versus" animation has to use.
        var plane = new TournamentVsPlane();
        return Kit.Group("VsPlane",
                Side("Left", "Self", Hue.Teal, facing: 1).Ref("Figure", out plane.leftHeadSmileAnimator)
                    .Ref("Image_SelfProfileHead", out plane.selfProfileImg)
                    .Ref("Text_SelfName", out plane.selfProfileTxt).Ref("Text_SelfNote", out plane.perkTxt),
                Side("Right", "Enemy", Hue.Crimson, facing: -1).Ref("Figure", out plane.rightHeadSmileAnimator)
                    .Ref("Image_EnemyProfileHead", out plane.opponentProfileImg)
                    .Ref("Text_EnemyName", out plane.opponentProfileTxt).Ref("Text_EnemyNote", out plane.planTxt),
                Kit.Particles("Sparks", "VersusClash").At(0, 20),
                Kit.Image("Emblem", TournamentKit.Pieces + "versus").At(0, 20),
                Kit.Panel("Bill", "plate", 640, 170,
                    Kit.Text("Text_Round", "", TextStyles.Banner.Sized(68), 560, 84).At(0, 26).Ref(out plane.roundTxt),
                    Kit.Text("Text_Field", "", TextStyles.Label, 560, 48).At(0, -38).Ref(out plane.fieldTxt))
                    .Dock(Anchor.Top, 0, -30),
                Kit.Fill("Flash", Color.White))
            .Blocking()
            .With(plane)
            .With(new Animator("tournament-versus")
                .On(nameof(PlayVsSound), PlayVsSound)
                .On(nameof(StartSmileAnimator), plane.StartSmileAnimator));
    }

    /// <summary>
    /// Lays out one half of the screen, mirrored by facing: 1 puts the colours at x = -580 and the
    /// rival at -540, while -1 puts them at 580 and 540. The owner goes into the part names, so
    /// "Self" gives Image_SelfProfileHead, Text_SelfName and Text_SelfNote.
    /// </summary>
    static SceneObject Side(string side, string owner, Hue hue, int facing) => Kit.Box(side, 0, 0,
        Kit.Image("Colours", $"{TournamentKit.Pieces}side-{side}").At(-580 * facing, 0),
        Kit.Box("Rival", 0, 0,
            TournamentKit.Figure($"Image_{owner}ProfileHead", 680, facing).At(0, -250),
            Kit.Ribbon("Name", null, hue, 620).Rename(Kit.Caption, $"Text_{owner}Name").At(0, -340),
            Kit.Text($"Text_{owner}Note", "", TextStyles.Label.Sized(32), 700, 96).At(0, -446)).At(-540 * facing, 0));

    void StartSmileAnimator()
    {
        leftHeadSmileAnimator.Play(Smile);
        rightHeadSmileAnimator.Play(Smile);
    }
}
