/*
 * Crowns the player after a won tournament. ShowFinallyWinPlane creates the plane once, then
 * refreshes portrait, name, difficulty and crown total on each showing. Its continue button ends
 * in AcknowledgeResult, which clears the result and updates the tournament's state.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

// The crowning of a champion.
public sealed partial class TournamentPlane
{
    SceneObject? tournamentFinallyWinPlane;
    /// <summary>
    /// Indexed by difficulty, so the order must stay Normal, Hard, Insane. Empty until the plane
    /// has been created.
    /// </summary>
    SceneObject[] championImgList = [];
    SceneObject winCrownObj = null!;
    Image championRoleImg = null!;
    Label tournamentFinallyWinDifficultyTxt = null!;
    Label tournamentFinallyWinRoleNameTxt = null!;
    Label tournamentFinallyWinCrownNumTxt = null!;

    void ShowFinallyWinPlane()
    {
        AudioManager.Play(SoundType.Sound_Tournament_FinallyWin);
        HideAllPlane();
        tournamentFinallyWinPlane ??= CreateFinallyWinPlane();
        tournamentFinallyWinPlane.SetActive(true);
        winCrownObj.SetActive(true);
        // Sets all the crowns, not just the right one, because the kept plane may still show that
        // of an earlier win. Difficulty 1 leaves only the hard crown on.
        for (int difficulty = 0; difficulty < championImgList.Length; difficulty++)
            championImgList[difficulty].SetActive(difficulty == TournamentData.difficulty);

        championRoleImg.Sprite = GetSelfProfileImg();
        tournamentFinallyWinDifficultyTxt.Text = CampaignData.DifficultyToString(TournamentData.difficulty);
        tournamentFinallyWinRoleNameTxt.SetTerm(TournamentData.ShownAvatar().name);
        tournamentFinallyWinCrownNumTxt.SetNumber(TournamentData.TotalCrowns());
    }

    /// <summary>
    /// The space inside keys such as "Text _Crowns" belongs to the template's part names; without
    /// it the lookup would no longer match.
    /// </summary>
    SceneObject CreateFinallyWinPlane()
    {
        var plane = CreateTargetPlane(LaddeWinPlane.TemplatePath)
            .Ref("Image_Champion", out championRoleImg)
            .Ref("Text _Difficulty", out tournamentFinallyWinDifficultyTxt)
            .Ref("Text _RoleName", out tournamentFinallyWinRoleNameTxt)
            .Ref("Text _Crowns", out tournamentFinallyWinCrownNumTxt);
        championImgList = [plane.Part("Image_CrownNormal"), plane.Part("Image_CrownHard"), plane.Part("Image_CrownInsane")];
        winCrownObj = plane.Part("FX_Crown");
        plane.Part("Button_Continue").OnClick(AcknowledgeResult);
        plane.Part("Button_CrownWinplane").OnClick(OnClickCrownInfoBtn);
        return plane;
    }

    /// <summary>The player has seen how the tournament ended, and goes on to wait for the next.</summary>
    void AcknowledgeResult()
    {
        // The result is dismissed first, so that the update works from a state that no longer
        // holds it.
        TournamentData.DismissWinLoss();
        UpdateTournamentState();
    }
}
