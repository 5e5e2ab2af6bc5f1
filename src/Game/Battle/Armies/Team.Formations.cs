/*
 * Turns the army's stance into a waypoint for each unit. UpdateFormation picks the goal line, and
 * MoveInFormation walks the groups in formationOrder from front to back, handing each unit to
 * AssignPlace. This happens at once when a unit joins or leaves or the stance changes, and
 * ReformWhenDue repeats it from Team.Update while the army is not garrisoned. Offsets in x are
 * multiplied by direction, so the same sums serve both sides.
 */
namespace Vividezi.Battle;

// Where the army stands: its goal line, and each unit's place behind it.
public sealed partial class Team
{
    const float DefendLineDistance = 15;
    const float GoldRushDefendLineShortOfMiddle = 10;
    const float GeneralLead = 2;
    const float GoalShiftThatReforms = 2;
    const float MinReformDelay = 1;
    const float MaxReformDelay = 6;

    public readonly Dictionary<Formation.Group, Formation> formations = [];

    /// <summary>
    /// Scratch for one pass of MoveInFormation: the last unit placed in each row, or null while the
    /// row has nobody.
    /// </summary>
    readonly Unit?[] rowLeaders = new Unit?[Formation.UNITS_PER_COLUMN];
    float lastFormationUpdate;
    float nextFormationUpdateDelay = MinReformDelay;
    float lastAttackX;

    /// <summary>The height of a row, when the rows of a column share the field evenly.</summary>
    public static float GetYPositionFromRow(int row, int unitsInColumn) => Game.FieldY((row + 0.5f) / unitsInColumn);

    /// <summary>How far the slanted front line stands forward at a height.</summary>
    public float GetXOffsetFromY(float y) =>
        (y - Game.BATTLEFIELD_BOTTOM) / (Game.BATTLEFIELD_TOP - Game.BATTLEFIELD_BOTTOM) * Formation.BOTTOM_X_OFFSET * direction;

    /// <summary>The line that the front of the army makes for.</summary>
    float GetFormationPositionX() => stance == Stance.ATTACK ? enemyTeam.averageMilitaryPositionX : GetDefendPositionX();

    /// <summary>
    /// In a gold rush with middleX at 50, the left army stands at 40 and the right one at 60.
    /// </summary>
    public float GetDefendPositionX() => Level.instance.goldDistrubtionType == Level.GOLD_DISTRIBUTION_TYPE.GOLD_RUSH
        ? Game.instance.middleX - GoldRushDefendLineShortOfMiddle * direction
        : castle.X + DefendLineDistance * direction;

    /// <summary>Gives every unit its place for the current stance.</summary>
    public void UpdateFormation()
    {
        if (stance == Stance.GARRISON)
        {
            MoveInFormation(castle.X - direction, garrison: true);
        }
        else
        {
            lastAttackX = GetFormationPositionX();
            MoveInFormation(lastAttackX, garrison: false);
        }

        lastFormationUpdate = Time.Now;
    }

    void ReformWhenDue()
    {
        // lastAttackX is not kept up to date in a garrison; leaving it goes through ChangeStance,
        // which reforms and sets it afresh.
        if (stance == Stance.GARRISON)
            return;

        // With lastAttackX at 40, a goal of 42.5 reforms at once, while 41.5 waits for the random
        // delay to run out.
        bool goalHasMoved = MathF.Abs(lastAttackX - GetFormationPositionX()) > GoalShiftThatReforms;
        if (!goalHasMoved && Time.Now - lastFormationUpdate <= nextFormationUpdateDelay)
            return;

        UpdateFormation();
        nextFormationUpdateDelay = Rng.Range(MinReformDelay, MaxReformDelay);
    }

    void MoveInFormation(float goalX, bool garrison)
    {
        Array.Clear(rowLeaders);
        int firstColumn = 0;
        Unit? unitToStayBehind = null;
        bool isBehindGeneral = false;

        foreach (var group in Formation.formationOrder)
        {
            var formation = formations[group];
            bool holdsTheLine = garrison && group == Formation.Group.GIANTS;
            float frontX = holdsTheLine ? castle.X + DefendLineDistance * direction : goalX;
            Unit? lastArrived = null;

            for (int i = 0; i < formation.units.Count; i++)
            {
                var unit = formation.units[i];
                if (garrison && !holdsTheLine)
                    unit.Garrison();
                else
                    unit.UnGarrison();

                if (unit.ai.IsInTheFormation())
                    lastArrived = unit;

                // The flag is raised only after a general is placed, so the first general keeps
                // the line and each later unit, of whatever group, stands 2 further back.
                AssignPlace(formation, i, isBehindGeneral ? frontX - GeneralLead * direction : frontX, firstColumn);
                unit.ai.unitToStayBehind = unitToStayBehind;
                isBehindGeneral |= group == Formation.Group.GENERALS;
            }

            goalX -= Formation.ROW_GAP * formation.FormationCols() * direction;
            firstColumn += formation.FormationCols();
            // Null when nobody in this group is in the formation yet, and then the next group has
            // no one to stay behind.
            unitToStayBehind = lastArrived;
        }
    }

    void AssignPlace(Formation formation, int index, float frontX, int firstColumn)
    {
        (int column, int row) = Math.DivRem(index, Formation.UNITS_PER_COLUMN);
        // The last column may be short: with 4 to a column, 10 units make columns of 4, 4 and 2,
        // and the last two spread over the full height.
        int unitsInColumn = Math.Min(Formation.UNITS_PER_COLUMN, formation.units.Count - column * Formation.UNITS_PER_COLUMN);
        float y = GetYPositionFromRow(row, unitsInColumn);

        var unit = formation.units[index];
        var ai = unit.ai;
        ai.unitToFollowInFormation = column > 0 ? formation.units[index - Formation.UNITS_PER_COLUMN] : null;
        ai.rowInFormation = row;
        ai.colInFormation = firstColumn + column;
        ai.unitsInColumn = unitsInColumn;
        ai.formationY = y;
        // Must be read before this unit is stored below. Rows are shared by all groups, so only
        // the first unit placed in a row leads it.
        ai.isAtFrontOfFormation = rowLeaders[row] is null;
        ai.SetWaypoint(new Vector2(frontX - column * direction + GetXOffsetFromY(y), y));
        rowLeaders[row] = unit;
    }
}
