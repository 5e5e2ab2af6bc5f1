/*
 * Gives the widget tests their scene and their input. Show, Pointer and Click run the frames they
 * need before they return, so layout and event handling are done when the caller asserts.
 */
namespace Vividezi.Engine.Tests;

/// <summary>Builds rectangles on a canvas and works the pointer over them.</summary>
public abstract class UiTest : EngineTest
{
    protected static SceneObject Box(float width, float height, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject("Box").With(new Widget { ExtraSize = new Vector2(width, height) }).With(children);

    protected static SceneObject Docked(SceneObject box, Vector2 anchor)
    {
        // Anchor and pivot are the same point, so with TopRight the box's own top right corner
        // sits on that of its parent. The box is changed in place and returned for chaining.
        var widget = box.Require<Widget>();
        (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (anchor, anchor, anchor);
        return box;
    }

    protected static Canvas Show(params ReadOnlySpan<SceneObject> children)
    {
        var canvas = new Canvas();
        Scene.Add(Box(0, 0, children).With(canvas));
        Frames();
        return canvas;
    }

    protected static Rect RectOf(SceneObject box) => box.Require<Widget>().ScreenRect;

    protected static void Pointer(PointerAction action, Vector2 point, int id = PointerEvent.MouseId)
    {
        InputQueue.Post(new PointerEvent(action, point, id));
        Frames();
    }

    protected static void Click(Vector2 point)
    {
        // Press and release are handled in separate frames, as each Pointer call runs its own.
        Pointer(PointerAction.Down, point);
        Pointer(PointerAction.Up, point);
    }
}
