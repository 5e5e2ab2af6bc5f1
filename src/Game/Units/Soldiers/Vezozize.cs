/*
 * Sets up the spear soldier from its upgrades and routes its blows, blocks and looks. Init scales
 * the template values, then the physics step refreshes the madness aura and, while the spear is
 * out, the side arm. Attack and ThrowSpear start clips, and Hit turns either clip into a stab or a
 * flying spear, with hasHit limiting it to one result. Madness is looked up from the team at each
 * use, so its bonuses stop when the spell is gone.
 */
using Vividezi.Battle;
using Vividezi.Battle.Effects;
using Vividezi.PlayerData;
using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.Units;

/// <summary>The spear soldier: it holds the line behind a shield, and can throw its spear and fight on with a sword.</summary>
public sealed partial class Vezozize(VezozizeStats stats) : Unit(stats)
{
    const float SwingEnd = 0.8f;

    /// <summary>Shown while the army's madness is in force.</summary>
    public readonly SceneObject madnessEffect = EffectLooks.Build("Madness").Hidden();

    new readonly VezozizeStats stats = stats;

    public float vezozizeBlockChance { get; private set; }

    /// <summary>
    /// Null when the team has no such spell in force, which is what the callers test for.
    /// </summary>
    VezozizeMadness? Madness => team.GetSpell(ShopData.Item.VEZOZIZE_MADNESS) as VezozizeMadness;

    public override SceneObject Assemble() => base.Assemble().With(madnessEffect);

    public override void Init(Team team)
    {
        base.Init(team);
        int spear = UpgradeLevel(CampaignData.U_VEZOZIZE_SPEAR);
        int shield = UpgradeLevel(CampaignData.U_VEZOZIZE_SHIELD);
        int helmet = UpgradeLevel(CampaignData.U_VEZOZIZE_HELMET);
        // Rounded down to a whole number: 12 damage at spear level 1 and 0.2 per level gives 14.4,
        // kept as 14.
        attackDamage = MathF.Floor(attackDamage * (1 + stats.spearDamageUpgradePercentagePerLevel * spear));
        // The two bonuses add up before they multiply: shield level 2 and helmet level 1 at 0.2
        // each give 1.6 times the health, not 1.4 times 1.2. Health is set along with the maximum,
        // so the soldier starts full.
        health = maxHealth *= 1 + stats.shieldUpgradePercentagePerLevel * shield + stats.helmetUpgradePercentagePerLevel * helmet;
        vezozizeBlockChance = stats.vezozizeBlockChance + stats.blockChanceUpgradePercentargePerLevel * shield;
        hasThrownSpear = false;
    }

    public override void Attack()
    {
        if (!CanAttack())
            return;

        base.Attack();
        if (Madness is { } madness)
            Track()?.TimeScale = madness.vezozizeAttackSpeedIncrease;
    }

    /// <summary>
    /// The argument makes no difference here; a throw counts until 0.95 of its clip and a swing
    /// until 0.8.
    /// </summary>
    public override bool IsAttacking(bool checkIfCloseToFinishing) => IsThrowingSpear() || IsSwinging(SwingEnd);

    public override void Damage(
        float amount, int direction, Unit? inflictor, bool isHeadShot, bool isBlockable, DAMAGE_TYPE damageType)
    {
        // The chance is drawn only for a blockable hit on a living soldier. A block skips
        // base.Damage entirely, so it is all or nothing.
        if (isBlockable && !IsDead() && Rng.Chance(vezozizeBlockChance))
            ShowBlockedHit();
        else
            base.Damage(amount, direction, inflictor, isHeadShot, isBlockable, damageType);
    }

    public override void Kill(bool isHeadShot, int dir, bool isSpearHeadShot)
    {
        base.Kill(isHeadShot, dir, isSpearHeadShot);
        madnessEffect.SetActive(false);
    }

    public override void SetSlotsFromCampaignData(Skeleton skeleton)
    {
        // Other types built from this class, such as the gold one, keep the slots they have.
        if (prefabType == Type.VEZOZIZE)
            Wardrobe.DressFromCampaign(skeleton, SkinableUnit.VEZOZIZE);
    }

    public override void SetSlotsForSkinSelect(Skeleton skeleton, Corvale.Skin skin, int level) =>
        Wardrobe.Dress(skeleton, SkinableUnit.VEZOZIZE, skin, level);

    protected override Ai CreateAi() => new VezozizeAi(this);

    protected override void OnPhysicsStep()
    {
        ShowAura(madnessEffect, Madness is not null);
        if (hasThrownSpear)
            UpdateSideArm();

        base.OnPhysicsStep();
    }

    protected override void Hit()
    {
        if (hasHit)
            return;

        // Both kinds of attack end up here, so the clip being played decides between them; this
        // has to be asked before any stab damage is dealt.
        if (IsThrowingSpear())
            SpawnSpear();
        else
            HitWithDamage(attackDamage * (IsFriendly && Madness is { } madness ? madness.vezozizeDamageIncrease : 1));

        hasHit = true;
    }

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Sources() =>
        UnitTemplates.Of<VezozizeStats>(nameof(Vezozize), stats => new Vezozize(stats));
}
