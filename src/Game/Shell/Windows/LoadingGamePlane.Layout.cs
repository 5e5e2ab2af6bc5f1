/*
 * Builds the loading window under the path that ResourceManager asks for when
 * UIType.LoadingGamePlane is needed, and hands its changing widgets to the component, which
 * adjusts them for the banner and types the text.
 */
namespace Vividezi.Shell;

public sealed partial class LoadingGamePlane
{
    [Template(TemplatePath)]
    static SceneObject Build()
    {
        // Made first so that the Ref calls can fill its fields. The scenery is one group over the
        // background fill, so hiding it leaves the plain fill that SetIsShowBanner tints black.
        var plane = new LoadingGamePlane();
        return Kit.Group(nameof(LoadingGamePlane),
            Kit.Fill("Image_Background", Palette.Night).Blocking().Ref(out plane.loadingBg),
            Kit.Group("Scenery",
                Kit.Backdrop("Sky", "menu/title/sky"),
                Kit.Backdrop("Land", "menu/title/land"),
                Kit.Backdrop("Foreground", "menu/title/foreground"),
                Kit.Fill("Dusk", Palette.Night.WithAlpha(0.25f))).Ref(out plane.scenery),
            Kit.Box("MiddleContent", 600, 400,
                Kit.Image("Rays", "ui/kit/rays", 520, 520).At(0, 70).Tinted(Palette.Gold.WithAlpha(0.3f))
                    .With(new SelfRotate { rotateSpeed = -20 }),
                Kit.Image("Glow", "ui/kit/glow", 380, 380).At(0, 70).Tinted(Palette.PaleGold.WithAlpha(0.7f))
                    .With(new Pulse()),
                Kit.Icon("Lantern", "lantern", 216).At(0, 80),
                Kit.Text("Text_Loading", "", TextStyles.Title, 420, 90).At(90, -130).Aligned(Anchor.Left)
                    .Ref(out plane.loadingContentTxt)).Ref(out plane.middleContent)).With(plane);
    }
}
