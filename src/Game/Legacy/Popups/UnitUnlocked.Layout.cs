/*
 * Builds the window that presents newly opened kinds, with a page of figure, name, description and
 * tip for each of six. The pages share one place; Stuff records each in unlockedStuff, and
 * OnEnabled switches on the one whose turn it is. A new kind needs a Stuff call here, a UnitType
 * and a case in TypeOf.
 */
using Vividezi.Menus.Result;
using Vividezi.Shell;
using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.Legacy;

public sealed partial class UnitUnlocked
{
    const float SoldierScale = 2;
    const float GiantScale = 1.1f;

    internal static SceneObject Build()
    {
        var menu = new UnitUnlocked();
        return Kit.ParchmentWindow(nameof(UnitUnlocked), "Old Unlocked", 1380, 760,
            Kit.Radiance("Radiance", Palette.Gold.WithAlpha(0.7f), 620).At(-380, 0),
            Kit.Image("Ground", ResultKit.Pictures + "knoll-meadow").At(-380, -230),
            menu.Stuff(SkinableUnit.ARCHER, "Archer", "Idle"),
            menu.Stuff(SkinableUnit.CASTLE_ARCHER, "Castle Archer", "Idle"),
            menu.Stuff(SkinableUnit.RIRODODADA, "Sword", "Attack1"),
            menu.Stuff(SkinableUnit.VEZOZIZE, "Spearman", "Attack1"),
            menu.Stuff(SkinableUnit.ZEVIROVE, "Wizard", "Summon"),
            menu.Stuff(SkinableUnit.GIANT, "Giant", "Giant-Stomp"),
            OldKit.Flourish().At(270, 156),
            OldKit.MainButton("Button_Next", "Result Continue", 380).At(400, -266).OnClick(menu.Close)).With(menu).Hidden();
    }

    /// <summary>
    /// The subject is the middle of the text terms: "Archer" gives "Unlock Archer Name", "Unlock
    /// Archer Text" and "Unlock Archer Tip", so it has to match the terms to the letter.
    /// </summary>
    SceneObject Stuff(SkinableUnit kind, string subject, string flourish)
    {
        // The castle archer gets a rampart, so its figure sits at -96 instead of -170.
        bool isOnWall = kind == SkinableUnit.CASTLE_ARCHER;
        var stuff = Kit.Group($"Unlocked_{kind}",
            Kit.Box("Figure", 0, 0, ResultKit.Soldier(kind, "Stand").With(new ShowOff(flourish)))
                .Scaled(kind == SkinableUnit.GIANT ? GiantScale : SoldierScale).At(-380, isOnWall ? -96 : -170),
            Kit.Label("Text_Name", $"Unlock {subject} Name", TextStyles.InkHeading.Sized(64), 660, 84).At(270, 224),
            Kit.Label("Text_Description", $"Unlock {subject} Text", TextStyles.InkBody.Sized(36), 660, 160).At(270, 44),
            Kit.Panel("Tip", "panel-inset", 680, 130,
                Kit.Label("Text_Tip", $"Unlock {subject} Tip", TextStyles.InkBody.Sized(30), 620, 106)).At(270, -118));
        if (isOnWall)
            stuff.With(Kit.Image("Wall", ResultKit.Pictures + "rampart").Scaled(0.9f).At(-380, -110));
        // TypeOf throws for a kind it does not know, so a missing case shows as soon as the window
        // is built.
        return unlockedStuff[TypeOf(kind)] = stuff;
    }
}
