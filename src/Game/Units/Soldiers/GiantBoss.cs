using Vividezi.Battle;
using Vividezi.Shell;

namespace Vividezi.Units;

/// <summary>The Iron Regent, whose body stays on the field for the campaign's last scene.</summary>
public sealed class GiantBoss(GiantStats stats) : Giant(stats)
{
    public override void Kill(bool isHeadShot, int dir, bool isSpearHeadShot)
    {
        LeaveTheFight();
        PlaySound(stats.deathSound, 1.5f, priority: 128, SoundManager.MIXER_GROUP.DEFAULT);
        PlayAnimation(DeathAnimation(isHeadShot, dir, isSpearHeadShot: false), loop: false);
    }

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Sources() =>
        UnitTemplates.Of<GiantStats>(nameof(GiantBoss), stats => new GiantBoss(stats));
}
