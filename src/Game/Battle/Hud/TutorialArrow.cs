using Vividezi.Shell;

namespace Vividezi.Battle;

/// <summary>The one arrow with which lessons and tips point at a control. It hides itself when nobody renews it.</summary>
public sealed class TutorialArrow : Component
{
    /// <summary>One unit of distance on the canvas: about half the width of a button.</summary>
    const float DistanceUnit = 64;

    /// <summary>How much of the sideways offset it leans by. Kept steep, it never lies over the neighbour in a row.</summary>
    const float Slant = 0.15f;

    SceneObject originTransform = null!;
    float timeOfLastPoint;
    float timeToLive;

    public static TutorialArrow? instance { get; private set; }

    public void PointAt(SceneObject target, float distance, float timeToLive) =>
        PointAt(target.Get<Widget>()?.ScreenRect.Center ?? target.Position, distance, timeToLive);

    /// <summary>Aims at a point of the screen from the middle, and stops <paramref name="distance"/> short of it.</summary>
    public void PointAt(Vector2 point, float distance, float timeToLive)
    {
        this.timeToLive = timeToLive;
        timeOfLastPoint = Time.Now;
        Owner.SetActive(true);

        var target = originTransform.ToLocal(point);
        var direction = (target * new Vector2(Slant, 1)).Normalized();
        Owner.LocalRotation = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
        Owner.LocalPosition = target - direction * distance * DistanceUnit;
    }

    internal static SceneObject Build()
    {
        var arrow = new TutorialArrow();
        var picture = Kit.Image("Picture", "ui/kit/arrow-right", 112, 112).Dock(Anchor.Right)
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
}
