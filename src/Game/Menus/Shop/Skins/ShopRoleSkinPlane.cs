/*
 * Keeps one kind of soldier and one of its skins selected and brings the whole tab into line with
 * them. Choosing a kind, by its button or by the arrows, goes through SelectedRole, which refills
 * the cells and selects the kind's first skin. SelectedItemRoleSkin then updates outlines, offer,
 * description and previews. Buying and equipping write to SkinData first and then read it back to
 * refresh the cells and the offer. Cells and kind buttons reach the tab through the static
 * instance, which is set in OnCreated.
 */
using Vividezi.Battle;
using Vividezi.Menus.Main;
using Vividezi.PlayerData;
using Vividezi.Shell;
using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.Menus.Shop;

/// <summary>The tab in which the player looks at the skins of each kind of soldier, buys them and puts them on.</summary>
public sealed partial class ShopRoleSkinPlane : Component
{
    const float FillDelay = 0.01f;

    SkinPreview disPlayRoleSkeletonGraphic = null!;
    GearPreview displayWeaponSkeletonGraphic = null!;
    SceneObject celebration = null!;
    Label roleNameTxt = null!;
    Label skinWeaponNameTxt = null!;
    Label buyCostTxt = null!;
    Label[] addBuffTipsTxt = [];
    Button nextRoleBtn = null!;
    Button previousRoleBtn = null!;
    Button buyBtn = null!;
    Button equipBtn = null!;
    SceneObject equippedImg = null!;
    SkinBottomItem[] listSkinBottomDataList = [];
    SkinRoleButton[] listSkinRoleButtonList = [];
    /// <summary>
    /// Outlives the closing of the tab, so that ShowLastKind can return to the same kind.
    /// </summary>
    SkinableUnit currentSelectedSkinUnit = SkinableUnit.MINER;
    /// <summary>
    /// Null until a kind with at least one skin has been selected; the buy and equip handlers do
    /// nothing while it is null.
    /// </summary>
    Corvale.Skin? currentSelectedRoleSkin;

    public static ShopRoleSkinPlane? instance { get; private set; }

    /// <summary>The picture that stands for a skin: the finest form of its kind's most telling piece.</summary>
    public static Sprite? GetSpriteForSkin(Unit.Type unitType, Corvale.Skin skin)
    {
        // Kinds without a case of their own take the first list that is not empty, in the order
        // helmet, bag, weapon, quiver. With no helmets and two bags, the bags are chosen.
        var attachments = unitType switch
        {
            Unit.Type.RIRODODADA or Unit.Type.MINER => skin.weaponAttachments,
            Unit.Type.VEZOZIZE => skin.arrowAttachments,
            Unit.Type.ZEVIROVE => skin.helmetAttachments,
            _ => Array.Find([skin.helmetAttachments, skin.bagAttachments, skin.weaponAttachments, skin.quiverAttachments],
                list => list.Length > 0),
        };
        // The last entry counts as the finest. A missing or empty list, or a last entry that is
        // null or empty, gives no picture.
        return attachments is [.., { Length: > 0 } finest] ? AssetCache.GetWeaponAndArmorSprite(finest) : null;
    }

    /// <summary>The term of a kind's name.</summary>
    public static string NameOf(SkinableUnit kind) => kind switch
    {
        SkinableUnit.RIRODODADA => "Rirododada",
        SkinableUnit.ARCHER => "Rivazeva",
        SkinableUnit.VEZOZIZE => "Vezozize",
        SkinableUnit.ZEVIROVE => "Zevirove",
        _ => "Miner",
    };

    public void SkinRoleButtonChangeUnit(SkinableUnit targetSkinableUnit)
    {
        // Pressing the button of the current kind must not throw the player back from a chosen
        // skin to the cheapest.
        if (targetSkinableUnit != currentSelectedSkinUnit)
            SelectedRole(targetSkinableUnit);
    }

    public void SelectedItemRoleSkin(Corvale.Skin skin, bool isUpdateRoleAndWeaponSkin)
    {
        currentSelectedRoleSkin = skin;
        currentSelectedSkinUnit = skin.unit;
        // A cell hidden by FillCells still holds the skin it had before, so it must be active as
        // well as match.
        foreach (var cell in listSkinBottomDataList)
            cell.SetIsSelected(cell.Owner.IsActiveSelf && cell.currentSkin == skin);

        ShowOffer(skin);
        ShowDescription(skin);
        if (isUpdateRoleAndWeaponSkin)
            DressPreviews(skin);
    }

    protected override void OnCreated()
    {
        instance = this;
        EventTriggerListener.OnClickAddListener(nextRoleBtn, OnClickNextRoleBtn);
        EventTriggerListener.OnClickAddListener(previousRoleBtn, OnClickPreviousBtn);
        EventTriggerListener.OnClickAddListener(equipBtn, OnClickEquipBtn);
        buyBtn.Clicked += OnClickBuyBtn;
    }

    protected override void OnEnabled() => CallAfter(FillDelay, ShowLastKind);

    protected override void OnDisabled()
    {
        // Without this, a tab closed within the delay would still be filled by the pending call.
        CancelCalls();
        celebration.SetActive(false);
    }

    /// <summary>Cheapest first, which is how the catalogue keeps them.</summary>
    static List<Corvale.Skin> SkinsOf(SkinableUnit kind) => SkinData.GetSkins(kind) ?? [];

    static bool IsEquipped(Corvale.Skin skin) => SkinData.GetCurrentSkin(GetTypeFromSkinnableUnit(skin.unit)) == skin;

