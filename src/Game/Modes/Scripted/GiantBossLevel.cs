using Vividezi.Battle;
using static Vividezi.Shell.SoundManager;

namespace Vividezi.Modes.Scripted;

/// <summary>The last battle: the statue bursts, the Iron Regent takes the field, and his fall ends the campaign.</summary>
public sealed partial class GiantBossLevel(GiantBossLevelData data) : Level(data)
{
    const float BreakingHealthShare = 0.05f;

    readonly Stagecraft stage = Stagecraft.Build();

    /// <summary>The statue has broken; the enemy has no gold and no reinforcements from then on.</summary>
    public bool hasSpawnedSuperGiant { get; private set; }

    /// <summary>The boss; none until he arrives.</summary>
    public Unit? giant { get; private set; }

    /// <summary>The boss is beaten and the ending runs. No winner is ever declared, so that nobody cheers through it.</summary>
    public bool hasStartedWinSequence { get; private set; }

    static Team Enemy => Game.instance.enemyTeam;

    public override bool ShouldUnitCheer(Unit unit) =>
        unit.type is not (Unit.Type.GIANT or Unit.Type.GIANT_BOSS or Unit.Type.GIANT_LEADER) && IsWinner(unit);

    public override bool ShouldUnitStandStill(Unit unit) =>
        (unit.IsFriendly && (hasStartedWinSequence || (hasSpawnedSuperGiant && giant is null))) || IsWinner(unit);

    protected override void OnStart()
    {
        Scene.Add(stage.Owner);
        BattleHud.Current?.messagePlane.MoveBelowTheField();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (hasSpawnedSuperGiant)
            Enemy.gold = 0;
    }

    protected override void UpdateSpawnGroups()
    {
        if (!hasSpawnedSuperGiant)
            base.UpdateSpawnGroups();
    }

    protected override void UpdateWinCondition()
    {
        if (hasStartedWinSequence)
            UpdateEnding();
        else if (giant is not null && giant.IsDead())
            EndSequenceBegin();
        else if (hasSpawnedSuperGiant)
            WatchTheBreakOut();
        else if (Game.instance.enemyStatue.HealthShare < BreakingHealthShare)
            BreakTheStatue();

        if (Game.instance.friendlyStatue.IsDead() && !hasStartedWinSequence)
            Game.instance.Lose();
    }

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Sources() =>
        LevelTemplates.Of<GiantBossLevelData>(nameof(GiantBossLevel), data => new GiantBossLevel(data));

    static bool IsWinner(Unit unit) => Game.instance.winningTeam is { } winner && unit.team == winner;

    static void PlayCue(Unit at, string sound, float volume, bool onlyIfOnScreen = false) =>
        at.PlaySound(sound, volume, priority: 1, MIXER_GROUP.DEFAULT, onlyIfOnScreen);

    static void KillTheEnemyArmy()
    {
        while (Enemy.buildQueue.Count > 0)
            Enemy.DeQueueUnit(Enemy.buildQueue[0].type);
        Enemy.gold = 0;

        // A copy, because the dead leave the list, and a wizard takes its minions with it.
        foreach (var unit in Enemy.units.ToArray())
        {
            if (unit.type != Unit.Type.STATUE && !unit.IsDead())
                unit.Kill(isHeadShot: false, dir: 1, isSpearHeadShot: false);
        }
    }
}
