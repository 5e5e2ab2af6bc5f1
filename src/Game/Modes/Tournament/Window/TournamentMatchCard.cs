/*
 * Shows the next opponent's face, name and plan together with the title and rules of the field.
 * Build creates the component first and lets the layout fill its fields, then attaches it to the
 * panel. ShowCurrentRound must be called to put in the content, and again whenever the round may
 * have changed; the ladder does so each time it opens.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

/// <summary>Tells, before the armory, whom the player meets next and on which field.</summary>
public sealed class TournamentMatchCard : Component
{
    Image faceImg = null!;
    Label nameTxt = null!;
    Label planTxt = null!;
    Label fieldTxt = null!;
    Label rulesTxt = null!;

    public static SceneObject Build()
    {
        var card = new TournamentMatchCard();
        return Kit.Panel("MatchCard", "plate", 600, 320,
            Kit.Image("Image_Opponent", null, 124, 124).At(-208, 68).Ref(out card.faceImg),
            Kit.Text("Text_Opponent", "", TextStyles.Heading.Sized(40), 404, 50).Aligned(Anchor.Left).At(72, 110)
                .Ref(out card.nameTxt),
            Kit.Text("Text_Plan", "", TextStyles.Body.Sized(27), 404, 84).Aligned(Anchor.Left).At(72, 44).Ref(out card.planTxt),
            Kit.Divider(530).At(0, -12),
            Kit.Text("Text_Field", "", TextStyles.Label.Sized(34), 540, 44).At(0, -44).Ref(out card.fieldTxt),
            Kit.Text("Text_Rules", "", TextStyles.Body.Sized(27), 540, 70).At(0, -100).Ref(out card.rulesTxt)).With(card);
    }

    /// <summary>Hides the card when no round is left to play.</summary>
    public void ShowCurrentRound()
    {
        var opponent = TournamentData.GetOpponent(0);
        // Also switches the card back on, if an earlier call hid it and there is an opponent
        // again.
        Owner.SetActive(opponent is not null);
        if (opponent is null)
            return;

        // The level is asked for only once an opponent is known, so a finished tournament never
        // gets this far.
        var field = TournamentRound.getLevelToLoad();
        faceImg.Sprite = TournamentPictures.ProfileOf(opponent.type);
        nameTxt.SetTerm(opponent.name);
        planTxt.SetTerm(opponent.description);
        fieldTxt.SetTerm(field.levelTitle);
        rulesTxt.SetTerm(field.levelDescription);
    }
}
