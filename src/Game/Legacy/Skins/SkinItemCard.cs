/*
 * Shows the gear picture of a skin together with its state. Build makes the empty panel, and Init
 * fills it and may be called again for another skin. The state is read only inside Init, so a
 * purchase or a change of skin shows after the next call.
 */
using Vividezi.Battle;
using Vividezi.Menus.Shop;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>A skin's most telling piece of gear, with its price or the sign that it is worn.</summary>
public sealed class SkinItemCard : Component
{
    Image item = null!;
    Label cost = null!;
    SceneObject priceArea = null!;
    SceneObject equipped = null!;
    SceneObject selected = null!;

    public static SceneObject Build()
    {
        var card = new SkinItemCard();
        return Kit.Panel("Gear", "panel-inset", 150, 150,
            Kit.Panel("Selected", "highlight", 180, 180).Hidden().Ref(out card.selected),
            Kit.Image("Image_Gear", null, 126, 126).Ref(out card.item),
            Kit.Row(4, Kit.Icon(Kit.IconPart, "gem", 36), Kit.Text("Text_Cost", "", TextStyles.Small).Ref(out card.cost))
                .At(0, -62).Ref(out card.priceArea),
            Kit.Icon("Equipped", "check", 54).At(60, -56).Ref(out card.equipped)).With(card);
    }

    public void Init(Unit.Type unitType, Corvale.Skin skin)
    {
        item.Sprite = ShopRoleSkinPlane.GetSpriteForSkin(unitType, skin);
        // A skin without a gear sprite hides the image and leaves the panel empty.
        item.Owner.SetActive(item.Sprite is not null);
        cost.SetNumber(skin.cost);
        equipped.SetActive(SkinData.GetCurrentSkin(unitType) == skin);
        // The price depends on ownership and the check on wearing, so a skin that is owned but not
        // worn shows neither.
        priceArea.SetActive(!SkinData.IsPurchased(skin));
    }

    public void SetSelected(bool value) => selected.SetActive(value);
}
