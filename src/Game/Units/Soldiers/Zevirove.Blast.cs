using Vividezi.Battle;
using Vividezi.PlayerData;

namespace Vividezi.Units;

// The stunning blast.
public sealed partial class Zevirove
{
    public const int STUN_COOLDOWN = 6;

    const int MostStunned = 3;
    const float BlastDistance = 4;
    const float ScorchDrop = 0.7f;

    readonly List<Unit> unitsToDamage = [];

    /// <summary>When the last blast began; like the summons' clock, it outlives a return to the pool.</summary>
    float lastStunCast;

    /// <summary>Starts a blast; false when none is ready or the wizard is busy.</summary>
    public bool CastStun()
    {
        if (Time.Now - lastStunCast <= STUN_COOLDOWN || !CanAttack())
            return false;

        PlayAnimation(stats.stunAnimation, loop: false);
        lastStunCast = Time.Now;
        return true;
    }

    /// <summary>0 right after a blast, 1 once the next is ready.</summary>
    public float StunCooldown() => Maths.Clamp01((Time.Now - lastStunCast) / STUN_COOLDOWN);

    void StunOpponents()
    {
        ShowBlast();
        foreach (var enemy in team.enemyTeam.units)
        {
            if (unitsToDamage.Count < MostStunned && IsInBlast(enemy))
            {
                KnockDown(enemy, stats.stunDuration);
                unitsToDamage.Add(enemy);
            }
        }

        foreach (var barricade in Game.instance.barricades)
        {
            if (IsInBlast(barricade))
                unitsToDamage.Add(barricade);
        }

        // The player's staff upgrade strengthens the wizards of both sides.
        int level = CampaignData.GetUpgradeLevel(CampaignData.U_ZEVIROVE_STUN);
        float damage = stats.stunDamage * (1 + stats.stunUpgradePercentagePerLevel * level);
        if (IsSteered)
            damage *= stats.userControlledDamageMultiplier;

        foreach (var victim in unitsToDamage)
        {
            int direction = victim.rigidbody2d is null ? (victim.team ?? team).direction : DirectionTo(victim);
            victim.Damage(damage, direction, this, isHeadShot: false, isBlockable: true, DAMAGE_TYPE.NORMAL);
        }

        unitsToDamage.Clear();
    }

    bool IsInBlast(Unit other) => Faces(other) && Vector2.Distance(other.Position, Position) < attackRange;

    void ShowBlast()
    {
        PlayAbilitySound("Stun", onlyIfOnScreen: false);
        var centre = new Vector2(X + BlastDistance * directionFacing, Game.FieldY(0.5f));
        Game.SetRenderLayer(ShowEffect("ZeviroveStun", centre), centre.Y);
        Game.SetRenderLayer(ShowEffect("ExplosionGroundScorch", centre with { Y = centre.Y - ScorchDrop }), centre.Y);
    }
}
