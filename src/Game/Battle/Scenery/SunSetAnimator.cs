namespace Vividezi.Battle.Scenery;

/// <summary>Slides and stretches the sky from afternoon to dusk, lowers the sun and dims every layer of the land.</summary>
public sealed class SunSetAnimator(SkyGradient sky, SunsetPlan plan) : Component
{
    public float animationLengthInSeconds = 145;
    public float timePassed;

    SceneryRenderer[] layers = [];

    protected override void OnCreated() => Show();

    protected override void OnStart() => layers = [.. Scene.FindAll<SceneryRenderer>()];

    protected override void OnFrame()
    {
        timePassed += Time.Delta;
        Show();
    }

    void Show()
    {
        var progress = Maths.InverseLerp(0, animationLengthInSeconds, timePassed);
        sky.OffsetY = Maths.Lerp(plan.InitialOffsetY, plan.GoalOffsetY, progress);
        sky.YScale = Maths.Lerp(plan.InitialYScale, plan.GoalYScale, progress);
        foreach (var layer in layers)
            (layer.Dusk, layer.DuskShade) = (progress, plan.Shade);
    }
}
