using Vividezi.Battle;
using Vividezi.Shell;

namespace Vividezi.Modes.Scripted;

/// <summary>The enemy keeps to its camp until it is hurt or the time is up, and is beaten when its soldiers are spent.</summary>
public sealed class RirododadaCounterLevel(SunsetLevelData data) : SunsetLevel(data)
{
    bool hasBeenAgroed;

    protected override bool IsGoalReached =>
        Game.instance.enemyTeam.militaryPopulation == 0 && enemyTeam.spawnGroups.TrueForAll(static group => group.hasSpawned);

    protected override void OnStart() => Game.instance.backgroundMusic.Loop = false;

    protected override void OnFrame()
    {
        base.OnFrame();
        timeElapsed += Time.Delta;

        var camp = Game.instance.enemyTeam;
        hasBeenAgroed |= camp.lastTeamDamagedTime > 0;
        if (!HasSunSet && !hasBeenAgroed)
            camp.Defend();
        else if (camp.Attack())
            SoundTheBugle();
    }

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Sources() =>
        LevelTemplates.Of<SunsetLevelData>(nameof(RirododadaCounterLevel), data => new RirododadaCounterLevel(data));

    void SoundTheBugle()
    {
        AudioManager.Play(SoundType.Sound_Game_Attack);
        ShowTip("camp_wakes");
    }
}
