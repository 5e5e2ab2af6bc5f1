using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>Has the standing figure on its object make a gesture now and then, out of step with its neighbours.</summary>
public sealed class Fidget(string gesture) : Component
{
    const float ShortestRest = 5;
    const float LongestRest = 12;

    SkeletonGraphic Figure => Owner.Require<SkeletonGraphic>();

    /// <summary>A standing figure of the side's colours that fidgets so; a negative <paramref name="scale"/> faces left.</summary>
    public static SceneObject Build(string rig, string side, string gesture, float scale) => Kit.Box(rig, 0, 0)
        .With(new SkeletonGraphic(rig, side, "Stand"))
        .With(new Fidget(gesture))
        .Scaled(scale, MathF.Abs(scale));

    protected override void OnEnabled()
    {
        Figure.Advance(CosmeticRng.Value);
        CallAfter(CosmeticRng.Range(1, LongestRest), Gesture);
    }

    protected override void OnDisabled() => CancelCalls();

    void Gesture()
    {
        Figure.Perform(gesture);
        CallAfter(CosmeticRng.Range(ShortestRest, LongestRest), Gesture);
    }
}
