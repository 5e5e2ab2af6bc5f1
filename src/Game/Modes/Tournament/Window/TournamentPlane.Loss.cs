/*
 * Shows a lost round and handles the player's answer: pay gems for a rematch, or give up after a
 * confirmation. ShowFinallyLosePlane creates the plane on first use and then only refreshes it, so
 * the fields below are set from that first call on. Paying continues the tournament, while
 * confirming the end goes through AcknowledgeResult, which the winner's plane uses too.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

// A lost round: a rematch for gems, or the end of the tournament.
public sealed partial class TournamentPlane
{
    /// <summary>
    /// Both the price shown and the price charged come from here.
    /// </summary>
    const int gemCostToContinue = 100;
    const int GloatingLines = 5;

    SceneObject? tournamentFinallyLosePlane;
    SceneObject tournamentLosePlaneGiveUpTipsPlane = null!;
    Label tournamentLosePlaneGiveUpPlaneContentTipsTxt = null!;
    Label finallyLoseContinueCostTxt = null!;
    Label finallyLoseContentTxt = null!;
    Label victorNameTxt = null!;
    Image victorImg = null!;
    Image loserImg = null!;

    void ShowFinallyLosePlane()
    {
        HideAllPlane();
        tournamentFinallyLosePlane ??= CreateFinallyLosePlane();
        // The plane is kept between losses, so a confirmation left open last time has to be
        // closed.
        tournamentLosePlaneGiveUpTipsPlane.SetActive(false);
        tournamentFinallyLosePlane.SetActive(true);
        finallyLoseContinueCostTxt.SetNumber(gemCostToContinue);
        // The gloating terms are numbered from 1: AIWin1 to AIWin5. The upper bound passed is one
        // higher than the last number.
        finallyLoseContentTxt.Text = TextContentFormat.Translated($"Personality/AIWin{CosmeticRng.Range(1, GloatingLines + 1)}");
        loserImg.Sprite = GetSelfProfileImg();
        // Without an opponent the victor's picture and name stay as they are.
        if (TournamentData.GetOpponent(0) is { } victor)
        {
            victorImg.Sprite = TournamentPictures.FullOf(victor.type);
            victorNameTxt.SetTerm(victor.name);
        }

        AudioManager.Play(SoundType.Sound_Tournament_Lose);
    }

    /// <summary>
    /// The strings are lookup keys and must match the template's part names letter by letter,
    /// unusual spellings included.
    /// </summary>
    SceneObject CreateFinallyLosePlane()
    {
        var plane = CreateTargetPlane(LadderLosePlane.TemplatePath)
            .Ref("Text_LadderContinueCostDiamond", out finallyLoseContinueCostTxt)
            .Ref("Text_LadderLoseContent", out finallyLoseContentTxt)
            .Ref("Text_MiddleContent", out tournamentLosePlaneGiveUpPlaneContentTipsTxt)
            .Ref("Text_VictorName", out victorNameTxt)
            .Ref("Image_Victor", out victorImg)
            .Ref("Image_Loser", out loserImg);
        tournamentLosePlaneGiveUpTipsPlane = plane.Part("GiveUpTipsPlane");
        plane.Part("Button_LadderQuit").OnClick(OnClickFinallyGiveUpBtn);
        plane.Part("Button_LadderLoseContinue").OnClick(OnClickFinallyContinueBtn);
        plane.Part("Button_Contine").OnClick(AcknowledgeResult);
        plane.Part("Button_No").OnClick(OnClickLosePlaneGiveUpNoBtn);
        plane.Part("Button_CloseTips").OnClick(OnClickLosePlaneGiveUpNoBtn);
        return plane;
    }

    void OnClickFinallyGiveUpBtn()
    {
        tournamentLosePlaneGiveUpPlaneContentTipsTxt.Text = TextContentFormat.Translated("are_you_sure");
        tournamentLosePlaneGiveUpTipsPlane.SetActive(true);
    }

    void OnClickLosePlaneGiveUpNoBtn() => tournamentLosePlaneGiveUpTipsPlane.SetActive(false);

    void OnClickFinallyContinueBtn()
    {
        // The tournament continues only if the payment went through; otherwise the player is led
        // to the shop and the loss stands. The change is announced in both cases.
        if (ShopData.TryPay(gemCostToContinue))
        {
            TournamentData.ContinueTournament();
            UpdateTournamentState();
        }
        else
        {
            GoToShopForGems();
        }

        ShopData.AnnounceChange();
    }
}
