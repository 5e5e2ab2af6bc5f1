/*
 * Builds the unlock window: a dark backdrop, one presentation for each kind that can be shown, the
 * lock scene and the continue button. Each call of Presentation makes a hidden group and files it
 * in unlockedPlanes under its kind, where DealUnlockMessage finds it. The groups lie inside
 * mainObj, which is hidden too, so a presentation is seen only when both are on; ShowHideMainObj
 * does that once the flash covers the view.
 */
using Vividezi.Battle.Display;
using Vividezi.Shell;
using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.Menus.Result;

public sealed partial class UnlockPlane
{
    /// <summary>
    /// The giant takes 0.54 of this, about 1.49, and the other kinds the full 2.75.
    /// </summary>
    const float SoldierScale = 2.75f;

    [Template(UIResourceDefines.UIRelativePath + nameof(UIType.UnLockPlane))]
    static SceneObject Build()
    {
        var window = new UnlockPlane();
        return Kit.Group(nameof(UnlockPlane),
            Kit.Dimmer(opacity: 1),
            Kit.Panel("Dusk", "fade", 0, 0).Stretch().Tinted(Palette.DeepTeal).With(new PopIn { StartScale = 1 }),
            Kit.Group("Main",
                Kit.Radiance("Radiance", Palette.PaleGold, 1300).At(-450, 0),
                Kit.Particles("Confetti", "Confetti"),
                window.Presentation(SkinableUnit.RIRODODADA, "Sword", "Unlock Upgrade", "rirododada_sword", "Attack1"),
                window.Presentation(SkinableUnit.ARCHER, "Archer", "Unlock Recruit", "rivazeva_arrow", "Idle"),
                window.Presentation(SkinableUnit.VEZOZIZE, "Spearman", "Unlock Recruit", "vezozize_shield", "Attack1"),
                window.Presentation(SkinableUnit.CASTLE_ARCHER, "Castle Archer", "Unlock Defence", "castle_archer", "Idle"),
                window.Presentation(SkinableUnit.GIANT, "Giant", "Unlock Recruit", "giant_health", "Giant-Stomp"),
                window.Presentation(SkinableUnit.ZEVIROVE, "Wizard", "Unlock Recruit", "zevirove_stun", "Summon"),
                Kit.Particles("Twinkle", "Twinkle").At(-450, 20).With(new GUIEffectsScale(1.4f))).Ref(out window.mainObj).Hidden(),
            UnlockDoAnimation.Build(window).Ref(out window.unlockDoAnimationObj).Hidden(),

            // Not where the result window has its button, so that a double click there does not skip the first kind.
            Kit.Button("Button_UnlockContinue", "Result Continue", Hue.Teal, 400).At(440, -370)
                .OnClick(window.OnClickContinueBtn))
            .With(window);
    }

    /// <summary>
    /// The subject serves for both object names and terms. "Castle Archer" gives the group
    /// CastleArcherUnlockedPlane, without the space, but the term "Unlock Castle Archer Name", with
    /// it, so changing a subject also changes which texts are looked up.
    /// </summary>
    SceneObject Presentation(SkinableUnit kind, string subject, string headline, string upgrade, string flourish)
    {
        var isOnWall = kind == SkinableUnit.CASTLE_ARCHER;
        // ShowOff plays the flourish by name after two cheers and a pause, so it has to be an
        // animation that this kind's skeleton has.
        var soldier = ResultKit.Soldier(kind, "Stand").With(new ShowOff(flourish));
        // A kind that can be unlocked needs an entry here, because DealUnlockMessage looks it up
        // by index and a missing key throws.
        return unlockedPlanes[kind] = Kit.Group($"{subject.Replace(" ", "")}UnlockedPlane",
            Kit.Box("Hero", 0, 0,
                Kit.Image("Ground", ResultKit.Pictures + "knoll-meadow").Scaled(1.5f).At(0, -90),
                Kit.Box("Figure", 0, 0, soldier).Scaled(kind == SkinableUnit.GIANT ? SoldierScale * 0.54f : SoldierScale)
                    .At(0, isOnWall ? 110 : 0),
                isOnWall ? Kit.Image("Wall", ResultKit.Pictures + "rampart").Scaled(1.3f).At(0, 90) : Kit.Box("Wall", 0, 0))
                .At(-450, -230),
            Kit.Panel("Card", "window", 820, 560,
                Kit.Panel("Page", "page", 0, 0).Stretch(40),
                Kit.Label("Text_Name", $"Unlock {subject} Name", TextStyles.InkHeading.Sized(68), 680, 86).At(0, 172),
                Kit.Divider(600).At(0, 116),
                Kit.Label("Text_Description", $"Unlock {subject} Text", TextStyles.InkBody.Sized(36), 680, 150).At(0, 26),
                Kit.Panel("Tip", "panel-inset", 690, 146,
                    Kit.Icon(Kit.IconPart, $"ui/upgrades/{upgrade}", 112).Dock(Anchor.Left, 16),
                    Kit.Label("Text_Tip", $"Unlock {subject} Tip", TextStyles.InkBody.Sized(30), 520, 122)
                        .Aligned(Anchor.Left).At(64, 0)).At(0, -138)).At(440, -10),
            Kit.Box("Title", 0, 0, Kit.Ribbon("Ribbon", headline, Hue.Gold, 660).Scaled(1.3f)).At(440, 360))
            .With(new Animator("unlock-presentation"))
            .Hidden();
    }
}
