/*
 * Provides a statue that takes part in battle as a unit but neither moves nor decides. SetHealth
 * fixes its health, Init ties it to a team with a StatueAi and a health bar, and Kill takes it out
 * again.
 */
using Vividezi.Battle;
using Vividezi.Battle.Scenery;

namespace Vividezi.Units;

// PENDING(units): only what the battle needs in order to run.
/// <summary>The guardian that a side defends.</summary>
public class Statue(UnitStats stats, StatueStyle style) : Unit(stats)
{
    public override SceneObject Assemble() => base.Assemble().With(StatueLook.Build(style).Owner);

    public void SetHealth(int newHealth) => health = maxHealth = newHealth;

    /// <summary>
    /// Does not call base.Init, so anything a statue needs at the start has to be set here.
    /// </summary>
    public override void Init(Team team)
    {
        this.team = team;
        ai = new StatueAi(this);
        Game.SetRenderLayer(Owner);
        InitHealthBar();
    }

    public override void Kill(bool isHeadShot, int dir, bool isSpearHeadShot)
    {
        team.units.Remove(this);
        Enabled = false;
        healthBar?.Hide();
    }

    protected override HealthBar CreateHealthBar() => HealthBar.Create(Owner, 4.7f, 1);

    protected override void OnFrame() => UpdateHealthBar();

    /// <summary>
    /// Left empty so that the inherited physics step does not run for a statue.
    /// </summary>
    protected override void OnPhysicsStep()
    {
    }

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Sources() => Enum.GetValues<StatueStyle>().Select(style =>
        ($"Statues/{style}", (Func<SceneObject>)(() =>
            new Statue(new UnitStats { @class = nameof(Statue), prefabType = Type.STATUE, hitBox = new(1.8f, 4.2f) }, style).Assemble())));
}