    static void UpdateRoleNameTxt(SkinableUnit skinableUnit, Label text) =>
        text.Text = Localization.Get(NameOf(skinableUnit)).ToUpperInvariant();

    void ShowLastKind()
    {
        SelectedRole(currentSelectedSkinUnit);
        // Each kind's small figure starts in its cheapest skin, which for the current kind is also
        // the one just selected.
        foreach (var button in listSkinRoleButtonList)
        {
            if (SkinsOf(button.selfSkinableUnit) is [var cheapest, ..])
                button.UpdateRoleSkeletonData(cheapest);
        }
    }

    void SelectedRole(SkinableUnit skinableUnit)
    {
        // Cleared first, so that a kind without skins does not leave the previous kind's skin to
        // be bought or equipped.
        currentSelectedRoleSkin = null;
        FillCells(skinableUnit);
        if (SkinsOf(skinableUnit) is [var cheapest, ..])
            SelectedItemRoleSkin(cheapest, isUpdateRoleAndWeaponSkin: true);
    }

    void FillCells(SkinableUnit kind)
    {
        var skins = SkinsOf(kind);
        foreach (var (index, cell) in listSkinBottomDataList.Index())
        {
            // With four skins, cells 0 to 3 are shown and filled, and the other cells are hidden
            // and skipped.
            cell.Owner.SetActive(index < skins.Count);
            if (skins.ElementAtOrDefault(index) is not { } skin)
                continue;

            var picture = GetSpriteForSkin(GetTypeFromSkinnableUnit(kind), skin);
            cell.InitData(skin, picture, skin.cost, SkinData.IsPurchased(skin), IsEquipped(skin));
        }
    }

    void ShowOffer(Corvale.Skin skin)
    {
        // Exactly one of the three shows: buy when not owned, equip when owned but not worn, the
        // sign when owned and worn.
        var isOwned = SkinData.IsPurchased(skin);
        buyBtn.Owner.SetActive(!isOwned);
        equipBtn.Owner.SetActive(isOwned && !IsEquipped(skin));
        equippedImg.SetActive(isOwned && IsEquipped(skin));
        buyCostTxt.SetNumber(skin.cost);
    }

    void ShowDescription(Corvale.Skin skin)
    {
        UpdateRoleNameTxt(skin.unit, roleNameTxt);
        skinWeaponNameTxt.SetTerm(skin.title);
        var perks = Localization.Get(skin.description).Split('\n');
        foreach (var (index, line) in addBuffTipsTxt.Index())
        {
            // Two lines of description fill the first two labels and hide the third.
            line.Owner.SetActive(index < perks.Length);
            line.Text = perks.ElementAtOrDefault(index) ?? "";
        }
    }

    void DressPreviews(Corvale.Skin skin)
    {
        disPlayRoleSkeletonGraphic.Show(skin);
        displayWeaponSkeletonGraphic.Show(skin);
        foreach (var button in listSkinRoleButtonList)
        {
            button.SetIsSelected(button.selfSkinableUnit == skin.unit);
            // Only the selected kind's small figure changes; the others keep the skin they last
            // showed.
            if (button.selfSkinableUnit == skin.unit)
                button.UpdateRoleSkeletonData(skin);
        }
    }

    void OnClickNextRoleBtn() => ChangeCurrentSkinType(isNext: true);

    void OnClickPreviousBtn() => ChangeCurrentSkinType(isNext: false);

    void ChangeCurrentSkinType(bool isNext)
    {
        var ring = SkinPreview.Kinds;
        var place = ring.IndexOf(currentSelectedSkinUnit);
        // Going back adds the length less one, because subtracting one would give a negative
        // remainder at the start. With five kinds, back from place 0 is 4 % 5 = 4, and onward from
        // place 4 is 5 % 5 = 0.
        currentSelectedSkinUnit = ring[(place + (isNext ? 1 : ring.Length - 1)) % ring.Length];
        SelectedRole(currentSelectedSkinUnit);
    }

    void OnClickBuyBtn()
    {
        if (currentSelectedRoleSkin is not { } skin)
            return;

        // A refused purchase leaves the selection, the offer and the worn skin as they were.
        if (!SkinData.Purchase(skin, isFree: false))
        {
            ShopPlane.RefusePurchase();
            Log.Info("Diamond is not enough");
            return;
        }

        // A bought skin is put on at once, so the offer goes straight from the buy button to the
        // worn sign.
        Equip(skin);
        Celebrate();
        AudioManager.Play(SoundType.Sound_CostDiamondSuccessful);
    }

    void OnClickEquipBtn()
    {
        if (currentSelectedRoleSkin is { } skin)
            Equip(skin);
    }

    void Equip(Corvale.Skin skin)
    {
        // Must come before the refresh, which asks SkinData what is worn now.
        SkinData.SetSkin(GetTypeFromSkinnableUnit(skin.unit), skin.name);
        UpdateRoleInfoAfterBuyOrEquip(skin.unit);
    }

    void UpdateRoleInfoAfterBuyOrEquip(SkinableUnit skinableUnit)
    {
        // Refilling leaves the outlines alone, so the selected cell stays marked.
        FillCells(skinableUnit);
        ShowOffer(SkinData.GetCurrentSkin(GetTypeFromSkinnableUnit(skinableUnit)));
    }

    void Celebrate()
    {
        // Switched off first, because the celebration of an earlier purchase may still be active
        // and switching it on again would then change nothing.
        celebration.SetActive(false);
        celebration.SetActive(true);
        // There is no figure until the preview has managed to show a skin.
        disPlayRoleSkeletonGraphic.Figure?.Perform("Cheering");
    }
}
