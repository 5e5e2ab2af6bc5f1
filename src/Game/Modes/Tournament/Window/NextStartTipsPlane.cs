/*
 * Builds the scene for the time between two tournaments: a crown on a podium, a miner at work and
 * a board with the time left, a bar and two buttons. The time and the bar's fill are not set here;
 * both have names by which they can be found and updated.
 */
using Vividezi.Battle;
using Vividezi.Battle.Display;
using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

/// <summary>The layout of the wait for the next tournament.</summary>
static class NextStartTipsPlane
{
    public const string TemplatePath = TournamentKit.Planes + nameof(NextStartTipsPlane);

    /// <summary>
    /// Shared by the bar and the time above it, which keeps the two aligned.
    /// </summary>
    const float BarWidth = 650;

    // The man who keeps the tournament's ground works with the finest tools there are.
    const string BestPickaxe = "gear/default/miner-weapon-3";
    const string BiggestBag = "gear/default/miner-bag-3";

    /// <summary>
    /// Button_Skip and Button_ReadyStart take up much the same place, at y -222 and -190, and
    /// neither is hidden here, so only one should be showing at a time. The board is 890 wide
    /// around x 105 and so reaches from -340 to 550, between the podium at -640 and the miner at
    /// 790; widening it eats into those gaps.
    /// </summary>
    [Template(TemplatePath)]
    static SceneObject Build() => Kit.Group(nameof(NextStartTipsPlane),
        TournamentKit.Headline("Tournament Name"),
        TournamentKit.Podium(
            Kit.Radiance("Shine", Palette.PaleGold.WithAlpha(0.6f), 640).At(0, 230),
            Kit.Image("Laurel", TournamentKit.Pieces + "laurel").At(0, 220),
            Kit.Image("Crown", TournamentKit.CrownOf(2), 280, 254).At(0, 240).With(new Animator("bob"))).At(-640, -350),
        Kit.Box("Groundsman", 0, 0).With(new SkeletonGraphic("miner", "player", "Mine"))
            .With(new SkeletonSlots(new(Unit.SLOT_WEAPON, BestPickaxe), new(Unit.SLOT_BAG, BiggestBag)))
            .Scaled(-1.7f, 1.7f).At(790, -400),
        TournamentKit.Board("Tournament Next", 890, 720,
            Kit.Icon("Hourglass", "hourglass", 170).At(-270, 150).With(new Animator("bob")),
            Kit.Label("Text_Note", "Tournament Wait Note", TextStyles.InkBody.Sized(36), 510, 170)
                .Aligned(Anchor.Left).At(90, 150),
            Kit.Text("Text_LevelSlider", "", TextStyles.InkHeading.Sized(76), BarWidth, 96).At(0, -4),
            Kit.Bar("Slider", Hue.Gold, BarWidth, 52).At(0, -90).Rename(Kit.BarFill, "Image_SliderContent"),
            TournamentKit.PriceButton("Button_Skip", "Tournament Skip", "Text_SkipCostDiamond", 560).At(0, -222),
            Kit.Button("Button_ReadyStart", "Tournament Ready", Hue.Teal, 440, 120, icon: "play").At(0, -190)).At(105, -140));
}
