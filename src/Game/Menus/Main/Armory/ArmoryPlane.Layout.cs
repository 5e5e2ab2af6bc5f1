/*
 * Lays out the armory: a row of stations with upgrades, a lower row with the shops, the barricade
 * and the details of the selected upgrade, and the points and the leaving dialog. Build creates
 * the plane first and passes it to the helpers, which store their parts in its fields and bind the
 * buttons to its methods. The upgrade buttons are gathered from the stations into one list, so a
 * station added in Stations joins it without further work.
 */
using Vividezi.Shell;
using static Vividezi.PlayerData.CampaignData;
using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.Menus.Main;

public sealed partial class ArmoryPlane
{
    /// <summary>
    /// The size shared by most of the soldiers. The castle archer, the statue and the giant have
    /// scales of their own.
    /// </summary>
    const float SoldierScale = 1.45f;

    [Template(UIResourceDefines.UIRelativePath + nameof(ArmoryPlane))]
    static SceneObject Build()
    {
        var plane = new ArmoryPlane();
        // Built ahead of the tree, because the plane needs the components inside these objects as
        // well as the objects themselves.
        var stations = Stations();
        var barricade = ArmoryUpgradeButton.Build(U_ENDLESS_BARRICADE);
        plane.stations = Array.ConvertAll(stations, station => station.Require<ArmoryStation>());
        // The list follows the stations from first to last, with each one's entries in order, and
        // ends with the barricade, which belongs to no station. That makes 14 + 1 = 15 buttons.
        plane.armoryUpgradeBtnList =
            [.. plane.stations.SelectMany(station => station.Entries), barricade.Require<ArmoryUpgradeButton>()];

        return Kit.Group(nameof(ArmoryPlane),
            Kit.Backdrop("Hall", "menu/armory/hall").Blocking(),
            MenuEffects.Build("ArmoryEmbers").At(0, 180),
            Kit.Ribbon("Title", "Menu Armory", Hue.Teal, 600).Dock(Anchor.Top, 0, -20),
            Kit.Row(10, stations).At(0, -138),
            Kit.Row(14,
                Kit.Column(0,
                    Kit.Button("Button_Skin", "Menu Skins", Hue.Violet, 270, icon: "skin")
                        .OnClick(() => VisitShop(ShopLeftTagEnum.Skin)),
                    Kit.Button("Button_Shop", "Menu Shop", Hue.Green, 270, icon: "shop").OnClick(() => VisitShop(null))),
                barricade.Ref(out plane.endlessArmoryBtn),
                Details(plane).Growing(),
                Kit.Button("Button_Ready", "Armory Ready", Hue.Teal, 290, 130).OnClick(plane.OnClickReadyBtn))
                .Sized(1870, 250).At(0, -392),
            Points(plane).Dock(Anchor.TopRight, -140, -24),
            Kit.CloseButton("Button_Quit").At(-76, -72).OnClick(plane.OnClickQuitBtn).Ref(out plane.quitBtn),
            LeaveTips(plane).Ref(out plane.leaveTipsPlaneObj)).With(plane);
    }

    /// <summary>
    /// The order here is the order in the row and in the upgrade list. The widths add up to 1812,
    /// and six gaps of 10 bring the row to 1872, about the 1870 of the row below, so widening one
    /// station means narrowing another. Stations with three upgrades take 362, those with two 246.
    /// The giant is mirrored by its negative horizontal scale.
    /// </summary>
    static SceneObject[] Stations() =>
    [
        ArmoryStation.Build(362, [U_STATUE_HEALTH, U_STATUE_INCOME, U_CASTLE_ARCHER],
            ArmoryPreview.BuildStatue(0.72f).At(-56, 0),
            ArmoryPreview.Build(SkinableUnit.CASTLE_ARCHER, 1.15f).At(122, -10)),
        ArmoryStation.Build(246, [U_MINER_PICKAXE, U_MINER_BAG], ArmoryPreview.Build(SkinableUnit.MINER, SoldierScale)),
        ArmoryStation.Build(246, [U_RIRODODADA_SWORD, U_RIRODODADA_SPEED],
            ArmoryPreview.Build(SkinableUnit.RIRODODADA, SoldierScale)),
        ArmoryStation.Build(160, [U_RIVAZEVA_ARROW], ArmoryPreview.Build(SkinableUnit.ARCHER, SoldierScale)),
        ArmoryStation.Build(362, [U_VEZOZIZE_SPEAR, U_VEZOZIZE_HELMET, U_VEZOZIZE_SHIELD],
            ArmoryPreview.Build(SkinableUnit.VEZOZIZE, SoldierScale).At(-20, 0)),
        ArmoryStation.Build(246, [U_ZEVIROVE_STUN, U_ZEVIROVE_SUMMON],
            ArmoryPreview.Build(SkinableUnit.ZEVIROVE, SoldierScale).At(-50, 0)),
        ArmoryStation.Build(190, [U_GIANT_HEALTH], ArmoryPreview.Build(SkinableUnit.GIANT, 1).Scaled(-1, 1)),
    ];

