using Vividezi.Battle.Effects;
using Vividezi.Units;

namespace Vividezi.Battle.Scenery;

/// <summary>The pictures of what is built on the field, facing right.</summary>
public static class StructureLooks
{
    const string Sheet = "world/structures";

    static readonly Vector2 brazierPlace = new(-0.1f, -1.85f);
    static readonly Vector2 flamePlace = new(0, 0.95f);
    static readonly Vector2 goldPlace = new(0, 0.17f);

    /// <summary>A gatehouse behind the field and a paved yard across it, around a point at the field's mid height.</summary>
    public static SceneObject Wall(bool isEnemy)
    {
        var side = isEnemy ? "enemy" : "player";
        var gatehouse = new SpriteRenderer($"{Sheet}/gatehouse-{side}")
        {
            Layer = SortingLayer.Ground,
            Order = SceneryDepth.MasonryOrder,
        };
        var flame = EffectLooks.Build("Brazier");
        flame.LocalPosition = flamePlace;
        flame.LocalZ = 0.1f;
        var brazier = Picture("Brazier", $"brazier-{side}", brazierPlace).With(new SortingOrder()).With(flame);
        return new SceneObject("Wall").With(gatehouse).With(brazier);
    }

    /// <summary>Stakes and stones across the whole depth of the field, around a point at its mid height.</summary>
    public static SceneObject Barricade() => Picture("Barricade", "barricade");

    /// <summary>"Rocks", and behind them the "Gold" that is scaled down as it is dug.</summary>
    public static SceneObject Mine()
    {
        var gold = Picture("Gold", "mine-gold", goldPlace, depth: 0.01f);
        Sprite[] shapes = [Art.Get($"{Sheet}/mine-gold"), Art.Get($"{Sheet}/mine-gold-2"), Art.Get($"{Sheet}/mine-gold-3")];
        gold.Add(new MinerGoldSpriteChange(gold.Require<SpriteRenderer>(), shapes));
        return new SceneObject("Mine").With(Picture("Rocks", "mine-rocks"), gold);
    }

    static SceneObject Picture(string name, string piece, Vector2 place = default, float depth = 0) =>
        new SceneObject(name) { LocalPosition = place, Z = depth }.With(new SpriteRenderer($"{Sheet}/{piece}"));
}
