namespace Vividezi.Engine.Skeletons;

/// <summary>Bends a limb of two hanging bones so that its end meets a target bone.</summary>
/// <param name="Bend">1 when the joint points forwards, like a knee; -1 when it points back, like an elbow.</param>
internal sealed record Reach(int Lower, int End, int Target, float Bend)
{
    const float ShortestReach = 0.01f;

    /// <summary>The angles of the two bones. A target that is too far away is pointed at.</summary>
    public (float Upper, float Lower) Solve(Vector2 toTarget, float upperLength, float lowerLength)
    {
        var distance = MathF.Max(toTarget.Length(), ShortestReach);
        var direction = HangingAngle(toTarget);
        return (direction + Bend * Corner(upperLength, distance, lowerLength),
            direction - Bend * Corner(lowerLength, distance, upperLength));
    }

    /// <summary>The angle that makes a bone which hangs straight down point along a direction.</summary>
    public static float HangingAngle(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Y));

    /// <summary>The angle between two sides of a triangle; a side without length makes none.</summary>
    static float Corner(float side, float otherSide, float opposite)
    {
        if (side * otherSide <= 0)
            return 0;

        var cosine = (side * side + otherSide * otherSide - opposite * opposite) / (2 * side * otherSide);
        return float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1)));
    }
}
