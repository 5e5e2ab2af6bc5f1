namespace Vividezi.Battle;

/// <summary>The templates of the stars that float over each side's steered unit. They start hidden.</summary>
static class Markers
{
    public const string Star = "Star";
    public const string EnemyStar = "EnemyStar";

    [Template(Star)]
    static SceneObject BuildStar() => Build(Star, "world/markers/star");

    [Template(EnemyStar)]
    static SceneObject BuildEnemyStar() => Build(EnemyStar, "world/markers/star-enemy");

    static SceneObject Build(string name, string picture) =>
        new SceneObject(name).With(new SpriteRenderer(picture) { Layer = SortingLayer.Markers }).Hidden();
}
