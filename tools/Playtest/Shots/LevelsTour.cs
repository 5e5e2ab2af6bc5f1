/*
 * Starts a battle for each campaign level in turn, spawns eight soldiers a side with Muster and
 * stops after three seconds of fighting. Both squads are drawn from the level's own teams, so the
 * shots follow the campaign data.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;

namespace Vividezi.Playtest.Shots;

/// <summary>Each campaign level in mid-battle: a squad of what the player may hire meets what the level sends.</summary>
sealed class LevelsTour : ITour
{
    const int SquadSize = 8;
    const float SecondsOfFighting = 3;

    public void Walk(TestGameOptions options, Action<TestGame, string> stop)
    {
        for (var number = 1; number <= CampaignData.levels.Length; number++)
        {
            using var game = TestGame.InBattle($"Level{number}", options: options, prepare: Campaign.Shortcuts.MarkLessonsSeen);
            game.Frames(2);
            if (game.IsShowing("Button_SkipTutorial"))
                game.Click("Button_SkipTutorial");

            var (battle, foes) = (Game.instance, Level.instance.enemyTeam);
            Muster(game, battle.friendlyTeam, Level.instance.friendlyTeam.unitTypes);
            var reinforcements = foes.spawnGroups.SelectMany(group => group.units);
            Muster(game, battle.enemyTeam, [.. foes.unitTypes, .. foes.startingUnits, .. reinforcements]);
            battle.friendlyTeam.Attack();
            battle.SetCameraPosition(battle.middleX, 1);
            game.Wait(SecondsOfFighting);
            stop(game, $"level-{number:00}");
        }
    }

    static void Muster(TestGame game, Team team, List<Unit.Type> kinds)
    {
        // Except works on sets, so a kind listed both as a starting unit and as a reinforcement
        // counts once. The padding below relies on the cheapest coming first.
        var soldiers = kinds.Except([Unit.Type.MINER]).OrderBy(kind => Unit.GetUnitData(kind)!.cost).ToList();
        for (var i = 0; i < SquadSize; i++)
        {
            // Past the end of the list the two cheapest kinds alternate: three kinds give indexes
            // 0, 1, 2, 1, 0, 1, 0, 1. At least one kind besides the miner is needed, as an empty
            // list would make the remainder divide by zero.
            var kind = soldiers[i < soldiers.Count ? i : i % Math.Min(soldiers.Count, 2)];
            var distance = kind is Unit.Type.ARCHER or Unit.Type.ZEVIROVE ? Rng.Range(5f, 7f) : Rng.Range(2.5f, 5f);
            // Steps of three across eight rows use each row once: 0, 3, 6, 1, 4, 7, 2, 5. This
            // holds as long as SquadSize is not a multiple of three.
            game.Spawn(kind, team, -distance * team.direction, Game.FieldY((i * 3 % SquadSize + 0.5f) / SquadSize));
        }
    }
}
