namespace Vividezi.Battle;

/// <summary>A mine's gold and each layout's sites, which count from the side's castle or, in a gold rush, the middle.</summary>
public sealed record MineLayouts(
    int gold,
    MineLayouts.Site[] standard,
    MineLayouts.Site[] limited,
    MineLayouts.Site[] limitedAtNight,
    MineLayouts.Site[] goldRush)
{
    /// <summary>The place of one mine.</summary>
    /// <param name="x">Along the field.</param>
    /// <param name="nearness">Across it, from 0 at the far edge to 1 at the near one.</param>
    /// <param name="shift">A further step to the right, on either side.</param>
    public sealed record Site(float x, float nearness, float shift = 0);

    public static MineLayouts Data => Content.Data<MineLayouts>("data/mines.json");
}
