using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>A wizard's small servant, which fights like any soldier and keeps its pace when slowed.</summary>
public sealed class Minion(UnitStats stats) : Unit(stats)
{
    protected override void UpdateDrag() =>
        Drag = IsFalling() ? FallingDrag : IsStunned() || IsToldToRun ? runningDrag : RestingDrag;

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Sources() =>
        UnitTemplates.Of<UnitStats>(nameof(Minion), stats => new Minion(stats));
}
