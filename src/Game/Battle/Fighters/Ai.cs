using Vividezi.Modes.Tournament;

namespace Vividezi.Battle;

/// <summary>The decision maker of one unit: attack, chase, keep its place in the formation, and block.</summary>
public partial class Ai(Unit unit)
{
    const float RetreatDistance = 21;
    const float GoldRushRetreatMargin = 7;
    const float RetreatHysteresis = 4;
    const float ThreatDistance = 13;
    const float MaxSafetyOffset = 3;
    const float ProjectileThreatTime = 5;

    public readonly Unit unit = unit;

    /// <summary>The enemy or barricade that the unit goes for.</summary>
    public Unit? target;

    /// <summary>The unit one column ahead in the same row.</summary>
    public Unit? unitToFollowInFormation;

    /// <summary>A unit of the group in front.</summary>
    public Unit? unitToStayBehind;

    public int rowInFormation;
    public int colInFormation;
    public int unitsInColumn = 1;
    public float formationY;
    public bool isAtFrontOfFormation;

    protected bool hasMadeItToFormationAfterSpawn;

    /// <summary>Staggers the moment at which the units of a line raise their guard.</summary>
    readonly float safetyOffset = Rng.Range(0, MaxSafetyOffset);

    bool neededToRunAway;

    protected Team Team => unit.team;

    /// <summary>The decision step, run each physics step unless the player steers the unit.</summary>
    public virtual void Update()
    {
        if (unit.IsFrozen())
            return;

        UpdateTarget();
        if (CanAttack(target))
        {
            unit.Attack();
            unit.ReleaseAttack();
        }
        else if (target is not null && InAgroRange(target) && MayLeaveFormationFor(target))
        {
            Chase(target);
        }
        else if (!TakePlaceInFormation())
        {
            return;
        }

        hasMadeItToFormationAfterSpawn = true;
        UpdateBlock();
    }

    /// <summary>Whether the unit must break off and return: its army is garrisoned, or it has strayed from the defence.</summary>
    public virtual bool NeedsToRunAway()
    {
        if (unit.IsSteeredByPlayer)
            return false;
        if (Team.stance == Team.Stance.GARRISON && unit.formationGroup != Formation.Group.GIANTS)
            return true;

        neededToRunAway = Team.stance == Team.Stance.DEFEND
            && !unit.IsSteered
            && (unit.X - Team.castle.X) * Team.direction > Leash();
        return neededToRunAway;
    }

    /// <summary>False until a new unit has first settled; nobody follows it before that.</summary>
    public bool IsInTheFormation() => hasMadeItToFormationAfterSpawn;

    public bool IsUnderThreat()
    {
        var enemy = Team.enemyTeam;
        if (Team.stance == Team.Stance.DEFEND && Time.Now - enemy.lastProjectileLaunchTime < ProjectileThreatTime)
            return true;

        return enemy.mostForwardUnit is { } foremost && MathF.Abs(foremost.X - unit.X) < safetyOffset + ThreatDistance;
    }

    /// <summary>Whether a skilled tournament opponent steers the unit.</summary>
    public bool IsBeingUserControlledByPro() => unit.IsSteered
        && Level.instance.GetGameType() == Level.GAME_TYPE.TOURNAMENT
        && Level.instance.personality?.userControlSkill == Personality.UserControlSkill.PRO;

    protected virtual void UpdateBlock()
    {
        if (!unit.IsInRunAnimation() && IsUnderThreat() && !NeedsToRunAway())
            unit.Block();
    }

    bool MayLeaveFormationFor(Unit enemy) =>
        isAtFrontOfFormation || enemy.type == Unit.Type.STATUE || (enemy.type == Unit.Type.GIANT && colInFormation == 1);

    /// <summary>How far from its castle a defender may go.</summary>
    float Leash()
    {
        float distance = Level.instance.goldDistrubtionType == Level.GOLD_DISTRIBUTION_TYPE.GOLD_RUSH
            ? MathF.Abs(Team.castle.X - Team.GetDefendPositionX()) + GoldRushRetreatMargin
            : RetreatDistance;
        return neededToRunAway ? distance - RetreatHysteresis : distance;
    }
}
