/*
 * Registers both gatehouses under their template names, each built by the same StructureLooks.Wall
 * call with only the isEnemy flag differing.
 */
using Vividezi.Battle.Scenery;

namespace Vividezi.Battle;

/// <summary>The templates of the two gatehouses.</summary>
static class Walls
{
    public const string Friendly = "Wall";
    public const string Enemy = "EnemyWall";

    [Template(Friendly)]
    static SceneObject BuildFriendly() => StructureLooks.Wall(isEnemy: false);

    [Template(Enemy)]
    static SceneObject BuildEnemy() => StructureLooks.Wall(isEnemy: true);
}
