/*
 * Lays out the armory screen and wires its controls to the menu. Build creates the menu first,
 * then the tree of objects, and Ref stores the parts that the menu needs in its fields. Stations
 * makes the row of figures with their upgrades, and Station records each figure and button
 * together with the level it needs. A click on an upgrade box leads to SelectUpgrade, and the
 * button in the details leads to Upgrade.
 */
using Vividezi.Menus.Main;
using Vividezi.Shell;
using static Vividezi.PlayerData.CampaignData;
using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.Legacy;

public sealed partial class ArmoryMenu
{
    const float Width = 1780;
    const float YardHeight = 400;
    const float FeetY = 128;
    /// <summary>
    /// The castle archer, the giant and the statue are given scales of their own.
    /// </summary>
    const float SoldierScale = 1.3f;

    [Template(OldScenes.Folder + OldScenes.Armory)]
    static SceneObject Build()
    {
        // Needed before the tree, whose handlers and Ref calls use this instance.
        var menu = new ArmoryMenu();
        // The three yards lie at the same place, so the one to be seen needs the others hidden.
        // The barricade's box is made by BoxOf directly, so it has no locked well and is not
        // entered in upgradeButtons.
        return OldKit.Scene(OldScenes.Armory, MenuMusic.Theme,
            OldKit.Page(),
            OldKit.Picture("Yard", Width, YardHeight + 50,
                Yard("barley-marches").Ref(out menu.standardModeBackground),
                Yard("tournament").Ref(out menu.tournamentModeBackground),
                Yard("zombie-night").Ref(out menu.endlessModeBackground)).At(0, 196),
            menu.Stations().At(0, -112),
            OldKit.Title("Menu Armory"),
            OldKit.BackButton("Button_Map").OnClick(MapButton),
            OldKit.Counter("Text_UpgradePoints", "upgrade-point", 200).Dock(Anchor.TopRight, -80, -48)
                .Ref(out menu.upgradePoints),
            Kit.Row(14,
                Kit.Column(0,
                    OldKit.Button("Button_Skin", "Menu Skins", 260, icon: "skin").OnClick(SkinButton),
                    OldKit.Button("Button_Shop", "Menu Shop", 260, icon: "shop").OnClick(ShopButton)),
                menu.BoxOf(U_ENDLESS_BARRICADE).With(menu.dododezOrizoBarricadeUpgrade),
                menu.Details().Growing(),
                OldKit.MainButton("Button_Ready", "Armory Ready", 270, 130).OnClick(menu.ReadyButton))
                .Sized(Width - 20, 240).At(0, -342),
            menu.Reminder().Ref(out menu.youHavePointsLeftToSpend)).With(menu.audioSource).With(menu)
                .With(new BackKey(MapButton));
    }

    /// <summary>
    /// The landscape's name also becomes the object's name.
    /// </summary>
    static SceneObject Yard(string landscape) => Diorama.Scenery(landscape, 0.62f).Named(landscape).At(0, -30);

    static SceneObject Soldier(SkinableUnit kind) => ArmoryPreview.Build(kind, SoldierScale);

    /// <summary>
    /// Call this once for each menu, since every Station appends to displays and upgradeButtons and
    /// a second call would enter everything twice.
    /// </summary>
    SceneObject Stations() => Kit.Row(18,
        Station(0, [U_STATUE_HEALTH, U_STATUE_INCOME, U_CASTLE_ARCHER],
            ArmoryPreview.BuildStatue(0.62f).At(-50, 0), ArmoryPreview.Build(SkinableUnit.CASTLE_ARCHER, 1.05f).At(112, 0)),
        Station(0, [U_MINER_PICKAXE, U_MINER_BAG], Soldier(SkinableUnit.MINER)),
        Station(0, [U_RIRODODADA_SWORD, U_RIRODODADA_SPEED], Soldier(SkinableUnit.RIRODODADA)),
        Station(1, [U_RIVAZEVA_ARROW], Soldier(SkinableUnit.ARCHER)),
        Station(4, [U_VEZOZIZE_SPEAR, U_VEZOZIZE_HELMET, U_VEZOZIZE_SHIELD], Soldier(SkinableUnit.VEZOZIZE)),
        Station(6, [U_ZEVIROVE_STUN, U_ZEVIROVE_SUMMON], Soldier(SkinableUnit.ZEVIROVE).At(-70, 0)),
        Station(9, [U_GIANT_HEALTH], ArmoryPreview.Build(SkinableUnit.GIANT, 0.9f).Mirrored().At(-24, 0)));

