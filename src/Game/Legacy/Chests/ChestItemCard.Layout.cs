/*
 * Builds a prize card that can show a skin, an item or gems. The pictures lie on top of each other
 * at one place, and ChestItemCard.Init turns on those that suit the prize. The card starts hidden
 * because showing it is what pays the prize.
 */
using Vividezi.Shell;

namespace Vividezi.Legacy;

public sealed partial class ChestItemCard
{
    const float PictureSize = 244;

    public static SceneObject Build()
    {
        // The fade group is created up front because it is attached to the picture box below,
        // while the other parts are stored as they are built. It covers the skin and item pictures
        // but not the gems.
        var card = new ChestItemCard { skinOrItemPanel = new FadeGroup() };
        return OldKit.Board("Prize", 310, 376,
                Kit.Box("SkinOrItem", 0, 0,
                    Kit.Image("Image_Item", null, PictureSize, PictureSize).Ref(out card.mainImage).With(
                        Kit.Text("Text_Amount", "", TextStyles.Title.Sized(68), 120, 84).Aligned(Anchor.Right).At(48, -76)
                            .Ref(out card.amount)),
                    UnitSkinDisplay.Build(PictureSize).Ref(out card.skinPanel)).At(0, 32).With(card.skinOrItemPanel),
                Kit.Image("GemPicture", "ui/kit/burst-violet", PictureSize, PictureSize).At(0, 32)
                    .With(Kit.Icon("Pile", "gems-2", 170).At(0, 22)).Ref(out card.gemPicture),
                Kit.Row(6, Kit.Text("Text_Gems", "", TextStyles.Title).Ref(out card.gemAmount), Kit.Icon(Kit.IconPart, "gem", 54))
                    .At(0, -50).Ref(out card.gemPanel),
                Kit.Ribbon("AlreadyOwned", "Shop Already Owned", Hue.Crimson, 480).Scaled(0.68f).At(0, 150)
                    .Ref(out card.alreadyOwnedText),
                Kit.Text("Text_Name", "", TextStyles.InkLabel.Sized(32), 250, 48).At(0, -122).Ref(out card.title),
                Kit.Particles("Sparks", "StarBurst"))
            .With(new PopIn { StartScale = 0.3f })
            .With(card)
            .Hidden();
    }
}
