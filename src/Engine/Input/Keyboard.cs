namespace Vividezi.Engine.Input;

/// <summary>The keys as they stand this frame.</summary>
public static class Keyboard
{
    static readonly HashSet<Key> down = [];
    static readonly HashSet<Key> pressed = [];
    static readonly HashSet<Key> released = [];

    /// <summary>The characters typed this frame.</summary>
    public static string TypedText { get; internal set; } = "";

    /// <summary>
    /// Set while a text field has the focus. Only then is text typed, so an input method never swallows the game's keys.
    /// </summary>
    public static bool WantsText { get; set; }

    public static bool WasAnyPressed => pressed.Count > 0;

    public static bool IsDown(Key key) => down.Contains(key);

    public static bool WasPressed(Key key) => pressed.Contains(key);

    public static bool WasReleased(Key key) => released.Contains(key);

    internal static void BeginFrame()
    {
        pressed.Clear();
        released.Clear();
        TypedText = "";
    }

    internal static void Apply(Key key, bool isDown)
    {
        if (isDown ? down.Add(key) : down.Remove(key))
            (isDown ? pressed : released).Add(key);
    }
}