    // A locked well keeps the place of each button that the level does not allow yet.
    SceneObject Station(int minLevel, string[] upgrades, params SceneObject[] figures)
    {
        // Each figure must carry an ArmoryPreview on its own object. One level holds for the whole
        // station, so an upgrade with another level needs a station of its own.
        displays.AddRange(figures.Select(figure => (figure.Require<ArmoryPreview>(), minLevel)));
        // The figures float in a box without size, so they take no room in the row and the buttons
        // alone set the station's width.
        var station = Kit.Row(2, Kit.Box("Figures", 0, 0, figures).At(0, FeetY).Floating());
        foreach (var upgrade in upgrades)
        {
            station.With(Kit.Box("Place", UpgradeBox.Width, UpgradeBox.Height,
                Kit.Panel("Well", "panel-inset", 0, 0, Kit.Icon("Lock", "lock", 48).Tinted(Color.White.WithAlpha(0.5f)))
                    .Stretch(10),
                BoxOf(upgrade).Ref(out UpgradeBox box)));
            upgradeButtons.Add(new UpgradeButton(box, upgrade, minLevel));
        }

        return station;
    }

    /// <summary>
    /// The handler keeps the upgrade's name, so a box needs no look-up when it is clicked.
    /// </summary>
    SceneObject BoxOf(string upgrade) => UpgradeBox.Build(upgrade, () => SelectUpgrade(upgrade));

    /// <summary>
    /// The right inset of 350 keeps the texts clear of the button, which takes 300 plus a margin of
    /// 40. In the height of 240 the title ends at 92 and the description starts at 96. The hint
    /// covers the area of both, so it can only be read while they are empty or hidden.
    /// </summary>
    SceneObject Details() => OldKit.Board("Details", 0, 240,
        Kit.Text("Text_Title", "", TextStyles.InkHeading).Stretch(new Insets(52, 36, 350, 148)).Aligned(Anchor.Left)
            .Ref(out title),
        Kit.Text("Text_Description", "", TextStyles.InkBody).Stretch(new Insets(52, 96, 350, 40)).Aligned(Anchor.TopLeft)
            .Ref(out description),
        Kit.Label("Text_Hint", "Armory Hint", TextStyles.InkNote.Sized(32)).Stretch(new Insets(52, 40, 350, 40))
            .Aligned(Anchor.Left).Ref(out hint),
        Kit.Button("Button_Upgrade", "Armory Upgrade", Hue.Gold, 300, 116, "upgrade-point").Dock(Anchor.Right, -40)
            .OnClick(Upgrade));

    /// <summary>
    /// Staying only closes the window, while leaving calls the same MapButton as the map button and
    /// the back key. The field is read at the click, which matters because Build assigns it only
    /// after this method has returned.
    /// </summary>
    SceneObject Reminder() => Kit.ParchmentWindow("PointsLeft", "Armory Leave Title", 900, 580,
        Kit.Icon("Picture", "upgrade-point", 140).At(0, 136),
        Kit.Label("Text_Reminder", "command_points_to_spend", TextStyles.InkBody.Sized(36), 740, 150).At(0, -20),
        Kit.Row(20,
            OldKit.MainButton("Button_Stay", "Armory Stay").OnClick(() => youHavePointsLeftToSpend.SetActive(false)),
            OldKit.Button("Button_Leave", "Armory Leave").OnClick(MapButton)).At(0, -176));
}
