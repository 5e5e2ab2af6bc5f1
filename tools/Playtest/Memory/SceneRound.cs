/*
 * Puts the game through one fixed round of scenes, so that memory can be compared between rounds.
 * Fight and BrowseMenu do the work, and each opening of a scene or window goes through FirstShows
 * to be timed.
 */
using Vividezi.Battle;
using Vividezi.Modes.Endless;
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using Vividezi.Playtest.Bench;
using Vividezi.Shell;

namespace Vividezi.Playtest.Memory;

/// <summary>
/// Five changes of scene, with something going on in each: a battle (of the campaign, or a tournament's round every
/// other time), the menu and its windows, the shop, a night, the menu again.
/// </summary>
sealed class SceneRound(TestGame game, FirstShows shows)
{
    /// <summary>
    /// Must match the scenes that Play opens: battle, menu, shop, night, menu. MemoryVerb
    /// multiplies its rounds by this number, and windows do not count.
    /// </summary>
    public const int Changes = 5;

    const float BattleSeconds = 12;
    const float MenuSeconds = 0.5f;

    static readonly UIType[] windows =
    [
        UIType.MapChoosePlane, UIType.ArmoryPlane, UIType.TournamentPlane, UIType.ZombieModePlane, UIType.TasksPlane,
        UIType.SeasonsPlane, UIType.AchievementPlane, UIType.GameGuidePlane, UIType.Setting,
    ];

    int played;

    public void Play()
    {
        // The first round is a campaign battle, the second a tournament's, and so on in turn; with
        // the older screens it is always the campaign.
        if (played++ % 2 == 1 && !App.IsLegacy)
        {
            TournamentData.StartTournament(0);
            TournamentRound.PrepareNext();
            Fight("tournament", Game.levelToLoad);
        }
        else
        {
            SavedCampaign.Write(slot: 0, level: 9);
            Fight("campaign", "Level9");
        }
        BrowseMenu();
        shows.Time("Shop", () => game.Open("Shop"));
        game.Wait(MenuSeconds);
        DododezOrizoData.StartNewDododezOrizoCampaign();
        Fight("night", DododezOrizo.LevelName);
        BrowseMenu();
    }

    void Fight(string what, string level)
    {
        // Set before the scene is opened, since the battle loads the level named here.
        Game.levelToLoad = level;
        shows.Time(what, () => game.Open(Game.SceneName));
        game.SkipIntro();
        EndlessMelee.Muster(Game.instance.friendlyTeam);
        EndlessMelee.Muster(Game.instance.enemyTeam);
        game.Wait(BattleSeconds);
        game.Draw();
    }

    void BrowseMenu()
    {
        shows.Time("MainMenu", () => game.Open("MainMenu"));
        game.Wait(MenuSeconds);
        foreach (var window in App.IsLegacy ? [] : windows)
        {
            // MemoryVerb tells windows from scenes by these names, which end in Plane or are
            // Setting.
            shows.Time(window.ToString(), () =>
            {
                UIMainController.instance.Push(window);
                game.Frames();
            });
            game.Wait(MenuSeconds);
            game.Draw();
            UIMainController.instance.Pop();
        }
    }
}
