using Vividezi.Battle;
using static Vividezi.Battle.Unit.Type;

namespace Vividezi.Playtest.Shots;

/// <summary>The fallen among those who fight on, a number of every kind, and the archers of a manned wall.</summary>
sealed class MarksTour : ITour
{
    const int FallenInTheMelee = 8;
    const int FallenUnderTheWall = 5;
    const float NumbersRising = 0.3f;

    /// <summary>How far in front of its wall the camera looks at a besieged army.</summary>
    const float SiegeInView = 6;

    public void Walk(TestGameOptions options, Action<TestGame, string> stop)
    {
        WalkMelee(options, stop);
        WalkSiege(options, stop);
    }

    static void WalkMelee(TestGameOptions options, Action<TestGame, string> stop)
    {
        using var game = TestGame.InBattle("Level4", options: options);
        var (ours, theirs) = (Game.instance.friendlyTeam, Game.instance.enemyTeam);
        Muster(ours, (VEZOZIZE, 5), (RIRODODADA, 8), (ARCHER, 4), (RADEZ, 1));
        Muster(theirs, (VEZOZIZE, 4), (RIRODODADA, 8), (ARCHER, 3));
        ours.Attack();
        game.FrameEnded += () => Game.instance.SetCameraPosition(Front(ours, theirs), 0.1f);

        game.WaitUntil(() => ours.unitsLost + theirs.unitsLost >= FallenInTheMelee, 120);
        stop(game, "marks-fallen");

        Hit(Living(theirs, 0), 24, Unit.DAMAGE_TYPE.NORMAL);
        Hit(Living(ours, 0), 31, Unit.DAMAGE_TYPE.NORMAL);
        Hit(Living(theirs, 1), 8, Unit.DAMAGE_TYPE.FIRE);
        Hit(Living(theirs, 2), 3, Unit.DAMAGE_TYPE.POISON);
        Hit(Living(theirs, 3), 65, Unit.DAMAGE_TYPE.CRIT);
        var healed = Living(ours, 1);
        healed.health = MathF.Max(1, healed.health - 30);
        healed.Heal(15, canCure: false);
        game.Wait(NumbersRising);
        stop(game, "marks-numbers");
    }

    /// <summary>An army that shelters behind its wall, whose archers shoot down the attackers at its statue.</summary>
    static void WalkSiege(TestGameOptions options, Action<TestGame, string> stop)
    {
        using var game = TestGame.InSandbox(options: options);
        var (ours, theirs) = (Game.instance.friendlyTeam, Game.instance.enemyTeam);
        Muster(ours, (VEZOZIZE, 4), (RIRODODADA, 8));
        Muster(theirs, (RIRODODADA, 10), (VEZOZIZE, 4));
        ours.Garrison();
        game.FrameEnded += () => Game.instance.SetCameraPosition(ours.wall.X + SiegeInView, 0.1f);

        game.WaitUntil(() => theirs.unitsLost >= FallenUnderTheWall, 120);
        stop(game, "marks-castle-archers");
    }

    static void Muster(Team team, params (Unit.Type Kind, int Count)[] army)
    {
        foreach (var kind in army.SelectMany(squad => Enumerable.Repeat(squad.Kind, squad.Count)))
            team.BuildUnit(kind, includePopulation: true);
    }

    /// <summary>Where the two fronts meet, or the nearer one before they do.</summary>
    static float Front(Team ours, Team theirs) =>
        ((ours.mostForwardUnit?.X ?? Game.CameraX) + (theirs.mostForwardUnit?.X ?? Game.CameraX)) / 2;

    /// <summary>A soldier of a side in sight, nearest the front past as many others, so that each number has its own.</summary>
    static Unit Living(Team team, int skipped) =>
        team.units.Where(unit => unit.IsMilitaryUnit() && Game.IsOnScreen(unit.Position))
            .OrderByDescending(unit => unit.X * team.direction).Skip(skipped).First();

    static void Hit(Unit unit, float amount, Unit.DAMAGE_TYPE type) =>
        unit.Damage(amount, -unit.team.direction, null, isHeadShot: false, isBlockable: false, type);
}
