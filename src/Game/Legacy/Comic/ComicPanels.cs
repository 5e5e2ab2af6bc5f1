/*
 * Lays out the intro comic as a tree of numbered panels, each a cropped landscape with figures, a
 * narration box and sometimes speech bubbles. Build arranges panels 1 to 6 on two pages and leaves
 * 7 and 8 centred at full size. Each picture method lists its cast and passes it to Panel, which
 * makes the frame and hides it. Intro puts the "comic" Animator on the finished tree, so object
 * names and nesting matter as much as positions.
 */
using Vividezi.Battle.Scenery;
using Vividezi.Shell;
using static Vividezi.Menus.Main.Diorama;

namespace Vividezi.Legacy;

/// <summary>The eight pictures of the intro: two pages of three, then two that fill a page each.</summary>
static class ComicPanels
{
    const float Width = 1740;
    const float Height = 860;
    const float Gutter = 16;
    /// <summary>
    /// Two halves and one gutter make the full width: (1740 - 16) / 2 = 862. The same sum gives a
    /// half height of 422.
    /// </summary>
    const float HalfWidth = (Width - Gutter) / 2;
    const float HalfHeight = (Height - Gutter) / 2;
    /// <summary>
    /// The distance from the page's centre to the centre of a half-width panel: (862 + 16) / 2 =
    /// 439. The right panel then runs from 8 to 870, which is the page's edge. Tier does the same
    /// vertically, with 219.
    /// </summary>
    const float Side = (HalfWidth + Gutter) / 2;
    const float Tier = (HalfHeight + Gutter) / 2;

    /// <summary>Where feet stand in a picture of half the page's height.</summary>
    const float Ground = -180;

    public static SceneObject Build() => Kit.Box("Comic", Width, Height,
        Kit.Group("Page1", Peace().At(0, Tier), Regent().At(-Side, -Tier), Conquest().At(Side, -Tier)),
        Kit.Group("Page2", Darkness().At(-Side, Tier), Retreat().At(Side, Tier), LastCamp().At(0, -Tier)),
        Summons(),
        March());

    static SceneObject Peace() => Panel(1, "barley-marches", Width, HalfHeight,
        Guardian(StatueStyle.Player, 0.72f, 330, Ground + 20),
        Mine(-640, Ground + 4),
        Friend("miner", "Mine", -540, Ground, 1.1f).Mirrored(),
        Friend("swordsman", "Idle", -170, Ground, 1.1f),
        Friend("archer", "Cheering", 30, Ground, 1.1f).Mirrored(),
        Friend("wizard", "Idle", 620, Ground, 1.1f).Mirrored());

    /// <summary>
    /// The regent's feet are at -370, well below the picture's lower edge at -211, so the mask in
    /// OldKit.Picture crops the figure to its upper part.
    /// </summary>
    static SceneObject Regent() => Panel(2, "iron-citadel", HalfWidth, HalfHeight,
        Foe("regent", "Stand", 250, -370, 0.95f),
        Speech("Comic Regent", 360, -200, 50, tailX: 130));

    static SceneObject Conquest() => Panel(3, "sleeping-camp", HalfWidth, HalfHeight,
        Guardian(StatueStyle.Player, 0.56f, -190, Ground, isBroken: true).Rotated(9),
        Foe("giant", "Giant-Attack", 70, Ground, 0.8f),
        Foe("spearman", "Cheering", 320, Ground - 10, 0.95f));

    static SceneObject Darkness() => Panel(4, "zombie-night", HalfWidth, HalfHeight,
        Foe("zombie-thrower", "Zombie-Walk", 270, Ground + 10, 1.15f),
        Foe("zombie-riser", "Zombie-Walk", 30, Ground, 1.2f),
        Foe("zombie", "Zombie-Walk", -220, Ground - 10, 1.3f));

    static SceneObject Retreat() => Panel(5, "frostbridge", HalfWidth, HalfHeight,
        Friend("general", "Run", -270, Ground, 1.05f).Mirrored(),
        Friend("spearman", "Vezozize-Run", -40, Ground - 10, 1.1f).Mirrored(),
        Foe("minion", "Run", 290, Ground, 1.2f));

