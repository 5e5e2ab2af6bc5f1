/*
 * Builds the season window's tree and hands its labels, bar, track and popups to the fields that
 * the rest of SeasonsPlane writes to. Build creates the component first, because PointBar,
 * Milestone and the Ref calls fill its fields while the tree is being put together, and attaches
 * it last. The track's row is left empty here; CreateCells adds the level cells when the window
 * first updates.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Tasks;

public sealed partial class SeasonsPlane
{
    const float HeaderY = Tally.HeaderY;
    const float TrackY = -104;
    /// <summary>
    /// The view is what remains of the row at its furthest scroll, so that the last cell then ends
    /// at the view's right edge. With thirty levels that is 30 * 250 - 6300 = 1200.
    /// </summary>
    const float TrackViewWidth = Levels * SeasonsItem.Width - maxSeasnParentWidthX;

    [Template(UIResourceDefines.UIRelativePath + nameof(UIType.SeasonsPlane))]
    static SceneObject Build()
    {
        var plane = new SeasonsPlane();
        return Kit.DarkWindow(nameof(SeasonsPlane), "Season Title", 1780, 960,
                Tally.Build("Level", "season", 96, "Season Level", "Text_Level").At(-690, HeaderY)
                    .Ref("Text_Level", out plane.currentSeasonsLevelTipsTxt),
                PointBar(plane).At(20, HeaderY + 20),
                Kit.Label("Text_Hint", "Season Hint", TextStyles.Body.Sized(28), 1020, 44).At(0, HeaderY - 42),
                Countdown.Build("Season Countdown").At(690, HeaderY)
                    .Ref(Countdown.TimeLeft, out plane.currentSeasonsFinisedTipsTxt),
                Kit.Box("TrackNames", 190, SeasonsItem.Height,
                    TrackName("Season Free", "gift", Hue.Teal, SeasonsItem.FreeHeight).At(0, SeasonsItem.FreeY),
                    TrackName("Season Gold", "crown", Hue.Gold, SeasonsItem.GoldHeight).At(0, SeasonsItem.GoldY))
                        .At(-744, TrackY),
                Kit.Panel("Well", "panel-dark", TrackViewWidth + 16, SeasonsItem.Height + 12,
                    Kit.HorizontalScroll("Track", TrackViewWidth, SeasonsItem.Height,
                        Kit.Row(0).Sized(Levels * SeasonsItem.Width, SeasonsItem.Height).Ref(out plane.seasonsItemParentObj))
                        .Ref(out plane.track)).At(-34, TrackY),
                Milestone(plane).At(712, TrackY),
                Kit.CloseButton("Button_Close").OnClick(OnClickClosedBtn))
            .BelowCounter()
            .With(
                RewardPreview.Build().Ref(out plane.seasonRewardInfoPlane),
                RecievedRewardsPopup.Build().Ref(out plane.recievedSeasonRewardInfoPlane),
                FloatingTips.Build().At(0, 264).Ref(out plane.tips))
            .With(plane);
    }

    static SceneObject PointBar(SeasonsPlane plane) => Kit.Bar("PointBar", Hue.Teal, 940, 56)
        .Ref(Kit.BarFill, out plane.levelBarImg)
        .With(
            Kit.Icon(Kit.IconPart, Reward.taskPointSprite, 88).Pin(Anchor.Left),
            Kit.Row(2,
                Kit.Text("Text_Points", "", TextStyles.Label).Ref(out plane.currentSeasonsPointNumTipsTxt),
                Kit.Text("Text_Target", "", TextStyles.Label).Ref(out plane.currentSeasonsPointNumTipsTxt2)));

    static SceneObject TrackName(string term, string icon, Hue hue, float height) =>
        Kit.Panel("TrackName", hue == Hue.Gold ? "button-gold-normal" : "button-teal-normal", 190, height + 14,
            Kit.Icon(Kit.IconPart, icon, 100).At(0, 30),
            Kit.Label(Kit.Caption, term, TextStyles.Label, 150, 48).At(0, -44));

    static SceneObject Milestone(SeasonsPlane plane) => Kit.Panel("Milestone", "card-selected", 270, SeasonsItem.Height + 20,
        SeasonsItem.Build("Rewards", is5Space: true).Scaled(0.96f).Ref(out plane.seasonsItemLevel5Space),
        Kit.Row(10,
            Kit.Label(Kit.Caption, "Season Level", TextStyles.Label),
            Kit.Text("Text_MilestoneLevel", "", TextStyles.Heading.Sized(50)).Ref(out plane.currentShow5SpaceLevelTxt))
            .At(0, SeasonsItem.LevelY - 12));
}
