using Vividezi.Battle;
using Vividezi.Legacy;
using Vividezi.PlayerData;

namespace Vividezi.Playtest;

public sealed partial class TestGame
{
    const string SandboxName = "TestSandbox";

    /// <summary>Starts in a running battle, past its intro; <paramref name="prepare"/> may first set up the saves.</summary>
    public static TestGame InBattle(string level, int? gold = null, TestGameOptions? options = null, Action? prepare = null)
    {
        var game = new TestGame(options);
        prepare?.Invoke();
        Game.levelToLoad = level;
        game.Open(Game.SceneName);
        game.SkipIntro();
        if (gold is { } amount)
            Game.instance.friendlyTeam.gold = amount;
        game.Frames();
        return game;
    }

    /// <summary>
    /// Starts on an empty field from x = -32 to 32 where nobody builds and no difficulty applies. The player defends and
    /// the enemy attacks. <paramref name="change"/> may alter the level.
    /// </summary>
    public static TestGame InSandbox(
        Func<LevelData, LevelData>? change = null, TestGameOptions? options = null, Action? prepare = null)
    {
        var game = InBattle(SandboxName, options: options, prepare: () =>
        {
            Templates.Register($"{LevelTemplates.Folder}/{SandboxName}",
                () => new SceneObject(SandboxName).With(new Level(change?.Invoke(EmptyField()) ?? EmptyField())));
            prepare?.Invoke();
        });
        Game.instance.difficultyModifers = new CampaignData.DifficultyModifiers();
        return game;
    }

    /// <summary>Builds a unit and puts it on the field, at mid height unless told otherwise.</summary>
    public Unit Spawn(Unit.Type kind, Team team, float x, float? y = null)
    {
        var unit = team.BuildUnit(kind, includePopulation: true);
        unit.SetPosition(new Vector2(x, y ?? Game.FieldY(0.5f)));
        return unit;
    }

    /// <summary>Starts the battle that the scene has just set up.</summary>
    public void SkipIntro()
    {
        GamePlane.instance?.startGameTipsPlane.Owner.SetActive(false);
        Hud.instance?.startOfGameScroll.Owner.SetActive(false);
        Game.instance.DelayedStartGame();
    }

    static LevelData EmptyField() => new()
    {
        @class = nameof(Level),
        title = "Arena Title",
        description = "Arena Story",
        toWin = "Arena Goal",
        tip = "Arena Tip",
        winMessage = "Arena Victory",
        levelType = Level.LEVEL_TYPE.ARENA,
        goldDistrubtionType = Level.GOLD_DISTRIBUTION_TYPE.NONE,
        landscape = "lantern-ford",
        fieldLength = 64,
        friendlyTeam = new() { statue = "Statues/Player", statueHealth = 1000 },
        enemyTeam = new() { statue = "Statues/Enemy", statueHealth = 1000 },
    };
}
