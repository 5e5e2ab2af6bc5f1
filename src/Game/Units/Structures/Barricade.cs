using Vividezi.Battle;
using Vividezi.Battle.Effects;
using Vividezi.Battle.Scenery;

namespace Vividezi.Units;

/// <summary>A wall of rubble across the whole field, which belongs to no side and stops both.</summary>
public sealed class Barricade(UnitStats stats) : Structure(stats)
{
    const float HealthBarLift = 0.2f;
    const float HealthBarScale = 0.6f;
    const int RubbleBursts = 50;
    const float RubbleWidth = 2;
    const float FenceOffset = 0.72f;

    readonly SceneObject[] fences = [Fence(-1), Fence(1)];

    public override SceneObject Assemble()
    {
        var root = base.Assemble().With(fences);

        // It stands at the middle row but also fills the nearer ones.
        boxCollider2d.Offset -= new Vector2(0, Game.FieldY(0.5f) - Game.BATTLEFIELD_BOTTOM);
        return root;
    }

    /// <summary>Stands the barricade up where it has been placed.</summary>
    public void Init() => Erect();

    public override void Kill(bool isHeadShot, int dir, bool isSpearHeadShot)
    {
        Game.instance.barricades.Remove(this);
        Collapse("BarricadeDestroy");
        RemoveAllArrows();
        Owner.SetActive(false);

        if (StoneParticleSystem.instance?.particleSystem is not { } rubble)
            return;

        for (int i = 0; i < RubbleBursts; i++)
        {
            rubble.Owner.Position = new Vector2(X + RubbleWidth * (CosmeticRng.Value - 0.5f), Game.FieldY(CosmeticRng.Value));
            rubble.Emit(CosmeticRng.Range(1, 3));
        }
    }

    protected override HealthBar CreateHealthBar() =>
        HealthBar.Create(Owner, fences[0].Require<SpriteRenderer>().Bounds.Top - Y + HealthBarLift, HealthBarScale);

    protected override void UpdateHealthBar() => ShowHealthBar(health < maxHealth);

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Sources() =>
        UnitTemplates.Of<UnitStats>(nameof(Barricade), stats => new Barricade(stats));

    /// <summary>Two fences fill the width at which the barricade stops soldiers, so that their blows meet timber.</summary>
    static SceneObject Fence(int side)
    {
        var fence = StructureLooks.Barricade();
        fence.LocalPosition = new Vector2(side * FenceOffset, 0);
        return fence;
    }
}
