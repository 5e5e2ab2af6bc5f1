/*
 * Draws a tile with a skinned figure and a star for the selected one. Build scales everything from
 * one size, and Init must follow to give the tile its picture and the figure its skin.
 */
using Vividezi.Menus.Shop;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>A soldier in a skin, on a tile in the colours of the skin's set.</summary>
public sealed class UnitSkinDisplay : Component
{
    /// <summary>
    /// Ties the figure to the tile: a size of 190 gives a scale of about 0.88, and 268 gives about
    /// 1.25.
    /// </summary>
    const float FigureScalePerPixel = 1 / 215f;

    Image tile = null!;
    SkinPreview skeleton = null!;
    SceneObject selectedStar = null!;

    public Corvale.Skin.SkinableUnit unitType { get; private set; }

    public static SceneObject Build(float size)
    {
        var display = new UnitSkinDisplay();
        return Kit.Image("Display", null, size, size).Ref(out display.tile)
            .With(
                SkinPreview.Build("Preview", size * FigureScalePerPixel).At(0, size * -0.43f).Ref(out display.skeleton),
                Kit.Icon("Star", "star", 64).Pin(Anchor.TopLeft, 14, -12).Hidden().Ref(out display.selectedStar))
            .With(display);
    }

    public void Init(Corvale.Skin skin)
    {
        unitType = skin.unit;
        // The text of skin.GetType() ends the path, so each such value needs a picture of that
        // name.
        tile.SetPicture($"menu/shop/set-{skin.GetType()}");
        skeleton.Show(skin);
    }

    public void SetSelected(bool isSelected) => selectedStar.SetActive(isSelected);
}
