/*
 * Holds the state of one particle, which Advance moves by a time step and Draw turns into a sprite
 * at a place that the emitter works out.
 */
namespace Vividezi.Engine.Drawing;

/// <summary>One particle of a <see cref="ParticleEmitter"/> in flight.</summary>
struct Particle
{
    const float SwayRadiansPerSecond = 2.4f;
    const float Bounciness = 0.35f;

    public Sprite Sprite;
    public Color Color;
    public Vector2 Position;
    public Vector2 Velocity;
    public Vector2 Size;
    public float Gravity;
    public float Floor;
    public float Rotation;
    public float Spin;
    public float Sway;
    public float SwayPhase;
    public float Age;
    public float Life;

    public void Advance(ParticleStyle style, float seconds)
    {
        Age += seconds;
        Velocity.Y -= Gravity * seconds;
        // Dividing slows without ever turning the direction round: a drag of 2 over half a second
        // halves the velocity.
        Velocity /= 1 + style.Drag * seconds;
        Position += Velocity * seconds;
        Rotation += Spin * seconds;
        if (Sway != 0)
            Position.X += Sway * MathF.Sin(SwayPhase + Age * SwayRadiansPerSecond) * seconds;

        // A rising particle is let through even below the floor, so one that has just bounced
        // isn't caught again.
        if (Position.Y >= Floor || Velocity.Y > 0)
            return;

        Position.Y = Floor;
        // A fall at 10 becomes a rise at 3.5.
        Velocity *= new Vector2(Bounciness, -Bounciness);
        Spin *= Bounciness;
    }

    public readonly void Draw(DrawList list, ParticleStyle style, Vector2 at, Color tint)
    {
        var progress = Age / Life;
        var size = Size * Maths.Lerp(1, style.Growth, Ease.OutQuad.At(progress)) / Sprite.PixelsPerUnit;
        var placement = style.PointsAlongPath
            ? Maths.Placement(at, Velocity.Angle(), Vector2.Abs(size))
            : Maths.Placement(at, Rotation, size);
        // With a FadeOut of 0.4, a particle at 0.8 of its life has half its opacity. A length of 0
        // gives 1 without dividing.
        var opacity = Ramp(progress, style.FadeIn) * Ramp(1 - progress, style.FadeOut);
        list.Sprite(Sprite, placement, (Color * tint).Faded(opacity));
    }

    static float Ramp(float progress, float length) => progress >= length ? 1 : progress / length;
}
