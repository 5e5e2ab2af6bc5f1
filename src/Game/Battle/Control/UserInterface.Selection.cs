using Vividezi.Shell;
using Vividezi.Units;

namespace Vividezi.Battle;

// Choosing a soldier with a finger or the mouse.
public sealed partial class UserInterface
{
    const float SelectionRadius = 1.3f;
    const float BodyMargin = 0.15f;
    const float DoubleTapSeconds = 0.6f;

    /// <summary>The speed, in world units a second, above which a touch is a swipe.</summary>
    const float SwipeSpeed = 5;

    /// <summary>How far the mouse may move during a click, as a share of the screen's height.</summary>
    const float ClickSlack = 0.025f;

    public bool isUnitSelectionEnabled = true;

    /// <summary>While false, no touch or click counts as one on the battlefield.</summary>
    public bool isCameraMovementEnabled = true;

    bool isScreenMoveSwipe;
    bool isNonUiTouch;
    float lastTapTime = float.NegativeInfinity;

    /// <summary>Where the mouse went down on the battlefield, for as long as that may still become a click.</summary>
    Vector2? clickStart;

    /// <summary>Whether a control or a window lies at a point of the screen. The field's own areas do not count.</summary>
    public static bool IsPointerOverUIObject(Vector2 screenPoint) =>
        HitTest.ObjectAt(screenPoint)?.GetInParent<Canvas>() is { Order: >= CanvasOrder.Screen };

    /// <summary>A double tap gives the soldier back, and takes the one that it lands on.</summary>
    public void PointerUpOnScrollView(PointerInfo pointer)
    {
        if (unitSelected is null)
            return;

        if (Time.Now - lastTapTime < DoubleTapSeconds)
        {
            DeselectUnit();
            CheckForTouchOnUnit(pointer.Position);
        }

        lastTapTime = Time.Now;
    }

    /// <summary>The soldier whose body is at the point, or failing that the nearest one within reach.</summary>
    static Unit? SoldierAt(Vector2 point)
    {
        Unit? touched = null;
        Unit? nearest = null;
        float touchedDistance = float.MaxValue;
        float nearestDistance = SelectionRadius;
        foreach (var unit in Game.instance.friendlyTeam.units)
        {
            if (unit is Statue)
                continue;

            var body = unit.skeletonAnimation.Bounds.Grown(BodyMargin);
            float toBody = Vector2.Distance(point, body.Center);
            if (body.Contains(point) && toBody < touchedDistance)
                (touched, touchedDistance) = (unit, toBody);

            float toFeet = Vector2.Distance(point, unit.Position);
            if (toFeet < nearestDistance)
                (nearest, nearestDistance) = (unit, toFeet);
        }

        return touched ?? nearest;
    }

    void UnitNotSelectedControlUpdates()
    {
        BattleHud.Current?.HideUnitControls();
        ReadTouches();
        ReadMouse();
    }

    void ReadTouches()
    {
        var touches = Touches.All;
        bool hasBegunOrEnded = false;
        for (int i = 0; i < touches.Count; i++)
        {
            Track(touches[i]);
            hasBegunOrEnded |= touches[i].Phase is TouchPhase.Began or TouchPhase.Ended;
        }

        if (isNonUiTouch && !isScreenMoveSwipe && touches is [{ Phase: TouchPhase.Ended } first, ..])
            CheckForTouchOnUnit(first.Position);
        if (hasBegunOrEnded)
            isScreenMoveSwipe = false;
    }

    void Track(Touch touch)
    {
        if (!isCameraMovementEnabled || (touch.Phase == TouchPhase.Began && IsPointerOverUIObject(touch.Position)))
        {
            isNonUiTouch = false;
            return;
        }

        isNonUiTouch |= touch.Phase != TouchPhase.Ended;
        float travel = MathF.Abs(touch.Delta.X) / Game.instance.camera.PixelsPerUnit;
        isScreenMoveSwipe |= touch.Phase == TouchPhase.Moved && travel > SwipeSpeed * Time.UnscaledDelta;
    }

    // The mouse selects as it is let go, so that a drag of the field may begin on a soldier.
    void ReadMouse()
    {
        if (Mouse.WasPressed)
            clickStart = isCameraMovementEnabled && !IsPointerOverUIObject(Mouse.Position) ? Mouse.Position : null;
        if (clickStart is not { } start)
            return;

        bool hasStrayed = Vector2.Distance(start, Mouse.Position) > ClickSlack * Screen.Height;
        if (hasStrayed || !Mouse.IsDown)
            clickStart = null;
        if (!hasStrayed && Mouse.WasReleased)
            CheckForTouchOnUnit(Mouse.Position);
    }

    void CheckForTouchOnUnit(Vector2 screenPoint)
    {
        if (!isUnitSelectionEnabled || unitSelected is not null || Game.instance.hasEnded || IsPointerOverUIObject(screenPoint))
            return;
        if (SoldierAt(Game.instance.camera.ScreenToWorld(screenPoint)) is not { } soldier)
            return;

        UnitSelected = soldier;
        soldier.SelectedUnit();
    }
}
