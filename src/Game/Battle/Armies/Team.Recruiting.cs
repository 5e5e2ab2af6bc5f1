using Vividezi.PlayerData;

namespace Vividezi.Battle;

// Units joining and leaving the army.
public sealed partial class Team
{
    const float SpawnScatter = 2;
    const float SpawnDepthBehindCastle = 0.5f;
    const float FirstWaypointDistance = 3;
    const int ArcherClanSize = 12;
    const int PhalanxSize = 8;
    const int MiningCrewSize = 8;

    readonly HashSet<Unit> extras = [];

    /// <summary>Puts a unit of the kind on the field at once, whatever the gold and the population limit.</summary>
    /// <param name="kind">The template to build.</param>
    /// <param name="includePopulation">False when the population was taken already, as it is for a queued unit.</param>
    public Unit BuildUnit(Unit.Type kind, bool includePopulation)
    {
        Unit unit = Unit.CreateUnit(kind);
        var gate = new Vector2(castle.X - SpawnDepthBehindCastle * direction, Game.FieldY(0.5f));
        unit.Owner.Position = gate + SpawnScatter * Rng.InsideUnitCircle;
        unit.WearColoursOf(this);
        unit.Init(this);
        unit.ai.SetWaypoint(unit.Position + new Vector2(FirstWaypointDistance * direction, 0));
        unit.id = Game.instance.unitId++;
        unit.Owner.Name = $"{kind}({unit.id})";

        InsertByKind(unit);
        formations[unit.formationGroup].Add(unit);
        UpdateFormation();

        if (includePopulation)
            population += unit.population;
        if (unit.type != Unit.Type.MINER)
            militaryPopulation += unit.population;

        // A pooled unit must not keep the strength of its last life.
        unit.SetMultipliers(1, 1);
        if (IsFriendly)
            UnlockArmyAchievements(kind);
        else
            ApplyOverrides(unit, kind);

        return unit;
    }

    /// <summary>Builds a unit that takes no room in the population, and so frees none when it falls.</summary>
    public Unit BuildExtra(Unit.Type kind)
    {
        var unit = BuildUnit(kind, includePopulation: false);
        extras.Add(unit);
        return unit;
    }

    public int RoomTakenBy(Unit unit) => extras.Contains(unit) ? 0 : unit.population;

    /// <summary>Strikes a dead or dismissed unit off the army.</summary>
    public void RemoveUnit(Unit unit)
    {
        if (!units.Remove(unit))
            return;

        formations[unit.formationGroup].Remove(unit);
        population -= RoomTakenBy(unit);
        extras.Remove(unit);
        if (unit.type != Unit.Type.MINER)
            militaryPopulation -= unit.population;

        UpdateFormation();
        unitsLost++;
    }

    void InsertByKind(Unit unit)
    {
        int index = units.Count;
        while (index > 0 && units[index - 1].type > unit.type)
            index--;

        units.Insert(index, unit);
    }

    void ApplyOverrides(Unit unit, Unit.Type kind)
    {
        foreach (var overrides in teamVariables.customUnits)
        {
            if (overrides.unit != kind)
                continue;

            unit.SetCustomSlots(unit.skeletonAnimation.Skeleton, overrides);
            unit.SetMultipliers(overrides.healthMultiplier, overrides.damageMultiplier);
        }
    }

    void UnlockArmyAchievements(Unit.Type kind)
    {
        switch (kind, NumberOfUnitsOfType(kind))
        {
            case (Unit.Type.ARCHER, ArcherClanSize):
                AchievementsData.Unlock(AchievementsData.AchievementType.ARCHER_CLAN);
                break;
            case (Unit.Type.VEZOZIZE, PhalanxSize):
                AchievementsData.Unlock(AchievementsData.AchievementType.PHALANX);
                break;
            case (Unit.Type.MINER, MiningCrewSize):
                AchievementsData.Unlock(AchievementsData.AchievementType.EIGHT_MINERS);
                break;
        }
    }
}
