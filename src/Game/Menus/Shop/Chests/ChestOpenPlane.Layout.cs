/*
 * Lays out the opening panel: the backdrop, the chest, the prize cards and the two buttons. The
 * cards come after the chest, so they fly out in front of it.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Shop;

public sealed partial class ChestOpenPlane
{
    /// <summary>The directions in which the prizes fly from the chest, from left to right.</summary>
    static ReadOnlySpan<float> PrizeAngles => [56, 17, -17, -56];

    public static SceneObject Build()
    {
        var panel = new ChestOpenPlane();
        var prizes = Kit.Box("Prizes", 0, 0, [.. PrizeAngles.ToArray().Select(ChestOpenLootItem.Build)]);
        // Keeps the order of PrizeAngles, so prize 0 flies at 56 degrees, to the far left, and the
        // last at -56.
        panel.chestOpenLootItemList = [.. prizes.Children.Select(prize => prize.Require<ChestOpenLootItem>())];
        return Kit.Group(nameof(ChestOpenPlane),
            Kit.Backdrop("Treasury", "menu/shop/treasury").Blocking().With(new PopIn { StartScale = 1 }),
            ChestOpenAnimation.Build().Ref(out panel.chestOpenAnimator),
            prizes.At(0, -290),
            Kit.Button("Button_CloseChest", "Shop Done", Hue.Teal, 380, 112).At(-210, -474).Ref(out panel.closeBtn),
            Kit.Button("Button_OpenNext", "Shop Open Next", Hue.Gold, 380, 112).At(210, -474).Ref(out panel.openBtn)
                .With(Kit.Badge("Text_ChestsLeft").At(-18, -12).Ref(out panel.chestNumTxt))).With(panel);
    }
}
