/*
 * Moves one claw from a caster to a victim, then marks the victim as being reaped until a time
 * limit passes or the victim dies. ChannelStart arms the object, OnFrame flies the claw and later
 * holds it in place, and ChannelFinish lifts the mark and switches the object off. Nothing calls
 * the caster back when this ends: it has to ask IsChanneling.
 */
using Vividezi.Battle;
using Vividezi.Battle.Effects;

namespace Vividezi.Units;

/// <summary>A spectral claw that flies to a victim and for a while drags it towards the zombies.</summary>
public sealed class ConversionChannel(ConversionChannel.Settings settings, SceneObject claw, SceneObject aura) : Component
{
    /// <param name="repeatMoveRate">The claw's speed in flight.</param>
    /// <param name="convertTimeLimit">The seconds for which a victim is held.</param>
    public sealed record Settings(float repeatMoveRate = 1, float convertTimeLimit = 5);

    public const string EffectName = "ConversionChannel";

    const float DepthBeforeTarget = 0.05f;

    Unit? caster;
    Unit? target;
    bool hasStartedReaping;
    Vector2 startChannelPosition;
    float timeConverted;
    float secondsInFlight;
    float lastDistanceToTarget;

    public void ChannelStart(Unit from, Unit victim)
    {
        caster = from;
        target = victim;
        Owner.Position = startChannelPosition = from.Bounds.Center;
        hasStartedReaping = false;
        secondsInFlight = 0;
        // With the largest float as the previous distance, the first frame in flight cannot look
        // as if the claw had passed its goal.
        lastDistanceToTarget = float.MaxValue;
        aura.SetActive(false);
    }

    public void ChannelFinish()
    {
        // The mark is set on arrival, so a claw recalled in flight has none to lift.
        if (hasStartedReaping && target is not null && !target.IsDead())
            target.isBeingReaped = false;

        (caster, target) = (null, null);
        Owner.SetActive(false);
    }

    /// <summary>Whether the claw is still out for this caster; once finished, the pool may hand it to another.</summary>
    public bool IsChanneling(Unit zombie) => caster == zombie;

    protected override void OnFrame()
    {
        if (target is null || target.IsDead() || (hasStartedReaping && Time.Now - timeConverted > settings.convertTimeLimit))
        {
            ChannelFinish();
            return;
        }

        Owner.Z = target.Y - DepthBeforeTarget;
        if (hasStartedReaping)
            Hold(target);
        else
            FlyTowards(target);
    }

    [Template("Effects/" + EffectName)]
    static SceneObject Build()
    {
        var claw = new SceneObject("Claw").With(new SpriteRenderer(Art.Get("world/projectiles/reaper")));
        var aura = EffectLooks.Build("Reaping").Hidden();
        var settings = Content.Data<Settings>($"data/projectiles/{EffectName}.json");
        return new SceneObject(EffectName).With(new ConversionChannel(settings, claw, aura)).With(claw, aura);
    }

    void FlyTowards(Unit victim)
    {
        var goal = victim.Bounds.Center;
        // The way is measured afresh from the starting point to where the victim is now, so the
        // claw bends after a moving victim.
        var way = goal - startChannelPosition;
        float distance = Vector2.Distance(Owner.Position, goal);
        float flown = settings.repeatMoveRate * secondsInFlight;
        claw.LocalScale = new Vector2(Maths.Sign(way.X), 1);

        // The claw has arrived once it begins to get further away. With the goal 4.5 away and
        // steps of 2, the distances found are 4.5, 2.5, 0.5 and then 1.5, which ends the flight. A
        // victim who runs off also makes the distance grow, hence the second condition that the
        // claw has flown the whole way.
        if (distance > lastDistanceToTarget && flown >= way.Length())
        {
            hasStartedReaping = true;
            timeConverted = Time.Now;
            victim.isBeingReaped = true;
            aura.SetActive(true);
            return;
        }

        Owner.Position = startChannelPosition + way.Normalized() * flown;
        lastDistanceToTarget = distance;
        secondsInFlight += Time.Delta;
    }

    void Hold(Unit victim)
    {
        var body = victim.Bounds;
        Owner.Position = new Vector2(body.Center.X, body.Top);
        claw.LocalScale = new Vector2(victim.directionFacing, 1);
        aura.Position = victim.Position;
    }
}
