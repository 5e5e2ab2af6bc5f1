/*
 * Shows one reward line at a size that depends on what it pays. The owner picks a set of sizes
 * when building the icon, and Show then chooses from it by the line's flags and item. The same
 * icon can be shown again with another line.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Tasks;

/// <summary>The picture and the amount of one line of a reward.</summary>
public sealed class RewardIcon(RewardIcon.Sizes sizes) : Component
{
    Image rewardItemImg = null!;
    Label rewardItemNumTxt = null!;
    SceneObject cardRim = null!;

    public static Sizes InSlot { get; } =
        new(Gems: new(120, 100), Chests: new(152, 98), Cards: new(111, 104), Points: new(137, 91));

    /// <summary>
    /// Points is left at its default of zero, so this set suits only lines that do not pay points.
    /// </summary>
    public static Sizes InCell { get; } = new(Gems: new(113, 93), Chests: new(119, 77), Cards: new(95, 89));

    public static SceneObject Build(string name, Sizes sizes)
    {
        var icon = new RewardIcon(sizes);
        // The rim is a square 14 larger than the card is high: 118 in a slot, 103 in a cell.
        float rimSize = sizes.Cards.Y + 14;
        return Kit.Box(name, 150, 150,
            Kit.Image("Image_Reward", null, 0, 0).At(0, 20).Ref(out icon.rewardItemImg),
            Kit.Panel("CardRim", "frame", rimSize, rimSize).At(0, 20).Ref(out icon.cardRim),
            Kit.Text("Text_Num", "", TextStyles.Label, 150, 46).At(0, -52).Ref(out icon.rewardItemNumTxt)).With(icon);
    }

    /// <summary>Shows the line, or nothing when there is none.</summary>
    public void Show(RecievedTasksAndSeasonsRewardData? line)
    {
        Owner.SetActive(line is not null);
        if (line is null)
            return;

        rewardItemImg.SetPicture(line.needShowSprite);
        // The flags are tested before the item, since lines of points and gems do not set one.
        // Whatever is left is a card.
        rewardItemImg.Owner.Require<Widget>().Size = line switch
        {
            { isTasksPoint: true } => sizes.Points,
            { isDiamond: true } => sizes.Gems,
            { item: ShopData.Item.BASIC_LOOT_BOX } => sizes.Chests,
            _ => sizes.Cards,
        };
        // Repeats the conditions of the switch, so that only cards get a rim; a new kind of line
        // needs a change in both.
        cardRim.SetActive(line is { isTasksPoint: false, isDiamond: false, item: not ShopData.Item.BASIC_LOOT_BOX });
        rewardItemNumTxt.Text = $"X {line.needShowNum}";
    }

    /// <summary>The room that each kind of picture gets.</summary>
    public sealed record Sizes(Vector2 Gems, Vector2 Chests, Vector2 Cards, Vector2 Points = default);
}
