/*
 * Rains arrows at random while the spell's cooldown runs. In each physics step OnPhysicsStep draws
 * a chance, and LaunchArrow then picks a landing point between the two walls, places the arrow
 * behind and above it and sends it off. The AI casts the spell when IsBesieged holds for its side
 * at SiegeDistance.
 */
using Vividezi.Battle;
using Vividezi.Shell;

namespace Vividezi.Units;

/// <summary>Arrows from far behind the lines rain on the whole field between the walls.</summary>
public sealed class ArrowVolley(ArrowVolley.Stats stats) : Spell(stats)
{
    /// <param name="damage">The damage of one arrow.</param>
    /// <param name="arrowSpawnChancePerFixedUpdate">The chance of an arrow in each physics step.</param>
    /// <param name="arrowEffectChance">The chance that an arrow burns.</param>
    public sealed record Stats(float damage = 10, float arrowSpawnChancePerFixedUpdate = 0.1f, float arrowEffectChance = 0.33f)
        : SpellStats;

    const float ShareLeftAtFirstArrow = 0.88f;
    const float FlightDistance = 40;
    const float LaunchHeight = 10;
    const float FieldEdgeShare = 0.05f;
    const float SiegeDistance = 30;
    const float FanfareVolume = 2;
    const float BowSoundChance = 0.8f;
    const int BowSoundPriority = 128;

    readonly Stats stats = stats;

    public override bool AiShouldCast(Team caster) => IsBesieged(caster, SiegeDistance);

    protected override void OnStart() => PlayFanfare("ArrowVolley", FanfareVolume);

    protected override void OnPhysicsStep()
    {
        // No arrow is launched until the remaining ratio drops below 0.88, so the first 12% of the
        // cooldown is empty; after that a chance of 0.1 gives one arrow in ten steps on average.
        if (GetCooldownRatioRemaining() < ShareLeftAtFirstArrow && Rng.Chance(stats.arrowSpawnChancePerFixedUpdate))
            LaunchArrow();
    }

    [Template("Spells/" + nameof(ArrowVolley))]
    static SceneObject Build() => Template<Stats>(nameof(ArrowVolley), stats => new ArrowVolley(stats));

    void LaunchArrow()
    {
        float groundY = Game.FieldY(Rng.Range(FieldEdgeShare, 1 - FieldEdgeShare));
        float landingX = Maths.Lerp(team.wall.X, team.enemyTeam.wall.X, Rng.Value);
        // With direction 1 and a landing X of 12, the arrow starts at X -28 and height 10.
        var start = new Vector2(landingX - FlightDistance * team.direction, LaunchHeight);

        Arrow arrow = Arrow.Take(Arrow.VolleyArrow, team, ScaledForSide(stats.damage), start, groundY);
        if (Rng.Chance(stats.arrowEffectChance))
            arrow.SetAlight();
        arrow.Init(new Vector2(team.direction, 1), drawPower: 1, shooter: null);

        // Drawn from CosmeticRng so that the sound takes no number from the Rng that decides the
        // arrows.
        if (CosmeticRng.Chance(BowSoundChance))
            SoundManager.PlayAtCamera("ShootBow", 1, BowSoundPriority, SoundManager.MIXER_GROUP.DEFAULT);
        Game.instance.friendlyTeam.lastProjectileLaunchTime = Time.Now;
    }
}
