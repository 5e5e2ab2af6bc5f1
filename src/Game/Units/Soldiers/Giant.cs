/*
 * Gives the giant its immunity to stuns, its sweeping club and, for a team with the giant avatar,
 * a periodic blocked blow. HitWithDamage drives the attack: FindTargetsToHit fills the shared
 * targetsToHit list, HitTarget strikes its first entries, and the list is emptied for the next
 * swing. GiantBoss derives from this class, so changes here reach the boss too.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.Units;

/// <summary>The giant: slow, never stunned, and one blow of its club floors several enemies.</summary>
public class Giant(GiantStats stats) : Unit(stats)
{
    const float StatueDamageFactor = 4;
    const float GiantDamageFactor = 2.5f;
    const float BarricadeReachFactor = 2;
    const float KnockDownSeconds = 2;
    const float SwingTurnLockEnd = 0.8f;
    const int HitsPerAvatarBlock = 3;

    new readonly GiantStats stats = stats;
    readonly List<Unit> targetsToHit = [];

    int hitNumber;

    public override void Init(Team team)
    {
        base.Init(team);
        // Scales maxHealth first and then copies it to health, so the giant starts unhurt. At
        // level 3 with the default 0.1 the factor is 1.3.
        health = maxHealth *= 1 + stats.scaleIncreasePerLevel * UpgradeLevel(CampaignData.U_GIANT_HEALTH);
    }

    public override void Damage(
        float amount, int direction, Unit? inflictor, bool isHeadShot, bool isBlockable, DAMAGE_TYPE damageType)
    {
        // Runs 1, 2, 0, so every third call may be blocked. The count advances with or without the
        // avatar.
        hitNumber = (hitNumber + 1) % HitsPerAvatarBlock;
        if (hitNumber == 0 && !IsDead() && team.HasAvatar(TournamentData.AvatarType.GIANT))
            ShowBlockedHit();
        else
            base.Damage(amount, direction, inflictor, isHeadShot, isBlockable, damageType);
    }

    public override void Stun(float t, bool shouldFall) { }

    public override bool IsAtEndOfAttackAnimationAndSoCanNotChangeDirections() =>
        Track()?.Progress > 0 && IsSwinging(SwingTurnLockEnd);

    public override void SetSlotsFromCampaignData(Skeleton skeleton)
    {
        // The boss is a figure of its own, with no club for the upgrades to replace.
        if (prefabType is Type.GIANT or Type.GIANT_LEADER)
            Wardrobe.DressFromCampaign(skeleton, SkinableUnit.GIANT);
    }

    protected override void UpdateHealthBar() => ShowHealthBar(health != maxHealth);

    protected override Unit? HitWithDamage(float damage)
    {
        FindTargetsToHit();
        // Strikes in list order, not by distance. With a limit of 3, two enemies and two
        // barricades in reach means both enemies and the first barricade are hit.
        for (int i = 0; i < Math.Min(targetsToHit.Count, stats.numberOfUnitsHitAtOnce); i++)
            HitTarget(targetsToHit[i], damage);

        targetsToHit.Clear();
        return null;
    }

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Sources() =>
        UnitTemplates.Of<GiantStats>(nameof(Giant), stats => new Giant(stats));

    void FindTargetsToHit()
    {
        foreach (var enemy in team.enemyTeam.units)
        {
            if (Faces(enemy) && Vector2.Distance(enemy.Position, Position) < attackRange)
                targetsToHit.Add(enemy);
        }

        foreach (var barricade in Game.instance.barricades)
        {
            // Barricades are measured along X only and at twice the attack range, while units need
            // the full distance.
            if (Faces(barricade) && MathF.Abs(barricade.X - X) < BarricadeReachFactor * attackRange)
                targetsToHit.Add(barricade);
        }
    }

    void HitTarget(Unit victim, float damage)
    {
        // A blow of 20 deals 80 to a statue and 50 to a giant. GIANT_LEADER falls under the
        // default of 1.
        float factor = victim.type switch
        {
            Type.STATUE => StatueDamageFactor,
            Type.GIANT => GiantDamageFactor,
            _ => 1,
        };
        victim.Damage(damage * factor, directionFacing, this, isHeadShot: false, isBlockable: true, DAMAGE_TYPE.NORMAL);
        if (victim.rigidbody2d is not null)
            KnockDown(victim, KnockDownSeconds);
    }
}
