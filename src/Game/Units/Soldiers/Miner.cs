/*
 * Prepares a miner for battle and updates it on each physics step. Init works out bag size and
 * mining rate from the template, the campaign upgrades and, for an unfriendly team, the level's
 * overrides. MinerAi then decides when to dig or walk home, while OnPhysicsStep shows the bag
 * gauge and empties the bag near the wall, whoever is steering.
 */
using Vividezi.Battle;
using Vividezi.Battle.Effects;
using Vividezi.PlayerData;
using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.Units;

/// <summary>The miner, which digs gold and carries it to its army's wall.</summary>
public sealed partial class Miner(MinerStats stats) : Unit(stats)
{
    const float SteeredDragFactor = 0.75f;

    new readonly MinerStats stats = stats;
    readonly SceneObject hustleParticleEffect = EffectLooks.Build("Hustle").Hidden();
    readonly GoldBar goldCollectedBar = GoldBar.Build();

    MinerGoldRush? GoldRush => team.GetSpell(ShopData.Item.MINER_GOLD_RUSH) as MinerGoldRush;

    public override SceneObject Assemble() => base.Assemble().With(hustleParticleEffect, goldCollectedBar.Owner);

    public override void Init(Team team)
    {
        base.Init(team);
        int bagLevel = UpgradeLevel(CampaignData.U_MINER_BAG);
        int pickLevel = UpgradeLevel(CampaignData.U_MINER_PICKAXE);
        // A bag of 100 at level 2 with 0.3 per level holds 160.
        bagSize = (int)(stats.bagSize + stats.minerBagUpgradePercentagePerLevel * stats.bagSize * bagLevel);
        miningRate = stats.miningRate * (1 + stats.minerMiningRateUpgradePercentagePerLevel * pickLevel);
        // Must follow the upgrade sums, because the overrides multiply their results.
        if (!IsFriendly)
            ApplyLevelOverrides();

        amountMinedPerHit = stats.amountMinedPerHit;
        // Clears what an earlier life may have left, so a reused miner starts with an empty bag
        // and no mine.
        goldInBag = 0;
        targetMine = null;
    }

    /// <summary>Only the call to garrison interrupts a swing of the pick.</summary>
    public override bool CanRun() =>
        base.CanRun() && (!IsMining() || (team.stance == Team.Stance.GARRISON && !IsSteeredByPlayer));

    public override void Kill(bool isHeadShot, int dir, bool isSpearHeadShot)
    {
        base.Kill(isHeadShot, dir, isSpearHeadShot);
        // OnPhysicsStep returns early for a dead miner, so the bar and the aura have to be hidden
        // here.
        goldCollectedBar.Hide();
        hustleParticleEffect.SetActive(false);
    }

    public override void SetSlotsFromCampaignData(Skeleton skeleton) =>
        Wardrobe.DressFromCampaign(skeleton, SkinableUnit.MINER);

    public override void SetSlotsForSkinSelect(Skeleton skeleton, Corvale.Skin skin, int level) =>
        Wardrobe.Dress(skeleton, SkinableUnit.MINER, skin, level);

    protected override Ai CreateAi() => new MinerAi(this);

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (IsDead())
            return;

        ShowAura(hustleParticleEffect, GoldRush is not null);
        if (IsSteered)
            goldCollectedBar.Show(this, (float)goldInBag / BagCapacity);
        else
            goldCollectedBar.Hide();

        // An empty bag is skipped, or the effect and sound would repeat on each step beside the
        // wall.
        if (goldInBag > 0 && MathF.Abs(X - team.wall.X) < DropOffDistance)
            DropOffGold();
    }

    protected override void UpdateDrag() => Drag = IsToldToRun ? MovingDrag * (IsSteered ? SteeredDragFactor : 1) : RestingDrag;

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Sources() =>
        UnitTemplates.Of<MinerStats>(nameof(Miner), stats => new Miner(stats));

    void ApplyLevelOverrides()
    {
        // Several entries for the miner compound, and the bag size is cut to a whole number after
        // each.
        foreach (var overrides in team.teamVariables.customUnits)
        {
            if (overrides.unit != Type.MINER)
                continue;

            bagSize = (int)(overrides.minerBagSizeMultiplier * bagSize);
            miningRate *= overrides.minerMiningRateMultiplier;
        }
    }
}
