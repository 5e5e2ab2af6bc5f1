/*
 * Builds the plate with the star bar and sets it to a new count on request. Build stores the bar
 * fill, the count text and the star icon in the component, and Init writes to them. Init works out
 * the count from its two arguments alone, so callers pass the running total of arrived stars each
 * time, not just the latest one.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Result;

/// <summary>The bar of stars gathered toward the next chest.</summary>
public sealed class BoxRewardSlider : Component
{
    /// <summary>The part at which flying stars arrive.</summary>
    public const string StarIcon = "Image_Star";

    const int StarsInAChest = LootBoxData.CHEST_UNLOCK_WITH_STARS_AMOUNT;
    const int boxMaxWidth = 210;
    const float BarScale = 2;
    const float BumpScale = 1.45f;
    const float BumpSeconds = 0.25f;

    Label boxNumTxt = null!;
    Widget boxSliderImg = null!;
    SceneObject star = null!;

    public static SceneObject Build()
    {
        var slider = new BoxRewardSlider();
        var fill = Kit.Panel("Image_BoxSlider", "bar-gold", 0, 18).Set<Image>(image => image.SliceScale = 0.6f)
            .Dock(Anchor.Left, 3);
        return Kit.Panel("RewardBoxSlider", "plate", 660, 108,
                Kit.Panel("Track", "bar-track", boxMaxWidth + 6, 24, fill.Ref(out slider.boxSliderImg))
                    .Set<Image>(image => image.SliceScale = 0.66f).Scaled(BarScale).At(-4, 2),
                Kit.Text("Text_BoxSliderContent", "", TextStyles.Label).At(-4, 3).Ref(out slider.boxNumTxt),
                Kit.Icon(StarIcon, "star", 100).At(-268, 4).Ref(out slider.star),
                Kit.Image("Image_Chest", "ui/chest/small-wood").At(272, 10))
            .With(new PopIn())
            .With(slider);
    }

    /// <summary>Shows the stars from before the battle plus those that have arrived, starting again at a full chest.</summary>
    public void Init(int cuurentStar_beforeAdd, int addBoxPoint, bool isAddEffect)
    {
        var nextBoxPoint = cuurentStar_beforeAdd + addBoxPoint;
        if (nextBoxPoint >= StarsInAChest)
        {
            // The surplus carries over to the next chest: reaching the threshold exactly shows 0
            // and an empty bar, and one star past it shows 1.
            nextBoxPoint -= StarsInAChest;
            Settlement.instance.OrNull()?.ShowGetNewBoxTips();
        }

        boxNumTxt.Text = $"{nextBoxPoint}/{StarsInAChest}";
        // Without the cast the integer division would give 0 for a part-filled chest. Half a chest
        // gives 0.5 * 210 = 105, which BarScale doubles on screen.
        boxSliderImg.Width = (float)nextBoxPoint / StarsInAChest * boxMaxWidth;
        if (!isAddEffect)
            return;

        Kit.Particles("GetEffect", "StarBurst").SetParent(star);
        // A star can land during the bump of the one before, so the old tween is ended first, or
        // two would set the scale at once.
        star.KillTweens();
        star.Scaled(BumpScale).TweenScale(1, BumpSeconds).Unscaled();
        AudioManager.Play(SoundType.Sound_Settlelement_GetStar);
    }
}
