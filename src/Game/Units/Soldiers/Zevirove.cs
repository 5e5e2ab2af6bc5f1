/*
 * Carries the wizard's life cycle and turns its two spell clips into effects. Attack starts a
 * blast and CastSummon a summon; each only begins a clip, and Hit later checks which clip is
 * playing to stun enemies or spawn minions. Init empties the minion list and sets its limit, and
 * OnFrame removes the dead so that CanSummon sees free places.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.Units;

/// <summary>The wizard: it floors the enemies before it with a blast, and screens itself with minions.</summary>
public sealed partial class Zevirove(ZeviroveStats stats) : Unit(stats)
{
    const float CastEnd = 0.9f;
    const float AvatarHealthFactor = 2;

    new readonly ZeviroveStats stats = stats;

    public override void Init(Team team)
    {
        base.Init(team);
        if (team.HasAvatar(TournamentData.AvatarType.ZEVIROVE))
            health = maxHealth *= AvatarHealthFactor;

        minions.Clear();
        // Worked out once per Init, so a change in upgrade or difficulty counts from the next one.
        maxMinions = MinionLimit();
    }

    public override bool CanAttack() => !IsDead() && !IsAttacking(false) && !IsStunned() && !isBeingReaped;

    /// <summary>
    /// Either spell makes the wizard busy until 0.9 of its clip, which keeps one from cutting off
    /// the other. The argument is not used.
    /// </summary>
    public override bool IsAttacking(bool checkIfCloseToFinishing) =>
        IsPlaying(stats.stunAnimation, CastEnd) || IsPlaying(stats.summonAnimation, CastEnd);

    /// <summary>Starts a blast if one is ready; a wizard has no other attack.</summary>
    public override void Attack()
    {
        // Turning matters because the blast, when it lands, strikes only what the wizard faces. A
        // refused cast leaves the facing alone.
        if (CastStun())
            FaceTarget();
    }

    public override void SetSlotsFromCampaignData(Skeleton skeleton) =>
        Wardrobe.DressFromCampaign(skeleton, SkinableUnit.ZEVIROVE);

    public override void SetSlotsForSkinSelect(Skeleton skeleton, Corvale.Skin skin, int level) =>
        Wardrobe.Dress(skeleton, SkinableUnit.ZEVIROVE, skin, level);

    protected override Ai CreateAi() => new ZeviroveAi(this);

    protected override void OnFrame()
    {
        base.OnFrame();
        minions.RemoveAll(static minion => minion.IsDead());
    }

    protected override void Hit()
    {
        if (IsPlaying(stats.stunAnimation))
        {
            StunOpponents();
        }
        else if (IsPlaying(stats.summonAnimation))
        {
            SpawnMinion();
            if (team.HasAvatar(TournamentData.AvatarType.ZEVIROVE))
                SpawnMinion();
        }
    }

    protected override void UpdateDrag()
    {
        // The order is a ranking: a fall outweighs a stun, and a stun outweighs an order to run,
        // so a stunned wizard told to run still gets runningDrag.
        if (IsFalling())
            Drag = FallingDrag;
        else if (IsStunned())
            Drag = runningDrag;
        else
            Drag = IsToldToRun ? MovingDrag * (IsSteered ? stats.userControlledDragMultiplier : 1) : RestingDrag;
    }

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Sources() =>
        UnitTemplates.Of<ZeviroveStats>(nameof(Zevirove), stats => new Zevirove(stats));
}
