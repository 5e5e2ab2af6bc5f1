using Vividezi.Battle;
using Vividezi.Menus.Main;
using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

// The road into a round: armory, versus plane, battle.
public sealed partial class TournamentPlane
{
    const float VersusSeconds = 4;

    SceneObject? vsPlane;

    /// <summary>From the versus plane on, nothing but the battle may follow.</summary>
    bool IsRoundStarting => vsPlane is { IsActiveSelf: true };

    /// <summary>Prepares the current round and opens the armory, whose ready button leads to <see cref="ShowVsPlane"/>.</summary>
    public void PlayNextRound()
    {
        if (IsRoundStarting || TournamentRound.PrepareNext() is null)
            return;

        HideAllPlane();
        ArmoryPlane.OpenBeforeTournamentRound();
    }

    /// <summary>Presents the two rivals, and then loads their battle.</summary>
    public void ShowVsPlane()
    {
        if (IsRoundStarting)
            return;

        HideAllPlane();
        closedBtn.SetActive(false);
        vsPlane ??= CreateTargetPlane(TournamentVsPlane.TemplatePath);
        vsPlane.Require<TournamentVsPlane>().UpdateVsPlaneInfo();
        vsPlane.SetActive(true);
        CallAfter(VersusSeconds, StartLoadGame);
    }

    static void StartLoadGame() => LoadingGamePlane.ChangeScene(Game.SceneName, isShowBanner: true);
}
