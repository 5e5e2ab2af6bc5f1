namespace Vividezi.Engine.Audio;

/// <summary>The player's ears, which are where the camera is.</summary>
public static class Listener
{
    const float WidestPan = 0.65f;
    const float FaintestGain = 0.25f;

    public static Vector2 Position => Camera.Main?.Owner.Position ?? Vector2.Zero;

    static float HalfWidth => Camera.Main?.HalfHeight * Screen.Aspect ?? float.PositiveInfinity;

    /// <summary>Whether a place along the field is in view; the edges are, and without a camera everything is.</summary>
    public static bool Sees(float x) => x >= Position.X - HalfWidth && x <= Position.X + HalfWidth;

    /// <summary>The left and right gains of a sound: panned across the view, and fainter beyond its edges.</summary>
    internal static Vector2 GainsFor(float x)
    {
        var offset = (x - Position.X) / HalfWidth;
        var nearness = Math.Clamp(1 / MathF.Abs(offset), FaintestGain, 1);
        return AudioFormat.Pan(Math.Clamp(offset, -1, 1) * WidestPan) * nearness;
    }
}
