/*
 * Keeps two groups in one panel and shows one of them: figures above their upgrade tiles, or a
 * dummy with a lock and the level at which the kind joins. ShowIfJoined chooses by the first
 * upgrade alone, so a station's upgrades must share one minimum level. Dress and Celebrate pass
 * the call on to each preview.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>One kind's place in the armory: previews above upgrades, or a dummy until the kind has joined.</summary>
sealed class ArmoryStation(ArmoryPreview[] previews, ArmoryUpgradeButton[] entries) : Component
{
    const float FeetY = 158;
    const float JoinsMargin = 10;

    /// <summary>
    /// Both groups are filled in by Ref while Build makes the tree, so neither can be used before
    /// Build has run.
    /// </summary>
    SceneObject joined = null!;
    SceneObject awaited = null!;

    public IReadOnlyList<ArmoryUpgradeButton> Entries => entries;

    /// <summary>A station that opens once its upgrades, which all come at the same level, are on offer.</summary>
    public static SceneObject Build(float width, string[] upgrades, params SceneObject[] figures)
    {
        var tiles = Array.ConvertAll(upgrades, ArmoryUpgradeButton.Build);
        // IsOffered wants a level strictly above the minimum, hence the one added: a minimum of 4
        // is announced as level 5. The list must hold at least one upgrade.
        var firstLevel = ArmoryRules.MinLevelToShowUpgrade(upgrades[0]) + 1;
        var station = new ArmoryStation(
            Array.ConvertAll(figures, figure => figure.Require<ArmoryPreview>()),
            Array.ConvertAll(tiles, tile => tile.Require<ArmoryUpgradeButton>()));
        return Kit.Panel("Station", "panel-dark", width, 220,
            Kit.Group("Joined", Kit.Box("Figures", 0, 0, figures).At(0, FeetY), Kit.Row(2, tiles)).Ref(out station.joined),
            Kit.Group("Awaited",
                Kit.Image("Dummy", "menu/armory/stand").Dock(Anchor.Bottom, 0, FeetY + 96),
                Kit.Icon("Lock", "lock", 64).At(0, 38),
                Kit.Text("Text_Joins", "", TextStyles.Small.Colored(Palette.Steel), width - 2 * JoinsMargin, 70).At(0, -38)
                    .Set<Label>(label => label.SetTerm("Armory Joins Later", firstLevel)))
                .Ref(out station.awaited)).With(station);
    }

    public void ShowIfJoined()
    {
        var hasJoined = ArmoryRules.IsOffered(entries[0].upgradeTargetSting);
        joined.SetActive(hasJoined);
        awaited.SetActive(!hasJoined);
    }

    public void Dress()
    {
        foreach (var preview in previews)
            preview.Dress();
    }

    public void Celebrate()
    {
        foreach (var preview in previews)
            preview.Celebrate();
    }
}
