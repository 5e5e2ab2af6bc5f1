using Vividezi.PlayerData;
using Vividezi.Shell;
using Vividezi.Units;

namespace Vividezi.Battle;

// Laying out a battle as its scene opens.
public sealed partial class Game
{
    const float TournamentStartDelay = 0.01f;

    // The controller is the scene's last object and is enabled once, so the camera and the controls are ready by now.
    protected override void OnEnabled()
    {
        AssetCache.Init(lightInitForShop: false);
        App.RunsInBackground = true;
        instance = this;
        LoadLevel();
        Time.Scale = 0;

        star = Templates.Spawn(Markers.Star);
        enemyStar = Templates.Spawn(Markers.EnemyStar);
        CreateTeams();
        InitMines();
        InitBarricades();
        Level.instance.LoadAi();
        OpenIntro();

        SetUpScrollRect();
        SetCameraPosition(screenEdgeLeft.X, 1);
        backgroundScrollRect.Scrolled += ScrollRectMove;
        Screen.Resized += FitToScreen;
        LoadingOnces.Instance.targetUIType = UIType.UnKnown;
        ReportModeJoined();
    }

    protected override void OnDestroyed()
    {
        Screen.Resized -= FitToScreen;
        instance = null!;
    }

    static void LoadLevel()
    {
        var level = Scene.FindWithTag("Level");
        if (level is null)
        {
            Log.Info($"Load level: {levelToLoad}");
            level = Templates.Spawn($"{LevelTemplates.Folder}/{levelToLoad}");
            level.Name = levelToLoad;
        }

        level.Require<Level>().LoadLevel();
    }

    static void ReportModeJoined()
    {
        switch (Level.instance.GetGameType())
        {
            case Level.GAME_TYPE.CAMPAIGN:
                TasksAndSeasonsRewardData.SetIsJoinedClassicMode();
                break;
            case Level.GAME_TYPE.DODODEZ_ORIZO:
                TasksAndSeasonsRewardData.SetIsJoinedZombieMode();
                break;
            case Level.GAME_TYPE.TOURNAMENT:
                TasksAndSeasonsRewardData.SetIsJoinedTournamentMode();
                break;
        }
    }

    void CreateTeams()
    {
        var level = Level.instance;
        friendlyTeam = new Team(screenEdgeLeft, friendlyWall, direction: 1, friendlyStatue, level.friendlyTeam);
        enemyTeam = new Team(screenEdgeRight, enemyWall, direction: -1, enemyStatue, level.enemyTeam);
        friendlyTeam.SetEnemy(enemyTeam);
        enemyTeam.SetEnemy(friendlyTeam);
        if (level.levelType != Level.LEVEL_TYPE.LAST_MAN_STANDING)
            return;

        // A statue that is not there must not draw blows either.
        foreach (var statue in (ReadOnlySpan<Statue>)[friendlyStatue, enemyStatue])
        {
            statue.Owner.SetActive(false);
            statue.team.units.Remove(statue);
        }
    }

    void InitBarricades()
    {
        // A bought barricade is used up only when its night is won or lost, so that it outlasts "save and leave".
        if (CampaignData.IsInDododezOrizoMode() && DododezOrizoData._hasBarricade)
            Level.instance.hasBarricades = true;

        if (!Level.instance.hasBarricades)
            return;

        Log.Info("Init Barricade");
        var barricade = (Barricade)Unit.CreateUnit(Unit.Type.BARRICADE);
        barricade.Owner.Position = new Vector2(middleX, FieldY(0.5f));
        barricade.Owner.LocalScale = new Vector2(enemyTeam.direction, 1);
        barricade.Init();
        barricades.Add(barricade);
    }

    /// <summary>A tournament round starts by itself, and a zombie night opens its own intro.</summary>
    void OpenIntro()
    {
        Level.HideTutorialMessage();
        var gameType = Level.instance.GetGameType();
        if (CampaignData.IsInTournamentMode())
        {
            Run(StartAfterAMoment());
        }
        else if (gameType != Level.GAME_TYPE.DODODEZ_ORIZO)
        {
            BattleHud.Current?.ShowIntro(gameType);
        }
    }

    IEnumerable<Wait> StartAfterAMoment()
    {
        yield return Wait.RealSeconds(TournamentStartDelay);
        DelayedStartGame();
    }
}
