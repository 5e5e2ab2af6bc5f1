namespace Vividezi.Engine;

/// <summary>The drawing surface, in pixels, with its origin at the bottom left.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1920;
    public static int Height { get; private set; } = 1080;
    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(0, 0, Width, Height);
    public static float Aspect => (float)Width / Height;

    public static event Action? Resized;

    /// <summary>Called by the host.</summary>
    public static void Resize(int width, int height)
    {
        if (width < 1 || height < 1 || (width, height) == (Width, Height))
            return;

        (Width, Height) = (width, height);
        Resized?.Invoke();
    }
}
