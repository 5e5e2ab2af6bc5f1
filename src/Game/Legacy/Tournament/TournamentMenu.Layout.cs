/*
 * Builds the object tree of the tournament scene and wires it to one TournamentMenu. The component
 * is created first, so that the builders can store their parts in its fields through Ref and bind
 * buttons to its methods, and it is attached last. The boards that depend on the state of the
 * tournament start hidden, and ShowRelevantScreen later decides which to show. The board helpers
 * take the menu as a parameter because they are static and share nothing else.
 */
using Vividezi.Shell;

namespace Vividezi.Legacy;

public sealed partial class TournamentMenu
{
    const string Pieces = "menu/tournament/";
    const float BoardY = -56;

    /// <summary>
    /// The boards get the menu's methods as callbacks: the avatar choice goes on to the ladder, and
    /// the ladder leaves through Back. The callbacks read the menu's fields only when they run, so
    /// a board may be built before the parts it will later show or hide.
    /// </summary>
    [Template(OldScenes.Folder + OldScenes.Tournament)]
    static SceneObject Build()
    {
        var menu = new TournamentMenu();
        return OldKit.Scene(OldScenes.Tournament, music: null,
                OldKit.Page(),
                Board(menu).Hidden().Ref(out menu.tournamentBoard),
                TournamentLadder.Build(leave: Back).Hidden().Ref(out menu.tournamentScreen),
                AvatarSelectMenu.Build(goOn: menu.ShowLadderScreen).At(0, BoardY).Hidden().Ref(out menu.avatarSelection),
                WinLoss(menu).Hidden().Ref(out menu.winLossCanvas),
                OldKit.Title("Tournament Name"),
                OldKit.BackButton().OnClick(Back).Ref(out menu.backButton),
                Kit.Row(10,
                        GemsDisplay.Build(),
                        Kit.RoundButton("Button_Shop", "shop", Hue.Parchment).OnClick(OpenShop),
                        Kit.RoundButton("Button_Achievements", "medal", Hue.Parchment).OnClick(OpenAchievements))
                    .Dock(Anchor.TopRight, -48, -40).Ref(out menu.topRightMenu),
                TrophyRoom(menu).Hidden().Ref(out menu.trophyRoom))
            .With(Music().Hidden().Ref(out menu.tournamentMusic))
            .With(new BackKey(Back))
            .With(menu);
    }

    /// <summary>
    /// The scene itself is given no music. This hidden object carries it instead, so that
    /// ShowRelevantScreen can silence it for the result of a tournament by switching the object
    /// off.
    /// </summary>
    static SceneObject Music()
    {
        var source = AudioSource.ForMusic("music/Tournament");
        source.Volume = AudioManager.MusicVolume;
        return new SceneObject("Music").With(source).With(new GameMusicController());
    }

    /// <summary>
    /// The two boards are 480 and 1190 wide and dock to opposite sides of a box of 1700, which
    /// leaves a gap of 30. The timer, start and resume screens share the right board, and ShowBoard
    /// turns on one of them at a time. The trophies button uses a lambda because trophyRoom is
    /// still unset while this board is built.
    /// </summary>
    static SceneObject Board(TournamentMenu menu) => Kit.Box("TournamentBoard", 1700, 800,
        OldKit.Board("Entrant", 480, 800,
            Kit.Label("Text_Avatar", "Tournament Avatar", TextStyles.InkHeading, 380, 56).At(0, 322),
            OldKit.Flourish(340).At(0, 276),
            Kit.Image("Laurel", Pieces + "laurel", 416, 400).At(0, 50),
            ProfileDisplayPicture.Build(230).At(0, 70),
            OldKit.Counter("Crowns", "crown-normal", 170).At(12, -192).Ref(out menu.crownsText),
            OldKit.Button("Button_Trophies", "Tournament Crowns", 390, icon: "trophy").At(0, -300)
                .OnClick(() => menu.trophyRoom.SetActive(true))).Dock(Anchor.Left),
        OldKit.Board("Notice", 1190, 800,
                TournamentWaitTimer.Build(skip: menu.SkipTimer, start: menu.ShowRelevantScreen).Hidden()
                    .Ref(out menu.timerScreen),
                StartScreen(menu).Hidden().Ref(out menu.startScreen),
                ResumeBoard.Build(resume: menu.ShowLadderScreen).Hidden().Ref(out menu.resumeScreen))
            .Dock(Anchor.Right)).At(0, BoardY);

    /// <summary>
    /// The numbers 0, 1 and 2 go unchanged to StartTournament, so they must stay matched to the
    /// names beside them.
    /// </summary>
    static SceneObject StartScreen(TournamentMenu menu) => Kit.Group("StartScreen",
        Kit.Label("Text_Invitation", "Tournament Invitation", TextStyles.InkLabel, 1060, 60).At(0, 322),
        OldKit.Flourish().At(0, 276),
        Kit.Row(22, Difficulty(menu, 0, "Normal"), Difficulty(menu, 1, "Hard"), Difficulty(menu, 2, "Insane")).At(0, -52));

