using Vividezi.Shell;

namespace Vividezi.Menus.Shop;

/// <summary>The green button that names a price in gems. Its owner fills in the price and wires it.</summary>
static class BuyButton
{
    public const string Cost = "Text_BuyCost";

    public static SceneObject Build() => Kit.Button("Button_Buy", Hue.Green, 380, 112,
        Kit.Row(10,
            Kit.Label(Kit.Caption, "Shop Buy", TextStyles.Button),
            Kit.Icon(Kit.IconPart, "gem", 60),
            Kit.Text(Cost, "", TextStyles.Button)));
}
