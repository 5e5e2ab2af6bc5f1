/*
 * Runs the tournament scene by turning the stored state into one visible board. OnStart loads the
 * data and calls ShowRelevantScreen, which reads the state and picks the timer, start, resume,
 * ladder or result screen. The buttons change the state through TournamentData or TournamentWait
 * and then call it again, so the state is not copied here. Each Show method first goes through
 * HideScreens, which keeps two screens from standing open together.
 */
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;

namespace Vividezi.Legacy;

/// <summary>The older tournament scene, which shows the board that fits the state of the tournament.</summary>
public sealed partial class TournamentMenu : Component
{
    /// <summary>
    /// The layout sets these through Ref before it attaches the component, so they are filled by
    /// the time OnStart runs.
    /// </summary>
    SceneObject tournamentBoard = null!;
    SceneObject tournamentScreen = null!;
    SceneObject timerScreen = null!;
    SceneObject resumeScreen = null!;
    SceneObject startScreen = null!;
    SceneObject winLossCanvas = null!;
    SceneObject avatarSelection = null!;
    SceneObject backButton = null!;
    SceneObject topRightMenu = null!;
    SceneObject trophyRoom = null!;
    SceneObject tournamentMusic = null!;
    SceneObject winBoard = null!;
    SceneObject lossBoard = null!;
    Label crownsText = null!;
    Label normalCrowns = null!;
    Label hardCrowns = null!;
    Label insaneCrowns = null!;

    // The choice of a mode is a page of the main menu, though it has a scene of its own.
    static bool CameFromMainMenu => LoadingScreen.previousLevel is OldScenes.MainMenu or OldScenes.PlayMenu;

    protected override void OnStart()
    {
        Time.Scale = 1;
        // Loading comes first, because the choice of board and the crown counts below read what it
        // brings in.
        TournamentData.Load();
        ShowRelevantScreen();
        crownsText.SetNumber(TournamentData.crownsNormal);
        normalCrowns.SetNumber(TournamentData.crownsNormal);
        hardCrowns.SetNumber(TournamentData.crownsHard);
        insaneCrowns.SetNumber(TournamentData.crownsInsane);
    }

    /// <summary>
    /// A shortcut for development builds: N moves a running tournament on by a round or ends the
    /// wait. In other states it only refreshes the board.
    /// </summary>
    protected override void OnFrame()
    {
        if (!App.IsDev || !Keyboard.WasPressed(Key.N))
            return;

        if (TournamentData.GetTournamentState() == TournamentData.STATE.IN_PROGRESS)
            TournamentData.ProgressToNextRound();
        else if (TournamentData.GetTournamentState() == TournamentData.STATE.WAITING)
            TournamentData.SkipWaiting();

        ShowRelevantScreen();
    }

    static void Back() => SceneChange.To(OldScenes.MainMenu, shouldShowLoadingImage: true);

    static void OpenAchievements() => SceneChange.To(OldScenes.Achievements, shouldShowLoadingImage: true);

    static void OpenShop() => SceneChange.To(OldScenes.Shop);

    void ShowRelevantScreen()
    {
        var state = TournamentData.GetTournamentState();
        // The result is shown without the tournament's music, and every other state turns it on.
        tournamentMusic.SetActive(state != TournamentData.STATE.WIN_LOSS);
        switch (state)
        {
            case TournamentData.STATE.WAITING:
                ShowTimerScreen();
                break;
            case TournamentData.STATE.READY_TO_START:
                ShowStartScreen();
                break;
            // The guarded case must stand before the plain one. A player from the menu sees the
            // resume board first, while one who comes from elsewhere, such as a finished round,
            // goes straight to the ladder.
            case TournamentData.STATE.IN_PROGRESS when CameFromMainMenu:
                ShowTournamentScreen();
                break;
            case TournamentData.STATE.IN_PROGRESS:
                ShowLadderScreen();
                break;
            default:
                ShowWinLossScreen();
                break;
        }
    }

    /// <summary>
    /// Also brings back the back button and the top right menu, which the ladder hides, so a screen
    /// that wants them gone must switch them off after this call.
    /// </summary>
    void HideScreens()
    {
        ReadOnlySpan<SceneObject> screens =
            [winLossCanvas, avatarSelection, tournamentScreen, timerScreen, tournamentBoard, resumeScreen, startScreen];
        foreach (var screen in screens)
            screen.SetActive(false);

        backButton.SetActive(true);
        topRightMenu.SetActive(true);
    }

    void ShowTimerScreen() => ShowBoard(timerScreen);

    void ShowStartScreen() => ShowBoard(startScreen);

    /// <summary>The round and the difficulty of the tournament under way.</summary>
    void ShowTournamentScreen() => ShowBoard(resumeScreen);

    /// <summary>
    /// The timer, start and resume screens are children of the tournament board, so both the screen
    /// and the board have to be active for it to be seen.
    /// </summary>
    void ShowBoard(SceneObject screen)
    {
        HideScreens();
        screen.SetActive(true);
        tournamentBoard.SetActive(true);
    }

    void ShowLadderScreen()
    {
        HideScreens();
        tournamentScreen.SetActive(true);
        backButton.SetActive(false);
        topRightMenu.SetActive(false);
    }

    void ShowWinLossScreen()
    {
        HideScreens();
        winBoard.SetActive(TournamentData.HasWonTournament());
        lossBoard.SetActive(!TournamentData.HasWonTournament());
        winLossCanvas.SetActive(true);
    }

    /// <summary>
    /// A skip that does not succeed sends the player to the shop and leaves the timer as it was.
    /// After a success the board is chosen anew, and the shop's listeners are told of the change.
    /// </summary>
    void SkipTimer()
    {
        if (!TournamentWait.TrySkip())
        {
            OpenShop();
            return;
        }

        ShowRelevantScreen();
        ShopData.AnnounceChange();
    }

    /// <summary>
    /// The tournament is already under way when the avatar is chosen. ShowRelevantScreen is passed
    /// over here, since it would lead to the ladder or the resume board; the avatar menu opens the
    /// ladder itself when it is done.
    /// </summary>
    void StartTournament(int difficulty)
    {
        TournamentData.StartTournament(difficulty);
        HideScreens();
        avatarSelection.SetActive(true);
    }

    /// <summary>
    /// Dismissing changes the stored state first, so that the refresh finds a new board instead of
    /// the same result.
    /// </summary>
    void DismissWinLoss()
    {
        TournamentData.DismissWinLoss();
        ShowRelevantScreen();
    }
}
