/*
 * Starts the zombie's attacks and settles what they do. Attack and PounceAttack choose a clip and
 * reset a flag; the effect comes later through Hit, which tells a pounce, a claw strike and a
 * throw apart by the state of the zombie. CanAttack gates both kinds, and the physics step reads
 * the pounce fields while the leap lasts.
 */
using Vividezi.Battle;

namespace Vividezi.Units;

// Clawing and pouncing.
public sealed partial class Zombie
{
    const float SwingEnd = 0.9f;
    const float RiseBusyUntil = 0.98f;
    const float PounceEnd = 0.6f;
    const float KnockDownSeconds = 1.5f;
    const float RiseKnockBackDistance = 1;

    bool hasPounceHit;
    float pouncePower;
    /// <summary>When the last leap began. Unlike the other clocks of its attacks, it outlives a return to the pool.</summary>
    float lastPounceAttack;

    public bool CanPounce => stats.canPounce && !isInCrawlMode;

    /// <summary>Leaps at whoever stands ahead, if the last leap is long enough ago.</summary>
    /// <param name="power">The force that carries the leap.</param>
    public void PounceAttack(float power)
    {
        if (!CanAttack() || Time.Now - lastPounceAttack <= stats.pounceAttackCooldown)
            return;

        pouncePower = power;
        hasPounceHit = false;
        lastPounceAttack = Time.Now;
        PlayAnimation(Rng.Pick(stats.pounceAttackAnimations), loop: false);
    }

    public bool IsInPounceAttack() => IsPlaying(stats.pounceAttackAnimations, PounceEnd);

    /// <summary>Trips the first enemy who stands where the zombie has just broken out of the ground.</summary>
    public void KnockBackAroundRise()
    {
        // The list order decides who is tripped, not the distance: the search ends at the first
        // enemy less than one unit away.
        foreach (var enemy in team.enemyTeam.units)
        {
            if (Vector2.Distance(enemy.Position, Position) >= RiseKnockBackDistance)
                continue;

            enemy.Damage(attackDamage, DirectionTo(enemy), this, isHeadShot: false, isBlockable: true, DAMAGE_TYPE.NORMAL);
            enemy.Stun(KnockDownSeconds, shouldFall: true);
            return;
        }
    }

    /// <summary>
    /// A zombie with a claw out must wait for it to end. The rest after a summon shortens with
    /// their number: with the default values it is 5 seconds at first, 3.5 after 10 summons and 2
    /// after 20.
    /// </summary>
    public override bool CanAttack() => !IsRestingAfterSummon() && currentConversionChannel is null && base.CanAttack();

    public override void Attack()
    {
        if (!CanAttack())
            return;

        RemoveAllArrows();
        hasHit = false;
        string clip = IsRanged ? stats.zombieThrowAnimation : Rng.Pick(attackAnimations);
        skeletonAnimation.State.SetAnimation(BodyTrack, clip, loop: false);
        FaceTarget();
    }

    public override bool IsAttacking(bool checkIfCloseToFinishing) => IsSwinging(SwingEnd)
        || IsPlaying(stats.zombieThrowAnimation, SwingEnd)
        || IsPlaying(stats.transitionToCrawlModeAnimation, SwingEnd)
        || IsPlaying(stats.riseAnimation, RiseBusyUntil)
        || IsInPounceAttack();

    public override bool IsAtEndOfAttackAnimationAndSoCanNotChangeDirections() =>
        IsInPounceAttack() || base.IsAtEndOfAttackAnimationAndSoCanNotChangeDirections();

    protected override void Hit()
    {
        // The pounce is tested first because a thrower may pounce too, and its leap must not end
        // in a throw.
        if (IsInPounceAttack())
        {
            hasPounceHit = true;
            Game.SpawnEffect("Dust", Position);
            HitWithDamage(stats.pounceAttackDamage)?.Stun(KnockDownSeconds, shouldFall: true);
        }
        else if (!IsRanged)
        {
            base.Hit();
        }
        else if (!hasHit)
        {
            hasHit = true;
            Throw();
        }
    }

    void ResetAttacks()
    {
        // Clocks at negative infinity make both cooldowns count as over, so a fresh zombie may
        // summon or convert at once.
        lastSummonTime = lastConvertEndTime = float.NegativeInfinity;
        numberOfSummons = 0;
        currentConversionChannel = null;
    }
}
