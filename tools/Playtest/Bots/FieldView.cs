using Vividezi.Battle;

namespace Vividezi.Playtest.Bots;

/// <summary>
/// What a person learns from the display and from panning along the field. The enemy's gold, queue, orders and
/// sheltered soldiers are not part of it.
/// </summary>
public sealed class FieldView
{
    const int MinersPerMine = 2;

    /// <summary>From the defend line: enemies this near are upon it, or can shoot at it.</summary>
    const float HomeGround = 15;
    const float ArchersHomeGround = 21;

    readonly Team army = Game.instance.friendlyTeam;

    public int Gold => army.gold;
    public int Room => Game.POPULATION_LIMIT - army.population;
    public int QueueLength => army.buildQueue.Count;
    public Team.Stance Stance => army.stance;
    public Unit? Steered => army.UnitSelected;
    public Unit Statue => army.statue;

    /// <summary>Whether the goal is to hold out, there being no statue to topple.</summary>
    public bool IsSiege => Level.instance.levelType == Level.LEVEL_TYPE.DEFENCE
        || Level.instance.GetGameType() == Level.GAME_TYPE.DODODEZ_ORIZO;

    /// <summary>Whether the mines lie between the armies.</summary>
    public bool IsGoldContested => Level.instance.goldDistrubtionType == Level.GOLD_DISTRIBUTION_TYPE.GOLD_RUSH;

    /// <summary>How many miners the gold that is left on the player's side of the field has room for.</summary>
    public int MiningSpots =>
        MinersPerMine * Game.instance.mines.Count(mine => mine.HasGold() && mine.Position.X < Game.instance.middleX);

    /// <summary>Whether waiting would add nothing to the army.</summary>
    public bool IsSpent => QueueLength == 0 && (Room < 2 || (MiningSpots == 0 && !Fighters.Any(CanBuy)));

    public IEnumerable<Unit> Soldiers => army.units.Where(IsFighting);
    public IEnumerable<Unit> Enemies => army.enemyTeam.units.Where(unit => IsFighting(unit) && !unit.IsGarrisoned());
    public IEnumerable<Unit> Raiders => Enemies.Where(enemy =>
        enemy.X - army.GetDefendPositionX() < (enemy.formationGroup == Formation.Group.ARCHERS ? ArchersHomeGround : HomeGround));

    /// <summary>Everything in sight that a soldier can strike.</summary>
    public IEnumerable<Unit> Targets =>
        army.enemyTeam.units.Where(unit => !unit.IsDead() && !unit.IsGarrisoned()).Concat(Game.instance.barricades);

    /// <summary>The kinds of soldier that have a build card.</summary>
    public IEnumerable<Unit.Type> Fighters => army.teamVariables.unitTypes.Where(kind => kind != Unit.Type.MINER);

    public Unit? EnemyStatue => army.enemyTeam.statue is { } statue && statue.Exists() && statue.Owner.IsActive ? statue : null;

    /// <summary>A rough worth in gold, going by the soldiers' kinds and health bars.</summary>
    public static float Strength(IEnumerable<Unit> soldiers) =>
        soldiers.Sum(unit => MathF.Max(unit.cost, unit.stats.maxHealth) * unit.HealthShare);

    public static int PopulationOf(Unit.Type kind) => Unit.GetUnitData(kind)!.population;

    public bool Offers(Unit.Type kind) => army.teamVariables.unitTypes.Contains(kind);

    public bool HasRoomFor(Unit.Type kind) => Offers(kind) && PopulationOf(kind) <= Room;

    public bool CanBuy(Unit.Type kind) => HasRoomFor(kind) && Unit.GetUnitData(kind)!.GetCost(isOwnedByUser: true) <= Gold;

    /// <summary>The units of a kind on the field and in the queue.</summary>
    public int Count(Unit.Type kind) => army.NumberOfUnitsOfType(kind) + army.numberOfUnitsInBuildQueues[kind];

    public float DistanceFromCastle(Unit unit) => unit.X - army.castle.X;

    static bool IsFighting(Unit unit) => unit.IsMilitaryUnit() && !unit.IsDead();
}
