namespace Vividezi.Menus.Main;

/// <summary>Stage directions for the figures on menu screens.</summary>
public static class FigureActing
{
    /// <summary>Plays a clip once, then stands again.</summary>
    public static void Perform(this SkeletonRenderer figure, string clip)
    {
        figure.State.SetAnimation(0, clip, loop: false);
        figure.State.AddAnimation(0, "Stand", loop: true);
    }
}
