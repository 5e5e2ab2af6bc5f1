namespace Vividezi.Battle;

// The field's geometry: its ends, its depth and the camera that travels along it.
public sealed partial class Game
{
    /// <summary>The far edge of the ground that units walk on.</summary>
    public const float BATTLEFIELD_TOP = -0.7807f;

    /// <summary>The near edge.</summary>
    public const float BATTLEFIELD_BOTTOM = -3.273f;

    const float TOP_SCALE = 0.76f;
    const float BOTTOM_SCALE = 1.14f;

    const float ScreenEdgeWidth = 2;
    const float SortingOrdersPerUnit = 100;
    const float EffectDepthInFront = 3;

    public required Camera camera { get; init; }

    /// <summary>The player's castle, just beyond the left end of the field.</summary>
    public required SceneObject screenEdgeLeft { get; init; }

    /// <summary>The enemy's castle, just beyond the right end.</summary>
    public required SceneObject screenEdgeRight { get; init; }

    /// <summary>The area behind the controls by which the player pans the camera.</summary>
    public required ScrollView backgroundScrollRect { get; init; }

    /// <summary>The range of the camera's x.</summary>
    public Rect cameraBounds { get; private set; }

    public float FieldLeft => screenEdgeLeft.X + ScreenEdgeWidth / 2;

    public float FieldRight => screenEdgeRight.X - ScreenEdgeWidth / 2;

    public static float CameraX => instance.camera.Owner.X;

    /// <summary>The height that lies a share of the way from the far edge of the field to the near one.</summary>
    public static float FieldY(float nearness) => BATTLEFIELD_TOP + (BATTLEFIELD_BOTTOM - BATTLEFIELD_TOP) * nearness;

    /// <summary>The size of things at a height: nearer is larger.</summary>
    public static float BattlefieldScale(float y) =>
        TOP_SCALE + (BOTTOM_SCALE - TOP_SCALE) * (BATTLEFIELD_TOP - y) / (BATTLEFIELD_TOP - BATTLEFIELD_BOTTOM);

    /// <summary>Gives an object the depth of a height, so that near things cover far ones.</summary>
    public static void SetRenderLayer(SceneObject placed, float y) => placed.Z = y;

    /// <summary>Gives an object the depth of another's height, or of its own.</summary>
    public static void SetRenderLayer(SceneObject placed, SceneObject? reference = null) => placed.Z = (reference ?? placed).Y;

    /// <summary>A sorting order that grows towards the viewer.</summary>
    public static int layerOrder(float y) => Maths.RoundToInt(-SortingOrdersPerUnit * y);

    /// <summary>The width of the world that the camera sees.</summary>
    public static float ScreenWidth() => instance.camera.View.Width;

    public static bool IsOnScreen(Vector2 point) => MathF.Abs(point.X - CameraX) < ScreenWidth() / 2;

    /// <summary>Shows a pooled effect in front of whatever stands at a point, unless that is off screen.</summary>
    public static SceneObject? SpawnEffect(string effectName, Vector2 location)
    {
        if (!IsOnScreen(location))
            return null;

        var effect = AssetCache.GetEffect(effectName);
        effect.Position = location;
        effect.Z = location.Y - EffectDepthInFront;
        return effect;
    }

    public float ClampToCameraRange(float x) => Math.Clamp(x, cameraBounds.Left, cameraBounds.Right);

    /// <summary>Moves the camera the share <paramref name="lerp"/> of the way to a position, within the field.</summary>
    public void SetCameraPosition(float position, float lerp)
    {
        camera.Owner.X = ClampToCameraRange(Maths.Lerp(CameraX, position, lerp));
        float progress = Maths.InverseLerp(cameraBounds.Left, cameraBounds.Right, CameraX);
        backgroundScrollRect.NormalizedPosition = new Vector2(progress, 0);
    }

    internal void SetFieldEnds(float left, float right)
    {
        screenEdgeLeft.X = left - ScreenEdgeWidth / 2;
        screenEdgeRight.X = right + ScreenEdgeWidth / 2;
    }

    void SetUpScrollRect()
    {
        float length = FieldRight - FieldLeft;
        cameraBounds = Rect.Around(new Vector2(middleX, 0), new Vector2(Math.Max(0, length - ScreenWidth()), 0));
        backgroundScrollRect.Content.AnchorMax = new Vector2(length / ScreenWidth(), 1);
    }

    void FitToScreen()
    {
        SetUpScrollRect();
        SetCameraPosition(CameraX, 1);
    }

    void ScrollRectMove(Vector2 position)
    {
        if (hasEnded || UserInterface.instance?.unitSelected is not null)
            return;

        camera.Owner.X = Maths.Lerp(cameraBounds.Left, cameraBounds.Right, position.X);
        Level.instance.UpdateBackgroundParallax();
    }
}
