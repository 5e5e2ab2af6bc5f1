/*
 * Puts one decision ahead of the shared Ai ones: a soldier in formation column 1 or lower, whose
 * target IsOneLeapFrom accepts, is told to jump before base.Update runs.
 */
using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>A sword soldier's decisions: the usual ones, and a leap when a charge is about to arrive.</summary>
public sealed class RirododadaAi(Rirododada swordsman) : Ai(swordsman)
{
    const float MinChargeSpeed = 2;
    const float TargetLeadSeconds = 0.8f;
    const float LandingTolerance = 0.05f;
    const float HeightTolerance = 0.3f;

    readonly Rirododada swordsman = swordsman;

    public override void Update()
    {
        if (colInFormation <= 1 && target is not null && IsOneLeapFrom(target))
            swordsman.JumpAttack();

        base.Update();
    }

    bool IsOneLeapFrom(Unit enemy)
    {
        float speed = swordsman.Velocity.X;
        // The signed speed is also the length of the leap: from X 10 at speed 3 it lands at 13, so
        // the led spot must lie within 0.05 of 13. An enemy walking at -2 shifts that spot by
        // -1.6.
        float spotX = GetTargetAttackSpot(enemy).X + TargetLeadSeconds * enemy.Velocity.X;
        return MathF.Abs(speed) > MinChargeSpeed
            && MathF.Abs(spotX - (swordsman.X + speed)) < LandingTolerance
            && MathF.Abs(swordsman.Y - enemy.Y) < HeightTolerance;
    }
}
