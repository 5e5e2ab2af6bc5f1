using Vividezi.Battle;
using Vividezi.Battle.Scenery;

namespace Vividezi.Units;

// PENDING(units): only what the battle needs in order to run.
/// <summary>A wall of rubble across the field, which belongs to neither side.</summary>
public sealed class Barricade(UnitStats stats) : Unit(stats)
{
    public override SceneObject Assemble() => base.Assemble().With(StructureLooks.Barricade());

    public void Init()
    {
        Game.SetRenderLayer(Owner);
        InitHealthBar();
    }

    public override void Kill(bool isHeadShot, int dir, bool isSpearHeadShot)
    {
        Game.instance.barricades.Remove(this);
        Owner.SetActive(false);
    }

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Sources() =>
        UnitTemplates.Of<UnitStats>(nameof(Barricade), stats => new Barricade(stats));
}
