/*
 * Stages a small fight for each kind of zombie in a game of its own, then plays a later night with
 * a large saved army. The kinds come from the alert manager's list, plus the crawler, which gets a
 * fight but no card. In the late night the picture waits for losses rather than a set time, and
 * the camera follows the army's average position.
 */
using Vividezi.Battle;
using Vividezi.Modes.Endless;
using static Vividezi.Battle.Unit.Type;

namespace Vividezi.Playtest.Shots;

/// <summary>Each kind of zombie in a fight and on its card, and the siege of a late night.</summary>
sealed class ZombiesTour : ITour
{
    /// <summary>
    /// The fight is laid out from this x: the archer stands at -10, the camera at -2 and the first
    /// zombie at 2.
    /// </summary>
    const float FrontX = -6;

    public void Walk(TestGameOptions options, Action<TestGame, string> stop)
    {
        foreach (var kind in DododezOrizoAlertManager.unitsToCheckFor.Append(ZOMBIE_RISER_CRAWLER))
            WalkFight(kind, options, stop);

        using var game = TestGame.AtDusk(night: 25, options, () =>
            TestGame.SaveSurvivors((MINER, 4), (GIANT, 1), (VEZOZIZE, 4), (RIRODODADA, 3), (ARCHER, 5), (ZEVIROVE, 1)));
        game.SkipIntro();
        game.WaitUntil(() => Game.instance.friendlyTeam.unitsLost >= 4, 120);
        Game.instance.SetCameraPosition(Game.instance.friendlyTeam.averageMilitaryPositionX + 2, 1);
        game.Frames();
        stop(game, "zombies-late-night");
    }

    static void WalkFight(Unit.Type kind, TestGameOptions options, Action<TestGame, string> stop)
    {
        using var game = TestGame.AtDusk(night: 2, options);
        // ZOMBIE_TANK_LEADER becomes zombie-tank-leader in the picture names.
        string name = kind.ToString().ToLowerInvariant().Replace('_', '-');
        var army = Game.instance.friendlyTeam;
        game.SkipIntro();
        game.Night.StopSequences();
        army.Attack();
        game.Spawn(VEZOZIZE, army, FrontX, Game.FieldY(0.3f));
        game.Spawn(RIRODODADA, army, FrontX, Game.FieldY(0.8f));
        game.Spawn(ARCHER, army, FrontX - 4);

        int count = kind is ZOMBIE_VORN or ZOMBIE_LEADER or ZOMBIE_TANK_LEADER or ZOMBIE_TANK ? 1 : 4;
        // Centres each zombie in an equal share of the field's depth: four stand at 0.125, 0.375,
        // 0.625 and 0.875, and a single one at 0.5.
        for (int i = 0; i < count; i++)
            game.Night.SpawnUnit(kind).SetPosition(new Vector2(FrontX + 8 + i, Game.FieldY((i + 0.5f) / count)));

        Game.instance.SetCameraPosition(FrontX + 4, 1);
        game.Wait(3.2f);
        stop(game, $"zombies-fight-{name}");
        if (kind == ZOMBIE_RISER_CRAWLER)
            return;

        DododezOrizoNewUnitMenu.instance!.Show(kind);
        game.Wait(0.4f);
        stop(game, $"zombies-card-{name}");
    }
}
