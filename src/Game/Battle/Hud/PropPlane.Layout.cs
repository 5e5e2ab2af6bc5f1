/*
 * Builds the drawer's scene tree: a masked panel that clips a row of cards, and beside it the
 * button that toggles the panel. The Ref calls fill the fields that the sliding and counting code
 * relies on, so the component is attached only at the end, once they are set.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Battle;

public sealed partial class PropPlane
{
    const float ButtonWidth = 164;
    const float ButtonHeight = 150;
    const float BarHeight = 128;

    internal static SceneObject Build()
    {
        var plane = new PropPlane();
        var cards = Kit.Row(4).Named("Cards").Padded(new Insets(18, 0)).Dock(Anchor.Left, 0, 2)
            .Ref(out plane.propItemParent);
        foreach (var item in Enum.GetValues<ShopData.Item>())
        {
            // Each shop item gets a card, power or not; UpdatePropInventory later hides those that
            // HasCard turns down.
            plane.propItemDict[item] = PropItem.Build(item, () => plane.UsePropItem(item));
            cards.With(plane.propItemDict[item].Owner);
        }

        var bar = Kit.Box(nameof(PropPlane), ButtonWidth, ButtonHeight,
            Kit.Panel("PowerBar", "plate", 0, BarHeight, Kit.Group("View", cards).Stretch(new Insets(0, 0, 12, 0)).Masked())
                .Dock(Anchor.BottomLeft, ButtonWidth + 6).Blocking().With(new FadeGroup()).Ref(out plane.propAnimationTrans),
            Kit.Box("Button_Powers", ButtonWidth, ButtonHeight,
                Kit.Box("PointerTarget", 0, 0).At(0, 76).Ref(out plane.pointerTarget),
                Kit.Image("Fan", "ui/hud/power-fan").At(0, 24),
                Kit.Panel("Plate", "button-slate-normal", ButtonWidth, 80,
                    Kit.Label(Kit.Caption, "hud_powers", TextStyles.Small.Sized(30), 128, 40).At(0, 4),
                    Kit.Badge("Stock").Ref(out plane.stockBadge)).Dock(Anchor.Bottom))
                .Pressable().OnClick(plane.OnClickPropBtn).Ref(out plane.propButton));
        // Needs the panel and its FadeGroup from the tree above. At this width the alpha is 0, so
        // the shut bar neither shows nor blocks the pointer.
        plane.SetWidth(propAnimationInitWidth);
        return bar.With(plane);
    }
}
