using Vividezi.Battle.Scenery;
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>A framed piece of battlefield on a page, and the figures and structures that stand in it.</summary>
static class Diorama
{
    const float FieldLength = 60;
    const float FrameInset = 6;

    /// <summary>The height of the field's far edge above the picture's middle, in world units.</summary>
    const float HorizonLift = 0.9f;

    const float LandscapeScale = 0.5f;

    public static SceneObject Build(string landscapeName, float width, float height, params ReadOnlySpan<SceneObject> cast)
    {
        var scenery = Scenery(landscapeName, LandscapeScale);
        return Kit.Box(nameof(Diorama), width, height,
            Kit.Group("View", scenery.At(0, HorizonLift * LandscapeScale * Sprite.PixelsPerUnit - 30)).With(cast)
                .Stretch(FrameInset).Masked(),
            Kit.Panel("Frame", "frame", width, height));
    }

    /// <summary>A landscape in calm weather, which fills whatever crops it.</summary>
    public static SceneObject Scenery(string landscapeName, float scale)
    {
        var landscape = Landscape.Named(landscapeName) with { Weather = null };
        return Kit.Stage("Landscape", scale,
            landscape.BuildBackground(), landscape.BuildMiddleground(FieldLength), landscape.BuildForeground(FieldLength));
    }

    /// <summary>One of the player's soldiers, with its feet on the point.</summary>
    public static SceneObject Friend(string rig, string clip, float x, float y, float scale = 0.85f) =>
        Figure(rig, "player", clip).Scaled(scale).At(x, y);

    public static SceneObject Foe(string rig, string clip, float x, float y, float scale = 0.85f) =>
        Figure(rig, "enemy", clip).Scaled(scale).At(x, y).Mirrored();

    public static SceneObject Statue(StatueStyle style, float x, float y) =>
        Kit.Stage("Statue", 0.5f, StatueLook.Build(style).Owner).At(x, y);

    public static SceneObject Mine(float x, float y) => Kit.Stage("Mine", 0.85f, StructureLooks.Mine()).At(x, y);

    public static SceneObject Wall(float x, float y) => Kit.Stage("Wall", 0.44f, StructureLooks.Wall(isEnemy: false)).At(x, y);

    public static SceneObject Mirrored(this SceneObject actor) => actor.Scaled(-actor.LocalScale.X, actor.LocalScale.Y);

    static SceneObject Figure(string rig, string side, string clip)
    {
        var figure = new SkeletonGraphic(rig, side, clip);
        figure.Advance(CosmeticRng.Value);
        return Kit.Box(rig, 0, 0).With(figure);
    }
}
