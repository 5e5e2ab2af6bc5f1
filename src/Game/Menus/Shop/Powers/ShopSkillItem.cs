/*
 * Shows one power in the grid and reports a press on it to ShopSkillPlane. The cell does not
 * decide whether it is selected: the plane answers a press by calling SetIsSelected and InitData
 * on every cell. Between presses, a cell redraws its count and price when the stock changes.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Shop;

/// <summary>A cell of the powers tab: one power with its price and the number that the player owns.</summary>
public sealed class ShopSkillItem(ShopData.ItemData row) : Component
{
    public const float Size = 256;

    Label numTxt = null!;
    Label costTxt = null!;
    SceneObject outline = null!;

    public ShopData.ItemData Row => row;

    public ShopData.Item item => row.item;

    /// <summary>
    /// Found by name on each use, so the name must match the one given in Build. ShopSkillPlane
    /// takes the sprite of its large picture from here.
    /// </summary>
    public Image shopIconImg => Owner.Part<Image>("Image_Icon");

    /// <summary>
    /// The outline is 276 wide behind a card of 236, so 20 units show on either side when it is
    /// lit.
    /// </summary>
    public static SceneObject Build(ShopData.ItemData row)
    {
        var cell = new ShopSkillItem(row);
        return Kit.Box(row.item.ToString(), Size, Size,
            Kit.Box("Button_SkillItem", 236, 236,
                    Kit.Panel("Image_OutLine", "highlight", 276, 276).Ref(out cell.outline),
                    Kit.Card("Card", 236, 240).At(0, -2),
                    Kit.Image("Image_Icon", row.image, 204, 204),
                    Kit.Counter("Price", "gem", 164).Scaled(0.8f).At(8, -100)
                        .Rename(Kit.Caption, "Text_Cost").Ref(out cell.costTxt),
                    Kit.Panel("Stock", "badge-teal", 68, 52,
                            Kit.Text("Text_Num", "", TextStyles.Small.Sized(32), 54, 42).At(0, 1))
                        .At(88, 98).Ref(out cell.numTxt))
                .Pressable()
                .OnClick(cell.OnClickSkillItemBtn)).With(cell);
    }

    public void InitData()
    {
        numTxt.SetNumber(ShopData.GetNumberOfItemInInventory(item));
        costTxt.SetNumber(row.cost);
    }

    public void SetIsSelected(bool isSelected) => outline.SetActive(isSelected);

    /// <summary>
    /// Changes made while the cell is disabled are not heard, but the plane calls InitData on all
    /// cells whenever it is enabled.
    /// </summary>
    protected override void OnEnabled() =>
        EventDispatcher.Events.AddEventListener(EventStringEnum.OnShopItemNumChanged, InitData);

    protected override void OnDisabled() =>
        EventDispatcher.Events.RemoveEventListener(EventStringEnum.OnShopItemNumChanged, InitData);

    /// <summary>
    /// Passing false makes a press on the selected cell do nothing.
    /// </summary>
    void OnClickSkillItemBtn() => ShopSkillPlane.instance.OrNull()?.SetSelectedSkillItem(this, ignoreSameItem: false);
}
