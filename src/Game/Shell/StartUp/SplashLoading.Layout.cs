/*
 * Lays out the splash scene and hands the bar's fill and the percentage label to private fields of
 * the SplashLoading component, whose loading routine updates them.
 */
namespace Vividezi.Shell;

public sealed partial class SplashLoading
{
    [Template("Scenes/Splash")]
    static SceneObject Build()
    {
        // Created before the tree because the Ref calls below write into its fields; it joins the
        // canvas only at the end.
        var splash = new SplashLoading();
        return new SceneObject("Splash").With(
            AudioManager.Build(),
            Kit.Canvas("Canvas", CanvasOrder.Screen,
                Kit.TitleBackdrop(),
                Kit.Logo().At(0, 320).With(new PopIn()),
                Kit.Panel("Progress", "plate", 1040, 96,
                    Kit.Bar("Bar", Hue.Gold, 996, 52).At(0, 2).Ref(Kit.BarFill, out splash.loadingSliderImg),
                    Kit.Text("Text_Progress", "0%", TextStyles.Label).At(0, 3).Ref(out splash.loadingSliderContentTxt),
                    Kit.Icon("Lantern", "lantern", 144).At(-530, 16)).At(0, -340),
                Kit.Label("Text_Story", "Splash Story", TextStyles.Label.Colored(Palette.PaleGold), 1500, 60).At(0, -440))
                .With(splash));
    }
}
