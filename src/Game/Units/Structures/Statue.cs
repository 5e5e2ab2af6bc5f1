using Vividezi.Battle;
using Vividezi.Battle.Scenery;
using Vividezi.PlayerData;

namespace Vividezi.Units;

/// <summary>The guardian that an army defends, which pays it a small income. The statue upgrades count for both sides.</summary>
public class Statue(StatueStats stats, StatueLook look) : Structure(stats)
{
    const float HealthBarLift = 0.2f;
    const float IncomeLabelOffsetX = 0.3f;

    public readonly StatueLook look = look;

    public bool isPassiveIncomeEnabled = true;

    protected new readonly StatueStats stats = stats;

    float lastPassiveIncomeTime;

    public StatueTurret towerPowerAnimator => look.Turret;

    protected Vector2 IncomeLabelPosition => new(X + IncomeLabelOffsetX, Bounds.Top);

    public override SceneObject Assemble() => base.Assemble().With(look.Owner);

    /// <summary>Sets the health before upgrades; the level calls it before the armies are made.</summary>
    public void SetHealth(int newHealth) => health = maxHealth = newHealth;

    public override void Init(Team team)
    {
        maxHealth *= 1 + stats.statueHealthUpgradePercentagePerLevel * CampaignData.GetUpgradeLevel(CampaignData.U_STATUE_HEALTH);
        base.Init(team);
        directionFacing = team.direction;
        lastPassiveIncomeTime = Time.Now;
        Log.Info($"STATUE HEALTH: {healthBar?.Owner.Name} {team.direction}");
    }

    /// <summary>Leaves the army. The fall itself belongs to the end of the battle.</summary>
    public override void Kill(bool isHeadShot, int dir, bool isSpearHeadShot)
    {
        team.units.Remove(this);
        look.ShowDamage(0);
        Collapse("StatueDestroy");
    }

    protected override HealthBar CreateHealthBar() => HealthBar.Create(Owner, look.Body.Bounds.Top - Y + HealthBarLift, 1);

    protected override void OnFrame()
    {
        base.OnFrame();
        look.ShowDamage(HealthShare);
    }

    protected override void OnPhysicsStep()
    {
        if (team is null || !isPassiveIncomeEnabled || Time.Now - lastPassiveIncomeTime <= stats.passiveIncomeAwardPeriod)
            return;

        int level = CampaignData.GetUpgradeLevel(CampaignData.U_STATUE_INCOME);
        float perSecond = stats.passiveIncomePerSecond + stats.passiveIncomeUpgradePerLevel * level;
        Income.Pay(team, (int)(perSecond * stats.passiveIncomeAwardPeriod), FloatingLabel.GoldIncome, IncomeLabelPosition);
        lastPassiveIncomeTime = Time.Now;
    }
}
