/*
 * Steers one unit of the opponent's army by setting Army.UnitSelected. UpdateUserControl first
 * lets go of a unit that is no longer fit for it, then, once a random wait has run out, draws
 * another through PickAmong. Which units can be drawn depends on the barricades: miners while one
 * stands, fighters near the front afterwards. The wait and the mode seen last are kept between
 * updates.
 */
using Vividezi.Battle;

namespace Vividezi.Modes.Tournament;

// Choosing the one unit that the opponent steers, as the player does.
public sealed partial class Personality
{
    /// <summary>How far behind the foremost unit a soldier still counts as being at the front.</summary>
    const float FrontDepth = 7;

    List<Unit> listOfEligableUnits = [];
    /// <summary>
    /// On the scale of Time.Now. No pick happens until the clock has passed 5, unless a change of
    /// mode brings it forward.
    /// </summary>
    float timeOfNextUserControlAction = 5;
    /// <summary>
    /// Starts as true, so a battle without barricades counts as a change of mode at the first
    /// update.
    /// </summary>
    bool wasInPassiveMode = true;

    /// <summary>
    /// Seconds before scaling. UpdateUserControl multiplies them by 0.5 to 1.5, so PRO waits 5 to
    /// 15 and LIMITED 30 to 90.
    /// </summary>
    float timeBetweenUnitSelections => userControlSkill switch
    {
        UserControlSkill.LIMITED => 60,
        UserControlSkill.PRO => 10,
        _ => 30,
    };

    static bool ShouldRelease(Unit unit) =>
        unit.IsDead() || (Army.stance != Team.Stance.ATTACK && unit.HealthShare < unit.stats.healthPercentageToSkirmishUntil);

    void UpdateUserControl()
    {
        if (Army.UnitSelected is { } steered && ShouldRelease(steered))
            Army.UnitSelected = null;

        // Asked before the early returns, because the call also records a change of mode and may
        // shorten the wait.
        bool isPassive = IsInPassiveMode();
        if (Army.units.Count == 0 || Time.Now <= timeOfNextUserControlAction)
            return;
        // Leaves the timer alone, so a wait that has run out by the time the barricades are gone
        // leads to a pick at once.
        if (isPassive && userControlSkill == UserControlSkill.LIMITED)
            return;

        if (isPassive)
            PickAMinerToControl();
        else
            PickAnAttackingUnitToControl();

        // Restarts even when nobody was eligible, so an empty draw costs a full wait.
        timeOfNextUserControlAction = Time.Now + timeBetweenUnitSelections * (0.5f + Rng.Value);
    }

    /// <summary>Whether a barricade still parts the armies. A change of mode brings the next pick forward.</summary>
    bool IsInPassiveMode()
    {
        bool isPassive = Game.instance.barricades.Count > 0;
        if (isPassive != wasInPassiveMode)
        {
            float soon = Time.Now + timeBetweenUnitSelections * 0.5f * Rng.Value;
            // The minimum means that a change of mode can only bring the pick forward, never put
            // it off.
            timeOfNextUserControlAction = MathF.Min(timeOfNextUserControlAction, soon);
            wasInPassiveMode = isPassive;
        }

        return isPassive;
    }

    void PickAMinerToControl() => PickAmong(static unit => unit.type == Unit.Type.MINER);

    /// <summary>
    /// Without a foremost unit nobody qualifies. With the foremost at 40, a soldier at 34 does and
    /// one at 33 does not.
    /// </summary>
    void PickAnAttackingUnitToControl() => PickAmong(static unit => unit.type is not (Unit.Type.MINER or Unit.Type.STATUE)
        && Army.mostForwardUnit is { } foremost
        && MathF.Abs(unit.X - foremost.X) < FrontDepth);

    void PickAmong(Predicate<Unit> isEligible)
    {
        listOfEligableUnits.Clear();
        foreach (var unit in Army.units)
        {
            if (isEligible(unit))
                listOfEligableUnits.Add(unit);
        }

        // With no candidates the unit already selected stays selected.
        if (listOfEligableUnits.Count > 0)
            Army.UnitSelected = Rng.Pick(listOfEligableUnits);
    }
}
