using Vividezi.Battle;
using Vividezi.Modes.Endless;
using Vividezi.PlayerData;
using Vividezi.Playtest.Bench;
using Vividezi.Shell;

namespace Vividezi.Playtest.Memory;

/// <summary>Five changes of scene, with something going on in each: a battle, the menu, the shop, a night, the menu.</summary>
static class SceneRound
{
    public const int Changes = 5;

    const float BattleSeconds = 12;
    const float MenuSeconds = 0.5f;

    static readonly UIType[] windows =
    [
        UIType.MapChoosePlane, UIType.ArmoryPlane, UIType.TournamentPlane, UIType.ZombieModePlane, UIType.TasksPlane,
        UIType.SeasonsPlane, UIType.AchievementPlane, UIType.GameGuidePlane, UIType.Setting,
    ];

    public static void Play(TestGame game)
    {
        SavedCampaign.Write(slot: 0, level: 9);
        Fight(game, "Level9");
        BrowseMenu(game);
        game.Open("Shop");
        game.Wait(MenuSeconds);
        DododezOrizoData.StartNewDododezOrizoCampaign();
        Fight(game, DododezOrizo.LevelName);
        BrowseMenu(game);
    }

    static void Fight(TestGame game, string level)
    {
        Game.levelToLoad = level;
        game.Open(Game.SceneName);
        game.SkipIntro();
        EndlessMelee.Muster(Game.instance.friendlyTeam);
        EndlessMelee.Muster(Game.instance.enemyTeam);
        game.Wait(BattleSeconds);
        game.Draw();
    }

    static void BrowseMenu(TestGame game)
    {
        game.Open("MainMenu");
        game.Wait(MenuSeconds);
        foreach (var window in App.IsLegacy ? [] : windows)
        {
            UIMainController.instance.Push(window);
            game.Wait(MenuSeconds);
            game.Draw();
            UIMainController.instance.Pop();
        }
    }
}
