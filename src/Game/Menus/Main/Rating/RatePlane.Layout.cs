/*
 * Builds the rating window and fills the fields that its behaviour works on: the star list, the
 * question, the submit button with its caption, and the tip that gives thanks. The button starts
 * slate; its two caption styles share one base and differ in three colours.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

public sealed partial class RatePlane
{
    const int Stars = 5;

    static TextStyle SubmitOnStyle => SubmitStyle(caption: 0xFBF43D, outline: 0x32771A, shadow: 0x588D47);

    static TextStyle SubmitOffStyle => SubmitStyle(caption: 0xC8C8C8, outline: 0x6C6C6C, shadow: 0x464646);

    [Template(UIResourceDefines.UIRelativePath + nameof(UIType.RatePlane))]
    static SceneObject Build()
    {
        var plane = new RatePlane();
        // The numbers run from 1 to 5, so the star at list index 0 is worth 1. The array makes
        // each star once; a lazy query would build a second set when the row reads it, and the
        // list would then steer stars that are not on screen.
        SceneObject[] stars = [.. Enumerable.Range(1, Stars).Select(RateStarBtn.Build)];
        plane.starBtnList.AddRange(stars.Select(star => star.Require<RateStarBtn>()));
        return Kit.Window(nameof(RatePlane), "Rate Title", 1060, 720,
                Kit.Image("Portrait", "portraits/avatars/rirododada", 168, 168).At(-330, 156),
                Kit.Label("Text_Question", "Rate Question", TextStyles.InkBody.Sized(38), 640, 170).Aligned(Anchor.Left)
                    .At(110, 156)
                    .Ref(out plane.rateContentTxt),
                Kit.Row(18, stars).Backed("panel-inset", new Insets(36, 14)).At(0, -44),
                Kit.Button("Button_Submit", "Rate Submit", Hue.Slate, 400, 116).At(0, -222).OnClick(plane.OnClickSumbitBtn)
                    .Ref(out plane.submitBtn).Ref(out plane.submitTxt),
                Kit.CloseButton("Button_Close").OnClick(plane.OnClickCloseBtn),
                GameUpTipItem.Build().At(0, -476).Ref(out plane.gameUpTip))
            .With(plane);
    }

    static TextStyle SubmitStyle(uint caption, uint outline, uint shadow) =>
        TextStyles.Label.Sized(46).Colored(Color.Hex(caption)) with { Outline = Color.Hex(outline), Shadow = Color.Hex(shadow) };
}
