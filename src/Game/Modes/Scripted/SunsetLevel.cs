using Vividezi.Battle;
using Vividezi.Battle.Scenery;

namespace Vividezi.Modes.Scripted;

/// <summary>A level that runs against the clock and is not won at the enemy's statue. A sunset sky shows its timer.</summary>
public abstract class SunsetLevel(SunsetLevelData data) : Level(data)
{
    public readonly float timeForSunToSet = data.timeForSunToSet;

    SunSetAnimator? sky;

    public float timeElapsed { get; protected set; }

    protected bool HasSunSet => timeElapsed > timeForSunToSet;

    /// <summary>Whether the player, whose statue still stands, has done what the level asks.</summary>
    protected abstract bool IsGoalReached { get; }

    protected override void LoadBackground()
    {
        base.LoadBackground();
        sky = backgroundObject?.Get<SunSetAnimator>();
        sky?.animationLengthInSeconds = timeForSunToSet;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        sky?.timePassed = timeElapsed;
    }

    protected override void UpdateWinCondition()
    {
        if (Game.instance.friendlyStatue.IsDead())
            Game.instance.Lose();
        else if (IsGoalReached)
            Game.instance.Win();
    }
}
