/*
 * Builds the scene shown after a lost round: the victor under a spotlight with a speech bubble,
 * the greyed loser, and an offer to pay for a rematch or give up. A confirmation for giving up is
 * part of the same tree. Whatever depends on the round, such as the faces, the victor's name and
 * the taunt, starts blank and is reached by the name of its object.
 */
using Vividezi.Menus.Main;
using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

/// <summary>The layout of a lost round: the victor gloats on the podium, and the avatar stands grey beside it.</summary>
static class LadderLosePlane
{
    public const string TemplatePath = TournamentKit.Planes + nameof(LadderLosePlane);

    /// <summary>
    /// Shared parts get names of their own here, so that the ribbon's caption and the dialog's
    /// message and button can be told apart from others of their kind; "Button_Contine" has to be
    /// spelled alike wherever it is looked up. The negative x scales mirror the loser and the
    /// bubble's tail, which sits on the bubble's right edge, towards the victor at x 620.
    /// </summary>
    [Template(TemplatePath)]
    static SceneObject Build() => Kit.Group(nameof(LadderLosePlane),
        Kit.Fill("Gloom", Palette.Night.WithAlpha(0.45f)),
        Kit.Image("Spotlight", "ui/kit/glow", 1000, 1000).Tinted(Palette.PaleGold.WithAlpha(0.55f)).At(600, -90),
        TournamentKit.Headline("Tournament Knocked Out")
            .With(new TextVerticalGradientTwoColor { colorTop = Palette.Cream, colorBottom = Palette.Crimson }),
        Kit.Image("Image_Loser", null, 440, 440).Set<Image>(image => image.IsGrey = true).Scaled(-1, 1).At(-720, -220),
        TournamentKit.Podium(TournamentKit.Figure("Image_Victor", 600, facing: -1),
            Kit.Ribbon("Name", null, Hue.Crimson, 500).Rename(Kit.Caption, "Text_VictorName").At(0, -100)).At(620, -330),
        Kit.Box("Gloat", 0, 0, Kit.Panel("Bubble", "bubble", 740, 200,
            Kit.Image("Tail", "ui/kit/bubble-tail").Scaled(-1, 1).Pin(Anchor.Right, 12, -30),
            Kit.Text("Text_LadderLoseContent", "", TextStyles.InkHeading, 660, 150))).At(-60, 130),
        Kit.Panel("Offer", "plate", 740, 420,
            Kit.Label("Text_Note", "Tournament Rematch Note", TextStyles.Body.Sized(34), 640, 96).At(0, 128),
            TournamentKit.PriceButton("Button_LadderLoseContinue", "Tournament Rematch", "Text_LadderContinueCostDiamond", 500)
                .At(0, 4),
            Kit.Button("Button_LadderQuit", "Tournament Give Up", Hue.Crimson, 340, 100).At(0, -118))
            .At(-60, -230).With(new PopIn()),
        ConfirmDialog.Build("GiveUpTipsPlane", "Tournament Give Up Title", "flag", "Tournament Stay", "Tournament Give Up")
            .Rename(ConfirmDialog.Message, "Text_MiddleContent").Rename(ConfirmDialog.Yes, "Button_Contine"))
        .With(new Animator("tournament-loss"));
}
