/*
 * Extends the statue with visible upgrades and the blessings of a matching skin set. Init runs the
 * base set-up, applies crown and size, and for the friendly side compares the skins. The outcome,
 * isAllSameSkin, gates GiveSashBlessings on each physics step, which pays gold and heals on two
 * separate clocks before the base step pays the ordinary income.
 */
using Vividezi.Battle;
using Vividezi.Battle.Scenery;
using Vividezi.PlayerData;

namespace Vividezi.Units;

/// <summary>A statue that shows its upgrades, and wears a blessed sash when the player's skins are of one set.</summary>
public sealed class MainStatue(StatueStats stats, StatueLook look) : Statue(stats, look)
{
    const string DefaultSet = "default";
    const float SashLabelLift = 0.2f;

    // The blessings start out of step with each other and with the income, so that their labels do not overlap.
    const float SashIncomePhase = 3;
    const float SashHealPhase = 1.5f;

    float lastSashIncomeUpdate;
    float lastSashHealTime;

    public bool isAllSameSkin { get; private set; }

    static ReadOnlySpan<Type> SkinnableKinds => [Type.MINER, Type.ARCHER, Type.RIRODODADA, Type.VEZOZIZE, Type.ZEVIROVE];

    public override void Init(Team team)
    {
        base.Init(team);
        SetUpgrades();
        if (team.IsFriendly)
            SetupSkinSash();

        // A clock set in the future delays only the first blessing: with a period of 10 s the
        // first sash income comes after 13 s, later ones after 10.
        lastSashIncomeUpdate = Time.Now + SashIncomePhase;
        lastSashHealTime = Time.Now + SashHealPhase;
    }

    /// <summary>Shows the crown of the income upgrade and takes the size of the health upgrade, facing as before.</summary>
    public void SetUpgrades()
    {
        // Level 0 gives -1, which matches no crown and hides them all; level 1 shows the crown at
        // index 0.
        int crown = CampaignData.GetUpgradeLevel(CampaignData.U_STATUE_INCOME) - 1;
        for (int i = 0; i < look.Crowns.Count; i++)
            look.Crowns[i].SetActive(i == crown);

        float size = 1 + stats.scaleIncreasePerLevel * CampaignData.GetUpgradeLevel(CampaignData.U_STATUE_HEALTH);
        // Only the sign of the old scale is kept, so repeated calls do not pile up. At level 2 and
        // 0.1 per level, a statue facing left gets -1.2 by 1.2.
        Owner.LocalScale = new Vector2(Maths.Sign(Owner.LocalScale.X) * size, size);
    }

    public void SetupSkinSash()
    {
        // The first kind's set is the yardstick: one kind that differs, or a default set, turns
        // the result false and hides every sash.
        string set = SkinData.GetCurrentSkin(SkinnableKinds[0]).GetType();
        isAllSameSkin = set != DefaultSet;
        foreach (var kind in SkinnableKinds)
            isAllSameSkin &= SkinData.GetCurrentSkin(kind).GetType() == set;

        foreach (var (name, sash) in look.Sashes)
            sash.Owner.SetActive(isAllSameSkin && name.Equals(set, StringComparison.OrdinalIgnoreCase));
    }

    protected override void OnPhysicsStep()
    {
        // The team is null until Init has run, and paying income needs one.
        if (isAllSameSkin && team is not null)
            GiveSashBlessings();

        base.OnPhysicsStep();
    }

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Sources() =>
        from style in Enum.GetValues<StatueStyle>()
        select ($"Statues/{style}", (Func<SceneObject>)(() => Build(style)));

    static SceneObject Build(StatueStyle style) =>
        new MainStatue(Content.Data<StatueStats>("data/statue.json"), StatueLook.Build(style)).Assemble();

    void GiveSashBlessings()
    {
        if (Time.Now - lastSashIncomeUpdate > stats.passiveSashIncomeAwardPeriod)
        {
            Income.Pay(team, stats.sashIncome, FloatingLabel.GoldIncomeSash, IncomeLabelPosition + new Vector2(0, SashLabelLift));
            lastSashIncomeUpdate = Time.Now;
        }

        // The clock restarts only when a heal is given, so a statue that was whole for longer than
        // the period heals on the first step after it is hurt.
        if (health < maxHealth && Time.Now - lastSashHealTime > stats.sashHealPeriod)
        {
            Heal(stats.sashHeal, canCure: false);
            lastSashHealTime = Time.Now;
        }
    }
}
