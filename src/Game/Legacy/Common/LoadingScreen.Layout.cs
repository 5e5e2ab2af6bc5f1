/*
 * Builds the overlay that LoadingScreen spawns once and then shows or hides: a decorated cover
 * with a blocking shield after it.
 */
using Vividezi.Shell;

namespace Vividezi.Legacy;

public sealed partial class LoadingScreen
{
    [Template(TemplatePath)]
    static SceneObject Build()
    {
        var overlay = new LoadingScreen();
        // The component sits on the root because Init and OnLateFrame switch its Owner, which has
        // to take the cover and the shield with it.
        return new SceneObject(TemplatePath).With(overlay).With(
            Kit.Canvas("Canvas", CanvasOrder.Help,
                Kit.Group("Cover",
                    OldKit.Page(),
                    Kit.Radiance("Radiance", Palette.Gold.WithAlpha(0.5f), 760).At(0, 120),
                    Kit.Icon("Lantern", "lantern", 320).At(0, 130),
                    Kit.Label("Text_Loading", "Loading", TextStyles.InkHeading.Sized(72), 600, 100).At(0, -130),
                    OldKit.Flourish(420).At(0, -200))
                    .With(new PopIn { StartScale = 1 }),
                Kit.Group("Shield").Blocking())
            // Kept across scenes, it outlives the camera of the scene that it was made in.
            .With(new SetCanvasCameraToMain()));
    }
}
