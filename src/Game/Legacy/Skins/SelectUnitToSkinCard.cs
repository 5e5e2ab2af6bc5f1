/*
 * Shows what a kind of unit wears now and leads to its skins when pressed. It takes no notice from
 * the skin cards but compares SkinData with the skin it last drew, each frame and on being
 * enabled.
 */
using Vividezi.Battle;
using Vividezi.Menus.Shop;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The card of a kind of soldier, who wears whichever skin is equipped.</summary>
public sealed class SelectUnitToSkinCard(SelectSkinMenu selectSkinMenu, Unit.Type kind) : Component
{
    UnitSkinDisplay skeleton = null!;
    SkinItemCard gear = null!;
    Label skinName = null!;
    /// <summary>
    /// The skin last drawn. Null at first, so the first skin found counts as a change.
    /// </summary>
    Corvale.Skin? worn;

    public static SceneObject Build(SelectSkinMenu menu, Corvale.Skin.SkinableUnit kind)
    {
        var card = new SelectUnitToSkinCard(menu, Corvale.Skin.GetTypeFromSkinnableUnit(kind));
        return OldKit.Board($"Unit_{kind}", 330, 636,
                Kit.Label("Text_Name", ShopRoleSkinPlane.NameOf(kind), TextStyles.InkHeading, 260, 56).At(0, 254),
                UnitSkinDisplay.Build(268).At(0, 80).Ref(out card.skeleton),
                SkinItemCard.Build().At(0, -146).Ref(out card.gear),
                Kit.Text("Text_Skin", "", TextStyles.InkLabel.Sized(30), 260, 44).At(0, -254).Ref(out card.skinName))
            .Pressable()
            .OnClick(card.ShowSkins)
            .With(card);
    }

    /// <summary>
    /// Refreshes at once, so that a skin chosen in the other group is in place when the units come
    /// back into view.
    /// </summary>
    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        // Spares loading the figure and the gear again on every frame.
        if (worn == SkinData.GetCurrentSkin(kind))
            return;

        worn = SkinData.GetCurrentSkin(kind);
        skeleton.Init(worn);
        gear.Init(kind, worn);
        skinName.SetTerm(worn.title);
    }

    void ShowSkins()
    {
        // The skin menu needs a Unit and not just its type, so without a prefab the press does
        // nothing.
        if (AssetCache.GetUnitPrefab(kind) is { } unit)
            selectSkinMenu.ShowSkinSelection(unit);
    }
}
