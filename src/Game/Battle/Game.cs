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
        foreach (var team in (ReadOnlySpan<Team>)[friendlyTeam, enemyTeam])
        {
            foreach (var kind in team.teamVariables.startingUnits)
                team.BuildUnit(kind, includePopulation: true);
        }

        int extraMiners = Level.instance.levelType == Level.LEVEL_TYPE.STANDARD ? difficultyModifers.extraMiners : 0;
        for (int i = 0; i < extraMiners; i++)
            enemyTeam.BuildUnit(Unit.Type.MINER, includePopulation: true);

        BattleHud.Current?.CheckIsShowPropBtnTips();
    }

    /// <summary>Sets time running and starts the battle, without an intro.</summary>
    public void DelayedStartGame()
    {
        Time.Scale = 1;
        StartGame();
    }

    /// <summary>Plays one of the sounds where the camera is.</summary>
    public static void PlayRandomSound(SoundEffects.SoundEffect[] sounds) =>
        SoundEffects.PlayRandomSound(sounds, instance.camera.Owner.Position, volumeModifier: 1, onlyIfOnScreen: false);

    /// <summary>Plays another piece of music from its start.</summary>
    public void SwitchMusic(AudioClip music)
    {
        backgroundMusic.Stop();
        backgroundMusic.Clip = music;
        backgroundMusic.Play();
    }

    /// <summary>Resumes the battle after the shop that opens inside it.</summary>
    public static void CloseShop() => Time.Scale = 1;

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
}
