/*
 * Builds the trail of the older map: its dots, the named points, the buttons for a finished
 * campaign and the flag that starts a battle. The position of a point in the array is its level
 * number, with the camp at 0, and both the labels and the level buttons count on that order.
 */
using Vividezi.Menus.Main;
using Vividezi.Shell;

namespace Vividezi.Legacy;

public sealed partial class MapTrail
{
    /// <summary>The trail over the given points of a map: the camp, then the place of each level.</summary>
    public static SceneObject Build(Vector2[] points)
    {
        var map = new MapTrail { SPACING = 0.27f, rate = 0.25f };
        // Looped and silent at first, so it must be started and stopped by code.
        map.marchingSound = new AudioSource { Clip = AudioClip.Get("scene/Marching"), Loop = true, PlayOnEnable = false };
        // Arguments are evaluated from left to right, and CampaignFinishedMap takes mapPoints as
        // it is at that moment. Placed before the MapPoints group, it would be given null.
        return Kit.Group("Trail",
            Kit.Group("Dots").Ref(out map.dotParent),
            Kit.Group("MapPoints", [.. points.Select(Point)]).Ref(out map.mapPoints),
            CampaignFinishedMap.Build(map.mapPoints),
            Flag().Ref(out map.playButton)).With(map.marchingSound).With(map);
    }

    /// <summary>
    /// Select supplies the index as level. Level 0 gets the camp's title and a lantern in place of
    /// a number.
    /// </summary>
    static SceneObject Point(Vector2 place, int level)
    {
        var name =
            Kit.Label("Text_Name", level == 0 ? "Camp Title" : MapChooseItem.TitleOf(level), TextStyles.InkLabel.Sized(21));
        return Kit.Box($"Point{level}", 0, 0,
            Kit.Row(0, name).Backed("panel-parchment", new Insets(12, 2, 12, 6)).At(0, -44),
            Kit.Image("Marker", "menu/map/marker-next", 60, 60),
            level == 0 ? Kit.Icon("Lantern", "lantern", 40) : Kit.Text("Text_Number", $"{level}", TextStyles.Small))
            .At(place.X, place.Y);
    }

    /// <summary>
    /// Built hidden; the PopIn is there for when the dot is shown, growing it from a fifth of its
    /// size.
    /// </summary>
    static SceneObject Dot(Vector2 place) =>
        Kit.Image("Dot", "menu/chronicle/dot", 22, 22).At(place.X, place.Y).With(new PopIn { StartScale = 0.2f }).Hidden();

    /// <summary>
    /// The outer boxes have no size, so the flag is placed by a single point and the cloth and
    /// ribbon hang at offsets from it. The Button_Flag box takes the click.
    /// </summary>
    static SceneObject Flag() => Kit.Box("Flag", 0, 0,
        Kit.Box("Banner", 0, 0,
            Kit.Radiance("Radiance", Palette.Cream.WithAlpha(0.9f), 280).At(10, 60),
            Kit.Box("Button_Flag", 120, 170,
                Kit.Image("Cloth", "menu/chronicle/flag").Scaled(0.8f).At(-20, 18),
                Kit.Ribbon("Play", "Old Fight", Hue.Crimson, 340).Scaled(0.5f).At(-20, 112))
                .At(20, 54).Pressable().OnClick(PlayButton)))
        .With(new Animator("map-flag"))
        .With(new AudioSource { Clip = AudioClip.Get("scene/FlagArrived"), PlayOnEnable = false });
}
