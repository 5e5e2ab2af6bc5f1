/*
 * Varies a figure by drawing its next animation and pace each time the current one completes.
 * OnStart subscribes to the figure's Complete event, so the initial animation plays through before
 * the first draw.
 */
namespace Vividezi.Battle.Display;

/// <summary>Gives the figures on its object a new animation, by weight, and a new pace whenever one completes.</summary>
public sealed class SkeletonAnimationRandomator(params SkeletonAnimationRandomator.WeightedAnimation[] animations) : Component
{
    const float SlowestOnCanvas = 0.9f;
    const float SlowestInWorld = 0.8f;
    const float Fastest = 1.05f;

    float totalWeight;

    public readonly record struct WeightedAnimation(string animation, float weight);

    protected override void OnStart()
    {
        totalWeight = animations.Sum(entry => entry.weight);
        if (Owner.Get<SkeletonGraphic>() is { } skeletonGraphic)
            skeletonGraphic.State.Complete += _ => PlayNext(skeletonGraphic, SlowestOnCanvas);
        if (Owner.Get<SkeletonAnimation>() is { } skeletonAnimation)
            skeletonAnimation.State.Complete += _ => PlayNext(skeletonAnimation, SlowestInWorld);
    }

    void PlayNext(SkeletonRenderer figure, float slowest)
    {
        // With weights 1 and 3 the total is 4: a random value of 0.2 gives 0.8 and picks the
        // first, while 0.5 gives 2 and picks the second. An entry of weight 0 is never picked.
        var drawn = CosmeticRng.Value * totalWeight;
        var sum = 0f;
        foreach (var (animation, weight) in animations)
        {
            sum += weight;
            if (sum <= drawn)
                continue;

            figure.State.SetAnimation(0, animation, loop: true);
            figure.TimeScale = CosmeticRng.Range(slowest, Fastest);
            return;
        }
    }
}
