/*
 * Builds and updates the tile of one upgrade, known by its key, which also names its picture. A
 * click only reports the key to ArmoryPlane; the plane then calls back SetIsSelected on its tiles,
 * and UpdateLevel and ShowSuccess when levels change or a purchase succeeds. The tile itself holds
 * no level and decides nothing about buying.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>An upgrade's tile in the armory, with a gauge of its level.</summary>
public sealed class ArmoryUpgradeButton(string upgrade) : Component
{
    /// <summary>
    /// The gauge is 4 taller than this and its fill starts 2 above the bottom, so a full bar leaves
    /// 2 free at either end.
    /// </summary>
    const float totalSliderImgHeight = 63;
    const float EffectSeconds = 1.5f;

    Widget levelSliderImg = null!;
    Label levelTxt = null!;
    SceneObject levelMaxImg = null!;
    SceneObject selectedImg = null!;

    public string upgradeTargetSting => upgrade;

    public static SceneObject Build(string upgrade)
    {
        // The component comes before its objects, so that Ref can fill its fields while they are
        // made.
        var entry = new ArmoryUpgradeButton(upgrade);
        return Kit.Box(upgrade, 114, 204,
            Kit.Panel("Button_ArmoryItemUpgrade", "panel-slate", 114, 200,
                Kit.Panel("Backdrop", "panel-parchment", 106, 122).At(0, 35),
                Kit.Image("Glow", "ui/kit/glow", 104, 104).At(0, 36),
                Kit.Image("Image_Upgrade", $"ui/upgrades/{upgrade}", 102, 102).At(0, 36),
                Kit.Box("Gauge", 12, totalSliderImgHeight + 4,
                    Kit.Fill("Track", Palette.Night),
                    Kit.Fill("Image_LevelSilder", Palette.Gold).Sized(8, 0).Dock(Anchor.Bottom, 0, 2)
                        .Ref(out entry.levelSliderImg))
                    .At(40, -60),
                Kit.Text("Text_Level", "", TextStyles.Small.Sized(34)).At(-10, -58).Ref(out entry.levelTxt),
                Kit.Panel("Image_MaxLevelTips", "badge-gold", 78, 40,
                    Kit.Label(Kit.Caption, "Armory Max", TextStyles.Small, 62, 30))
                    .At(-11, -58).Ref(out entry.levelMaxImg),
                Kit.Panel("Image_HighLighting", "highlight", 140, 226).Hidden().Ref(out entry.selectedImg))
                .Pressable()
                .OnClick(() => ArmoryPlane.instance.OnSelectedUpgrade(upgrade))).With(entry);
    }

    public void UpdateLevel(int maxLevel, int currentLevel)
    {
        // Level 2 of 4 gives 63 * 2 / 4 = 31.5, and level 0 an empty gauge. The maximum must be
        // above zero, for it divides.
        levelSliderImg.Height = totalSliderImgHeight * currentLevel / maxLevel;
        levelTxt.Text = $"{currentLevel}/{maxLevel}";
        // The badge sits almost exactly where the level text does, and takes its place at the top
        // level.
        levelMaxImg.SetActive(currentLevel >= maxLevel);
    }

    public void SetIsSelected(bool isSelected) => selectedImg.SetActive(isSelected);

    /// <summary>
    /// Each success adds an effect of its own that removes itself after EffectSeconds, so the tile
    /// has nothing to clear away.
    /// </summary>
    public void ShowSuccess() =>
        Owner.With(MenuEffects.Build("ArmoryUpgrade").With(new DestroySelf { delayTime = EffectSeconds }));
}
