using Vividezi.Units;

namespace Vividezi.Battle;

// One attack: the swing, whom it strikes, and the splash.
public partial class Unit
{
    const float USER_CONTROLLED_ATTACK_SPEED = 1.3f;
    const int USER_CONTROLLED_SPLASH_HIT_LIMIT = 4;
    const float USER_CONTROLLED_SPLASH_RANGE = 1;
    const float USER_CONTROLLED_SPLASH_MODIFIER = 0.2f;
    const float BarricadeSplashRange = 2;
    const float PushForcePerPower = 10;

    // A blow that has begun still lands on an enemy who has backed off this far, as multiples of the reach.
    const float HitReachFactor = 1.5f;
    const float BarricadeHitReachFactor = 2.5f;
    const float HitHeightTolerance = 3;

    // Phases of a swing, as shares of its clip.
    const float TurnLockStart = 0.4f;
    const float TurnLockEnd = 0.8f;
    const float NextAttackFrom = 0.85f;
    const float AttackEnd = 0.95f;

    static readonly List<Unit> targetsToHitWithSplash = [];

    public float attackDamage;
    public float attackRangeMultiplier;

    /// <summary>The current attack has landed, or there is none.</summary>
    protected bool hasHit = true;

    public float attackRange => stats.attackRange;

    /// <summary>The speed of the unit's attacks, which a skin raises while the player steers.</summary>
    protected float AttackSpeed =>
        IsSteeredByPlayer && GetCurrentSkin().hasUserControlledSpeedAndAttackSpeed ? USER_CONTROLLED_ATTACK_SPEED : 1;

    /// <param name="checkIfCloseToFinishing">Counts the last moments of a swing as over, since the next may start then.</param>
    public virtual bool IsAttacking(bool checkIfCloseToFinishing) =>
        IsSwinging(checkIfCloseToFinishing ? NextAttackFrom : AttackEnd);

    public virtual bool IsAtEndOfAttackAnimationAndSoCanNotChangeDirections() =>
        Track()?.Progress > TurnLockStart && IsSwinging(TurnLockEnd);

    public virtual bool IsAttackingWhileBlocking() => IsPlaying(stats.attackWhileBlockingAnimations, until: 1);

    public virtual bool CanAttack()
    {
        bool isCalledHome = team.stance == Team.Stance.GARRISON && formationGroup != Formation.Group.GIANTS;
        if (isCalledHome && !IsSteeredByPlayer && !isBeingReaped)
            return false;

        return !IsDead() && !IsAttacking(true) && !IsStunned();
    }

    /// <summary>Starts a swing, which lands on its clip's hit event.</summary>
    public virtual void Attack()
    {
        if (!CanAttack())
            return;

        hasHit = false;
        RemoveAllArrows();
        if (!ai.isAtFrontOfFormation && !IsSteeredByPlayer && stats.attackAnimationsSecondLine.Length > 0)
        {
            PlayAnimation(Rng.Pick(stats.attackAnimationsSecondLine), loop: false, AttackSpeed);
        }
        else if (IsBlocking() && stats.attackWhileBlockingAnimations.Length > 0)
        {
            skeletonAnimation.State.ClearTrack(OverlayTrack);
            PlayAnimation(Rng.Pick(stats.attackWhileBlockingAnimations), loop: false, AttackSpeed);
        }
        else
        {
            string clip = Rng.Pick(attackAnimations);
            bool followsItself = IsPlaying(clip) && IsAttacking(false);
            PlayAnimation(clip, loop: false, AttackSpeed, playAfter: followsItself);
        }

        FaceTarget();
    }

    /// <summary>Lets a drawn shot go.</summary>
    public virtual void ReleaseAttack()
    {
    }

    /// <summary>Whether the body plays an ordinary attack and has not reached the share <paramref name="until"/> of it.</summary>
    protected bool IsSwinging(float until) => Track() is { } entry && entry.Progress < until
        && (IsOneOf(entry, attackAnimations) || IsOneOf(entry, stats.attackAnimationsSecondLine)
            || IsOneOf(entry, stats.attackWhileBlockingAnimations));

    /// <summary>Turns to the decision maker's target at once, unless the player steers.</summary>
    protected void FaceTarget()
    {
        if (!IsSteeredByPlayer && ai.target is { } target)
            directionFacing = DirectionTo(target);
    }

    /// <summary>The clip's hit event.</summary>
    protected virtual void Hit()
    {
        if (hasHit)
            return;

        HitWithDamage(attackDamage);
        hasHit = true;
    }

    /// <summary>Strikes whoever stands in reach, and returns that unit.</summary>
    protected virtual Unit? HitWithDamage(float damage)
    {
        if (FindTargetHit() is not { } victim)
            return null;

        victim.Damage(damage, directionFacing, this, isHeadShot: false, isBlockable: true, DAMAGE_TYPE.NORMAL);
        if (victim.CanBePushed())
            victim.Push(new Vector2(DirectionTo(victim) * stats.attackPushPower * PushForcePerPower, 0));
        if (IsSteeredByPlayer && GetCurrentSkin().hasUserControlledSplash)
            SplashDamage(victim.Position, damage * USER_CONTROLLED_SPLASH_MODIFIER, victim);

        return victim;
    }

    protected virtual void SplashDamage(Vector2 position, float amount, Unit targetHit)
    {
        // Gathered first, because a kill changes the lists.
        foreach (var enemy in team.enemyTeam.units)
        {
            if (enemy != targetHit && Vector2.Distance(enemy.Position, position) < USER_CONTROLLED_SPLASH_RANGE)
                targetsToHitWithSplash.Add(enemy);
        }

        foreach (var barricade in Game.instance.barricades)
        {
            if (MathF.Abs(barricade.X - X) < BarricadeSplashRange)
                targetsToHitWithSplash.Add(barricade);
        }

        for (int i = 0; i < Math.Min(targetsToHitWithSplash.Count, USER_CONTROLLED_SPLASH_HIT_LIMIT); i++)
        {
            var bystander = targetsToHitWithSplash[i];
            bystander.Damage(amount, team.direction, this, isHeadShot: false, isBlockable: true, DAMAGE_TYPE.NORMAL);
        }

        targetsToHitWithSplash.Clear();
    }

    /// <summary>The unit's own target if it is in reach ahead, otherwise the nearest enemy or barricade that is.</summary>
    Unit? FindTargetHit()
    {
        float reach = (ai.colInFormation == 1 ? stats.attackRangeSecondLine : attackRange) * attackRangeMultiplier;
        Unit? nearest = null;
        foreach (var enemy in team.enemyTeam.units)
        {
            if (!IsAheadWithin(enemy, reach * HitReachFactor) || MathF.Abs(enemy.Y - Y) >= HitHeightTolerance)
                continue;
            if (enemy == ai.target)
                return enemy;

            nearest = Nearer(nearest, enemy);
        }

        foreach (var barricade in Game.instance.barricades)
        {
            if (!IsAheadWithin(barricade, reach * BarricadeHitReachFactor))
                continue;
            if (barricade == ai.target)
                return barricade;

            nearest = Nearer(nearest, barricade);
        }

        return nearest;
    }

    bool IsAheadWithin(Unit other, float distance) => MathF.Abs(other.X - X) < distance && DirectionTo(other) == directionFacing;

    Unit Nearer(Unit? first, Unit second) => first is null || MathF.Abs(second.X - X) < MathF.Abs(first.X - X) ? second : first;
}
