/*
 * Picks a plane for the tournament window from the state that TournamentData reports. When the
 * window is enabled, OnEnabled loads the shop and tournament records, fills the crown counts and
 * calls UpdateTournamentState, which hands over to one of the Show methods. The methods that
 * switch screens first call HideAllPlane and then activate their own plane, so the planes do not
 * pile up; the role choice and the crown info are laid over what is already there. Planes used
 * later in a tournament are built on first use and then kept in their fields.
 */
using Vividezi.Menus.Main;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

/// <summary>The window of the tournament. It shows the one plane that suits the record, and leads into each round.</summary>
public sealed partial class TournamentPlane : UIBaseWindow
{
    SceneObject closedBtn = null!;
    SceneObject selectedLevelDifficultyPlane = null!;

    SceneObject tournamentInProgressPlane = null!;
    Label difficultyInProgressTxt = null!;
    Label tierInprogressTxt = null!;
    Image tournamentInProgressRoleImg = null!;
    Image opponentInProgressImg = null!;
    TournamentInProgressHeadImage tournamentInProgressHeadInfo = null!;

    SceneObject tournamentInfoPlane = null!;
    Label normalCrownsNumTxt = null!;
    Label hardCrownNumTxt = null!;
    Label insaneCrownsNumTxt = null!;

    /// <summary>
    /// These two stay null until ShowChooseRolePlane or ShowLadderPlane first needs them, so code
    /// that walks the planes has to allow for null.
    /// </summary>
    SceneObject? chooseRolePlane;
    SceneObject? fightingPlane;

    /// <summary>Null until the window is first opened in a scene.</summary>
    public static TournamentPlane instance { get; private set; } = null!;

    public void UpdateTournamentState()
    {
        switch (TournamentData.GetTournamentState())
        {
            case TournamentData.STATE.WAITING:
                ShowTimeInfoPlane();
                break;
            case TournamentData.STATE.READY_TO_START:
                ShowLevelDifficultyPlane();
                break;
            case TournamentData.STATE.IN_PROGRESS:
                ShowTournamentInProgressPlane();
                break;
            // The guard splits one state in two: WIN_LOSS with a win goes to the win plane, while
            // WIN_LOSS without one falls through to default and gets the lose plane, as does a
            // state not listed here.
            case TournamentData.STATE.WIN_LOSS when TournamentData.HasWonTournament():
                ShowFinallyWinPlane();
                break;
            default:
                ShowFinallyLosePlane();
                break;
        }
    }

    public void ShowTournamentInProgressPlane()
    {
        HideAllPlane();
        tierInprogressTxt.Text = TournamentData.GetTournamentRound();
        difficultyInProgressTxt.Text = CampaignData.DifficultyToString(TournamentData.difficulty);
        tournamentInProgressRoleImg.Sprite = GetSelfProfileImg();
        // With no opponent at index 0, the crown of the current difficulty takes the place of the
        // opponent's portrait.
        opponentInProgressImg.Sprite = TournamentData.GetOpponent(0) is { } opponent
            ? TournamentPictures.FullOf(opponent.type)
            : Art.Get(TournamentKit.CrownOf(TournamentData.difficulty));
        tournamentInProgressPlane.SetActive(true);
        tournamentInProgressHeadInfo.UpdateShowHeadImg();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled()
    {
        // Both records must be loaded before the two updates below read them. The listener is
        // added here and removed in OnDisabled, so a hidden window does not react to crown changes
        // and reopening it does not register twice.
        ShopData.Load();
        TournamentData.Load();
        UpdateCrownNumInfo();
        UpdateTournamentState();
        EventDispatcher.Events.AddEventListener(EventStringEnum.OnTournamentCrownNumInfoChanged, UpdateCrownNumInfo);
    }

    protected override void OnFrame()
    {
        if (nextStartTipsPlane is { IsActiveSelf: true })
            UpdateWaitTimeInfo();
    }

    protected override void OnDisabled() =>
        EventDispatcher.Events.RemoveEventListener(EventStringEnum.OnTournamentCrownNumInfoChanged, UpdateCrownNumInfo);

    protected override void OnDestroyed()
    {
        // Cleared only if it still points here, so destroying an old window cannot wipe out a
        // newer one that has taken its place.
        if (instance == this)
            instance = null!;
    }

    static Sprite GetSelfProfileImg() => TournamentPictures.AvatarFull(TournamentData.ShownAvatar().name);

    static void OnClickCloseBtn() => UIMainController.instance.Pop();

    /// <summary>Leaves for the shop, from which the player comes back to this window.</summary>
    static void GoToShopForGems()
    {
        LoadingOnces.Instance.targetUIType = UIType.TournamentPlane;
        MenuExits.ToShop();
    }

    void HideAllPlane()
    {
        // A new plane must be added to this list, or it stays visible under the next one. The null
        // entries are planes not built yet.
        ReadOnlySpan<SceneObject?> planes =
        [
            selectedLevelDifficultyPlane, tournamentInProgressPlane, nextStartTipsPlane, tournamentInfoPlane, chooseRolePlane,
            vsPlane, fightingPlane, tournamentFinallyLosePlane, tournamentFinallyWinPlane,
        ];
        foreach (var plane in planes)
            plane?.SetActive(false);
    }

    /// <summary>Makes a hidden plane that fills the window.</summary>
    SceneObject CreateTargetPlane(string path)
    {
        var plane = Templates.Build(path).Stretch().Hidden();
        plane.SetParent(Owner);
        return plane;
    }

    void ShowLevelDifficultyPlane()
    {
        HideAllPlane();
        selectedLevelDifficultyPlane.SetActive(true);
    }

    void StartNewTournament(int level)
    {
        TournamentData.StartTournament(level);
        ShowChooseRolePlane();
    }

    void ShowChooseRolePlane()
    {
        // There is no HideAllPlane here, so the plane shown before, such as the difficulty choice,
        // stays active beneath this one.
        chooseRolePlane ??= CreateTargetPlane(TournamentChooseRolePlane.TemplatePath);
        chooseRolePlane.SetActive(true);
    }

    void ShowLadderPlane()
    {
        HideAllPlane();
        fightingPlane ??= CreateTargetPlane(TournamentLadderPlane.TemplatePath);
        fightingPlane.SetActive(true);
    }

    void UpdateCrownNumInfo()
    {
        normalCrownsNumTxt.SetNumber(TournamentData.crownsNormal);
        hardCrownNumTxt.SetNumber(TournamentData.crownsHard);
        insaneCrownsNumTxt.SetNumber(TournamentData.crownsInsane);
    }

    void OnClickCrownInfoBtn() => ShowInfoPlane(true);

    void OnClickCloseInfoBtn() => ShowInfoPlane(false);

    void ShowInfoPlane(bool isShown)
    {
        // Planes built on demand may be attached to the window after this one, so it is brought to
        // the front at every call.
        tournamentInfoPlane.MoveToFront();
        tournamentInfoPlane.SetActive(isShown);
        // On the win plane the crown object and the info plane take turns: opening the info hides
        // the crown, and closing it brings the crown back.
        if (tournamentFinallyWinPlane is { IsActiveSelf: true })
            winCrownObj.SetActive(!isShown);
    }
}
