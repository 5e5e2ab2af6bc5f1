/*
 * Passes a press on to the skins tab and shows what the tab decides. The button does not mark
 * itself: the tab calls SetIsSelected and UpdateRoleSkeletonData on it once a skin has been
 * selected, which keeps the marks of all the buttons in step.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;
using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.Menus.Shop;

/// <summary>The button of one kind of soldier in the skins tab, with a small figure of it.</summary>
public sealed class SkinRoleButton(SkinableUnit kind) : Component
{
    SkinPreview disPlayRoleSkeletonGraphic = null!;
    Button selectedBtn = null!;
    SceneObject selectedImg = null!;

    public SkinableUnit selfSkinableUnit => kind;

    public static SceneObject Build(SkinableUnit kind)
    {
        // Made before its parts, so that they can be stored in its fields, and attached last.
        var button = new SkinRoleButton(kind);
        return Kit.Panel($"Role_{kind}", "button-slate-normal", 156, 170,
                Kit.Panel("Image_Selected", "button-gold-hover", 156, 170).Ref(out button.selectedImg),
                SkinPreview.Build("Figure", 0.62f).At(-4, -56).Ref(out button.disPlayRoleSkeletonGraphic))
            .Pressable()
            .Ref(out button.selectedBtn)
            .With(button);
    }

    public void UpdateRoleSkeletonData(Corvale.Skin skin) => disPlayRoleSkeletonGraphic.Show(skin);

    public void SetIsSelected(bool isSelected) => selectedImg.SetActive(isSelected);

    protected override void OnCreated() => EventTriggerListener.OnClickAddListener(selectedBtn, OnClickSelectedBtn);

    /// <summary>
    /// Does nothing when there is no tab, and the tab ignores the kind it already shows.
    /// </summary>
    void OnClickSelectedBtn() => ShopRoleSkinPlane.instance.OrNull()?.SkinRoleButtonChangeUnit(kind);
}
