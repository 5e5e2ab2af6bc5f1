using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Units;

namespace Vividezi.Modes.Endless;

/// <summary>One zombie night, from dusk to sunrise. The army that lives through it fights the next one.</summary>
public sealed partial class DododezOrizo : Level, IRiserSpawner
{
    /// <summary>The value of <see cref="Game.levelToLoad"/> for a zombie night.</summary>
    public const string LevelName = "Dododez Orizo/DododezOrizo";

    /// <summary>The dead take up the fight this far inside the end of the field.</summary>
    const float EnemyWallAdvance = 5;

    const float SpawnWindowShare = 0.5f;
    const float SpawnWindowJitter = 0.35f;

    /// <summary>The extra seconds that pass each second once the whole wave is dead.</summary>
    const float EmptyNightHaste = 10;

    const int MostPopulationInRain = 45;
    const float SecondsBeforeWin = 2;
    const float SunriseSeconds = 6;
    const float SunriseCameraGlide = 0.1f;

    /// <summary>The run's kills when this night began.</summary>
    public static int zombiesKilledBefore;

    readonly DododezOrizoLevelData data;

    State state;
    NightWeather weather = null!;

    DododezOrizo(DododezOrizoLevelData data) : base(data)
    {
        this.data = data;
        state = Begin;
    }

    delegate void State();

    public float timeInState { get; private set; }

    /// <summary>The index of this night, from 0.</summary>
    public int currentDay { get; private set; }

    public float nightTime => data.nightTime;

    static Team Army => Game.instance.friendlyTeam;
    static Team Horde => Game.instance.enemyTeam;

    /// <summary>A statue that fell this very frame counts, although the battle has not noticed yet.</summary>
    static bool IsOver => Game.instance.hasEnded || Game.instance.isLeaving || Army.statue.IsDead();

    public override GAME_TYPE GetGameType() => GAME_TYPE.DODODEZ_ORIZO;

    /// <summary>Saves the survived night and declares it won, unless the battle is decided or being left.</summary>
    public void Win()
    {
        if (IsOver)
            return;

        SaveSurvivors();
        DododezOrizoData._hasBarricade = false;
        DododezOrizoData._currentDay++;
        DododezOrizoData.CheckForBestSurviveDay();
        weather.ClearUp();
        Game.instance.Win();
    }

    protected override void OnCreated() => DododezOrizoData.ApplyDifficulty();

    protected override void OnStart()
    {
        currentDay = DododezOrizoData._currentDay;
        BattleHud.Current?.ShowNight(currentDay + 1);
        if (currentDay > 0)
            RestoreSurvivors();
        else
            MusterFirstWatch();

        BattleHud.Current?.ShowIntro(GAME_TYPE.DODODEZ_ORIZO);
        zombiesKilledBefore = DododezOrizoData._zombiesKilled;
    }

    protected override void OnFrame()
    {
        timeInState += Time.Delta;
        state();
        base.OnFrame();
        weather.UpdateLightning();
        if (App.IsDev)
            ReadDebugKeys();
    }

    protected override void LoadBackground()
    {
        base.LoadBackground();
        var music = Game.instance.backgroundMusic;
        music.Clip = AudioClip.Get(data.endlessLevelMusic[DododezOrizoData._currentDay % data.endlessLevelMusic.Length]);
        music.Play();
        weather = NightWeather.Over(backgroundObject!, middlegroundObject!, foregroundObject!);
    }

    protected override void UpdateWinCondition()
    {
        if (!Army.statue.IsDead())
            return;

        Game.instance.Lose();

        // The dead do not topple a statue: they put its light out.
        Army.statue.look.PutOutTheLantern();
    }

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Sources() =>
        LevelTemplates.Of<DododezOrizoLevelData>(nameof(DododezOrizo), data => new DododezOrizo(data));

    void Enter(State next)
    {
        state = next;
        timeInState = 0;
    }

    void Begin()
    {
        weather.Darken();
        Horde.wall.SetActive(false);
        Game.instance.enemyWall.X -= EnemyWallAdvance;
        Enter(SpawnWaves);
    }

    void SpawnWaves()
    {
        numUnitsSpawned = 0;
        SpawnWave(nightTime * SpawnWindowShare + Rng.Value * SpawnWindowJitter, delay: 0);
        Enter(Night);
    }

    void Night()
    {
        weather.Brighten(timeInState / nightTime);
        if (numUnitsSpawned == numUnitsToSpawn && Horde.population == 0)
            timeInState += EmptyNightHaste * Time.Delta;
        if (Army.population + Horde.population > MostPopulationInRain)
            weather.StopRain();
        if (timeInState > nightTime)
            Enter(WaitForWin);
    }

    void WaitForWin()
    {
        if (timeInState <= SecondsBeforeWin)
            return;

        Win();
        Enter(Game.instance.HasPlayerWon ? Sunrise : End);
    }

    void Sunrise()
    {
        Game.instance.SetCameraPosition(data.sunriseCameraPosition, SunriseCameraGlide);
        if (timeInState > SunriseSeconds)
            Enter(End);
    }

    static void End() { }

    void ReadDebugKeys()
    {
        if (Keyboard.WasPressed(Key.M))
            Win();
        if (Keyboard.WasPressed(Key.O))
            BuildUnit(Unit.Type.ZOMBIE_RISER);
        if (Keyboard.WasPressed(Key.P))
            BuildUnit(Unit.Type.ZOMBIE_VORN);
    }
}
