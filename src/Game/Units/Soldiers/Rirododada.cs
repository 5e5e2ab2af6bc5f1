/*
 * Adds a leap with its own cooldown and damage to the ordinary sword swing, and applies the team's
 * rage spell to both speed and damage. JumpAttack clears the hit flags and starts the animation;
 * while that plays, OnPhysicsStep moves the body. Hit then lands a single blow, choosing leap or
 * sword damage by the animation that is running. Init must have scaled the values before any of
 * this.
 */
using Vividezi.Battle;
using Vividezi.Battle.Effects;
using Vividezi.PlayerData;
using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.Units;

/// <summary>The sword soldier: cheap and fast, with a leaping attack.</summary>
public sealed class Rirododada(RirododadaStats stats) : Unit(stats)
{
    public const float JUMP_ATTACK_COOLDOWN = 3;

    /// <summary>The share of a swing or a leap after which the next may start.</summary>
    const float SwingEnd = 0.8f;

    new readonly RirododadaStats stats = stats;
    readonly SceneObject rageParticleEffect = EffectLooks.Build("Rage").Hidden();

    float jumpAttackDamage;
    /// <summary>When the last leap began. It outlives a return to the pool, so falling in battle does not refresh it.</summary>
    float lastJumpAttack;
    /// <summary>
    /// Set by Hit, cleared by JumpAttack and passed to Leap on each physics step of the leap.
    /// </summary>
    bool hasJumpAttackHit;

    RirododadaRage? Rage => team.GetSpell(ShopData.Item.RIRODODADA_RAGE) as RirododadaRage;

    public override SceneObject Assemble() => base.Assemble().With(rageParticleEffect);

    public override void Init(Team team)
    {
        base.Init(team);
        int speedLevel = UpgradeLevel(CampaignData.U_RIRODODADA_SPEED);
        float strength = 1 + stats.rirododadaDamagePercentagePerLevel * UpgradeLevel(CampaignData.U_RIRODODADA_SWORD);
        // The speed upgrade raises health as well as lowering the running drag.
        health = maxHealth *= 1 + stats.rirododadaHealthPercentagePerLevel * speedLevel;
        runningDrag *= 1 - stats.rirododadaSpeedPercentagePerLevel * speedLevel;
        // Rounds down to whole damage: 15 at a strength of 1.25 gives 18, not 18.75.
        attackDamage = MathF.Floor(attackDamage * strength);
        jumpAttackDamage = MathF.Floor(stats.jumpAttackDamage * strength);
    }

    /// <summary>Leaps forward and strikes, if the last leap is long enough ago.</summary>
    public void JumpAttack()
    {
        // The wait must exceed the cooldown, so a leap exactly 3 seconds after the last is still
        // refused.
        if (!CanAttack() || Time.Now - lastJumpAttack <= JUMP_ATTACK_COOLDOWN)
            return;

        if (IsSteeredByPlayer)
            AchievementsData.Unlock(AchievementsData.AchievementType.SWORD_JUMP);

        hasJumpAttackHit = false;
        // Hit returns at once while this is set, so a leap begun after a landed swing would
        // otherwise do no damage.
        hasHit = false;
        lastJumpAttack = Time.Now;
        PlayAnimation(Rng.Pick(stats.jumpAttackAnimations), loop: false);
        PlayEffortSound("RirododadaJumpAttack");
    }

    /// <summary>0 right after a leap, 1 once the next is ready.</summary>
    public float JumpAttackCoolDown() => Maths.Clamp01((Time.Now - lastJumpAttack) / JUMP_ATTACK_COOLDOWN);

    public bool IsInJumpAttack() => IsPlaying(stats.jumpAttackAnimations, SwingEnd);

    public override void Attack()
    {
        if (!CanAttack())
            return;

        base.Attack();
        // The spell's value is the time scale itself, not an addition to 1, so 1.5 means one and a
        // half times normal speed.
        if (Rage is { } rage)
            Track()?.TimeScale = rage.rirododadaAttackSpeedIncrease;
    }

    public override bool IsAttacking(bool checkIfCloseToFinishing) => IsSwinging(SwingEnd) || IsInJumpAttack();

    /// <summary>
    /// A leap locks the facing until 0.8 of its animation has played.
    /// </summary>
    public override bool IsAtEndOfAttackAnimationAndSoCanNotChangeDirections() =>
        IsInJumpAttack() || base.IsAtEndOfAttackAnimationAndSoCanNotChangeDirections();

    public override void Kill(bool isHeadShot, int dir, bool isSpearHeadShot)
    {
        base.Kill(isHeadShot, dir, isSpearHeadShot);
        rageParticleEffect.SetActive(false);
    }

    public override void SetSlotsFromCampaignData(Skeleton skeleton)
    {
        // Without a skin the skeleton's slots are left as they are.
        if (GetCurrentSkin() != SkinData.none)
            Wardrobe.DressFromCampaign(skeleton, SkinableUnit.RIRODODADA);
    }

    public override void SetSlotsForSkinSelect(Skeleton skeleton, Corvale.Skin skin, int level) =>
        Wardrobe.Dress(skeleton, SkinableUnit.RIRODODADA, skin, level);

    protected override Ai CreateAi() => new RirododadaAi(this);

    protected override void OnPhysicsStep()
    {
        ShowAura(rageParticleEffect, Rage is not null);
        if (IsInJumpAttack())
            Leap(runPower, hasJumpAttackHit);

        base.OnPhysicsStep();
    }

    protected override void Hit()
    {
        if (hasHit)
            return;

        // An ordinary swing sets this too, which does not affect a later leap because JumpAttack
        // clears it first.
        hasJumpAttackHit = true;
        if (IsInJumpAttack())
            Game.SpawnEffect("Dust", Position);

        // Only a friendly soldier gains damage from rage; the faster swing and the lower drag
        // apply to either side.
        float fury = IsFriendly && Rage is { } rage ? rage.rirododadaDamageIncrease : 1;
        HitWithDamage(fury * (IsInJumpAttack() ? jumpAttackDamage : attackDamage));
        hasHit = true;
    }

    protected override void UpdateDrag()
    {
        // The first match decides, so falling outranks a stun and a stun outranks standing still.
        // Rage lowers the drag only of a soldier told to run, and not while it blocks unless its
        // blockingDrag is 0.
        if (IsFalling())
            Drag = FallingDrag;
        else if (IsStunned())
            Drag = runningDrag;
        else if (!IsToldToRun)
            Drag = RestingDrag;
        else if (Rage is not null && (stats.blockingDrag == 0 || !IsBlocking()))
            Drag = runningDrag - stats.rageRunningDragDecrease;
        else
            Drag = runningDrag;
    }

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Sources() =>
        UnitTemplates.Of<RirododadaStats>(nameof(Rirododada), stats => new Rirododada(stats));
}
