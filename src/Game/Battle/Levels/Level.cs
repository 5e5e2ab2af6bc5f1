using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;

namespace Vividezi.Battle;

/// <summary>The rules of one battle: who wins, when reinforcements come, who cheers. Game modes override them.</summary>
public partial class Level(LevelData data) : Component
{
    const int MINER_BUILD_TARGET = 5;
    const int RIRODODADA_BUILD_TARGET = 3;
    const int RIVAZEVA_BUILD_TARGET = 3;
    const int VEZOZIZE_BUILD_TARGET = 3;
    const int ZEVIROVE_BUILD_TARGET = 3;
    const int GIANT_BUILD_TARGET = 3;

    /// <summary>The armies get this long to appear before an empty one counts as beaten.</summary>
    const float LastManStandingGraceSeconds = 1;

    public bool hasBarricades = data.hasBarricades;

    /// <summary>The seconds of battle that count for the spawn groups.</summary>
    public float spawnGroupTimer;

    public bool pauseSpawnGroups;

    /// <summary>The opponent of a tournament round.</summary>
    public Personality? personality;

    /// <summary>The level being played. It is null outside a battle: code that also runs there tests Exists().</summary>
    public static Level instance { get; private set; } = null!;

    /// <summary>The computer player.</summary>
    public TeamAi? enemyAi { get; private set; }

    public string title => data.title;
    public string description => data.description;
    public string toWin => data.toWin;
    public string tip => data.tip;
    public string winMessage => data.winMessage;
    public string? clubManSprite => data.clubManSprite;
    public LEVEL_TYPE levelType => data.levelType;
    public GOLD_DISTRIBUTION_TYPE goldDistrubtionType => data.goldDistrubtionType;
    public int? mineGold => data.mineGold;
    public TeamVariables friendlyTeam => data.friendlyTeam;
    public TeamVariables enemyTeam => data.enemyTeam;
    public SpawnGroup desperationSpawnGroup => data.desperationSpawnGroup;
    public bool isDebugLevel => data.isDebugLevel;
    public bool hasInstantBuild => data.hasInstantBuild;
    public AudioClip backgroundMusic => AudioClip.Get(data.backgroundMusic);

    string landscape => data.landscape;
    float fieldLength => data.fieldLength;

    /// <summary>How many units of the kind the computer keeps in the army.</summary>
    public static int GetTeamAiBuildTargetForUnit(Team team, Unit.Type kind)
    {
        foreach (var target in team.teamVariables.buildTargets)
        {
            if (target.unitType == kind)
                return target.numberOfUnit;
        }

        return kind switch
        {
            Unit.Type.MINER => MINER_BUILD_TARGET,
            Unit.Type.RIRODODADA => RIRODODADA_BUILD_TARGET,
            Unit.Type.ARCHER => RIVAZEVA_BUILD_TARGET,
            Unit.Type.VEZOZIZE => VEZOZIZE_BUILD_TARGET,
            Unit.Type.ZEVIROVE => ZEVIROVE_BUILD_TARGET,
            Unit.Type.GIANT => GIANT_BUILD_TARGET,
            _ => 0,
        };
    }

    public virtual GAME_TYPE GetGameType() => GAME_TYPE.CAMPAIGN;

    /// <summary>Beaten besiegers flee.</summary>
    public virtual bool ShouldRunHome(Unit unit) =>
        levelType == LEVEL_TYPE.DEFENCE && !unit.IsFriendly && Game.instance.HasPlayerWon;

    public virtual bool ShouldUnitCheer(Unit unit)
    {
        if (Game.instance.winningTeam is not { } winner || unit.team != winner)
            return false;
        if (CampaignData.IsInDododezOrizoMode() && !winner.IsFriendly)
            return false;

        return unit.type is not (Unit.Type.GIANT or Unit.Type.GIANT_BOSS or Unit.Type.GIANT_LEADER or Unit.Type.RADEZ
            or Unit.Type.ZOMBIE or Unit.Type.ZOMBIE_RISER or Unit.Type.ZOMBIE_TANK or Unit.Type.ZOMBIE_THROWER
            or Unit.Type.ZOMBIE_VORN);
    }

    public virtual bool ShouldUnitStandStill(Unit unit) => false;

    public static bool ShouldUnitBeDepressedForLosing(Unit unit) =>
        Game.instance.winningTeam is { } winner && unit.team != winner;

    public bool IsPersonalityType(Personality.Type type) => personality?.type == type;

    /// <summary>An override runs this too: the computer player, the win check, reinforcements and tips all start here.</summary>
    protected override void OnFrame()
    {
        if (Game.instance.winningTeam is not null)
        {
            EndOfGameCheeringAndStatueFall();
            return;
        }

        if (!pauseSpawnGroups)
            spawnGroupTimer += Time.Delta;

        // Before the start the armies are empty, which some rules would take for a defeat.
        if (Game.instance.hasStarted)
        {
            enemyAi?.Update();
            UpdateWinCondition();
        }

        UpdateSpawnGroups();
        CheckForStanceTips();
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null!;
    }

    /// <summary>Calls <see cref="Game.Win"/> or <see cref="Game.Lose"/> when the battle is decided.</summary>
    protected virtual void UpdateWinCondition()
    {
        var game = Game.instance;
        if (levelType != LEVEL_TYPE.LAST_MAN_STANDING)
        {
            if (game.friendlyStatue.IsDead())
                game.Lose();
            else if (game.enemyStatue.Exists() && game.enemyStatue.IsDead())
                game.Win();
        }
        else if (Time.SinceSceneLoad > LastManStandingGraceSeconds)
        {
            if (game.friendlyTeam.population == 0)
                game.Lose();
            else if (game.enemyTeam.population == 0)
                game.Win();
        }
    }

    protected virtual void UpdateSpawnGroups()
    {
        foreach (var group in enemyTeam.spawnGroups)
        {
            if (!group.hasSpawned && group.time < spawnGroupTimer)
                Spawn(group);
        }

        Unit statue = Game.instance.enemyStatue;
        if (desperationSpawnGroup.hasSpawned || !statue.Exists()
            || statue.HealthShare >= data.castleHealthPercentageToSpawnDesperationSpawnGroup)
            return;

        if (GetGameType() != GAME_TYPE.TOURNAMENT && desperationSpawnGroup.units.Count > 0)
            ShowTip("tip_reinforcements");
        Spawn(desperationSpawnGroup);
    }

    /// <summary>Pans to the fallen statue.</summary>
    protected virtual void EndOfGameCheeringAndStatueFall()
    {
        var winner = Game.instance.winningTeam!;
        Unit statue = winner.enemyTeam.statue.Exists() ? winner.enemyTeam.statue : winner.statue;
        FixCameraToPosition(Game.instance.ClampToCameraRange(statue.X));
    }

    static void Spawn(SpawnGroup group)
    {
        group.hasSpawned = true;
        foreach (var kind in group.units)
            Game.instance.enemyTeam.BuildUnit(kind, includePopulation: true);
    }
}
