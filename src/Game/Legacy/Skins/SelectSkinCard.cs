/*
 * Presents one skin for one unit and offers the step that fits its state: equip, buy, or nothing
 * if it is worn. SelectSkinMenu creates the card and calls Setup, again and again as cards are
 * reused for other units. After a choice the card calls back into the menu, which sets up all the
 * cards in view anew, so no card has to track the others.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The card of one skin. A press puts the skin on, and buys it first if need be.</summary>
public sealed class SelectSkinCard(SelectSkinMenu selectSkinMenu) : Component
{
    const float TextWidth = 188;

    UnitSkinDisplay skeleton = null!;
    Button button = null!;
    SceneObject selectButton = null!;
    SceneObject buySkinButton = null!;
    SceneObject sash = null!;
    Label buySkinPrice = null!;
    Label title = null!;
    Label description = null!;
    Unit unit = null!;
    /// <summary>
    /// Null until the first Setup, which must come before any press, because the handlers read both
    /// the unit and the skin.
    /// </summary>
    Corvale.Skin skin = null!;

    public static SceneObject Build(SelectSkinMenu menu)
    {
        // Kept in a field so that Setup can disable the press on the whole card.
        var card = new SelectSkinCard(menu) { button = new Button() };
        return OldKit.Board("Skin", 244, 636,
                UnitSkinDisplay.Build(190).At(0, 192).Ref(out card.skeleton),
                Kit.Column(10,
                    Kit.Text("Text_Title", "", TextStyles.InkLabel.Sized(30), TextWidth, 72).Ref(out card.title),
                    Kit.Divider(150),
                    Kit.Text("Text_Perks", "", TextStyles.InkBody.Sized(24), TextWidth, 176).Aligned(Anchor.Top)
                        .With(new SkinDescriptionBox()).Ref(out card.description)).Dock(Anchor.Top, 0, -228),
                OldKit.Button("Button_Select", "Shop Equip", 196, 88).At(0, -246).OnClick(card.SelectSkin)
                    .Ref(out card.selectButton),
                OldKit.MainButton("Button_BuySkin", null, 196, 88, "gem").At(0, -246).OnClick(card.BuySkin)
                    .Ref(out card.buySkinButton).Ref(out card.buySkinPrice),
                Kit.Ribbon("Sash", "Shop Equipped", Hue.Teal, 400).Scaled(0.66f).At(0, -248).With(new SkinSash())
                    .Ref(out card.sash))
            .With(card.button)
            .OnClick(card.TapSkinButton)
            .With(card);
    }

    public void Setup(Unit wearer, Corvale.Skin offered)
    {
        // Loads the figure only when the skin changes, since Setup also runs after each choice on
        // cards whose skin stays the same. The first call always loads it, as the field is still
        // null.
        if (skin != offered)
            skeleton.Init(offered);

        (unit, skin) = (wearer, offered);
        // Skins are named in the text tables, so a card speaks the player's language like every other.
        title.SetTerm(skin.title);
        description.SetTerm(skin.description);
        buySkinPrice.SetNumber(skin.cost);

        // The sash and the two buttons share one spot, and these conditions let exactly one of
        // them show: the sash if worn, the equip button if owned but not worn, the buy button
        // otherwise.
        var isWorn = SkinData.GetCurrentSkin(unit.prefabType) == skin;
        skeleton.SetSelected(isWorn);
        sash.SetActive(isWorn);
        button.Interactable = !isWorn;
        selectButton.SetActive(!isWorn && SkinData.IsPurchased(skin));
        buySkinButton.SetActive(!isWorn && !SkinData.IsPurchased(skin));
    }

    /// <summary>
    /// A press anywhere on the card does the same as the button in view. A worn skin does not get
    /// here, as its button is disabled.
    /// </summary>
    void TapSkinButton()
    {
        if (SkinData.IsPurchased(skin))
            SelectSkin();
        else
            BuySkin();
    }

    void SelectSkin()
    {
        // Stored before the menu refreshes, because Setup reads the worn skin back from SkinData.
        // The refresh also takes the sash off the card that was worn until now.
        SkinData.SetSkin(unit.prefabType, skin.name);
        selectSkinMenu.ShowSkinSelection(unit);
    }

    void BuySkin()
    {
        SkinData.Purchase(skin, isFree: false);
        SelectSkin();
    }
}
