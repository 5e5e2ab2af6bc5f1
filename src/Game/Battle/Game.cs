using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using Vividezi.Shell;
using Vividezi.Units;

namespace Vividezi.Battle;

/// <summary>One battle: sets up the level and the two armies, steps them, and ends once.</summary>
public sealed partial class Game : Component
{
    public const int POPULATION_LIMIT = 40;
    public const int STARTING_GOLD = 500;

    const float TournamentStartDelay = 0.01f;

    /// <summary>The level of the next battle, by its path below "Levels/".</summary>
    public static string levelToLoad = "Level1";

    /// <summary>The opponent of the next tournament round.</summary>
    public static Personality? personalityToLoad;

    /// <summary>The barricades that still stand.</summary>
    public readonly List<Barricade> barricades = [];

    /// <summary>The next unit's id.</summary>
    public int unitId;

    /// <summary>When a steered unit last regained health; the two sides share this clock.</summary>
    public float lastHealthRegenTime;

    /// <summary>The battle in progress. It is null outside a battle: code that also runs there tests Exists().</summary>
    public static Game instance { get; private set; } = null!;

    public required AudioSource backgroundMusic { get; init; }

    public CampaignData.DifficultyModifiers difficultyModifers { get; internal set; } = new();
    public Team friendlyTeam { get; private set; } = null!;
    public Team enemyTeam { get; private set; } = null!;
    public SceneObject friendlyWall { get; internal set; } = null!;
    public SceneObject enemyWall { get; internal set; } = null!;
    public Statue friendlyStatue { get; internal set; } = null!;

    /// <summary>On a defence level it is destroyed at set-up: test Exists().</summary>
    public Statue enemyStatue { get; internal set; } = null!;

    /// <summary>The marker over the player's steered unit.</summary>
    public SceneObject star { get; private set; } = null!;

    public SceneObject enemyStar { get; private set; } = null!;

    /// <summary>Halfway between the places of the two statues.</summary>
    public float middleX => (FieldLeft + FieldRight) / 2;

    public bool hasStarted { get; private set; }

    public static bool IsPaused() => Time.Scale == 0;

    /// <summary>Minutes and seconds, such as 01:15.</summary>
    public static string FormatTime(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    /// <summary>Builds both sides' starting units. Whoever calls this also sets time running.</summary>
    public void StartGame()
    {
        if (hasStarted)
            return;

        hasStarted = true;
        Log.Info("Build starting units");
        foreach (Team team in (ReadOnlySpan<Team>)[friendlyTeam, enemyTeam])
        {
            foreach (Unit.Type kind in team.teamVariables.startingUnits)
                team.BuildUnit(kind, includePopulation: true);
        }

        int extraMiners = Level.instance.levelType == Level.LEVEL_TYPE.STANDARD ? difficultyModifers.extraMiners : 0;
        for (int i = 0; i < extraMiners; i++)
            enemyTeam.BuildUnit(Unit.Type.MINER, includePopulation: true);

        GamePlane.instance?.CheckIsShowPropBtnTips();
    }

    /// <summary>Sets time running and starts the battle, without an intro.</summary>
    public void DelayedStartGame()
    {
        Time.Scale = 1;
        StartGame();
    }

    /// <summary>Plays another piece of music from its start.</summary>
    public void SwitchMusic(AudioClip music)
    {
        backgroundMusic.Stop();
        backgroundMusic.Clip = music;
        backgroundMusic.Play();
    }

    /// <summary>Resumes the battle after the shop that opens inside it.</summary>
    public static void CloseShop() => Time.Scale = 1;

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

    protected override void OnPhysicsStep()
    {
        friendlyTeam.Update();
        enemyTeam.Update();
    }

    protected override void OnFrame()
    {
        if (!backgroundMusic.IsRunning)
            return;

        if (IsPaused() && backgroundMusic.IsPlaying)
            backgroundMusic.Pause();
        else if (!IsPaused() && !backgroundMusic.IsPlaying)
            backgroundMusic.Play();
    }

    protected override void OnDestroyed()
    {
        Screen.Resized -= FitToScreen;
        instance = null!;
    }

    static void LoadLevel()
    {
        SceneObject? level = Scene.FindWithTag("Level");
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
        Level level = Level.instance;
        friendlyTeam = new Team(screenEdgeLeft, friendlyWall, direction: 1, friendlyStatue, level.friendlyTeam);
        enemyTeam = new Team(screenEdgeRight, enemyWall, direction: -1, enemyStatue, level.enemyTeam);
        friendlyTeam.SetEnemy(enemyTeam);
        enemyTeam.SetEnemy(friendlyTeam);
        if (level.levelType != Level.LEVEL_TYPE.LAST_MAN_STANDING)
            return;

        // A statue that is not there must not draw blows either.
        foreach (Statue statue in (ReadOnlySpan<Statue>)[friendlyStatue, enemyStatue])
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
        Level.GAME_TYPE gameType = Level.instance.GetGameType();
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
