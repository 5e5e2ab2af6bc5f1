using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Battle;

/// <summary>Anything that fights or can be fought: soldiers, zombies, statues and barricades.</summary>
public partial class Unit : Component
{
    const float LEAF_BUILD_COST_DESCREASE = 0.9f;
    const float GiantAvatarCostFactor = 0.75f;

    /// <summary>The template's values, which nothing changes; each life starts from them.</summary>
    public readonly UnitStats stats;

    public int id = -1;
    public float health;
    public float maxHealth;

    /// <summary>Divides the damage that the unit takes.</summary>
    public float healthMutliplier = 1;

    /// <summary>Multiplies the damage that the unit deals.</summary>
    public float damageMultiplier = 1;

    /// <summary>A zombie is dragging the unit towards the enemy's lines.</summary>
    public bool isBeingReaped;

    bool isGarrisoned;

    public Unit(UnitStats stats)
    {
        this.stats = stats;
        type = stats.type ?? stats.prefabType;
        RestoreTemplateValues();
    }

    static ReadOnlySpan<Type> formationOrder =>
    [
        Type.RIRODODADA_GENERAL, Type.GIANT, Type.MINION, Type.VEZOZIZE_VEVODID, Type.VEZOZIZE, Type.RIRODODADA,
        Type.RIRODODADA_DODODEZ_ORIZO, Type.ARCHER, Type.ZEVIROVE, Type.RADEZ, Type.MINER, Type.STATUE, Type.GIANT_BOSS,
        Type.GIANT_LEADER, Type.VEZOZIZE_GOLD, Type.ZOMBIE, Type.ZOMBIE_RISER, Type.ZOMBIE_TANK, Type.ZOMBIE_THROWER,
        Type.ZOMBIE_RUNNER, Type.ZOMBIE_RISER_CRAWLER, Type.ZOMBIE_VORN, Type.ZOMBIE_LEADER, Type.ZOMBIE_TANK_LEADER,
    ];

    static ReadOnlySpan<Type> buyOrder => [Type.GIANT, Type.ZEVIROVE, Type.VEZOZIZE, Type.RIRODODADA, Type.ARCHER, Type.MINER];

    /// <summary>The kind that the unit acts as.</summary>
    public Type type { get; }

    /// <summary>The kind that the unit was built as.</summary>
    public Type prefabType => stats.prefabType;

    /// <summary>The unit's side. It is null before <see cref="Init"/>, and always for a barricade.</summary>
    public Team team { get; protected set; } = null!;

    public Ai ai { get; protected set; } = null!;

    public int cost => stats.cost;
    public int buildTime => stats.buildTime;
    public int population => stats.population;
    public Formation.Group formationGroup => stats.formationGroup;
    public virtual bool isZombie => false;

    public Vector2 Position => Owner.Position;
    public float X => Owner.X;
    public float Y => Owner.Y;

    /// <summary>Whether the unit fights for the player.</summary>
    public bool IsFriendly => team is { IsFriendly: true };

    /// <summary>Whether the player steers the unit.</summary>
    public bool IsSteeredByPlayer => UserInterface.instance?.unitSelected == this;

    /// <summary>Whether its side steers the unit: the player, or a tournament opponent.</summary>
    public bool IsSteered => team?.UnitSelected == this;

    bool IsStructure => type is Type.STATUE or Type.BARRICADE;

    /// <summary>The template of a kind, for reading its values; none for a kind without one.</summary>
    public static Unit? GetUnitData(Type kind) => AssetCache.GetUnitPrefab(kind);

    /// <summary>An active unit from the pool that belongs to no side yet.</summary>
    public static Unit CreateUnit(Type kind) => AssetCache.GetUnit(kind);

    /// <summary>A kind's place in a formation, front first; -1 for a kind that goes before all others.</summary>
    public static int FormationRank(Type kind) => formationOrder.IndexOf(kind);

    /// <summary>A kind's place among the computer's preferences; -1 for a kind that goes before all others.</summary>
    public static int BuyRank(Type kind) => buyOrder.IndexOf(kind);

    /// <summary>The price in gold, with the player's discounts when the player buys.</summary>
    public int GetCost(bool isOwnedByUser)
    {
        if (!isOwnedByUser)
            return cost;

        float price = cost;
        if (GetCurrentSkin().hasBuildCostDecrease)
            price *= LEAF_BUILD_COST_DESCREASE;
        if (type == Type.GIANT && Team.PlayerHasAvatar(TournamentData.AvatarType.GIANT))
            price *= GiantAvatarCostFactor;

        return (int)MathF.Round(price, MidpointRounding.ToEven);
    }

    public void SetMultipliers(float healthMutliplier, float damageMultiplier)
    {
        this.healthMutliplier = healthMutliplier;
        this.damageMultiplier = damageMultiplier;
    }

    public bool IsMilitaryUnit() => type is not (Type.MINER or Type.STATUE);

    public bool IsDead() => health <= 0;

    public void Garrison() => isGarrisoned = true;

    public void UnGarrison() => isGarrisoned = false;

    /// <summary>Whether the unit has been ordered behind its wall and has got there.</summary>
    public bool IsGarrisoned() => isGarrisoned && !IsSteeredByPlayer && team.IsBehindWall(X);

    /// <summary>The side on which another unit stands.</summary>
    public int DirectionTo(Unit other) => Maths.Sign(other.X - X);

    /// <summary>Plays a sound group at the unit.</summary>
    public void PlaySound(
        string group, float volume, int priority, SoundManager.MIXER_GROUP mixerGroup, bool onlyIfOnScreen = false) =>
        SoundManager.PlayRandomSound(group, Position, volume, onlyIfOnScreen, priority, mixerGroup);
}
