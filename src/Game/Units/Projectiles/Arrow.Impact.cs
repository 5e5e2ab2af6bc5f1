/*
 * Ends a projectile's flight. A trigger contact that passes CanStrike deals damage and goes on to
 * StickIn, while OnFrame calls Land once the projectile has sunk below its row. Both paths put out
 * the flame first, then either leave the projectile stuck for a time or return it to the pool at
 * once.
 */
using Vividezi.Battle;
using Vividezi.Shell;

namespace Vividezi.Units;

// Striking a unit or the ground.
public sealed partial class Arrow
{
    /// <summary>
    /// A factor, not a deduction: 10 damage becomes 3.
    /// </summary>
    const float DAMAGE_REDUCTION_TO_STATUE = 0.3f;

    // How far from the projectile's row a unit may stand and still be struck.
    const float AimedBand = 1;
    const float StrayBand = 0.4f;

    /// <summary>The top share of a unit's hit box that counts as its head.</summary>
    const float HeadShare = 0.45f;

    const float SecondsInGroundOrStone = 6;
    const float SecondsInFlesh = 0.3f;
    const float DepthBehindVictim = 0.1f;
    const float GroundFlashLead = 0.3f;

    protected override void OnTriggerEntered(Collider other)
    {
        // The collider sits on a child of the unit's object, hence the look at the parent. A
        // projectile that has stopped strikes nobody else.
        if (hasStopped || other.Owner.Parent?.Get<Unit>() is not { } victim || !CanStrike(victim))
            return;

        var body = other.Bounds;
        // Measured down from the top of the box: with a top at 5 and a height of 2, a strike above
        // 4.1 is a head shot.
        bool isHeadShot = victim is not Structure && body.Top - Owner.Y < HeadShare * body.Height;
        float amount = damage * (stats.hasReducedDamageToStatue ? DAMAGE_REDUCTION_TO_STATUE : 1);
        // Added after the reduction, so the bonus counts in full: 10 damage reduced to 3, with a
        // bonus of 5, makes 8.
        if (isHeadShot && inflictor is not null)
            amount += inflictor.stats.headShotBonusDamage;

        bool showsHeadShot = isHeadShot && stats.causesHeadShotAnimation;
        victim.Damage(amount, Maths.Sign(Velocity.X), inflictor, showsHeadShot, isBlockable: true, Unit.DAMAGE_TYPE.NORMAL);
        if (stats.poisonAmount > 0)
            victim.Poison(stats.poisonAmount);

        // Asked after the damage is dealt, so that a head shot that kills leaves no arrow in the
        // body.
        StickIn(victim, shouldStick: !(isHeadShot && victim.IsDead()));
    }

    bool CanStrike(Unit unit)
    {
        if (unit.IsDead())
            return false;
        // Comes before the team and row tests, so a barricade stops the projectiles of both sides
        // in any row.
        if (unit.type == Unit.Type.BARRICADE)
            return true;
        if (unit.team is null || unit.team == team || unit.team.IsBehindWall(unit.X))
            return false;

        // A unit 0.7 off the row is struck only if the shooter was aiming at it. A projectile
        // without a shooter has the narrow band for everyone.
        return MathF.Abs(unit.Y - launchY) < (inflictor?.ai.target == unit ? AimedBand : StrayBand);
    }

    void StickIn(Unit victim, bool shouldStick)
    {
        Snuff("ArrowHitUnitEffect", Owner.Position);
        if (!shouldStick || !victim.Owner.IsActive)
        {
            SetInActive();
            return;
        }

        Owner.SetParent(victim.Owner, keepWorldPlacement: true);
        if (victim is not Structure)
            Game.SetRenderLayer(Owner, victim.Y + DepthBehindVictim);

        StopProjectile(victim.type == Unit.Type.STATUE ? SecondsInGroundOrStone : SecondsInFlesh);
    }

    void Land()
    {
        SoundManager.PlayRandomSound("ArrowImpact", Owner.Position, 1, true, 200, SoundManager.MIXER_GROUP.DUCK2);
        Snuff("ArrowImpact", Owner.Position + GroundFlashLead * Velocity.Normalized());
        StopProjectile(SecondsInGroundOrStone);
    }

    void StopProjectile(float secondsStuck)
    {
        // This also disables the component, so OnFrame cannot land the projectile a second time.
        SetFlying(false);
        if (stats.doesStickIn)
            CallAfter(secondsStuck, setInActive);
        else
            SetInActive();
    }

    /// <summary>Ends a burning arrow's flight with a flash, and leaves its flame to die down.</summary>
    void Snuff(string flashEffect, Vector2 position)
    {
        if (flame is null)
            return;

        Game.SpawnEffect(flashEffect, position);
        flame.SetParent(null, keepWorldPlacement: true);
        for (int i = 0; i < flame.Children.Count; i++)
            flame.Children[i].Require<ParticleEmitter>().Stop();
        flame.Require<SetInActiveAfterTimeOnDemand>().StartTimer();
        // Forgotten here, so that the projectile's next flight from the pool does not snuff an old
        // flame.
        flame = null;
    }
}
