using Vividezi.Units;

namespace Vividezi.Battle;

/// <summary>The archer's panel: a finger draws the bow by pulling back, the mouse by being held on the target.</summary>
public sealed partial class ArcherControls : Controls
{
    const float SteepestAim = 90;
    const float KnobReturn = 0.1f;

    /// <summary>A pull of no more than this many pixels does not turn the archer.</summary>
    const float TurningPull = 10;

    // Shares of the screen: the pull of a full draw, and the area in which a finger draws.
    const float FullPull = 0.2f;
    const float DrawAreaLeft = 0.5f;
    const float DrawAreaTop = 0.9f;

    LineRenderer pullBackLine = null!;
    Button arrowCam = null!;
    Vector2 attackButtonOrigin;
    Vector2 startDrawPosition;
    int drawingFinger;
    bool arrowMouseDown;
    bool isABowDraw;
    bool isMouseDraw;

    /// <summary>The last projectile of the steered soldier, whichever kind it is, while it flies.</summary>
    SceneObject? arrow;

    static Archer? SteeredArcher => SteeredUnit is Archer { type: Unit.Type.ARCHER } archer ? archer : null;

    /// <summary>The projectile that the camera follows while the player holds the arrow camera.</summary>
    public SceneObject? ArrowToFollow() => arrowMouseDown ? arrow : null;

    protected override void OnCreated() => attackButtonOrigin = attackButton.LocalPosition;

    protected override void OnEnabled()
    {
        Arrow.LaunchedByPlayer += Remember;
        arrow = null;
        arrowCam.Owner.SetActive(false);
    }

    protected override void OnDisabled()
    {
        Arrow.LaunchedByPlayer -= Remember;
        arrowMouseDown = isABowDraw = isMouseDraw = false;
        ShowPullBack(false);
        attackButton.LocalPosition = attackButtonOrigin;
    }

    protected override void OnPhysicsStep()
    {
        if (SteeredArcher is not { } archer)
            return;

        if (arrow is { IsActive: false })
            arrow = null;
        arrowCam.Owner.SetActive(arrow is not null);
        arrowMouseDown &= arrow is not null;
        if (!archer.IsDrawingBowBack())
        {
            ShowPullBack(false);
            attackButton.LocalPosition = Vector2.Lerp(attackButton.LocalPosition, attackButtonOrigin, KnobReturn);
        }

        RunByKeys(archer);
        RunByJoystick(archer);
    }

    protected override void OnFrame()
    {
        if (Game.IsPaused() || SteeredArcher is not { } archer)
            return;

        if (InputQueue.IsTouchInUse)
            AimByTouch(archer);
        else
            AimByMouse(archer);
    }

    /// <summary>The elevation of a direction as an archer who faces right sees it.</summary>
    static float AngleOf(Vector2 direction) => direction == Vector2.Zero
        ? 0
        : Math.Clamp(float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)), -SteepestAim, SteepestAim);

    static bool IsInDrawArea(Vector2 point) => point.X > DrawAreaLeft * Screen.Width && point.Y < DrawAreaTop * Screen.Height;

    void Remember(Arrow launched) => arrow = launched.Owner;

    void OnPointerDown() => arrowMouseDown = true;

    void OnPointerUp() => arrowMouseDown = false;

    void AimByMouse(Archer archer)
    {
        if (Mouse.WasPressed)
            isMouseDraw = !UserInterface.IsPointerOverUIObject(Mouse.Position);

        if (!isMouseDraw)
        {
            archer.Aim(0);
        }
        else if (Mouse.IsDown)
        {
            var toPointer = Game.instance.camera.ScreenToWorld(Mouse.Position) - archer.Position;
            archer.DrawBowGradually(1);
            archer.directionFacing = toPointer.X >= 0 ? 1 : -1;
            archer.Aim(AngleOf(toPointer * archer.directionFacing));
        }
        else
        {
            isMouseDraw = false;
            archer.ReleaseAttack();
        }
    }

    void AimByTouch(Archer archer)
    {
        if (ArrowToFollow() is not null)
            return;

        bool hasDrawn = false;
        for (int i = 0; i < Touches.All.Count; i++)
            hasDrawn |= DrawWith(Touches.All[i], archer);
        if (hasDrawn)
            return;

        if (isABowDraw)
            archer.ReleaseAttack();
        isABowDraw = false;
        archer.Aim(0);
    }

    /// <summary>Begins or continues a draw with the touch, and says whether it did.</summary>
    bool DrawWith(Touch touch, Archer archer)
    {
        if (!IsInDrawArea(touch.Position))
            return false;

        if (touch.Phase == TouchPhase.Began && !UserInterface.IsPointerOverUIObject(touch.Position))
        {
            isABowDraw = true;
            drawingFinger = touch.FingerId;
            startDrawPosition = touch.Position;
            return true;
        }

        if (!isABowDraw || touch.FingerId != drawingFinger)
            return false;

        var pull = touch.Position - startDrawPosition;
        if (pull.Length() > TurningPull)
            archer.directionFacing = pull.X <= 0 ? 1 : -1;
        archer.Aim(AngleOf(pull * -archer.directionFacing));
        archer.DrawBow(Maths.Clamp01(pull.Length() / (FullPull * Screen.Width)));
        UpdatePullBack(startDrawPosition, touch.Position);
        return true;
    }

    void UpdatePullBack(Vector2 startPosition, Vector2 position)
    {
        ShowPullBack(true);
        pullBackLine.Start = startPosition;
        pullBackLine.End = position;
        pullBackLine.Width = PullBackWidth * Screen.Height;
        attackButton.Position = position;
    }

    void ShowPullBack(bool isShown)
    {
        pullBackLine.Owner.SetActive(isShown);
        attackButton.SetActive(isShown);
    }
}
