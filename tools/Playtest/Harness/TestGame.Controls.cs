namespace Vividezi.Playtest;

// A control is named by its object's name, or by a path of names with any others between them: "Shop/Button_Buy".
public sealed partial class TestGame
{
    const float PatienceSeconds = 1;

    /// <summary>Every active object that a path names.</summary>
    public List<SceneObject> FindAll(string path)
    {
        var names = path.Split('/');
        return [.. Scene.ActiveObjects.Where(each => each.Name == names[^1] && LiesWithin(each.Parent, names.AsSpan(..^1)))];
    }

    public SceneObject Find(string path) =>
        FindAll(path).LastOrDefault()
            ?? throw new PlaytestException($"Nothing named {path} is showing in the scene {Scene.Name}.");

    public bool IsShowing(string path) => FindAll(path).Count > 0;

    public bool CanClick(string path) => FindAll(path).Exists(control => Reach.PointOn(control) is not null);

    /// <summary>The text of the first label on or in an object, with ordinary spaces.</summary>
    public string TextOf(string path) => Find(path).GetInChildren<Label>()?.Text.Replace('\u00A0', ' ')
        ?? throw new PlaytestException($"{path} has no text.");

    /// <summary>
    /// Clicks where a control is on the screen, after giving it a moment to arrive and scrolling it into view.
    /// A hidden, covered or disabled one fails.
    /// </summary>
    public void Click(string path, float patienceSeconds = PatienceSeconds) => ClickAt(PointOn(path, patienceSeconds));

    public void Click(SceneObject control) => ClickAt(PointOnAny(() => [control], control.Path, PatienceSeconds));

    /// <summary>A point of the screen at which a press reaches a control.</summary>
    public Vector2 PointOn(string path, float patienceSeconds = PatienceSeconds) =>
        PointOnAny(() => FindAll(path), path, patienceSeconds);

    Vector2 PointOnAny(Func<List<SceneObject>> candidates, string name, float patienceSeconds)
    {
        for (var left = patienceSeconds * Time.FramesPerSecond; ; left--)
        {
            var controls = candidates();
            if (controls.Select(Reach.PointOn).LastOrDefault(point => point is not null) is { } reached)
                return reached;
            if (left <= 0)
                throw new PlaytestException(
                    $"{name} cannot be clicked in the scene {Scene.Name}: {Reach.Obstacle(controls.LastOrDefault())}.");

            if (controls.Count > 0)
                ScrollTowards(controls[^1]);
            Frames();
        }
    }

    void ScrollTowards(SceneObject control)
    {
        if (control.Parent?.GetInParent<ScrollView>() is not { } scroll || control.Get<Widget>() is not { } widget)
            return;

        var view = scroll.Owner.Require<Widget>().ScreenRect;
        var axes = new Vector2(scroll.Horizontal ? 1 : 0, scroll.Vertical ? 1 : 0);
        var pull = Vector2.Clamp(view.Center - widget.ScreenRect.Center, -view.Extents * 0.8f, view.Extents * 0.8f) * axes;
        if (view.Contains(widget.ScreenRect.Center) || HitTest.ObjectAt(view.Center)?.IsWithin(scroll.Owner) != true)
            return;

        // The pointer rests before it lets go, so that the list does not fly on.
        Pointer(PointerAction.Down, view.Center);
        Pointer(PointerAction.Move, view.Center + pull / 2);
        Pointer(PointerAction.Move, view.Center + pull);
        Frames(FramesOfADrag);
        Pointer(PointerAction.Up, view.Center + pull);
    }

    static bool LiesWithin(SceneObject? inner, ReadOnlySpan<string> outerNames) => outerNames.IsEmpty
        || (inner is not null && LiesWithin(inner.Parent, inner.Name == outerNames[^1] ? outerNames[..^1] : outerNames));
}