    /// <summary>
    /// The name serves as object name, part of the text terms and picture key at once. "Hard" gives
    /// Button_Hard, the term "Tournament Hard Crown" and the picture crown-hard, so renaming a
    /// difficulty here needs matching terms and art.
    /// </summary>
    static SceneObject Difficulty(TournamentMenu menu, int difficulty, string name) => Kit.Panel(name, "panel-inset", 346, 590,
        Crown(name, 260).At(0, 150),
        Kit.Label("Text_Crown", $"Tournament {name} Crown", TextStyles.InkLabel, 310, 48).At(0, -6),
        Kit.Label("Text_Note", $"Tournament {name} Note", TextStyles.InkBody.Sized(28), 296, 124).At(0, -98),
        OldKit.MainButton($"Button_{name}", name, 300).At(0, -224).OnClick(() => menu.StartTournament(difficulty)));

    static SceneObject Crown(string difficulty, float size) =>
        Kit.Image($"Crown{difficulty}", $"{Pieces}crown-{difficulty.ToLowerInvariant()}", size, size);

    /// <summary>
    /// The Won and Lost groups lie on the same board, and ShowWinLossScreen turns on just one,
    /// while the flourish and the continue button serve both. The three crowns share one spot and
    /// are handed to TournamentGemSelector. Their out variables are set while the box's arguments
    /// are evaluated, so they are ready for the With call that follows.
    /// </summary>
    static SceneObject WinLoss(TournamentMenu menu) => OldKit.Board("WinLoss", 1300, 800,
        Kit.Group("Won",
            Kit.Label("Text_Heading", "Tournament Champion", TextStyles.InkHeading.Sized(64), 900, 84).At(0, 310),
            Kit.Radiance("Radiance", Palette.Gold, 620).At(-290, 10),
            Kit.Image("Laurel", Pieces + "laurel", 480, 460).At(-290, -10),
            Kit.Box("Crown", 0, 0,
                    Crown("Normal", 290).Ref(out var normal),
                    Crown("Hard", 290).Ref(out var hard),
                    Crown("Insane", 290).Ref(out var insane))
                .At(-290, 20).With(new TournamentGemSelector(normal, hard, insane)).With(new PopIn { StartScale = 2 }),
            TournamentWinInfo.Build().At(270, 0)).Ref(out menu.winBoard),
        Kit.Group("Lost",
            Kit.Label("Text_Heading", "Tournament Knocked Out", TextStyles.InkHeading.Sized(64), 900, 84).At(0, 310),
            ProfileDisplayPicture.Build(250).At(0, 80).Rotated(8).With(new FadeGroup { IsGrey = true }),
            Kit.Icon("Cross", "close", 130).At(120, -20),
            Kit.Label("Text_Note", "Old Tournament Lost", TextStyles.InkBody.Sized(36), 900, 110).At(0, -160))
            .Ref(out menu.lossBoard),
        OldKit.Flourish().At(0, 254),
        OldKit.MainButton("Button_Continue", "Tournament To Ladder", 400).At(0, -300).OnClick(menu.DismissWinLoss)).At(0, BoardY);

    /// <summary>
    /// Opened from the entrant board and closed by its own button, apart from the screens that
    /// HideScreens handles. OnStart writes the three counts.
    /// </summary>
    static SceneObject TrophyRoom(TournamentMenu menu) => Kit.ParchmentWindow("TrophyRoom", "Tournament Crowns", 1160, 760,
        Kit.Row(26,
            Trophy("Normal", out menu.normalCrowns),
            Trophy("Hard", out menu.hardCrowns),
            Trophy("Insane", out menu.insaneCrowns)).At(0, 90),
        Kit.Label("Text_Note", "Tournament Crowns Note", TextStyles.InkBody, 960, 90).At(0, -166),
        OldKit.MainButton("Button_CloseTrophies", "Shop Done").At(0, -276).OnClick(() => menu.trophyRoom.SetActive(false)));

    /// <summary>
    /// The count starts empty and is handed out, so that the menu can fill it once the data is
    /// loaded.
    /// </summary>
    static SceneObject Trophy(string name, out Label count) => Kit.Panel(name, "panel-inset", 320, 380,
        Crown(name, 220).At(0, 66),
        Kit.Label("Text_Crown", $"Tournament {name} Crown", TextStyles.InkLabel.Sized(32), 290, 44).At(0, -70),
        Kit.Text("Text_Count", "", TextStyles.InkHeading.Sized(64), 280, 80).At(0, -132).Ref(out count));
}
