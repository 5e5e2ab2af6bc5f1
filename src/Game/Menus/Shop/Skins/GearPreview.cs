/*
 * Fills a fixed row of wells with pictures of the pieces a skin is made of. Build makes the wells
 * once as the row's children, and each Show reuses them, hiding those left over.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Shop;

/// <summary>The weapons and armour of a skin without their wearer, side by side.</summary>
public sealed class GearPreview : Component
{
    const int MostPieces = 3;
    const float WellSize = 108;

    public static SceneObject Build(string name) =>
        Kit.Row(8, [.. Enumerable.Range(0, MostPieces).Select(Well)]).Named(name).With(new GearPreview());

    public void Show(Corvale.Skin skin)
    {
        // The last attachment of each slot stands for it, and empty slots drop out. Pieces beyond
        // MostPieces have no well and are not shown.
        var pieces = skin.GetAllSlotMappings().Select(slot => slot.attachments.LastOrDefault()).OfType<string>().ToList();
        foreach (var (index, well) in Owner.Children.Index())
        {
            well.SetActive(index < pieces.Count);
            if (index < pieces.Count)
                well.Part<Image>("Image_Gear").Sprite = AssetCache.GetWeaponAndArmorSprite(pieces[index]);
        }
    }

    static SceneObject Well(int index) =>
        Kit.Panel($"Gear{index}", "panel-inset", WellSize, WellSize, Kit.Image("Image_Gear", null, WellSize - 14, WellSize - 14));
}
