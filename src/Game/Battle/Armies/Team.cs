using Vividezi.PlayerData;
using Vividezi.Units;

namespace Vividezi.Battle;

/// <summary>One army: its units, gold, stance and the powers in force for it.</summary>
public sealed partial class Team
{
    /// <summary>The standing order of an army.</summary>
    public enum Stance { GARRISON, DEFEND, ATTACK }

    /// <summary>The end of the field on this side, where new units appear.</summary>
    public readonly SceneObject castle;

    public readonly SceneObject wall;

    /// <summary>+1 for the left side, -1 for the right.</summary>
    public readonly int direction;

    /// <summary>The living units, the statue included, sorted by kind.</summary>
    public readonly List<Unit> units = [];

    public readonly CastleArchers castleArchers;
    public readonly Level.TeamVariables teamVariables;

    /// <summary>The powers in force.</summary>
    public readonly Dictionary<ShopData.Item, Spell> spells = [];

    /// <summary>On a defence level the enemy's statue is destroyed at set-up and leaves <see cref="units"/>.</summary>
    public readonly Statue statue;

    public int gold = Game.STARTING_GOLD;
    public Stance stance = Stance.DEFEND;
    public float lastProjectileLaunchTime = float.NegativeInfinity;

    /// <summary>0 until a unit of the army is first hurt.</summary>
    public float lastTeamDamagedTime;

    Unit? unitSelected;

    public Team(SceneObject castle, SceneObject wall, int direction, Statue statue, Level.TeamVariables teamVariables)
    {
        this.castle = castle;
        this.wall = wall;
        this.direction = direction;
        this.statue = statue;
        this.teamVariables = teamVariables;
        averageMilitaryPositionX = wall.X;

        foreach (var kind in Enum.GetValues<Unit.Type>())
            numberOfUnitsInBuildQueues[kind] = 0;
        foreach (var group in Formation.formationOrder)
            formations[group] = new Formation();

        statue.Init(this);
        units.Add(statue);
        castleArchers = new CastleArchers(this);
    }

    public Team enemyTeam { get; private set; } = null!;

    /// <summary>The population in use: built and queued units.</summary>
    public int population { get; private set; }

    /// <summary>The population of the built units other than miners.</summary>
    public int militaryPopulation { get; private set; }

    public int unitsLost { get; private set; }
    public float timeOfStanceChange { get; private set; }

    /// <summary>The unit furthest towards the enemy, which may be the statue; none once the battle is decided.</summary>
    public Unit? mostForwardUnit { get; private set; }

    /// <summary>The mean x of the soldiers, or the wall's x when there are none.</summary>
    public float averageMilitaryPositionX { get; private set; }

    /// <summary>Whether this is the player's army. Unlike a comparison with the battle's teams, it holds during set-up.</summary>
    public bool IsFriendly => direction > 0;

    /// <summary>The unit that this side steers by hand, which wears the star.</summary>
    public Unit? UnitSelected
    {
        get => unitSelected;
        set
        {
            unitSelected?.SetStar(false);
            unitSelected = value;
            unitSelected?.SetStar(true);
        }
    }

    /// <summary>Whether the player fights a tournament under the avatar, whose perk then applies.</summary>
    public static bool PlayerHasAvatar(TournamentData.AvatarType avatar) =>
        CampaignData.IsInTournamentMode() && TournamentData.GetAvatarType() == avatar;

    public bool HasAvatar(TournamentData.AvatarType avatar) => IsFriendly && PlayerHasAvatar(avatar);

    public void SetEnemy(Team team) => enemyTeam = team;

    /// <summary>Orders an attack; false when the army attacks already.</summary>
    public bool Attack() => ChangeStance(Stance.ATTACK);

    /// <summary>Orders the army to the defend line; false when it defends already.</summary>
    public bool Defend() => ChangeStance(Stance.DEFEND);

    /// <summary>Orders the army behind its wall; false when it is garrisoned already.</summary>
    public bool Garrison() => ChangeStance(Stance.GARRISON);

    public bool IsSpellActive(ShopData.Item item) => spells.ContainsKey(item);

    public Spell? GetSpell(ShopData.Item item) => spells.GetValueOrDefault(item);

    /// <summary>Whether <paramref name="x"/> lies on the castle's side of this army's wall.</summary>
    public bool IsBehindWall(float x) => x * direction < wall.X * direction;

    /// <summary>The number of living units of the kind.</summary>
    public int NumberOfUnitsOfType(Unit.Type kind)
    {
        int count = 0;
        foreach (var unit in units)
        {
            if (unit.type == kind && !unit.IsDead())
                count++;
        }

        return count;
    }

    /// <summary>One physics step of the army.</summary>
    public void Update()
    {
        foreach (var formation in formations.Values)
            formation.Update();

        UpdateAveragePosition();
        UpdateBuildQueues();
        castleArchers.Update();

        mostForwardUnit = null;
        if (Game.instance.winningTeam is null)
            UpdateUnits();

        ReformWhenDue();
    }

    bool ChangeStance(Stance order)
    {
        if (stance == order)
            return false;

        timeOfStanceChange = Time.Now;
        stance = order;
        UpdateFormation();
        return true;
    }

    void UpdateAveragePosition()
    {
        float sum = 0;
        int count = 0;
        foreach (var unit in units)
        {
            if (unit.IsMilitaryUnit() && !unit.IsDead())
            {
                sum += unit.X;
                count++;
            }
        }

        averageMilitaryPositionX = count > 0 ? sum / count : wall.X;
    }

    void UpdateUnits()
    {
        var level = Level.instance;

        // By index, because a decision may summon a unit into the list.
        for (int i = 0; i < units.Count; i++)
        {
            var unit = units[i];
            if (!unit.IsSteeredByPlayer && !level.ShouldUnitCheer(unit) && !level.ShouldUnitStandStill(unit))
                unit.ai.Update();

            if (mostForwardUnit is null || unit.X * direction > mostForwardUnit.X * direction)
                mostForwardUnit = unit;
        }
    }
}
