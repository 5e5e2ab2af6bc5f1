using Vividezi.Shell;

namespace Vividezi.Legacy;

public sealed partial class LoadingScreen
{
    [Template(TemplatePath)]
    static SceneObject Build()
    {
        var overlay = new LoadingScreen();
        return new SceneObject(TemplatePath).With(overlay).With(
            Kit.Canvas("Canvas", CanvasOrder.Help,
                Kit.Group("Cover",
                    OldKit.Page(),
                    Kit.Radiance("Radiance", Palette.Gold.WithAlpha(0.5f), 520).At(0, 90),
                    Kit.Icon("Lantern", "lantern", 216).At(0, 100),
                    Kit.Label("Text_Loading", "Loading", TextStyles.InkHeading.Sized(60), 600, 90).At(0, -110))
                    .With(new PopIn { StartScale = 1 }),
                Kit.Group("Shield").Blocking())
            // Kept across scenes, it outlives the camera of the scene that it was made in.
            .With(new SetCanvasCameraToMain()));
    }
}
