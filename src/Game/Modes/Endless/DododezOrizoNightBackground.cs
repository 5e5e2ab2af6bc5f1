namespace Vividezi.Modes.Endless;

/// <summary>Marks the sky of a zombie night, and holds its stars.</summary>
public sealed class DododezOrizoNightBackground(SceneObject stars) : Component
{
    public readonly SceneObject stars = stars;
}
