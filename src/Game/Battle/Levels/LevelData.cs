namespace Vividezi.Battle;

/// <summary>What a level's file says. Each battle reads its own copy. A class with more settings derives a record.</summary>
public record LevelData : TemplateData
{
    // Terms: the intro's three texts, the advice after a loss and the line after a win.
    public string title { get; init; } = "";
    public string description { get; init; } = "";
    public string toWin { get; init; } = "";
    public string tip { get; init; } = "";
    public string winMessage { get; init; } = "";

    /// <summary>A picture to replace the swordsman on the older build button, if any.</summary>
    public string? clubManSprite { get; init; }

    public Level.LEVEL_TYPE levelType { get; init; }
    public Level.GOLD_DISTRIBUTION_TYPE goldDistrubtionType { get; init; }

    /// <summary>The gold in each mine, where it is not the usual amount.</summary>
    public int? mineGold { get; init; }

    public required string landscape { get; init; }
    public float fieldLength { get; init; } = 64;
    public string backgroundMusic { get; init; } = "music/Battle1";
    public bool hasBarricades { get; init; }

    /// <summary>Queued units are built at once.</summary>
    public bool isDebugLevel { get; init; }

    /// <summary>Units are built five times as fast.</summary>
    public bool hasInstantBuild { get; init; }

    public required Level.TeamVariables friendlyTeam { get; init; }
    public required Level.TeamVariables enemyTeam { get; init; }

    /// <summary>The enemy's one reinforcement when its statue is low.</summary>
    public Level.SpawnGroup desperationSpawnGroup { get; init; } = new();

    public float castleHealthPercentageToSpawnDesperationSpawnGroup { get; init; } = 0.3f;
}
