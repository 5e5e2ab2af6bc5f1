/*
 * Shows the wait for the next tournament and swaps it for a start board once it is over. Build
 * creates both boards and ties their buttons to the actions its caller passes in, so the timer
 * itself neither spends gems nor starts anything. Each frame OnFrame reads TournamentWait afresh
 * and writes the boards, figures, bar and price from it, so no remaining time is kept here.
 */
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>Counts down to the next tournament, and offers the start when the wait is over.</summary>
public sealed class TournamentWaitTimer : Component
{
    Label hoursText = null!;
    Label minutesText = null!;
    Label gemsToSkipText = null!;
    SceneObject waitBoard = null!;
    SceneObject readyToStartBoard = null!;
    Image bar = null!;

    /// <summary>
    /// Skip is called from the wait board and start from the ready board. The component is made
    /// before the tree so that the parts can be stored in its fields, and attached at the end. The
    /// bar field takes the fill inside the bar, not its frame, because the fill is what OnFrame
    /// resizes.
    /// </summary>
    public static SceneObject Build(Action skip, Action start)
    {
        var timer = new TournamentWaitTimer();
        return Kit.Group("TimerScreen",
            Kit.Label("Text_Heading", "Tournament Next", TextStyles.InkHeading, 1000, 56).At(0, 322),
            OldKit.Flourish().At(0, 276),
            Kit.Group("Wait",
                Kit.Row(16,
                    Kit.Icon("Hourglass", "hourglass", 200),
                    Figure("Text_Hours", out timer.hoursText),
                    Kit.Label("Text_HoursUnit", "Hours", TextStyles.InkHeading),
                    Figure("Text_Minutes", out timer.minutesText),
                    Kit.Label("Text_MinutesUnit", "Minutes", TextStyles.InkHeading)).At(0, 116),
                Kit.Bar("Bar", Hue.Gold, 860, 52).At(0, -56).Ref(Kit.BarFill, out timer.bar),
                Kit.Label("Text_Note", "Tournament Wait Note", TextStyles.InkBody, 1000, 90).At(0, -160),
                Kit.Button("Button_Skip", Hue.Crimson, 560, 104, Kit.Row(10,
                        Kit.Label(Kit.Caption, "Tournament Skip", TextStyles.Button),
                        Kit.Icon(Kit.IconPart, "gem", 56),
                        Kit.Text("Text_Cost", "", TextStyles.Button).Ref(out timer.gemsToSkipText)))
                    .At(0, -300).OnClick(skip)).Ref(out timer.waitBoard),
            Kit.Group("Ready",
                    Kit.Radiance("Radiance", Palette.Gold, 480).At(0, 50),
                    Kit.Icon("Trophy", "trophy", 280).At(0, 50),
                    Kit.Label("Text_Note", "Tournament Gates Open", TextStyles.InkHeading, 1000, 60).At(0, -180),
                    OldKit.MainButton("Button_ReadyStart", "Tournament Ready", 400).At(0, -300).OnClick(start))
                .Ref(out timer.readyToStartBoard)).With(timer);
    }

    /// <summary>
    /// Updates at once, so that the first picture shows neither empty figures nor both boards
    /// together.
    /// </summary>
    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        // Read once per frame, so that the boards and the figures come from the same moment. The
        // two boards take opposite values of IsOver, and so exactly one is active.
        var wait = TournamentWait.Now;
        readyToStartBoard.SetActive(wait.IsOver);
        waitBoard.SetActive(!wait.IsOver);
        hoursText.SetNumber(wait.Hours);
        minutesText.SetNumber(wait.Minutes);
        // The bar takes the share left, not the share passed, so it runs empty as the wait goes
        // on.
        bar.FillAmount = wait.ShareLeft;
        // Asked for again each frame, so the price shown keeps up with any change in the cost.
        gemsToSkipText.SetNumber(TournamentData.GemCostToSkip());
    }

    /// <summary>
    /// The name goes to the text and not to the panel around it, which is called Figure for hours
    /// and minutes alike.
    /// </summary>
    static SceneObject Figure(string name, out Label number) =>
        Kit.Panel("Figure", "panel-inset", 190, 160, Kit.Text(name, "", TextStyles.InkHeading.Sized(110), 170, 140)
            .Ref(out number));
}
