using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>
/// The four archers of a wall. One steps up to shoot for every three soldiers who shelter behind it, the nearest row first.
/// </summary>
public sealed class CastleArchers
{
    public const int NUM_CASTLE_ARCHERS = 4;

    const float ShelteredPerArcher = 3;
    const float PostBehindWall = 1;
    const float WaitBehindWall = 3;
    const float OutOfSightBehindWall = 20;

    /// <summary>From the nearest row to the furthest.</summary>
    public readonly List<Archer> archers = [];

    readonly Team team;

    public CastleArchers(Team team)
    {
        this.team = team;
        for (int row = 0; row < NUM_CASTLE_ARCHERS; row++)
        {
            var archer = (Archer)Unit.CreateUnit(Unit.Type.ARCHER);
            archer.SetPosition(BehindWall(WaitBehindWall, row));
            archer.Init(team);
            archer.ManTheWall();
            archer.ai.unitsInColumn = Formation.UNITS_PER_COLUMN;
            archer.ai.rowInFormation = row;
            archers.Add(archer);
        }
    }

    /// <summary>One physics step.</summary>
    public void Update()
    {
        var level = Level.instance;
        bool isDeserted = !team.IsFriendly && level.GetGameType() == Level.GAME_TYPE.DODODEZ_ORIZO;
        int posted = isDeserted ? 0 : (int)MathF.Ceiling(CountSheltered() / ShelteredPerArcher);

        for (int row = 0; row < archers.Count; row++)
        {
            var archer = archers[row];
            if (!level.ShouldUnitCheer(archer) && !level.ShouldUnitStandStill(archer))
                archer.ai.Update();
            archer.isCastleArcherActivated = row < posted;
            archer.ai.SetWaypoint(row < posted ? Post(row) : BehindWall(isDeserted ? OutOfSightBehindWall : WaitBehindWall, row));
        }
    }

    /// <summary>Where an archer steps up to. It keeps this x as it changes row, so that two on one target stay apart.</summary>
    public Vector2 Post(int row)
    {
        var place = BehindWall(PostBehindWall, row);
        return place with { X = place.X + team.GetXOffsetFromY(place.Y) };
    }

    int CountSheltered()
    {
        int count = 0;
        foreach (var unit in team.units)
        {
            if (unit.IsGarrisoned())
                count++;
        }

        return count;
    }

    /// <summary>The middle of one of four equal bands of the field's depth, counted from the near edge.</summary>
    static float RowY(int row) =>
        Game.BATTLEFIELD_BOTTOM + (Game.BATTLEFIELD_TOP - Game.BATTLEFIELD_BOTTOM) * (row + 0.5f) / NUM_CASTLE_ARCHERS;

    Vector2 BehindWall(float distance, int row) => new(team.wall.X - distance * team.direction, RowY(row));
}
