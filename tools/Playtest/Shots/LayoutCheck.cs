/*
 * Describes each fault of the current screen in one sentence, labels first and then buttons. Both
 * FaultOf methods return null when nothing is wrong, and OfType drops the nulls. The checks run
 * only as the result is enumerated, so it should be read while the screen still stands. A covered
 * button is excused only if a part that comes after it in the overlays takes the pointer across
 * the whole screen.
 */
namespace Vividezi.Playtest.Shots;

/// <summary>Looks over the screen for text that does not fit and for buttons that a player cannot get at.</summary>
public static class LayoutCheck
{
    const float PixelsOfGrace = 2;

    public static IEnumerable<string> Faults() =>
        Scene.FindAll<Label>().Select(FaultOf).Concat(Scene.FindAll<Button>().Select(FaultOf)).OfType<string>();

    static string? FaultOf(Label label) =>
        label is { IsRunning: true, Overflows: true } ? $"{label.Owner.Path} overflows with \"{label.Text}\"" : null;

    static string? FaultOf(Button button)
    {
        var control = button.Owner;
        // Leaves out buttons that are not meant to be pressed now, and those under a mask, which
        // may be out of view until scrolled.
        if (!button.IsRunning || !button.Interactable || IsScrolledOrMasked(control) || IsMuted(control))
            return null;

        var area = control.Require<Widget>().ScreenRect;
        var screen = Screen.Bounds.Grown(PixelsOfGrace);
        // A button over the middle of the screen may stick out, as a full-screen one does. Any
        // other must lie inside, give or take two pixels: a left edge at -1 passes, one at -3 does
        // not.
        if (!area.Contains(Screen.Size / 2) && !(screen.Contains(area.Min) && screen.Contains(area.Max)))
            return $"{control.Path} lies off the screen";

        return Reach.PointOn(control) is null && !IsBehindDialog(control)
            ? $"{control.Path} cannot be clicked: {Reach.Obstacle(control)}"
            : null;
    }

    /// <summary>
    /// The search starts at the parent, so a mask on the button itself does not excuse it.
    /// </summary>
    static bool IsScrolledOrMasked(SceneObject control) => control.Parent?.GetInParent<Mask>() is not null;

    /// <summary>
    /// Climbs to the root: one fade group that lets the pointer through, at any level, is enough.
    /// </summary>
    static bool IsMuted(SceneObject? part) =>
        part is not null && (part.Get<FadeGroup>() is { BlocksPointer: false } || IsMuted(part.Parent));

    // A dialog shuts out the whole screen on purpose; anything less that covers a button is an accident.
    static bool IsBehindDialog(SceneObject control) =>
        Overlay.All.SelectMany(canvas => canvas.Owner.SelfAndDescendants().Where(part => part.GetInParent<Overlay>() == canvas))
            .SkipWhile(part => part != control)
            .Any(part => part != control && part.IsActive && CoversScreen(part));

    static bool CoversScreen(SceneObject part) => part.Get<Widget>() is { } widget
        && (widget.BlocksPointer || part.Get<PointerHandler>() is not null)
        && widget.ScreenRect.Width >= Screen.Width - PixelsOfGrace && widget.ScreenRect.Height >= Screen.Height - PixelsOfGrace;
}
