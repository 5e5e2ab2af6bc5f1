/*
 * Ties a unit's stats to MinerAi, which CreateAi supplies, and offers the templates from which
 * miners are built.
 */
using Vividezi.Battle;

namespace Vividezi.Units;

// PENDING(units)
/// <summary>Digs gold and carries it home.</summary>
public sealed class Miner(UnitStats stats) : Unit(stats)
{
    protected override Ai CreateAi() => new MinerAi(this);

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Sources() =>
        UnitTemplates.Of<UnitStats>(nameof(Miner), stats => new Miner(stats));
}
