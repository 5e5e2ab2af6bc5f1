using Vividezi.Battle;
using Vividezi.Shell;

namespace Vividezi.Units;

/// <summary>The healer, whose attack mends and cures a wounded friend. It vanishes when it dies.</summary>
public sealed class Radez(RadezStats stats) : Unit(stats)
{
    const float SwingEnd = 0.8f;
    const float HealEnd = 0.9f;
    const float SteeredHealFactor = 1.5f;
    const float QuietSecondsAfterSpawn = 1;
    const float HealEffectScale = 3;

    static readonly Vector2 HealEffectOffset = new(1.15f, 2);

    new readonly RadezStats stats = stats;

    float lastHealEffectSpawn;

    public override void Init(Team team)
    {
        base.Init(team);
        skeletonAnimation.Visible = true;
        lastHealEffectSpawn = Time.Now;
    }

    public override void Attack()
    {
        if (!CanAttack())
            return;

        base.Attack();

        // The tail of the last heal may still be playing, and then no new one has begun.
        if (IsAttacking(false) && Time.Now - lastHealEffectSpawn > QuietSecondsAfterSpawn)
        {
            PlaySound(stats.strikeSound, 0.4f, priority: 128, SoundManager.MIXER_GROUP.DEFAULT);
            var mirror = new Vector2(directionFacing, 1);
            ShowEffect("RadezHeal", Position + HealEffectOffset * mirror).LocalScale = HealEffectScale * mirror;
        }
    }

    public override bool IsAttacking(bool checkIfCloseToFinishing) =>
        IsSwinging(SwingEnd) || IsPlaying(stats.healingAnimation, HealEnd);

    public override void Kill(bool isHeadShot, int dir, bool isSpearHeadShot)
    {
        ShowEffect("RadezDeath", Position);
        skeletonAnimation.Visible = false;
        base.Kill(isHeadShot, dir, isSpearHeadShot);
    }

    protected override Ai CreateAi() => new RadezAi(this);

    protected override void OnFrame()
    {
        // The player chooses when a steered healer heals, but not whom.
        if (IsSteeredByPlayer)
            ai.UpdateTarget();

        base.OnFrame();
    }

    protected override void Hit() =>
        ai.target?.Heal((int)(stats.healAmount * (IsSteeredByPlayer ? SteeredHealFactor : 1)), canCure: true);

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Sources() =>
        UnitTemplates.Of<RadezStats>(nameof(Radez), stats => new Radez(stats));
}
