using System.Diagnostics.CodeAnalysis;

namespace Vividezi.Engine.Scenes;

/// <summary>Lets a destroyed object or component test as absent, just as null does.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>The component, or null once it is destroyed: <c>AudioManager.instance.OrNull()?.PlayEffect(sound)</c>.</summary>
    public static T? OrNull<T>(this T? component) where T : Component => component.Exists() ? component : null;
}