    /// <summary>
    /// The width of 0 is only a start, as Growing lets the panel take what the row has left. The
    /// hint lies over the same column as the title and the description, so it is meant for the time
    /// when nothing is selected and those two have nothing to say.
    /// </summary>
    static SceneObject Details(ArmoryPlane plane) => Kit.Panel("Details", "page", 0, 230,
        Kit.Panel("Well", "panel-inset", 150, 150, Kit.Image("Image_Selected", null, 128, 128).Ref(out plane.selectedUpgradeImg))
            .Dock(Anchor.Left, 30),
        Kit.Text("Text_Title", "", TextStyles.InkHeading).Stretch(TextColumn(24, 146)).Aligned(Anchor.Left)
            .Ref(out plane.titleTxt),
        Kit.Text("Text_TitleContent", "", TextStyles.InkBody).Stretch(TextColumn(86, 26)).Aligned(Anchor.TopLeft)
            .Ref(out plane.contentDescriptionTxt),
        Kit.Label("Text_Hint", "Armory Hint", TextStyles.InkNote.Sized(32)).Stretch(TextColumn(24, 26)).Aligned(Anchor.Left)
            .Ref(out plane.nothingSelectedHint),
        Kit.Button("Button_Upgrade", "Armory Upgrade", Hue.Gold, 310, 116, "upgrade-point").Dock(Anchor.Right, -22)
            .OnClick(plane.OnClickUpgradeBtn));

    /// <summary>
    /// Keeps text clear of the picture and the button. The left inset of 204 is the well's 30 + 150
    /// plus 24 of space, and the right one of 340 is the button's 22 + 310 plus 8. In a height of
    /// 230, the title's 24 and 146 leave it 60, so it ends at 84, just above the description at 86.
    /// </summary>
    static Insets TextColumn(float top, float bottom) => new(204, top, 340, bottom);

    /// <summary>
    /// The advertisement button hangs below the plate: centred at -94 and 84 high, it reaches up to
    /// -52, while the plate ends at -50. It needs its Animator, because
    /// PlayAdsAddSkillPointAnimation requires one to draw attention to the offer.
    /// </summary>
    static SceneObject Points(ArmoryPlane plane) => Kit.Panel("Points", "plate", 400, 100,
        Kit.Icon("Image_SkillPoint", "upgrade-point", 110).Pin(Anchor.Left, 14, 2).Ref(out plane.skillPointImg),
        Kit.Text("Text_SkillPoint", "", TextStyles.Title.Colored(Palette.PaleGold), 90, 70).At(-86, 3).Ref(out plane.skillNumTxt),
        Kit.Label("Text_PointsName", "Armory Points", TextStyles.Small.Sized(30), 210, 70).At(70, 3),
        Kit.Button("Button_WatchAd", "Armory Free Point", Hue.Green, 280, 84, "video").At(-60, -94)
            .With(new Animator("attention"))
            .OnClick(plane.OnClickWatchAdsAddSkillPoint)
            .Ref(out plane.adsAddSkillPointObj));

    /// <summary>
    /// OnClickReadyBtn opens this dialog when points are still unspent. Yes leaves along the
    /// current route, while No and Close both just hide it, so closing the dialog counts as
    /// staying.
    /// </summary>
    static SceneObject LeaveTips(ArmoryPlane plane)
    {
        var dialog = ConfirmDialog.Build("LeaveTips", "Armory Leave Title", "upgrade-point", "Armory Stay", "Armory Leave");
        dialog.Part(ConfirmDialog.Yes).OnClick(Leave);
        dialog.Part(ConfirmDialog.No).OnClick(plane.HideLeaveTips);
        dialog.Part(ConfirmDialog.Close).OnClick(plane.HideLeaveTips);
        dialog.Part(ConfirmDialog.Message).With(new UpdateTextContentFormat { content = "command_points_to_spend" });
        return dialog;
    }
}
