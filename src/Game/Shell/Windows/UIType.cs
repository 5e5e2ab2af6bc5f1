namespace Vividezi.Shell;

/// <summary>The kinds of window that the stacks can show.</summary>
public enum UIType
{
    UnKnown,
    GamePausePlane,
    Settlement,
    AchievementPlane,
    GameGuidePlane,
    Setting,
    BattleCreatePlane,
    MapChoosePlane,
    ArmoryPlane,
    TournamentPlane,
    UnLockPlane,
    ZombieModePlane,
    LoadingGamePlane,
    TasksPlane,
    SeasonsPlane,
    RatePlane,
}
