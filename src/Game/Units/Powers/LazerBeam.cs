/*
 * Runs one shot from the moment Init gives it a unit, a damage rate and the firing team. OnFrame
 * moves the beam's end along its sweep and, by the age it counts, plays the end sound, switches
 * off the lines and at last deactivates the object; OnPhysicsStep deals damage in ticks on its own
 * clock. Init must come before either of them, and it resets the age, the sound flag and the tick
 * time, so that an object can fire again. OnEnabled and OnDisabled tie the volume listener to the
 * time the object is active.
 */
using Vividezi.Battle;
using Vividezi.Battle.Effects;
using Vividezi.Shell;

namespace Vividezi.Units;

/// <summary>One shot of the statue's turret: a twin beam that sweeps across a unit, which smoulders on as long again.</summary>
public sealed class LazerBeam : Component
{
    public const string EffectName = "LazerBeam";

    const float lazerLifeTime = 1.5f;
    const float damageFrequency = 0.1f;
    const float EndSoundLead = 0.26f;
    const float DepthBeforeField = 1;

    static readonly Vector2 FirstEye = new(0, 0.01f);
    static readonly Vector2 SecondEye = new(0.14f, 0.01f);

    readonly LineRenderer lazerRenderer = EffectLooks.LazerLine().Require<LineRenderer>();
    readonly LineRenderer lazerRenderer2 = EffectLooks.LazerLine().Require<LineRenderer>();
    readonly SceneObject groundSmoke = EffectLooks.Build("LazerSmoke");
    readonly AudioSource hum = new() { Clip = AudioClip.Get("scene/LaserLoop"), Loop = true, IsPositional = true };
    readonly AudioSource startSound = new() { Clip = AudioClip.Get("scene/LaserStart"), IsPositional = true };
    readonly AudioSource endSound = new() { Clip = AudioClip.Get("scene/LaserEnd"), IsPositional = true };

    Unit target = null!;
    Team team = null!;
    float damagePerSecond;
    float lastDamageTime;
    float age;
    bool endSoundPlayed;
    Vector2 lazerEndpointA;
    Vector2 lazerEndpointB;

    public void Init(Unit unit, float damage, Team firingTeam)
    {
        (target, damagePerSecond, team) = (unit, damage, firingTeam);
        var turret = team.statue.towerPowerAnimator.Owner.Position;
        Owner.Position = turret;
        Owner.Z = Game.BATTLEFIELD_BOTTOM - DepthBeforeField;
        lazerRenderer.Start = turret + FirstEye;
        lazerRenderer2.Start = turret + SecondEye;

        // Opposite offsets put the target midway: at (5, 1) with an offset of (0.5, 0.2), the
        // sweep goes from (5.5, 1.2) to (4.5, 0.8).
        var sweep = CosmeticRng.InsideUnitCircle;
        lazerEndpointA = target.Position + sweep;
        lazerEndpointB = target.Position - sweep;
        lastDamageTime = Time.Now;
        age = 0;
        endSoundPlayed = false;

        lazerRenderer.Enabled = lazerRenderer2.Enabled = true;
        PointAt(lazerEndpointA);
        groundSmoke.SetActive(true);
        hum.Play();
        startSound.Play();
    }

    protected override void OnEnabled()
    {
        ChangeAudioSouceState();
        EventDispatcher.Events.AddEventListener(EventStringEnum.OnVolumeChanged, ChangeAudioSouceState);
    }

    protected override void OnDisabled()
    {
        EventDispatcher.Events.RemoveEventListener(EventStringEnum.OnVolumeChanged, ChangeAudioSouceState);
        groundSmoke.SetActive(false);
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        PointAt(Maths.Lerp(lazerEndpointA, lazerEndpointB, age / lazerLifeTime));
        // Only the far end drifts with the target's velocity, so the sweep still heads for a unit
        // on the move.
        lazerEndpointB += target.Velocity * Time.Delta;

        // With these constants the end sound starts after 1.24 seconds, the lines and the hum go
        // off after 1.5, and the object is deactivated after 3.
        if (!endSoundPlayed && age > lazerLifeTime - EndSoundLead)
        {
            endSoundPlayed = true;
            endSound.Play();
        }

        if (lazerRenderer.Enabled && age > lazerLifeTime)
        {
            lazerRenderer.Enabled = lazerRenderer2.Enabled = false;
            hum.Stop();
        }

        if (age > 2 * lazerLifeTime)
            Owner.SetActive(false);
    }

    protected override void OnPhysicsStep()
    {
        if (Time.Now - lastDamageTime <= damageFrequency)
            return;

        // A rate of 20 deals 20 * 0.1 = 2 per tick. The check above does not look at the lines, so
        // ticks go on through the smouldering until the object is deactivated.
        target.Damage(damagePerSecond * damageFrequency, team.direction, null, false, true, Unit.DAMAGE_TYPE.NORMAL);
        lastDamageTime = Time.Now;
    }

    [Template("Effects/" + EffectName)]
    static SceneObject Build()
    {
        var beam = new LazerBeam();
        return new SceneObject(EffectName).With(beam).With(beam.hum).With(beam.startSound).With(beam.endSound)
            .With(beam.lazerRenderer.Owner, beam.lazerRenderer2.Owner, beam.groundSmoke.Hidden());
    }

    void PointAt(Vector2 point) => groundSmoke.Position = lazerRenderer.End = lazerRenderer2.End = point;

    void ChangeAudioSouceState() => hum.Mute = startSound.Mute = endSound.Mute = !AudioManager.IsSoundAudible;
}
