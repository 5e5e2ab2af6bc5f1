/*
 * Shows a tournament in progress, with its round, its difficulty and a button that runs the resume
 * action given to Build. Build leaves the two texts empty and keeps them in the board's fields,
 * and OnEnabled fills them from the tournament's data.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The round and the difficulty of the tournament that the player comes back to.</summary>
public sealed class ResumeBoard : Component
{
    Label round = null!;
    Label difficulty = null!;

    public static SceneObject Build(Action resume)
    {
        var board = new ResumeBoard();
        return Kit.Group(nameof(ResumeBoard),
            Kit.Label("Text_Heading", "Tournament In Progress", TextStyles.InkHeading, 1000, 56).At(0, 322),
            OldKit.Flourish().At(0, 276),
            Kit.Image("Swords", "menu/tournament/versus", 320, 320).At(0, 96),
            Kit.Text("Text_Round", "", TextStyles.InkHeading.Sized(68), 1000, 88).At(0, -116).Ref(out board.round),
            Kit.Text("Text_Difficulty", "", TextStyles.InkLabel.Colored(Palette.Leather), 1000, 48).At(0, -188)
                .Ref(out board.difficulty),
            OldKit.MainButton("Button_Resume", "Tournament To Ladder", 400).At(0, -300).OnClick(resume)).With(board);
    }

    /// <summary>
    /// Read on each enabling rather than once in Build, so that the texts follow a round played
    /// since. It loads nothing itself and shows what TournamentData holds at that moment.
    /// </summary>
    protected override void OnEnabled()
    {
        round.Text = TournamentData.GetTournamentRound();
        difficulty.Text = CampaignData.DifficultyToString(TournamentData.difficulty);
    }
}
