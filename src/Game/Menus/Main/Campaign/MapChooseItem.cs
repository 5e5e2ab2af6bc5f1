/*
 * Draws one level's marker on the map and switches it between three looks. MapChoosePlane builds
 * the markers once and calls UpdateData on them whenever the marked level changes; the marker
 * keeps only its own level and works out the rest from the arguments. A click goes back to the
 * plane through its static instance.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>A level's marker on the map: won, next, or still ahead.</summary>
public sealed class MapChooseItem(int selfMapIndex) : Component
{
    const string AlreadyPlayedBase = "menu/map/marker-won";
    const string CurrentPlayBase = "menu/map/marker-next";
    const string NeverPlayedBase = "menu/map/marker-ahead";

    /// <summary>
    /// It is attached to the box of swords, rays and spark, so its Owner is that whole box, and
    /// hiding the Owner hides them together.
    /// </summary>
    readonly Animator currentFightingAni = new("map-swords");
    Image baseImg = null!;
    SceneObject alreadyPassedImg = null!;

    /// <summary>The term of a level's name.</summary>
    public static string TitleOf(int level) => $"Level{level} Title";

    /// <summary>
    /// Returns the component, not its object, because the plane needs it for UpdateData and takes
    /// the Owner from it to place on the map. Levels count from 1.
    /// </summary>
    public static MapChooseItem Build(int level, Vector2 place)
    {
        var item = new MapChooseItem(level);
        Kit.Box($"Place{level}", 0, 0,
            Kit.Box("Image_SwordFighting", 0, 0,
                Kit.Image("Rays", "ui/kit/rays", 330, 330).Tinted(Palette.Cream.WithAlpha(0.8f))
                    .With(new Animator("slow-turn") { Speed = 6 }),
                Kit.Image("Left", "menu/map/sword").Scaled(1.25f).At(-40, 44),
                Kit.Image("Right", "menu/map/sword").Scaled(1.25f).At(40, 44),
                Kit.Image("Spark", "ui/kit/spark", 56, 56).Tinted(Palette.PaleGold).At(0, 110)).With(item.currentFightingAni),
            Kit.Box("Button_Fight", 130, 130,
                Kit.Image("Base", NeverPlayedBase).Ref(out item.baseImg),
                Kit.Text("Text_Number", $"{level}", TextStyles.Button).At(0, 1),
                Kit.Icon("Image_Finished", "lantern", 68).At(48, 20).Ref(out item.alreadyPassedImg))
                .Pressable()
                .OnClick(() => MapChoosePlane.instance.OnMapChooseItemClicked(level)),
            NamePlate(TitleOf(level)).At(0, -72)).At(place.X, place.Y).With(item);
        return item;
    }

    /// <summary>Where the march begins, which has only a name.</summary>
    public static SceneObject BuildCamp(Vector2 place) => NamePlate("Camp Title").Named("Camp").At(place.X, place.Y);

    public void UpdateData(int nextLevel, bool isAlreadPassedAllLevel)
    {
        // With level 5 next, 3 is won and 7 lies ahead; in a finished campaign 7 is won as well.
        // The next level is tested first, so a replayed place shows as next and not as won.
        var isNext = selfMapIndex == nextLevel;
        var isWon = !isNext && (selfMapIndex < nextLevel || isAlreadPassedAllLevel);
        baseImg.SetPicture(isNext ? CurrentPlayBase : isWon ? AlreadyPlayedBase : NeverPlayedBase);
        alreadyPassedImg.SetActive(isWon);
        currentFightingAni.Owner.SetActive(isNext);
        if (isNext)
            currentFightingAni.Play("MapSwordFight");
    }

    /// <summary>
    /// Takes a localization term, not finished text, and serves both the levels and the camp.
    /// </summary>
    static SceneObject NamePlate(string term) => Kit.Row(0,
        Kit.Label("Text_MapName", term, TextStyles.InkLabel.Sized(28))).Backed("panel-parchment", new Insets(18, 6, 18, 10));
}
