/*
 * Lists the difficulty, avatar and total crowns of a won tournament in three lines. Build makes
 * the lines with empty values, and OnEnabled fills them from TournamentData each time the record
 * is shown.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The record of a tournament that was won.</summary>
public sealed class TournamentWinInfo : Component
{
    Label difficulty = null!;
    Label avatar = null!;
    Label crownsTotal = null!;

    public static SceneObject Build()
    {
        var info = new TournamentWinInfo();
        return Kit.Column(20,
            Line("Text_Difficulty", "Tournament Difficulty", out info.difficulty),
            Line("Text_Avatar", "Tournament Avatar", out info.avatar),
            Line("Text_Crowns", "Tournament Crowns", out info.crownsTotal)).With(info);
    }

    protected override void OnEnabled()
    {
        difficulty.Text = CampaignData.DifficultyToString(TournamentData.difficulty);
        // The stored name is also a term, so that it reads in the player's language.
        avatar.SetTerm(TournamentData.ShownAvatar().name);
        crownsTotal.SetNumber(TournamentData.TotalCrowns());
    }

    /// <summary>
    /// Measured from the middle of the 560 wide panel, the caption covers -250 to -10 and the value
    /// 0 to 250. That leaves 30 at either edge and keeps the two texts from overlapping.
    /// </summary>
    static SceneObject Line(string name, string term, out Label value) => Kit.Panel("Line", "panel-inset", 560, 104,
        Kit.Label(Kit.Caption, term, TextStyles.InkLabel.Colored(Palette.Leather), 240, 50).Aligned(Anchor.Left).At(-130, 0),
        Kit.Text(name, "", TextStyles.InkHeading, 250, 56).Aligned(Anchor.Right).At(125, 0).Ref(out value));
}
