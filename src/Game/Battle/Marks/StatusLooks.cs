/*
 * Keeps a unit's status effects in step with its state. Update asks the unit about each condition
 * and passes the matching field by reference to Show, which builds, places or hides that look.
 * Looks are kept once built, so a returning condition only reactivates its object.
 */
using Vividezi.Battle.Effects;

namespace Vividezi.Battle;

/// <summary>The flames, fumes, frost and stars on one unit. Each is made when it is first needed.</summary>
public sealed class StatusLooks(Unit unit)
{
    const float DepthInFront = 0.01f;

    SceneObject? burning;
    SceneObject? poisoned;
    SceneObject? frozen;
    SceneObject? stunned;

    public void Update()
    {
        Show(ref burning, "Burning", unit.IsBurnt());
        Show(ref poisoned, "Poisoned", unit.IsPoisoned());
        Show(ref frozen, "Frozen", unit.IsFrozen());
        // The stars sit at the top of the unit's bounds, and a falling unit has none.
        Show(ref stunned, "Stunned", unit.IsStunned() && !unit.IsFalling(), isAtHead: true);
    }

    public void Hide()
    {
        burning?.SetActive(false);
        poisoned?.SetActive(false);
        frozen?.SetActive(false);
        stunned?.SetActive(false);
    }

    void Show(ref SceneObject? look, string name, bool isShown, bool isAtHead = false)
    {
        if (!isShown)
        {
            look?.SetActive(false);
            return;
        }

        if (look is null)
        {
            look = EffectLooks.Build(name);
            look.SetParent(unit.Owner);
        }

        look.Position = new Vector2(unit.X, isAtHead ? unit.Bounds.Top : unit.Y);
        // A smaller depth is nearer, so the look is drawn just in front of its unit.
        Game.SetRenderLayer(look, unit.Y - DepthInFront);
        look.SetActive(true);
    }
}
