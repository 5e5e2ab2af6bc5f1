using Vividezi.Shell;

namespace Vividezi.Battle;

/// <summary>The one arrow with which lessons and tips point at a control. It hides itself when nobody renews it.</summary>
public sealed class TutorialArrow : Component
{
    /// <summary>One unit of distance on the canvas: about half the width of a button.</summary>
    const float DistanceUnit = 64;

    /// <summary>How much of the sideways offset it leans by. Kept steep, it never lies over the neighbour in a row.</summary>
    const float Slant = 0.15f;

    /// <summary>The size of the picture; the painted arrow has a thin margin in front of its tip.</summary>
    const float PictureSize = 112;

    const float TipMargin = 6;
    const float PaintedLength = 98;
    const float HeadLength = 46;
    const float HeadHalfWidth = 42;
    const float ShaftHalfWidth = 21;

    /// <summary>How far the head widens for each unit back from its tip.</summary>
    const float HeadFlare = 0.95f;

    /// <summary>The space it leaves between itself and what it must not cover.</summary>
    const float Gap = 6;

    const float ProbeStep = 4;
    const float FurthestReach = 6 * DistanceUnit;

    /// <summary>Controls inside the one pointed at that must stay in sight, such as a card's cancel button.</summary>
    readonly List<Rect> innerControls = [];

    SceneObject originTransform = null!;
    float timeOfLastPoint;
    float timeToLive;

    public static TutorialArrow? instance { get; private set; }

    /// <summary>
    /// Points at a control from the middle of the screen, no nearer than <paramref name="distance"/>, and never over the
    /// control or the smaller controls it holds. When the straight way would cross one of those, it comes in aslant from
    /// the outer side, where no neighbour in a row lies.
    /// </summary>
    public void PointAt(SceneObject target, float distance, float timeToLive)
    {
        if (target.Get<Widget>() is not { ScreenRect.IsEmpty: false } widget)
        {
            PointAt(target.Position, distance, timeToLive);
            return;
        }

        Renew(timeToLive);
        var body = ToLocal(widget.ScreenRect);
        innerControls.Clear();
        CollectInnerControls(target);

        var aim = body.Center;
        var direction = StraightFrom(aim);
        float reach = ReachClear(aim, direction, distance * DistanceUnit, body);
        if (CoversAny(aim, direction, reach))
        {
            direction = AslantFrom(aim);
            reach = ReachClear(aim, direction, distance * DistanceUnit, body);
            while (CoversAny(aim, direction, reach) && reach < FurthestReach)
                reach += ProbeStep;
        }

        Place(aim, direction, reach);
    }

    /// <summary>Aims at a point of the screen from the middle, and stops <paramref name="distance"/> short of it.</summary>
    public void PointAt(Vector2 point, float distance, float timeToLive)
    {
        Renew(timeToLive);
        var target = originTransform.ToLocal(point);
        Place(target, StraightFrom(target), distance * DistanceUnit);
    }

    internal static SceneObject Build()
    {
        var arrow = new TutorialArrow();
        var picture = Kit.Image("Picture", "ui/kit/arrow-right", PictureSize, PictureSize).Dock(Anchor.Right)
            .With(new Animator("pointer"));
        return Kit.Box("ArrowOrigin", 0, 0, Kit.Box(nameof(TutorialArrow), 0, 0, picture).With(arrow))
            .At(0, 20)
            .Ref(out arrow.originTransform);
    }

    protected override void OnCreated()
    {
        instance = this;
        Owner.SetActive(false);
    }

    protected override void OnPhysicsStep()
    {
        if (Time.Now - timeOfLastPoint > timeToLive)
            Owner.SetActive(false);
    }

    protected override void OnDestroyed() => instance = null;

    static Vector2 StraightFrom(Vector2 target) => (target * new Vector2(Slant, 1)).Normalized();

    static Vector2 AslantFrom(Vector2 target) =>
        new Vector2(target.X >= 0 ? -1 : 1, target.Y >= 0 ? 1 : -1).Normalized();

    /// <summary>Distance of a point from a rectangle, nought inside it.</summary>
    static float DistanceFrom(in Rect rect, Vector2 point) =>
        Vector2.Max(Vector2.Max(rect.Min - point, point - rect.Max), Vector2.Zero).Length();

    void Renew(float seconds)
    {
        timeToLive = seconds;
        timeOfLastPoint = Time.Now;
        Owner.SetActive(true);
    }

    void Place(Vector2 aim, Vector2 direction, float reach)
    {
        Owner.LocalRotation = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
        Owner.LocalPosition = aim - direction * reach;
    }

    void CollectInnerControls(SceneObject control)
    {
        foreach (var child in control.Children)
        {
            if (!child.IsActive)
                continue;

            if (child.Get<PointerHandler>() is not null && child.Get<Widget>() is { ScreenRect.IsEmpty: false } widget)
                innerControls.Add(ToLocal(widget.ScreenRect));
            CollectInnerControls(child);
        }
    }

    Rect ToLocal(in Rect screenRect)
    {
        var corner = originTransform.ToLocal(screenRect.Min);
        var opposite = originTransform.ToLocal(screenRect.Max);
        return Rect.Between(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
    }

    /// <summary>The least distance, from <paramref name="least"/> on, at which the arrow leaves the rectangle clear.</summary>
    static float ReachClear(Vector2 aim, Vector2 direction, float least, in Rect rect)
    {
        float reach = least;
        while (Covers(aim, direction, reach, rect) && reach < FurthestReach)
            reach += ProbeStep;
        return reach;
    }

    bool CoversAny(Vector2 aim, Vector2 direction, float reach)
    {
        foreach (var control in innerControls)
        {
            if (Covers(aim, direction, reach, control))
                return true;
        }

        return false;
    }

    /// <summary>Whether the painted arrow, at rest, lies on the rectangle or within the gap around it.</summary>
    static bool Covers(Vector2 aim, Vector2 direction, float reach, in Rect rect)
    {
        var tip = aim - direction * (reach + TipMargin);
        for (float back = 0; back <= PaintedLength; back += ProbeStep)
        {
            float halfWidth = back < HeadLength ? MathF.Min(back * HeadFlare, HeadHalfWidth) : ShaftHalfWidth;
            if (DistanceFrom(rect, tip - direction * back) < halfWidth + Gap)
                return true;
        }

        return false;
    }
}
