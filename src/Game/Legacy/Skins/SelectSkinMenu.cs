/*
 * Switches between two groups, the choice of a unit and the choice of its skin.
 * SelectUnitToSkinCard calls ShowSkinSelection with a unit, and SelectSkinCard calls it again
 * after each change to refresh the row. The row of skin cards is filled on demand and reused for
 * each unit.
 */
using Vividezi.Battle;
using Vividezi.Menus.Shop;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The skin menu: first a kind of soldier is chosen, then one of its skins.</summary>
public sealed class SelectSkinMenu : Component
{
    /// <summary>
    /// Grows to the largest number of skins shown so far and never shrinks. The index of a card is
    /// that of its skin.
    /// </summary>
    readonly List<SelectSkinCard> cards = [];

    SceneObject selectUnit = null!;
    SceneObject selectSkin = null!;
    SceneObject cardRow = null!;

    public static SceneObject Build()
    {
        var menu = new SelectSkinMenu();
        var kinds = SkinPreview.Kinds.ToArray().Select(kind => SelectUnitToSkinCard.Build(menu, kind));
        return Kit.Group(nameof(SelectSkinMenu),
            Kit.Group("SelectUnit",
                Kit.Row(20, [.. kinds]).Dock(Anchor.Top, 0, -6),
                Kit.Label("Text_Hint", "Old Skins Hint", TextStyles.InkLabel, 1400, 50).At(0, -322)).Ref(out menu.selectUnit),
            Kit.Group("SelectSkin",
                    Kit.Row(6).Dock(Anchor.Top, 0, -6).Ref(out menu.cardRow),
                    OldKit.Button("Button_AllUnits", "Old Skins All", 400, 96, "back").At(0, -326)
                        .OnClick(menu.BackToUnitSelectMenu))
                .Hidden().Ref(out menu.selectSkin)).With(menu);
    }

    public void ShowSkinSelection(Unit unit)
    {
        selectUnit.SetActive(false);
        selectSkin.SetActive(true);
        // A unit without a skin list counts as having none, which hides all the cards.
        var skins = SkinData.GetSkins(unit.prefabType) ?? [];
        while (cards.Count < skins.Count)
        {
            cardRow.With(SelectSkinCard.Build(this).Named($"Skin{cards.Count}").Ref(out SelectSkinCard added));
            cards.Add(added);
        }

        // With 5 cards and 3 skins, cards 0 to 2 are set up and cards 3 and 4 are hidden, though
        // they keep their old skin.
        foreach (var (index, card) in cards.Index())
        {
            card.Owner.SetActive(index < skins.Count);
            if (index < skins.Count)
                card.Setup(unit, skins[index]);
        }
    }

    /// <summary>
    /// Each return to this menu starts at the choice of units, whatever was open before.
    /// </summary>
    protected override void OnEnabled() => BackToUnitSelectMenu();

    void BackToUnitSelectMenu()
    {
        selectUnit.SetActive(true);
        selectSkin.SetActive(false);
    }
}
