using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Units;

/// <summary>A team power: in force for its army from the cast until its time runs out.</summary>
public abstract class Spell(SpellStats stats) : Component
{
    /// <summary>The share of a power's damage that the computer's side deals.</summary>
    const float EnemyDamageShare = 0.6f;

    const float ChargeDistance = 10;
    const int FanfarePriority = 1;
    const int WarCryPriority = 10;

    float castTime;

    public ShopData.Item item => stats.item;

    protected Team team { get; private set; } = null!;

    /// <summary>Whether the player has a soldier for the power to work on, where it needs one.</summary>
    public static bool MayCast(ShopData.Item item) => item switch
    {
        ShopData.Item.MINER_GOLD_RUSH => PlayerHas(Unit.Type.MINER),
        ShopData.Item.RIRODODADA_RAGE => PlayerHas(Unit.Type.RIRODODADA),
        ShopData.Item.VEZOZIZE_MADNESS => PlayerHas(Unit.Type.VEZOZIZE),
        _ => true,
    };

    /// <summary>Puts the power in force for an army.</summary>
    public void Init(Team caster)
    {
        team = caster;
        castTime = Time.Now;
        team.spells[item] = this;
    }

    /// <summary>1 at the cast, falling to 0 at the end of the power's time.</summary>
    public float GetCooldownRatioRemaining() => Maths.Clamp01(1 - (Time.Now - castTime) / stats.cooldown);

    /// <summary>Asked of the template: whether the computer should cast the power for this army now.</summary>
    public virtual bool AiShouldCast(Team caster) => true;

    protected static SceneObject Template<TStats>(string name, Func<TStats, Spell> create) where TStats : SpellStats =>
        new SceneObject(name).With(create(Content.Data<TStats>($"data/powers/{name}.json")));

    protected static void PlayFanfare(string group, float volume = 1) =>
        SoundManager.PlayAtCamera(group, volume, FanfarePriority, SoundManager.MIXER_GROUP.UI);

    protected static void PlayWarCry(Unit unit, float volume) =>
        SoundManager.PlayRandomSound("Rage", unit.Position, volume, true, WarCryPriority, SoundManager.MIXER_GROUP.DEFAULT);

    /// <summary>Whether the army attacks with soldiers of the kind and is about to meet the enemy.</summary>
    protected static bool IsChargingWith(Team army, Unit.Type kind) => army.stance == Team.Stance.ATTACK
        && army.NumberOfUnitsOfType(kind) > 0
        && army.mostForwardUnit is { ai.target: { } target } front
        && MathF.Abs(front.X - target.X) < ChargeDistance;

    /// <summary>Whether the enemy attacks and has come within a distance of the army's statue.</summary>
    protected static bool IsBesieged(Team army, float distance) => army.enemyTeam.stance == Team.Stance.ATTACK
        && MathF.Abs(army.enemyTeam.averageMilitaryPositionX - army.statue.X) < distance;

    /// <summary>Brings a unit to the army at no cost, whatever its population.</summary>
    protected void Summon(Unit.Type kind) => Game.SpawnEffect("Summon", team.BuildUnit(kind, includePopulation: true).Position);

    protected float ScaledForSide(float damage) => team.IsFriendly ? damage : damage * EnemyDamageShare;

    protected override void OnFrame()
    {
        if (GetCooldownRatioRemaining() <= 0)
            Owner.Destroy();
    }

    protected override void OnDestroyed() => team.spells.Remove(item);

    static bool PlayerHas(Unit.Type kind) => Game.instance.friendlyTeam.NumberOfUnitsOfType(kind) > 0;
}
