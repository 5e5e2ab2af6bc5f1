/*
 * Places the battle's mines once during set-up, after the teams exist, since positions depend on
 * their castles and directions. Home sites and gold-rush sites both end in InitMine, which fills
 * the shared list.
 */
namespace Vividezi.Battle;

// Where the gold lies.
public sealed partial class Game
{
    /// <summary>Every mine of the battle, spent or not.</summary>
    public readonly List<Mine> mines = [];

    void InitMines()
    {
        var layouts = MineLayouts.Data;
        var level = Level.instance;
        bool isNight = level.GetGameType() == Level.GAME_TYPE.DODODEZ_ORIZO;
        // A gold rush falls to the empty default, so its mines come only from the separate call
        // below.
        var homeSites = level.goldDistrubtionType switch
        {
            Level.GOLD_DISTRIBUTION_TYPE.STANDARD => layouts.standard,
            Level.GOLD_DISTRIBUTION_TYPE.LIMITED when isNight => layouts.limitedAtNight,
            Level.GOLD_DISTRIBUTION_TYPE.LIMITED => layouts.limited,
            _ => [],
        };

        InitMinesForATeam(friendlyTeam, homeSites);
        if (level.levelType == Level.LEVEL_TYPE.STANDARD)
            InitMinesForATeam(enemyTeam, homeSites);
        if (level.goldDistrubtionType == Level.GOLD_DISTRIBUTION_TYPE.GOLD_RUSH)
            InitMinesForGoldRush(layouts.goldRush);
    }

    void InitMinesForATeam(Team team, MineLayouts.Site[] sites)
    {
        // Direction mirrors x but not shift: x 10 and shift 1 give castle + 11 for the friendly
        // team, castle - 9 for the enemy.
        foreach (var site in sites)
            InitMine(team.castle.X + site.x * team.direction + site.shift, site.nearness, team);
    }

    void InitMinesForGoldRush(MineLayouts.Site[] sites)
    {
        // A site at exactly 0 goes to the enemy team.
        foreach (var site in sites)
            InitMine(middleX + site.x, site.nearness, site.x < 0 ? friendlyTeam : enemyTeam);
    }

    void InitMine(float x, float nearness, Team team)
    {
        float y = FieldY(nearness);
        var mine = Templates.Build(Mine.TemplatePath);
        mine.Position = new Vector2(x + team.GetXOffsetFromY(y), y);
        mines.Add(Scene.Add(mine).Require<Mine>());
        // Without a level amount, the mine is not stocked here.
        if (Level.instance.mineGold is { } amount)
            mines[^1].Stock(amount);
    }
}
