namespace Vividezi.Menus.Main;

/// <summary>Has the standing figure on its object make a gesture now and then, out of step with its neighbours.</summary>
public sealed class Fidget(string gesture) : Component
{
    const float ShortestRest = 5;
    const float LongestRest = 12;

    SkeletonGraphic Figure => Owner.Require<SkeletonGraphic>();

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
