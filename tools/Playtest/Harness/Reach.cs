namespace Vividezi.Playtest;

/// <summary>Works out where, if anywhere, a pointer can get at a control.</summary>
public static class Reach
{
    /// <summary>Fractions of a control to try: its middle first, which a badge or a smaller button may cover.</summary>
    static readonly Vector2[] spots =
        [new(0.5f, 0.5f), new(0.25f, 0.3f), new(0.75f, 0.3f), new(0.25f, 0.7f), new(0.75f, 0.7f), new(0.1f, 0.1f)];

    public static Vector2? PointOn(SceneObject control)
    {
        if (!control.IsActive || control.Get<Widget>() is not { } widget || HandlerOf(control) is not { } handler
            || handler is Button { Interactable: false })
            return null;

        foreach (var spot in spots)
        {
            var point = Vector2.Round(widget.ScreenRect.PointAt(spot));
            if (Screen.Bounds.Contains(point) && HitTest.HandlerAt(point) == handler)
                return point;
        }
        return null;
    }

    /// <summary>Why a control is out of reach, in words.</summary>
    public static string Obstacle(SceneObject? control)
    {
        if (control is not { IsActive: true })
            return "it is not showing";
        if (control.Get<Widget>() is not { } widget || HandlerOf(control) is not { } handler)
            return "it is no control";
        if (handler is Button { Interactable: false })
            return "it is disabled";

        var middle = widget.ScreenRect.Center;
        return Screen.Bounds.Contains(middle)
            ? $"the pointer meets {HitTest.ObjectAt(middle)?.Path ?? "nothing"} there"
            : "it is off the screen";
    }

    static PointerHandler? HandlerOf(SceneObject control) =>
        control.GetInChildren<PointerHandler>() ?? control.GetInParent<PointerHandler>();
}
