using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>Mends the army's statue and raises a turret on it, which fires a beam at the foremost enemy in range.</summary>
public sealed class TurretPower(TurretPower.Stats stats) : Spell(stats)
{
    /// <param name="turretAttackSpeed">The seconds between two shots.</param>
    /// <param name="turretAttackDamage">A beam's damage a second.</param>
    /// <param name="attackRange">The reach, from the statue.</param>
    /// <param name="healthIncrease">The health that the statue regains at the cast.</param>
    public sealed record Stats(
        float turretAttackSpeed = 2, float turretAttackDamage = 100, float attackRange = 8, float healthIncrease = 1000)
        : SpellStats;

    const float SiegeDistance = 10;

    readonly Stats stats = stats;

    float lastShootTime = float.NegativeInfinity;

    public override bool AiShouldCast(Team caster) => IsBesieged(caster, SiegeDistance);

    protected override void OnStart()
    {
        PlayFanfare("StatueTurret");
        var statue = team.statue;
        if (!statue.IsDead())
            statue.health = MathF.Min(statue.health + stats.healthIncrease, statue.maxHealth);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var statue = team.statue;
        if (!statue.Exists())
            return;

        statue.towerPowerAnimator.Owner.SetActive(true);
        if (Time.Now - lastShootTime > stats.turretAttackSpeed
            && team.enemyTeam.mostForwardUnit is { } foremost
            && Vector2.Distance(foremost.Position, statue.Position) < stats.attackRange)
        {
            statue.towerPowerAnimator.Fire();
            int damagePerSecond = (int)ScaledForSide(stats.turretAttackDamage);
            AssetCache.GetEffect(LazerBeam.EffectName).Require<LazerBeam>().Init(foremost, damagePerSecond, team);
            lastShootTime = Time.Now;
        }
    }

    protected override void OnDestroyed()
    {
        if (team.statue.Exists())
            team.statue.towerPowerAnimator.Owner.SetActive(false);
        base.OnDestroyed();
    }

    [Template("Spells/" + nameof(TurretPower))]
    static SceneObject Build() => Template<Stats>(nameof(TurretPower), stats => new TurretPower(stats));
}
