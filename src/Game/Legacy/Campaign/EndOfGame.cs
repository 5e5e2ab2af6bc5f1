/*
 * Shows the closing page of a campaign: a celebration picture, three boards of figures and two
 * ways out. Build creates the value labels empty and stores them in the component, and OnStart
 * later fills them from the loaded campaign. The total time is filled only for campaigns that
 * tracked it.
 */
using Vividezi.Battle.Scenery;
using Vividezi.Menus.Result;
using Vividezi.PlayerData;
using Vividezi.Shell;
using static Vividezi.Menus.Main.Diorama;

namespace Vividezi.Legacy;

/// <summary>The last page of a finished campaign, with its difficulty and its times.</summary>
public sealed class EndOfGame : Component
{
    /// <summary>
    /// Attached to the row of figures in Build, so that OnStart can trigger its animation without
    /// looking it up.
    /// </summary>
    readonly Animator panelAnimator = new("end-of-campaign");
    Label timeToFinish = null!;
    Label totalTimeToFinish = null!;
    Label difficlty = null!;

    public static string FormatTime(float seconds) => Settlement.FormatTime(seconds);

    protected override void OnStart()
    {
        // Puts time back to normal speed, in case the scene before this one left it slowed or
        // stopped.
        Time.Scale = 1;
        // Has to come before the labels are filled, since difficulty and times are read from what
        // it loads.
        CampaignData.Load();
        difficlty.Text = CampaignData.DifficultyToString(CampaignData.difficulty);
        timeToFinish.Text = FormatTime(CampaignData.time);
        // Leaving here keeps the TotalTime board as built, hidden and with an empty value.
        if (!CampaignData.isTrackingTotalPlayTime)
            return;

        // TotalTime is built hidden and is not activated directly here; this trigger on the row's
        // animator is the only signal that the campaign has a total to show.
        panelAnimator.SetTrigger("DoesHaveTotalPlayTime");
        totalTimeToFinish.Text = FormatTime(CampaignData.totalTime);
    }

    [Template(OldScenes.Folder + OldScenes.EndOfGame)]
    static SceneObject Build()
    {
        var end = new EndOfGame();
        // The back key and the main menu button share one handler, so both leave the same way.
        return OldKit.Scene(OldScenes.EndOfGame, MenuMusic.Theme,
            OldKit.Page(),
            Celebration().At(0, 180),
            OldKit.Title("Campaign Finished", 800),
            Kit.Label("Text_Epilogue", "Old Epilogue", TextStyles.InkBody.Sized(34), 1560, 90).At(0, -122),
            Kit.Row(24,
                Figure("Difficulty", "crown", "Old End Difficulty", out end.difficlty),
                Figure("Time", "clock", "Old End Time", out end.timeToFinish),
                Figure("TotalTime", "hourglass", "Old End Total Time", out end.totalTimeToFinish).Hidden())
                .At(0, -256).With(end.panelAnimator),
            Kit.Row(24,
                OldKit.Button("Button_MainMenu", "Old End Main Menu", 400, icon: "home").OnClick(BackToMainMenu),
                OldKit.MainButton("Button_Map", "Map Title", 400, icon: "map").OnClick(BackToMap)).At(0, -416))
            .With(end).With(new BackKey(BackToMainMenu));
    }

    static SceneObject Celebration()
    {
        var guardian = StatueLook.Build(StatueStyle.Player);
        // The index counts from the end, so the statue wears the last crown in its list, however
        // many there are.
        guardian.Crowns[^1].SetActive(true);
        // The friends to the right of the guardian are mirrored, so the two sides face opposite
        // ways.
        return OldKit.Picture("Celebration", 1600, 490,
            Scenery("lantern-ford", 0.62f).At(0, -40),
            Kit.Radiance("Radiance", Palette.PaleGold.WithAlpha(0.7f), 700),
            Kit.Stage("Guardian", 0.7f, guardian.Owner).At(0, -190),
            Friend("spearman", "Cheering", -620, -200, 1.2f),
            Friend("archer", "Cheering", -420, -210, 1.2f),
            Friend("swordsman", "Cheering", -230, -220, 1.25f),
            Friend("miner", "Cheering", 230, -220, 1.25f).Mirrored(),
            Friend("wizard", "Cheering", 410, -210, 1.2f).Mirrored(),
            Friend("giant", "Cheering", 640, -200, 0.95f).Mirrored(),
            Kit.Particles("Confetti", "Confetti").At(0, 260));
    }

    /// <summary>
    /// Makes one board with an icon, a caption and an empty value. The out label is how the caller
    /// gets hold of the text to fill in later.
    /// </summary>
    static SceneObject Figure(string name, string icon, string term, out Label value) => OldKit.Board(name, 480, 170,
        Kit.Icon(Kit.IconPart, icon, 84).At(-160, 2),
        Kit.Label("Text_Name", term, TextStyles.InkNote, 290, 38).At(46, 30),
        Kit.Text($"Text_{name}", "", TextStyles.InkHeading.Sized(50), 290, 62).At(46, -18).Ref(out value));

    static void BackToMainMenu() => SceneLoader.Load(OldScenes.MainMenu);

    static void BackToMap() => SceneLoader.Load(OldScenes.Map);
}
