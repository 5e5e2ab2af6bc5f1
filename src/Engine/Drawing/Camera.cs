namespace Vividezi.Engine.Drawing;

/// <summary>The orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> running = [];

    /// <summary>The camera enabled last; when it is disabled, the one enabled before it takes over again.</summary>
    public static Camera? Main => running.Count > 0 ? running[^1] : null;

    /// <summary>Half of the height it sees, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    public Color Backdrop { get; set; } = Color.Black;

    /// <summary>The part of the world on screen.</summary>
    public Rect View => Rect.Around(Owner.Position, new Vector2(Screen.Aspect, 1) * (2 * HalfHeight));

    public float PixelsPerUnit => Screen.Height / (2 * HalfHeight);

    public Matrix3x2 WorldToScreenMatrix => Maths.Placement(WorldToScreen(Vector2.Zero), 0, new Vector2(PixelsPerUnit));

    public Vector2 WorldToScreen(Vector2 point) => (point - Owner.Position) * PixelsPerUnit + Screen.Size / 2;

    public Vector2 ScreenToWorld(Vector2 pixel) => (pixel - Screen.Size / 2) / PixelsPerUnit + Owner.Position;

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
