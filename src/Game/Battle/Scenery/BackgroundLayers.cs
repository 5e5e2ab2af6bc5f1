/*
 * Holds the three layers of a battle's landscape and moves them against each other. The
 * constructor builds them through Landscape and works out how far the middleground may slide.
 * UpdateParallax then turns the camera's place into a share of that range. Destroy removes all
 * three objects, the background too, although it hangs under the camera.
 */
namespace Vividezi.Battle.Scenery;

/// <summary>A landscape in the scene: the background rides with the camera and the middleground slides between.</summary>
public sealed class BackgroundLayers
{
    const float WidestOrdinaryAspect = 1.7777778f;
    const float WideScreenScale = 1.3f;
    const float MiddlegroundSlack = 0.05f;

    readonly Rect middlegroundMovingArea;

    BackgroundLayers(Landscape landscape, float fieldLength, SceneObject camera)
    {
        backgroundObject = landscape.BuildBackground();
        backgroundObject.SetParent(camera);
        FitBackground();
        foregroundObject = Scene.Add(landscape.BuildForeground(fieldLength));
        middlegroundObject = Scene.Add(landscape.BuildMiddleground(fieldLength));

        // Both layers must exist by now, since their bounds give the starting point. A field of 40
        // gets a middleground of 28, which moves from 0 to -6 to align the left ends and has 12 to
        // travel.
        middlegroundObject.X += foregroundBounds.Left - middlegroundBounds.Left;
        var travel = foregroundBounds.Width - middlegroundBounds.Width;
        // With the slack on both sides, that example slides from -6.05 to 6.05.
        middlegroundMovingArea = new Rect(middlegroundObject.X - MiddlegroundSlack, 0, travel + 2 * MiddlegroundSlack, 0);
    }

    public SceneObject backgroundObject { get; }
    public SceneObject middlegroundObject { get; }
    public SceneObject foregroundObject { get; }

    /// <summary>The field from end to end.</summary>
    public Rect foregroundBounds => foregroundObject.Require<SceneryRenderer>().Bounds;

    public Rect middlegroundBounds => middlegroundObject.Require<SceneryRenderer>().Bounds;

    public static BackgroundLayers Load(string landscape, float fieldLength, SceneObject camera) =>
        new(Landscape.Named(landscape), fieldLength, camera);

    /// <summary>Slides the middleground from left-aligned to right-aligned as the view crosses the field.</summary>
    public void UpdateParallax(float cameraX, float screenWidth)
    {
        var cameraRange = foregroundBounds.Grown(-screenWidth / 2);
        var progress = Maths.InverseLerp(cameraRange.Left, cameraRange.Right, cameraX);
        middlegroundObject.X = middlegroundMovingArea.X + progress * middlegroundMovingArea.Width;
        // Repeated here so that a change of the window's shape takes effect during the battle.
        FitBackground();
    }

    public void Destroy()
    {
        backgroundObject.Destroy();
        middlegroundObject.Destroy();
        foregroundObject.Destroy();
    }

    void FitBackground() => backgroundObject.LocalScale = new Vector2(Screen.Aspect > WidestOrdinaryAspect ? WideScreenScale : 1);
}
