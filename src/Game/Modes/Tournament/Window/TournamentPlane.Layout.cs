/*
 * Builds the tournament's main screen with three panes: the choice of difficulty, the tournament
 * in progress, and the window of crowns won. Build makes the component first, and the pane methods
 * run on it, so that their out arguments fill the fields through which the rest of the class later
 * changes texts, pictures and visibility. Difficulties are the numbers 0 to 2 throughout, as
 * indices into TournamentKit.Difficulties.
 */
using Vividezi.Battle.Display;
using Vividezi.Menus.Main;
using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

public sealed partial class TournamentPlane
{
    [Template(UIResourceDefines.UIRelativePath + nameof(UIType.TournamentPlane))]
    static SceneObject Build()
    {
        var plane = new TournamentPlane();
        // Later children lie over earlier ones. The crown window therefore comes last, so that it
        // covers the panes and the close button when it opens.
        return Kit.Group(nameof(TournamentPlane),
            Kit.Backdrop("Arena", TournamentKit.Pieces + "arena").Blocking(),
            Kit.Image("Bunting", TournamentKit.Pieces + "bunting").Dock(Anchor.Top, 0, 16),
            plane.Difficulties().Ref(out plane.selectedLevelDifficultyPlane),
            plane.InProgress().Ref(out plane.tournamentInProgressPlane),
            Kit.Button("Button_CrownInfo", "Tournament Crowns", Hue.Violet, 330, 92, icon: "crown")
                .Dock(Anchor.TopLeft, 24, -20).OnClick(plane.OnClickCrownInfoBtn),
            AssetCoinItem.Build().Dock(Anchor.TopRight, -140, -30),
            Kit.CloseButton("Button_Close").Pin(Anchor.TopRight, -72, -66).OnClick(OnClickCloseBtn).Ref(out plane.closedBtn),
            plane.CrownInfo().Ref(out plane.tournamentInfoPlane)).With(plane);
    }

    /// <summary>
    /// The number starts as 0 and is handed out as a label for the caller to keep. A difficulty
    /// outside 0 to 2 fails on the list lookup.
    /// </summary>
    static SceneObject CrownCount(int difficulty, out Label count) => Kit.Panel("Crown", "panel-inset", 300, 360,
        Kit.Image("Image_Crown", TournamentKit.CrownOf(difficulty), 220, 200).At(0, 66),
        Kit.Label("Text_Kind", TournamentKit.Difficulties[difficulty], TextStyles.InkLabel, 260, 46).At(0, -62),
        Kit.Text($"Text_Crowns{TournamentKit.Difficulties[difficulty]}", "0", TextStyles.Heading.Sized(64), 260, 80)
            .At(0, -124).Ref(out count));

    /// <summary>
    /// The position in this row fixes only colours and order; the first argument decides which
    /// tournament a card starts.
    /// </summary>
    SceneObject Difficulties() => Kit.Group("DifficultyPlane",
        TournamentKit.Headline("Tournament Name"),
        Kit.Panel("Invitation", "panel-dark", 1140, 72,
            Kit.Label("Text_Invitation", "Tournament Invitation", TextStyles.Body.Sized(34), 1080, 52)).At(0, 250),
        Kit.Row(44, Difficulty(0, "green", Hue.Teal), Difficulty(1, "teal", Hue.Gold), Difficulty(2, "crimson", Hue.Crimson))
            .At(0, -146)).With(new PopIn { StartScale = 0.95f });

    /// <summary>
    /// One name from the list yields the card's name, the terms of its prize and note, the button
    /// and its icon. For level 1 that gives Button_Hard, "Tournament Hard Crown" and
    /// difficulty-Hard, so a renamed difficulty needs new terms and pictures as well. The click
    /// handler captures this card's own level.
    /// </summary>
    SceneObject Difficulty(int level, string burst, Hue hue)
    {
        string name = TournamentKit.Difficulties[level];

        // Three cards side by side would otherwise show their rays in step.
        return Kit.Card(name, 410, 650,
            Kit.Image("Burst", $"ui/kit/burst-{burst}", 356, 356).At(0, 120)
                .With(new Animator("slow-turn")).With(new GotoRandomAndStop()),
            Kit.Image("Crown", TournamentKit.CrownOf(level), 300, 272).At(0, 140).With(new Animator("bob")),
            Kit.Label("Text_Prize", $"Tournament {name} Crown", TextStyles.Heading, 340, 60).At(0, -22),
            Kit.Label("Text_Note", $"Tournament {name} Note", TextStyles.Body.Sized(30), 346, 104).At(0, -126),
            Kit.Button($"Button_{name}", name, hue, 350, 112, icon: $"difficulty-{name}").At(0, -246)
                .OnClick(() => StartNewTournament(level)));
    }

    /// <summary>
    /// The player's figure stands on the left and the rival's on the right, mirrored by facing -1
    /// so that the two are turned opposite ways. Both images start empty, as do the face and the
    /// round and difficulty texts on the board between them. The named Ref reaches into the podium
    /// for the image, where the plain one takes what was just built.
    /// </summary>
    SceneObject InProgress() => Kit.Group("InProgressPlane",
        TournamentKit.Headline("Tournament Name"),
        TournamentKit.OnPodium("Image_Role", facing: 1).At(-640, -350).Ref("Image_Role", out tournamentInProgressRoleImg),
        TournamentKit.OnPodium("Image_Rival", facing: -1).At(640, -350).Ref("Image_Rival", out opponentInProgressImg),
        TournamentKit.Board("Tournament In Progress", 720, 720,
            Kit.Image("Laurel", TournamentKit.Pieces + "laurel", 312, 300).At(0, 132),
            TournamentInProgressHeadImage.Build(168).At(0, 138).Ref(out tournamentInProgressHeadInfo),
            Kit.Text("Text_Round", "", TextStyles.InkHeading.Sized(62), 580, 80).At(0, -58).Ref(out tierInprogressTxt),
            Kit.Text("Text_Difficulty", "", TextStyles.InkLabel.Colored(Palette.Leather), 580, 48).At(0, -122)
                .Ref(out difficultyInProgressTxt),
            Kit.Button("Button_Continue", "Tournament To Ladder", Hue.Teal, 440, 120, icon: "play").At(0, -228)
                .OnClick(ShowLadderPlane)).At(0, -110));

    /// <summary>
    /// Starts hidden over whichever pane is showing. The three counts must stay in the order
    /// Normal, Hard, Insane, because each number is tied to its label only by the index passed
    /// here.
    /// </summary>
    SceneObject CrownInfo() => Kit.Window("CrownInfoPlane", "Tournament Crowns", 1120, 690,
        Kit.Row(24,
            CrownCount(0, out normalCrownsNumTxt),
            CrownCount(1, out hardCrownNumTxt),
            CrownCount(2, out insaneCrownsNumTxt)).At(0, 46),
        Kit.Label("Text_Note", "Tournament Crowns Note", TextStyles.InkBody, 940, 110).At(0, -212),
        Kit.CloseButton("Button_CloseInfo").OnClick(OnClickCloseInfoBtn)).Hidden();
}
