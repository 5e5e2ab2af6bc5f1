/*
 * Assembles the home screen's backdrop as three groups that callers place separately: sky, field
 * and logo. Field sets the player's figures at negative x and the enemy's at positive x, with the
 * duel at zero between them. Bystander mirrors the enemy's figures by negating their scale, so
 * 1.15 becomes -1.15, and leaves their gestures to Fidget. The zombie theme is added to the field
 * in any case and decides for itself whether it shows.
 */
using Vividezi.Battle.Scenery;
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>The living picture behind the home screen: two armies face each other at sunset.</summary>
static class TitleScenery
{
    /// <summary>
    /// The common ground line of the bystanders and the duel; the guardian stands 14 lower, at
    /// -106.
    /// </summary>
    const float GroundY = -92;

    public static SceneObject Sky() => Kit.Group("Sky",
        Kit.Backdrop("Dusk", "menu/title/sky"),
        MenuEffects.Build("MenuStars").At(0, 470));

    public static SceneObject Field() => Kit.Group("Field",
        Kit.Image("SunRays", "ui/kit/rays", 900, 900).Tinted(Palette.PaleGold.WithAlpha(0.16f)).At(0, 60)
            .With(new Animator("slow-turn")),
        Kit.Backdrop("Land", "menu/title/land"),
        Bystander("miner", "player", 1.15f, -1090, "Idle"),
        Kit.Stage("Guardian", 1.12f, CrownedGuardian()).At(-780, GroundY - 14),
        Bystander("wizard", "player", 1.2f, -545, "Summon"),
        Bystander("archer", "player", 1.2f, -375, "Cheering"),
        Bystander("spearman", "enemy", 1.15f, 390, "Cheering"),
        Bystander("giant", "enemy", 1.2f, 660, "Cheering"),
        Bystander("zombie", "enemy", 1.15f, 875, "Idle"),
        Bystander("zombie-thrower", "enemy", 1.1f, 1090, "Idle"),
        TitleDuel.Build().At(0, GroundY),
        Kit.Backdrop("Foreground", "menu/title/foreground"),
        MenuEffects.Build("MenuFireflies").At(0, -330),
        ZombieThemeForMainMenu.Build());

    public static SceneObject Logo() => Kit.Logo()
        .With(MenuEffects.Build("MenuGlints").At(0, 10))
        .With(new Animator("bob"));

    static SceneObject CrownedGuardian()
    {
        var look = StatueLook.Build(StatueStyle.Player);
        // Takes the last crown of the list, so the look must have at least one or the index
        // throws.
        look.Crowns[^1].SetActive(true);
        return look.Owner;
    }

    // The enemy's side faces ours.
    static SceneObject Bystander(string rig, string side, float scale, float x, string gesture) =>
        Fidget.Build(rig, side, gesture, side == "enemy" ? -scale : scale).At(x, GroundY);
}
