/*
 * Builds the card of one prize and hands its pictures and labels to the fields that InitData later
 * fills. Build wraps the card in a turned slot with the animator, and Card lays out the face. The
 * slot starts hidden, and ChestOpenPlane shows it when its turn comes.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Shop;

public sealed partial class ChestOpenLootItem
{
    const float DistanceFromChest = 590;
    const float PictureSize = 256;
    const float PictureY = 34;

    /// <summary>A slot on the chest, turned by the angle so that one animation sends each card its own way.</summary>
    public static SceneObject Build(float angle, int index)
    {
        // Made before the card, because Card writes its references into this object.
        var slot = new ChestOpenLootItem();
        slot.selfAnimator = new Animator("chest-prize").On(nameof(PlayGetRewardSound), PlayGetRewardSound);
        // The card is turned back by the same angle, so it stays upright while its offset follows
        // the slot. At 56 degrees the offset of 590 comes to about 489 sideways and 330 up.
        return Kit.Box($"Prize{index}", 0, 0, Kit.Box("Flight", 0, 0, Card(slot).Rotated(-angle)).At(0, DistanceFromChest))
            .Rotated(angle)
            .With(slot.selfAnimator)
            .With(slot)
            .Hidden();
    }

    /// <summary>
    /// The pictures of gems, power, chest and skin overlap in one place, and InitData leaves active
    /// the one that suits the prize. The note for an owned skin comes after them, so that it lies
    /// over them.
    /// </summary>
    static SceneObject Card(ChestOpenLootItem slot) => Kit.Box("Card", 292, 360,
        Kit.Radiance("Radiance", Palette.PaleGold, 640).Ref(out slot.skinRadiance),
        Kit.Card("Plate", 292, 360),
        Kit.Image("Image_Backdrop", null, PictureSize, PictureSize).At(0, PictureY).Ref(out slot.backdropImg),
        Kit.Image("Image_Gems", null, 200, 200).At(0, PictureY).Ref(out slot.rewardDiamondImg),
        Kit.Image("Image_Power", null, PictureSize, PictureSize).At(0, PictureY).Ref(out slot.rewardSkillItemImg),
        Kit.Icon("Image_Chest", "chest", 200).At(0, PictureY).Ref(out slot.rewardBoxImg),
        SkinPreview.Build("Preview", 1.1f).At(-4, -80).Ref(out slot.rewardSkeletonSkinsList),
        Kit.Text("Text_Num", "", TextStyles.Title.Sized(68), 220, 84).Aligned(Anchor.Right).At(4, -56).Ref(out slot.rewardNumTxt),
        Kit.Text("Text_Name", "", TextStyles.Label.Sized(32), 250, 52).At(0, -126).Ref(out slot.rewardNameTxt),
        Kit.Panel("AlreadyOwned", "plate", 270, 124,
                Kit.Label(Kit.Caption, "Shop Already Owned", TextStyles.Small, 230, 36).At(0, 25),
                Kit.Row(6, Kit.Text("Text_Gems", "", TextStyles.Heading.Sized(40)), Kit.Icon(Kit.IconPart, "gem", 44)).At(0, -16))
            .At(0, -40)
            .With(new PopIn { StartScale = 1.5f })
            .Ref(out slot.alreadyOwendSkinTipsObj)
            .Ref("Text_Gems", out slot.alreadyOwnedRewardDiamondNumTxt),
        Kit.Particles("Sparks", "StarBurst"));
}
