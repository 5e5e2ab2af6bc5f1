namespace Vividezi.Playtest.Monkey;

/// <summary>A control, and a point of the screen at which a press reaches it.</summary>
sealed record Target(string Name, string Path, Vector2 Point)
{
    public static List<Target> AllInReach()
    {
        var targets = new List<Target>();
        foreach (var handler in Scene.FindAll<PointerHandler>())
        {
            if (Reach.PointOn(handler.Owner) is { } point)
                targets.Add(new Target(handler.Owner.Name, handler.Owner.Path, point));
        }
        return targets;
    }
}
