namespace Vividezi.Engine.Drawing;

/// <summary>
/// Throws and draws the particles of one style. It plays whenever it is enabled, but only at the end of that frame,
/// so a pooled effect may be activated first and placed afterwards.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    /// <summary>The ground is seen at a slant, so things settle a little above and below the floor.</summary>
    const float FloorScatter = 0.22f;
    const float WarmUpStep = 0.05f;

    readonly Sprite[] sprites = Array.ConvertAll(style.Sprites, Art.Get);
    readonly Particle[] particles = new Particle[style.Capacity ?? style.Burst + (int)(style.Rate * style.Life.Y) + 2];
    bool hasBegun;
    float playTime;
    float owed;
    Vector2 lastOrigin;

    public int Count { get; private set; }
    public bool IsEmitting { get; private set; }

    /// <summary>Runs on real time, and so also while the game is paused.</summary>
    public bool IsUnscaled { get; init; }

    /// <summary>Starts the emission from its beginning.</summary>
    public void Play() => (IsEmitting, hasBegun, playTime, owed) = (true, false, 0, 0);

    /// <summary>Throws no more; those in flight live out their lives.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => Count = 0;

    /// <summary>Throws particles from where the emitter is now, as many as there is room for.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Throw(Owner.Position);
    }

    public override void Draw(DrawList list)
    {
        var origin = style.FollowsOwner ? Owner.Position : Vector2.Zero;
        var left = style.SurroundsView ? list.VisibleArea.Center.X - style.Area.X / 2 : 0;
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var at = origin + particle.Position;
            if (style.SurroundsView)
                at.X = left + Maths.Wrap(at.X - left, style.Area.X);
            particle.Draw(list, style, at, Tint);
        }
    }

    protected override void OnEnabled() => Play();

    protected override void OnDisabled() => Clear();

    protected override void OnLateFrame()
    {
        if (style.StartsFull && IsEmitting && !hasBegun)
        {
            for (var warmed = 0f; warmed < style.Life.Y; warmed += WarmUpStep)
                Advance(WarmUpStep);
        }
        Advance(IsUnscaled ? Time.UnscaledDelta : Time.Delta);
    }

    void Advance(float seconds)
    {
        var alive = 0;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Advance(style, seconds);
            if (particle.Age < particle.Life)
                particles[alive++] = particle;
        }
        Count = alive;

        if (IsEmitting)
            EmitWhatIsDue(seconds);
    }

    void EmitWhatIsDue(float seconds)
    {
        playTime += seconds;
        if (playTime < style.Delay)
            return;

        var origin = Owner.Position;
        if (!hasBegun)
        {
            (hasBegun, lastOrigin) = (true, origin);
            Emit(style.Burst);
        }

        // Births are spread along the way the emitter came, or a fast one would leave clumps.
        owed += style.Rate * seconds;
        var due = (int)owed;
        for (var i = 1; i <= due; i++)
            Throw(Maths.Lerp(lastOrigin, origin, (float)i / due));
        owed -= due;
        lastOrigin = origin;
        IsEmitting = style.Rate > 0 && playTime < style.Delay + style.Duration;
    }

    void Throw(Vector2 from)
    {
        if (Count == particles.Length)
            return;

        var origin = style.FollowsOwner ? Vector2.Zero : from;
        var scale = Owner.Scale;
        var place = style.Offset + style.Area * new Vector2(Jitter(0.5f), Jitter(0.5f));
        var velocity = Maths.Direction(style.Direction + Jitter(style.Spread / 2)) * Within(style.Speed);
        particles[Count++] = new Particle
        {
            Sprite = CosmeticRng.Pick(sprites),
            Color = CosmeticRng.Pick(style.Colors),
            Position = origin + Vector2.TransformNormal(place, Owner.WorldMatrix),
            Velocity = velocity * scale,
            Size = scale * Within(style.Size),
            Gravity = style.Gravity * scale.Y,
            Floor = style.Floor is { } floor ? origin.Y + (floor + Jitter(FloorScatter)) * scale.Y : float.NegativeInfinity,
            Rotation = Within(style.Rotation),
            Spin = Jitter(style.Spin),
            Sway = style.Sway * MathF.Abs(scale.X),
            SwayPhase = Jitter(MathF.PI),
            Life = Within(style.Life),
        };
    }

    static float Within(Vector2 range) => CosmeticRng.Range(range.X, range.Y);

    static float Jitter(float reach) => CosmeticRng.Range(-reach, reach);
}
