/*
 * Holds the life of a zombie from spawning to its final death. Init prepares a fresh or reused
 * one, Damage filters the hits, and Kill either turns a first death into crawling or lets the
 * zombie die. SwitchToCrawl swaps speed, clips and reach, and isInCrawlMode then steers the
 * attacks and the choices of ZombieAi. The frame step tidies up finished conversions, while the
 * physics step drives the leap and the groans.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Units;

/// <summary>Every kind of zombie. Most get up once more after their first death, and crawl on.</summary>
public sealed partial class Zombie(ZombieStats stats) : Unit(stats)
{
    const float RiseEnd = 0.97f;
    const float HiddenSecondsAfterSpawn = 0.1f;
    const float CrawlProtectionSeconds = 1.5f;
    const float MostSecondsBetweenGroans = 20;

    /// <summary>The reach of a thrower that can only claw any more.</summary>
    const float CrawlingThrowerReach = 1.2f;

    /// <summary>One clock for the whole horde; 0 until the first zombie winds it.</summary>
    static float nextZombieWalkingNoiseTime;

    new readonly ZombieStats stats = stats;

    float timeStartedCrawling;

    public bool isInCrawlMode { get; private set; }

    public override bool isZombie => true;

    public override void Init(Team team)
    {
        base.Init(team);
        isInCrawlMode = false;
        // Negative infinity means that no crawl protection is running; a zero would shield the
        // zombie during the first 1.5 seconds of the clock.
        timeStartedCrawling = float.NegativeInfinity;
        runPower += Rng.Range(-stats.walkPowerVariation, stats.walkPowerVariation);
        ResetAttacks();

        // Whoever spawns a zombie may still move it.
        skeletonAnimation.Visible = false;
        CallAfter(HiddenSecondsAfterSpawn, EnableRenderer);

        if (stats.isRiser)
        {
            skeletonAnimation.State.ClearTracks();
            PlayAnimation(stats.riseAnimation, loop: false);
        }

        // This comes after the run power was varied, so a born crawler loses the variation and
        // moves at exactly crawlPower. It also gets the crawl protection from the moment it
        // spawns.
        if (stats.isAlwaysCrawler)
            SwitchToCrawl();
    }

    public bool IsRising() => IsPlaying(stats.riseAnimation, RiseEnd);

    public override bool CanBePushed() => !IsRising();

    public override void Stun(float t, bool shouldFall)
    {
        // A fall ends on the feet, which a crawler has lost the use of.
        if (type is not (Type.ZOMBIE_LEADER or Type.ZOMBIE_TANK_LEADER))
            base.Stun(t, shouldFall && !isInCrawlMode);
    }

    public override void Damage(
        float amount, int direction, Unit? inflictor, bool isHeadShot, bool isBlockable, DAMAGE_TYPE damageType)
    {
        // Hits are dropped for 1.5 seconds after the switch: a zombie that went down at 10 can be
        // hurt again from 11.5 on.
        if (IsDead() || Time.Now - timeStartedCrawling < CrawlProtectionSeconds)
            return;

        // Clearing the flag matters beyond the damage, because Kill denies the second life to a
        // zombie that dies by a head shot.
        isHeadShot &= !isInCrawlMode && !stats.isImmuneToHeadShots;
        base.Damage(amount, direction, inflictor, isHeadShot, isBlockable: false, damageType);
        // The check at the top let only a living zombie through, so one that is dead here died of
        // this very hit.
        if (IsDead() && type == Type.ZOMBIE_VORN && inflictor is { IsSteeredByPlayer: true })
            AchievementsData.Unlock(AchievementsData.AchievementType.DODODEZ_ORIZO_KILL_VORN_WITH_USER);
    }

    public override void Kill(bool isHeadShot, int dir, bool isSpearHeadShot)
    {
        // Done before the choice below, so that a victim is released even if the zombie merely
        // drops to a crawl.
        EndConversion();
        if (stats.isAbleToCrawl && !isInCrawlMode && !isHeadShot && !isSpearHeadShot)
        {
            health = maxHealth;
            SwitchToCrawl();
            return;
        }

        // Counted after the early return, so a zombie that gets up to crawl adds to the totals
        // once, at its final death.
        DododezOrizoData._zombiesKilled++;
        DododezOrizoData._totalZombiesKilled++;
        base.Kill(isHeadShot, dir, isSpearHeadShot);
    }

    /// <summary>Zombies wear no equipment.</summary>
    public override void SetSlot(Skeleton skeleton, string slot, string? attachment) { }

    protected override Ai CreateAi() => new ZombieAi(this);

    protected override float GetRunModifier() => stats.runScalingFactor * runPower;

    protected override bool MustRunAtFullTimeScale() => base.MustRunAtFullTimeScale() || IsInPounceAttack();

    protected override void OnFrame()
    {
        // A channel that ended by itself has forgotten its caster. Dropping it here starts the
        // convert cooldown and lets CanAttack succeed again; with no channel at all the comparison
        // is false and nothing happens.
        if (currentConversionChannel?.IsChanneling(this) == false)
            EndConversion();

        base.OnFrame();
    }

    protected override void OnPhysicsStep()
    {
        if (IsInPounceAttack())
            Leap(pouncePower, hasPounceHit);

        GroanNowAndThen();
        base.OnPhysicsStep();
    }

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Sources() =>
        UnitTemplates.Of<ZombieStats>(nameof(Zombie), stats => new Zombie(stats));

    void EnableRenderer() => skeletonAnimation.Visible = true;

    void SwitchToCrawl()
    {
        isInCrawlMode = true;
        timeStartedCrawling = Time.Now;
        runPower = stats.crawlPower;
        runAnimations = stats.crawlWalkAnimations;
        attackAnimations = stats.crawlAttackAnimations;
        standAnimations = stats.crawlStandAnimations;
        deathAnimations = stats.crawlDeathAnimations;
        if (stats.isRangedZombie)
            attackRangeMultiplier = CrawlingThrowerReach / attackRange;

        PlayAnimation(stats.transitionToCrawlModeAnimation, loop: false);
    }

    void GroanNowAndThen()
    {
        if (Time.Now <= nextZombieWalkingNoiseTime)
            return;

        // The first call finds the clock at 0 and just winds it, so the horde does not groan the
        // moment it appears.
        if (nextZombieWalkingNoiseTime > 0)
            PlaySound("ZombieWalking", 1, priority: 60, SoundManager.MIXER_GROUP.DUCK2);
        nextZombieWalkingNoiseTime = Time.Now + CosmeticRng.Range(0, MostSecondsBetweenGroans);
    }
}
