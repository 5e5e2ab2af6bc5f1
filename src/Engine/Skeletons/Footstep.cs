namespace Vividezi.Engine.Skeletons;

/// <summary>The path of one foot through a gait: planted, it moves back exactly as fast as the figure travels.</summary>
/// <param name="Phase">The share of the cycle at which the foot lands.</param>
/// <param name="Contact">The share of the cycle that it stays down.</param>
/// <param name="Distance">Pixels that the figure travels in one cycle.</param>
internal sealed record Footstep(Vector2 Centre, float Phase, float Contact, float Lift, float Roll, float Distance)
{
    /// <summary>How much of its speed over the ground the foot carries into the air and back down.</summary>
    const float FollowThrough = 0.5f;

    const float HeelStrike = 0.6f;

    public static Footstep Read(ScriptLine line, float stature, float distance)
    {
        var step = new Footstep(Vector2.Zero, 0, 0.5f, 0, 0, distance);
        for (var i = 2; i < line.Count; i += 2)
        {
            var value = line.NumberAt(i + 1);
            step = line[i] switch
            {
                "at" => step with { Centre = step.Centre with { X = value * stature } },
                "height" => step with { Centre = step.Centre with { Y = value * stature } },
                "phase" => step with { Phase = value },
                "contact" when value is > 0 and < 1 => step with { Contact = value },
                "lift" => step with { Lift = value * stature },
                "roll" => step with { Roll = value },
                _ => throw line.Error($"a step cannot have '{line[i]} {line[i + 1]}'"),
            };
        }

        return step;
    }

    public (Vector2 Offset, float Angle) At(float cycle)
    {
        var sinceLanding = cycle - Phase - MathF.Floor(cycle - Phase);
        var stride = Distance * Contact;
        if (sinceLanding <= Contact)
            return (Centre + new Vector2(stride / 2 - Distance * sinceLanding, 0), 0);

        var t = (sinceLanding - Contact) / (1 - Contact);
        var carried = FollowThrough * Distance * (1 - Contact) * t * (1 - t) * (1 - 2 * t);
        var x = stride * (t * t * (3 - 2 * t) - 0.5f) - carried;
        var toeDown = MathF.Sin(MathF.Tau * t) * MathF.Sign(Distance);
        return (Centre + new Vector2(x, Lift * MathF.Sin(MathF.PI * t)), -Roll * toeDown * (toeDown > 0 ? 1 : HeelStrike));
    }
}
