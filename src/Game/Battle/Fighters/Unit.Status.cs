/*
 * Times a unit's ailments by comparing stored start times with Time.Now. The public methods record
 * an ailment; OnPhysicsStep then calls UpdateStatusClocks, which applies burn, slow and freeze in
 * that order and refreshes the looks. Slow and freeze share AnimationTimeScale, and freeze, coming
 * later, overwrites what slow wrote. Poison is dealt by SufferPoison, which OnPhysicsStep reaches
 * only when the unit is neither frozen nor dead. ClearStatusEffects runs at both ends of a life.
 */
namespace Vividezi.Battle;

// Poison, burning, slowing, freezing and stuns.
public partial class Unit
{
    /// <summary>
    /// Despite the name, this is the share of a stun that remains: 2 seconds become 0.4.
    /// </summary>
    const float SKIN_STUN_REDUCTION = 0.2f;
    const float BURN_PERIOD = 10;
    const float BURN_AMOUNT_PER_SECOND = 8;
    const float BURN_TIMES_PER_SECOND = 0.25f;
    const float SLOW_TIME_PERIOD = 1;
    const float FREEZE_TIME_PERIOD = 1.3f;
    const float FREEZE_TIMESCALE = 0;
    const float poisonTimePeriod = 2;
    const float SlowTimeScale = 0.75f;
    const float FreezeRate = 4;
    const float FrozenSolidTimeScale = 0.1f;
    const string SeenPoisonKey = "hasSeenPoison";

    float timeStunnedTill;
    /// <summary>
    /// Minus infinity makes the elapsed time infinite, so a unit starts unburnt and its first burn
    /// hurts at the next physics step.
    /// </summary>
    float burnStartTime = float.NegativeInfinity;
    float burnLastBurn = float.NegativeInfinity;
    float slowStartTime;
    float freezeStartTime;
    float freezeTimeScale;
    float lastPoisonTime;
    int poisonPerPeriod;
    bool hasBeenSlowed;
    bool hasBeenFrozen;
    StatusLooks? statusLooks;

    public bool IsPoisoned() => poisonPerPeriod > 0;

    public bool IsBurnt() => Time.Now - burnStartTime < BURN_PERIOD;

    public bool IsSlowed() => hasBeenSlowed;

    public bool IsFrozen() => hasBeenFrozen;

    public bool IsStunned() => Time.Now < timeStunnedTill;

    /// <summary>Poisons the unit until it is cured; a new poison replaces the old one.</summary>
    public virtual void Poison(int amount)
    {
        if (IsDead() || Game.instance.isLeaving)
            return;

        if (GetCurrentSkin().isResistantToPoison)
        {
            FloatingLabel.Show(FloatingLabel.BlockTick, LabelPosition, Localization.Get("Resist"));
            return;
        }

        if (Store.GetInt(SeenPoisonKey) == 0)
        {
            Store.SetInt(SeenPoisonKey, 1);
            Level.instance.ShowTutorialMessage("tip_poison");
            Level.instance.DelayedHideTutorialMessage();
        }

        // lastPoisonTime stays as it is, so fresh poison neither hastens nor delays the next dose;
        // an amount of 0 ends the poisoning.
        poisonPerPeriod = amount;
    }

    public virtual void Burn() => burnStartTime = Time.Now;

    public virtual void Slow()
    {
        slowStartTime = Time.Now;
        hasBeenSlowed = true;
        Game.SpawnEffect("SnowFlake", Position + Vector2.UnitY);
    }

    public virtual void Freeze()
    {
        freezeStartTime = Time.Now;
        hasBeenFrozen = true;
        freezeTimeScale = 1;
    }

    /// <summary>Stuns the unit for <paramref name="t"/> seconds; stuns neither stack nor extend.</summary>
    public virtual void Stun(float t, bool shouldFall)
    {
        if (IsStunned())
            return;

        timeStunnedTill = Time.Now + (GetCurrentSkin().hasStunReduction ? t * SKIN_STUN_REDUCTION : t);
        Drag = runningDrag;
        if (shouldFall && !IsDead() && figure is not null && stats.fallAnimations.Length > 0)
            figure.State.SetAnimation(BodyTrack, Rng.Pick(stats.fallAnimations), loop: false);
    }

    /// <summary>Whether the current clip must play at full speed however slowed or frozen the unit is.</summary>
    protected virtual bool MustRunAtFullTimeScale() => IsDead() || IsFalling();

    protected virtual float GetSlowTimeScale() => SlowTimeScale;

    protected virtual void UpdateSlow()
    {
        if (!hasBeenSlowed)
            return;

        hasBeenSlowed = Time.Now - slowStartTime <= SLOW_TIME_PERIOD;
        if (!hasBeenSlowed)
            AnimationTimeScale = 1;
        else if (!IsFalling())
            AnimationTimeScale = GetSlowTimeScale();
    }

    void ClearStatusEffects()
    {
        poisonPerPeriod = 0;
        hasBeenSlowed = false;
        hasBeenFrozen = false;
        AnimationTimeScale = 1;
        statusLooks?.Hide();
    }

    void UpdateStatusClocks()
    {
        UpdateBurn();
        UpdateSlow();
        UpdateFreeze();
        // Comes after slow and freeze, so that a fall or death clip wins over the scale they have
        // just written.
        if (AnimationTimeScale != 1 && MustRunAtFullTimeScale())
            AnimationTimeScale = 1;

        if (figure is not null && !IsDead())
            (statusLooks ??= new StatusLooks(this)).Update();
    }

    void UpdateBurn()
    {
        // The period is 1 / 0.25 = 4 seconds and each dose 8 * 4 = 32 damage. A first burn, left
        // to run its 10 seconds, hurts at about 0, 4 and 8 seconds, so 96 passes to Suffer.
        const float secondsPerBurn = 1 / BURN_TIMES_PER_SECOND;
        if (!IsBurnt() || Time.Now - burnLastBurn <= secondsPerBurn)
            return;

        Suffer(BURN_AMOUNT_PER_SECOND * secondsPerBurn, -team.direction, DAMAGE_TYPE.FIRE);
        burnLastBurn = Time.Now;
    }

    void UpdateFreeze()
    {
        if (!hasBeenFrozen)
            return;

        hasBeenFrozen = Time.Now - freezeStartTime <= FREEZE_TIME_PERIOD;
        if (!hasBeenFrozen)
        {
            AnimationTimeScale = 1;
            return;
        }

        if (IsFalling())
            return;

        // Each step takes the share FreezeRate * PhysicsStep off the scale: with a step of 0.02
        // seconds that is 8%, and the scale drops below 0.1 after 28 steps. Then the unit is
        // halted outright, and the 0 written here keeps it in this branch unless something raises
        // the scale.
        if (AnimationTimeScale < FrozenSolidTimeScale)
        {
            Velocity = Vector2.Zero;
            AnimationTimeScale = FREEZE_TIMESCALE;
        }
        else
        {
            freezeTimeScale = Maths.Lerp(freezeTimeScale, FREEZE_TIMESCALE, FreezeRate * Time.PhysicsStep);
            AnimationTimeScale = freezeTimeScale;
        }
    }

    void SufferPoison()
    {
        if (!IsPoisoned() || Time.Now - lastPoisonTime <= poisonTimePeriod)
            return;

        Suffer(poisonPerPeriod, 0, DAMAGE_TYPE.POISON);
        lastPoisonTime = Time.Now;
    }
}
