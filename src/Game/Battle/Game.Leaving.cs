using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using Vividezi.Shell;
using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.Battle;

// The ways out of a battle.
public sealed partial class Game
{
    public const string SceneName = "Game";

    const int ShopVisitsInAHundred = 19;

    /// <summary>The loading window covers the battle, which decides, grants and saves nothing more.</summary>
    public bool isLeaving { get; private set; }

    static LoadingOnces Carrier => LoadingOnces.Instance;

    /// <summary>Shows an advertisement and leaves for the main menu or, now and then, for the shop.</summary>
    public static void GoMaininterfaceScenes()
    {
        AdManager.instance.OrNull()?.ShowInterstitial(static () => { });
        BattleHud.Current?.LeaveBattle();
    }

    /// <summary>Leaves for the main menu or, now and then, for the shop, which opens on the spare tab one time in five.</summary>
    public static void LeaveForMenus(ShopLeftTagEnum spareShopTab)
    {
        var shopTab = DrawShopVisit(spareShopTab);
        if (shopTab is { } tab)
            Carrier.enableTargetShopTagEnum = tab;

        LoadingGamePlane.ChangeScene(shopTab is null ? "MainMenu" : "Shop", isShowBanner: true);
    }

    /// <summary>Draws the tab on which the shop opens on the way to the menu; mostly none, for no visit.</summary>
    internal static ShopLeftTagEnum? DrawShopVisit(ShopLeftTagEnum spareShopTab)
    {
        if (Rng.Range(0, 100) < 100 - ShopVisitsInAHundred)
            return null;

        return Rng.Range(0, 100) switch
        {
            < 40 => ShopLeftTagEnum.Skill,
            < 60 => spareShopTab,
            < 80 => ShopLeftTagEnum.Skin,
            _ => ShopLeftTagEnum.Box,
        };
    }

    /// <summary>Leaves without choosing the window that the menu opens.</summary>
    public static void MainMenu() => GoMaininterfaceScenes();

    /// <summary>Leaves a zombie night and keeps the run.</summary>
    public static void SaveAndQuitForDododezOrizo()
    {
        Carrier.targetUIType = UIType.ZombieModePlane;
        GoMaininterfaceScenes();
    }

    /// <summary>Stops the battle for good. The loading window calls this, as it sets time running again.</summary>
    public void BeginLeaving()
    {
        isLeaving = true;
        backgroundMusic.Mute = true;
        foreach (var part in (ReadOnlySpan<Component>)[this, Level.instance, .. friendlyTeam.units, .. enemyTeam.units])
        {
            part.Enabled = false;
            part.CancelCalls();
            part.StopSequences();
        }
    }

    /// <summary>Leaves for the menus. Leaving a zombie night or a tournament round that is not won ends the whole run.</summary>
    public void Quit()
    {
        if (isLeaving)
            return;

        Time.Scale = 0;
        backgroundMusic.Enabled = false;
        switch (Level.instance.GetGameType())
        {
            case Level.GAME_TYPE.DODODEZ_ORIZO when HasPlayerWon:
                Carrier.targetUIType = UIType.ArmoryPlane;
                Carrier.isGoStartZombieGame = true;
                break;
            case Level.GAME_TYPE.DODODEZ_ORIZO:
                CloseZombieRun();
                break;
            case Level.GAME_TYPE.TOURNAMENT:
                if (!HasPlayerWon && TournamentLevel.IsRoundUnderWay)
                    TournamentData.FinishTournament();
                Carrier.targetUIType = UIType.TournamentPlane;
                break;
            default:
                CampaignProgressToNextScreen();
                break;
        }

        GoMaininterfaceScenes();
    }

    /// <summary>Chooses the windows that the menu opens after a campaign battle.</summary>
    public void CampaignProgressToNextScreen()
    {
        bool hasPointsToSpend = HasPlayerWon && !CampaignData.isCampaignFinished;
        Carrier.targetUIType = hasPointsToSpend ? UIType.ArmoryPlane : UIType.MapChoosePlane;
        if (hasPointsToSpend)
            Carrier.beforeTargetUIType = UIType.MapChoosePlane;
    }

    /// <summary>Plays the level again; a zombie night cannot be.</summary>
    public void Restart()
    {
        if (isLeaving)
            return;

        Time.Scale = 1;
        switch (Level.instance.GetGameType())
        {
            case Level.GAME_TYPE.DODODEZ_ORIZO:
                return;
            case Level.GAME_TYPE.TOURNAMENT:
                if (TournamentLevel.IsRoundUnderWay)
                    TournamentData.FinishTournament();
                Carrier.targetUIType = UIType.TournamentPlane;
                break;
            case Level.GAME_TYPE.CAMPAIGN when !CampaignData.isCampaignFinished:
                // Saved now, because the next query of an upgrade reloads the slot.
                CampaignData.totalTime += Time.SinceSceneLoad;
                CampaignData.Save();
                break;
        }

        BattleHud.Current?.ReloadBattle();
    }

    /// <summary>Announces the kinds that the campaign has just unlocked, or quits if there are none.</summary>
    public void ShowUnlockOrQuit(Action<SkinableUnit> announce)
    {
        Log.Info($"Show unlock: {CampaignData.level}");
        var unlocked = UnlockHelpClass.KindsOpenedAt(CampaignData.level);
        Array.ForEach(unlocked, announce);
        if (unlocked.Length == 0)
            Quit();
    }
}
