using Vividezi.Battle;

namespace Vividezi.Playtest.Battles;

/// <summary>Prints the state of both armies every few seconds, for whoever tunes a level.</summary>
public static class Commentary
{
    const int FramesBetweenLines = 15 * Time.FramesPerSecond;

    public static void Follow(TestGame game) => game.FrameEnded += () =>
    {
        if (Time.Frame % FramesBetweenLines == 0 && Game.instance.OrNull() is { } battle)
            Console.WriteLine(
                $"{Game.FormatTime((int)Time.SinceSceneLoad)} {Describe(battle.friendlyTeam),-84} {Describe(battle.enemyTeam)}");
    };

    /// <summary>How many figures of each rig an army has on the field, such as "5 miner 3 archer".</summary>
    public static string Muster(Team team) => string.Join(' ', team.units
        .Where(unit => unit.type != Unit.Type.STATUE)
        .CountBy(unit => unit.stats.rig)
        .Select(kind => $"{kind.Value} {kind.Key}"));

    static string Describe(Team team) => $"{team.stance,-8} x {team.averageMilitaryPositionX,3:0} "
        + $"statue {team.statue.health,4:0} gold {team.gold,4} {Muster(team)}";
}