    /// <summary>
    /// The enemy statue is smaller and stands 70 higher than the player's, which makes it look
    /// farther away.
    /// </summary>
    static SceneObject LastCamp() => Panel(6, "lantern-ford", Width, HalfHeight,
        Guardian(StatueStyle.Enemy, 0.44f, 720, Ground + 70).Mirrored(),
        Guardian(StatueStyle.Player, 0.56f, -680, Ground),
        Friend("swordsman", "Stand", -110, Ground - 16, 1.15f),
        Friend("miner", "Idle", 170, Ground - 16, 1.15f).Mirrored(),
        Speech("Comic Plan", 330, -330, 40, tailX: 120),
        Speech("Comic Pickaxe", 350, 400, 70, tailX: -130));

    static SceneObject Summons() => Panel(7, "lantern-ford", Width, Height,
        Guardian(StatueStyle.Player, 1.2f, 600, -330).Mirrored(),
        Friend("miner", "Cheering", 260, -390, 1.9f).Mirrored(),
        Friend("wizard", "Idle", -430, -520, 3.5f),
        Speech("Comic Commander", 560, 100, 200, tailX: -220, height: 200, size: 44));

    static SceneObject March() => Panel(8, "long-sunset", Width, Height,
        Friend("giant", "Run", -620, -270, 1.35f),
        Friend("wizard", "Run", -330, -300, 1.55f),
        Friend("archer", "Rivazeva-Run", -90, -350, 1.7f),
        Friend("miner", "Run", -520, -390, 1.7f),
        Friend("spearman", "Vezozize-Run", 180, -320, 1.7f),
        Friend("swordsman", "Run", 520, -380, 2.1f));

    /// <summary>
    /// The number names the object and also picks the narration term, so panel 3 reads "Comic 3";
    /// renumbering a panel changes its text.
    /// </summary>
    static SceneObject Panel(int number, string landscape, float width, float height, params ReadOnlySpan<SceneObject> cast)
    {
        // Only a panel of the full page height shows its scenery at full scale. The cast is not
        // scaled here, so each figure carries a scale that suits its picture.
        var scale = height == Height ? 1 : 0.56f;
        var narration = Kit.Label("Text_Narration", $"Comic {number}", TextStyles.InkBody.Sized(30), HalfWidth - 80);
        // Scenery and cast share the group "Shot" and the narration lies outside it, so moving or
        // scaling the shot leaves the words in place.
        return OldKit.Picture($"Panel{number}", width, height,
            Kit.Group("Shot", Scenery(landscape, scale).At(0, -30)).With(cast),
            Kit.Row(0, narration).Backed("panel-parchment", new Insets(18, 8, 18, 12)).Dock(Anchor.TopLeft, 14, -14)).Hidden();
    }

    static SceneObject Guardian(StatueStyle style, float scale, float x, float y, bool isBroken = false)
    {
        var look = StatueLook.Build(style);
        // The argument is 0 for the broken statue and 1 for the whole one, despite the method's
        // name.
        look.ShowDamage(isBroken ? 0 : 1);
        look.Owner.Part("Lantern").SetActive(!isBroken);
        return Kit.Stage("Guardian", scale, look.Owner).At(x, y);
    }

    /// <summary>
    /// The tail sits tailX from the bubble's centre and is mirrored unless tailX is negative.
    /// "Comic Pickaxe" is at 400 with -130, so its tail hangs at 270, on the side of the miner at
    /// 170.
    /// </summary>
    static SceneObject Speech(string term, float width, float x, float y, float tailX, float height = 116, float size = 32) =>
        Kit.Panel("Speech", "bubble", width, height,
            Kit.Image("Tail", "ui/kit/bubble-tail-down").Pin(Anchor.Bottom, tailX, -11).Scaled(tailX < 0 ? 1 : -1, 1),
            Kit.Label("Text_Speech", term, TextStyles.InkLabel.Sized(size)).Stretch(new Insets(24, 14))).At(x, y);
}
