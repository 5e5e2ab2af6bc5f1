/*
 * Shows one skin as the tab describes it and reports a click back to the tab. The cell looks up
 * nothing about ownership itself: the tab passes it in through InitData and must call that again
 * after a purchase or a change of skin. The outline is separate and follows SetIsSelected alone.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Shop;

/// <summary>A cell of the skins tab: one skin with its price, or the signs that it is owned and worn.</summary>
public sealed class SkinBottomItem : Component
{
    Image backdrop = null!;
    Image skinIcon = null!;
    SceneObject outline = null!;
    SceneObject price = null!;
    Label costTxt = null!;
    SceneObject alreadyOwned = null!;
    SceneObject equipped = null!;

    /// <summary>
    /// Null until the first InitData, and kept while the cell is hidden.
    /// </summary>
    public Corvale.Skin? currentSkin { get; private set; }

    public bool isPurchased { get; private set; }

    public static SceneObject Build(int index)
    {
        var cell = new SkinBottomItem();
        return Kit.Box($"Skin{index}", 194, 226,
            Kit.Box("Button_SkinItem", 184, 222,
                    Kit.Panel("Image_OutLine", "highlight", 220, 256).At(0, 2).Ref(out cell.outline),
                    Kit.Card("Card", 184, 222),
                    Kit.Image("Image_Backdrop", null, 150, 150).At(0, 22).Ref(out cell.backdrop),
                    Kit.Image("Image_SkinIcon", null, 124, 124).At(0, 22).Ref(out cell.skinIcon),
                    Kit.Row(4, Kit.Icon(Kit.IconPart, "gem", 38), Kit.Text("Text_Cost", "", TextStyles.Small.Sized(30)))
                        .At(0, -72).Ref(out cell.price).Ref(out cell.costTxt),
                    Kit.Label("Text_AlreadyOwned", "Owned", TextStyles.Small.Sized(28).Colored(Palette.PaleGold), 146, 38)
                        .At(0, -72).Ref(out cell.alreadyOwned),
                    Kit.Icon("Image_Equipped", "check", 62).At(66, 88).Ref(out cell.equipped))
                .Pressable()
                .OnClick(cell.OnClickItemSkinBottomBtn)).With(cell);
    }

    public void InitData(Corvale.Skin skin, Sprite? picture, int cost, bool isBought, bool isEquipped)
    {
        currentSkin = skin;
        isPurchased = isBought;
        backdrop.SetPicture($"menu/shop/set-{skin.GetType()}");
        skinIcon.Sprite = picture;
        costTxt.SetNumber(cost);
        // The price shows only for a skin that costs something and is not yet bought. One with a
        // cost of 0 therefore carries the owned sign even when isBought is false.
        price.SetActive(cost > 0 && !isPurchased);
        // Reads the state set just above, so the order matters; the two share one place and never
        // show together.
        alreadyOwned.SetActive(!price.IsActiveSelf);
        equipped.SetActive(isEquipped);
    }

    /// <summary>
    /// The outline is 220 wide and the card 184, so it stands out by 18 on either side.
    /// </summary>
    public void SetIsSelected(bool isSelected) => outline.SetActive(isSelected);

    void OnClickItemSkinBottomBtn()
    {
        if (currentSkin is not null)
            ShopRoleSkinPlane.instance.OrNull()?.SelectedItemRoleSkin(currentSkin, isUpdateRoleAndWeaponSkin: true);
    }
}
