/*
 * Builds the scene objects of the skins tab and hands the parts that change to the fields of the
 * component that drives them. Build creates that component first, so that the helpers can store
 * their parts in it, and attaches it to the finished page last. The texts start empty and the
 * offers hidden, until a skin is selected.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Shop;

public sealed partial class ShopRoleSkinPlane
{
    /// <summary>
    /// The cells are built once and reused for each kind, so this is also the most skins of one
    /// kind that the tab can show.
    /// </summary>
    const int SkinCells = 7;
    /// <summary>
    /// Further lines of a skin's description are dropped.
    /// </summary>
    const int PerkLines = 3;

    public static SceneObject Build()
    {
        var tab = new ShopRoleSkinPlane();
        // The buttons follow SkinPreview.Kinds, the same order that the arrows step through. The
        // span is copied to an array because LINQ cannot run over a span.
        var kinds = Kit.Row(0, [.. SkinPreview.Kinds.ToArray().Select(SkinRoleButton.Build)]);
        var cells = Kit.Row(6, [.. Enumerable.Range(0, SkinCells).Select(SkinBottomItem.Build)]);
        tab.listSkinRoleButtonList = [.. kinds.Children.Select(kind => kind.Require<SkinRoleButton>())];
        tab.listSkinBottomDataList = [.. cells.Children.Select(cell => cell.Require<SkinBottomItem>())];
        return Kit.Group(nameof(ShopRoleSkinPlane), ShopPlane.Page(
            FittingRoom(tab).At(-396, 118),
            kinds.At(312, 320),
            Details(tab).At(312, 30),
            cells.At(0, -298))).With(tab);
    }

    static SceneObject FittingRoom(ShopRoleSkinPlane tab) => Kit.Box("FittingRoom", 604, 574,
        Kit.Image("Alcove", "menu/shop/alcove"),
        SkinPreview.Build("Preview", 1.95f).At(-8, -164).Ref(out tab.disPlayRoleSkeletonGraphic),
        Kit.Panel("Rim", "frame", 604, 574),
        Kit.Ribbon("RoleName", null, Hue.Crimson, 560).Scaled(0.78f).At(0, -246).Ref(out tab.roleNameTxt),
        Kit.Particles("Celebration", "NewSkin").Hidden().Ref(out tab.celebration),
        Kit.RoundButton("Button_Previous", "ui/kit/chevron-left", size: 96).At(-240, 0).Ref(out tab.previousRoleBtn),
        Kit.RoundButton("Button_Next", "ui/kit/chevron-right", size: 96).At(240, 0).Ref(out tab.nextRoleBtn));

    static SceneObject Details(ShopRoleSkinPlane tab)
    {
        var perks = Kit.Column(0, [.. Enumerable.Range(0, PerkLines).Select(PerkLine)]);
        // The order of the labels matters: the line at an index of the description goes to the
        // label at that index.
        tab.addBuffTipsTxt = [.. perks.Children.Select(line => line.Require<Label>())];
        // The buy button, the equip button and the worn sign share one box and one place, so no
        // more than one of them may be active. ShowOffer sees to that.
        return Kit.Panel("Details", "page", 772, 400,
            Kit.Text("Text_Title", "", TextStyles.InkHeading.Sized(50), 690, 62).At(0, 148).Ref(out tab.skinWeaponNameTxt),
            Kit.Divider(690).At(0, 108),
            perks.At(24, 26),
            GearPreview.Build("Gear").Dock(Anchor.BottomLeft, 28, 30).Ref(out tab.displayWeaponSkeletonGraphic),
            Kit.Box("Offer", 380, 112,
                BuyButton.Build().Hidden().Ref(out tab.buyBtn).Ref(BuyButton.Cost, out tab.buyCostTxt),
                Kit.Button("Button_Equip", "Shop Equip", Hue.Teal, 380, 112).Hidden().Ref(out tab.equipBtn),
                Kit.Row(12,
                        Kit.Icon(Kit.IconPart, "check", 68),
                        Kit.Label(Kit.Caption, "Shop Equipped", TextStyles.InkHeading.Colored(Palette.DeepTeal)))
                    .Named("Image_Worn").Hidden().Ref(out tab.equippedImg)).Dock(Anchor.BottomRight, -18, 26));
    }

    static SceneObject PerkLine(int index) => Kit.Text($"Text_Perk{index}", "", TextStyles.InkBody.Sized(31), 640, 46)
        .Aligned(Anchor.Left)
        .With(Kit.Icon("Bullet", "star", 34).Pin(Anchor.Left, -26, 0));
}
