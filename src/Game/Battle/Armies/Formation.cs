namespace Vividezi.Battle;

/// <summary>The units of one group in marching order: index i stands in column i / 4 and row i mod 4.</summary>
public sealed class Formation
{
    public const int UNITS_PER_COLUMN = 4;

    /// <summary>The room a group leaves behind it for each of its columns.</summary>
    public const float ROW_GAP = 0.9f;

    /// <summary>How far the front line slants between the bottom and the top edge of the field.</summary>
    public const float BOTTOM_X_OFFSET = 1;

    /// <summary>The part of an army that a kind marches with.</summary>
    public enum Group { GIANTS, MEELEE, CASTERS, ARCHERS, MINERS, GENERALS }

    /// <summary>The groups from front to back.</summary>
    public static ReadOnlySpan<Group> formationOrder =>
        [Group.GENERALS, Group.GIANTS, Group.MEELEE, Group.CASTERS, Group.ARCHERS, Group.MINERS];

    public readonly List<Unit> units = [];

    public int FormationCols() => (units.Count + UNITS_PER_COLUMN - 1) / UNITS_PER_COLUMN;

    /// <summary>Puts the unit ahead of the kinds that rank after its own; the rest of that row steps back a column.</summary>
    public void Add(Unit unit)
    {
        int rank = Rank(unit);
        int slot = 0;
        while (slot < units.Count && Rank(units[slot]) <= rank)
            slot++;

        for (; slot < units.Count; slot += UNITS_PER_COLUMN)
            (units[slot], unit) = (unit, units[slot]);

        units.Add(unit);
    }

    /// <summary>Takes the unit out; the rest of its row steps forward a column.</summary>
    public void Remove(Unit unit)
    {
        int slot = units.IndexOf(unit);
        if (slot < 0)
            return;

        for (; slot + UNITS_PER_COLUMN < units.Count; slot += UNITS_PER_COLUMN)
            units[slot] = units[slot + UNITS_PER_COLUMN];

        units.RemoveAt(slot);
    }

    /// <summary>Lets each unit that has overtaken the one ahead in its row swap places with it.</summary>
    public void Update()
    {
        for (int i = 0; i + UNITS_PER_COLUMN < units.Count; i++)
        {
            var ahead = units[i];
            var behind = units[i + UNITS_PER_COLUMN];
            if ((behind.X - ahead.X) * ahead.team.direction > 0)
                (units[i], units[i + UNITS_PER_COLUMN]) = (behind, ahead);
        }
    }

    static int Rank(Unit unit) => Unit.FormationRank(unit.type);
}
