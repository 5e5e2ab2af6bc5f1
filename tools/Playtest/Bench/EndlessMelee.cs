/*
 * Sets up a fight whose load stays steady while a benchmark measures it. Start musters the armies
 * in a sandbox, orders the attack, toughens and places the units, then lets the fight run until
 * the sides are engaged. KeepUpThePressure stays hooked to the frames after that. The caller owns
 * the returned game and must dispose of it.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using static Vividezi.Battle.Unit.Type;

namespace Vividezi.Playtest.Bench;

/// <summary>
/// Forty units a side, locked in melee under a volley in the middle of the view. Nobody dies, so the load holds.
/// </summary>
static class EndlessMelee
{
    const float Toughness = 1e5f;
    const float StartDistance = 5;
    const float SecondsToEngage = 12;

    static readonly (Unit.Type Kind, int Count)[] army =
        [(GIANT, 1), (ZEVIROVE, 1), (VEZOZIZE, 6), (RIRODODADA, 24), (ARCHER, 8)];

    /// <summary>Starts the fight, with so many such armies on each side.</summary>
    public static TestGame Start(TestGameOptions options, int armies)
    {
        var game = TestGame.InSandbox(options: options);
        var battle = Game.instance;
        foreach (var team in new[] { battle.friendlyTeam, battle.enemyTeam })
        {
            for (var i = 0; i < armies; i++)
                Muster(team);

            team.Attack();
            foreach (var unit in team.units)
            {
                unit.SetMultipliers(Toughness, 1);
                // The statue is toughened too but keeps its place. The others start at X = -5 for
                // direction 1 and at X = 5 for direction -1, ten apart.
                if (unit != team.statue)
                    unit.SetPosition(unit.Position with { X = -StartDistance * team.direction });
            }
        }

        game.FrameEnded += KeepUpThePressure;
        game.Wait(SecondsToEngage);
        return game;
    }

    public static void Muster(Team team)
    {
        foreach (var kind in army.SelectMany(squad => Enumerable.Repeat(squad.Kind, squad.Count)))
            team.BuildUnit(kind, includePopulation: true);
    }

    static void KeepUpThePressure()
    {
        var team = Game.instance.friendlyTeam;
        // The view centres halfway between the armies: averages of -2 and 4 put it at 1.
        Game.instance.SetCameraPosition((team.averageMilitaryPositionX + team.enemyTeam.averageMilitaryPositionX) / 2, 1);
        // A new volley starts only when none is active, so that they do not pile up.
        if (!team.IsSpellActive(ShopData.Item.RIVAZEVA_RAIN))
            AssetCache.CreateSpell(ShopData.Item.RIVAZEVA_RAIN).Init(team);
    }
}
