namespace Vividezi.Legacy;

// PENDING(oldshop): the counter that the debug scene shows.
public sealed class GemsDisplay : Component
{
    public static SceneObject Build() => OldKit.Counter("Gems", "gem");
}
