using Vividezi.Battle;

namespace Vividezi.Modes.Scripted;

/// <summary>The enemy attacks throughout. The level is won once the sun has set and no attacker is left.</summary>
public sealed class LastAmbushLevel(SunsetLevelData data) : SunsetLevel(data)
{
    protected override bool IsGoalReached => HasSunSet && Game.instance.enemyTeam.militaryPopulation == 0;

    protected override void OnFrame()
    {
        base.OnFrame();
        timeElapsed += Time.Delta;
        Game.instance.enemyTeam.Attack();
    }

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Sources() =>
        LevelTemplates.Of<SunsetLevelData>(nameof(LastAmbushLevel), data => new LastAmbushLevel(data));
}
