namespace Vividezi.Menus.Result;

/// <summary>Lets a figure on a canvas cheer, stand, show what it can do, and begin again.</summary>
sealed class ShowOff(string flourish) : Component
{
    protected override void OnEnabled() => Run(Perform(Owner.Require<SkeletonGraphic>()));

    IEnumerable<Wait> Perform(SkeletonGraphic figure)
    {
        string[] acts = ["Cheering", "Cheering", "Stand", flourish, "Stand"];
        for (var act = 0; ; act = (act + 1) % acts.Length)
        {
            var clip = figure.State.SetAnimation(0, acts[act], loop: false).Clip;
            yield return Wait.RealSeconds(clip.Duration / figure.TimeScale);
        }
    }
}
