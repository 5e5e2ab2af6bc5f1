/*
 * Turns a prize into a filled card and gives it to the player in the same call. InitData starts
 * the animation, pays, and then picks the pictures and texts by the kind of prize: a skin, a shop
 * item or gems. If the payment reports false, a delayed call lays the note with the substitute
 * gems over the card. Cards are used again for later chests, so each call sets every part afresh.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;
using static Vividezi.PlayerData.LootBoxData;

namespace Vividezi.Menus.Shop;

/// <summary>The card of one prize, which is paid at the moment the card flies out of the chest.</summary>
public sealed partial class ChestOpenLootItem : Component
{
    const float OwnedNoteDelay = 0.5f;
    const int GemsInAHoard = 100;

    Image backdropImg = null!;
    Image rewardDiamondImg = null!;
    Image rewardSkillItemImg = null!;
    SceneObject rewardBoxImg = null!;
    Label rewardNumTxt = null!;
    Label rewardNameTxt = null!;
    SkinPreview rewardSkeletonSkinsList = null!;
    SceneObject skinRadiance = null!;
    SceneObject alreadyOwendSkinTipsObj = null!;
    Label alreadyOwnedRewardDiamondNumTxt = null!;
    Animator selfAnimator = null!;

    public LootBoxItem? currentLootBoxItem { get; private set; }

    /// <summary>Shows and pays a prize.</summary>
    public void InitData(LootBoxItem lootBoxItem)
    {
        selfAnimator.Play("ChectOpen_LootItemAnimation");
        alreadyOwendSkinTipsObj.SetActive(false);
        currentLootBoxItem = lootBoxItem;
        // This is the payment itself, so calling InitData twice for one prize asks for it to be
        // given twice.
        if (!lootBoxItem.GiveToUser())
            CallAfter(OwnedNoteDelay, ShowAlreadyOwnedTips);
        AudioManager.instance.OrNull()?.PlayLootBoxOpenEffect();

        var (type, skin) = (lootBoxItem.lootType, lootBoxItem.skin);
        // Stays null for gems and skins. The patterns below fail on null, so both the chest
        // picture and the power picture are then hidden.
        var row = type == LootBoxItem.LootType.ITEM ? ShopData.GetItemData(lootBoxItem.itemType) : null;
        rewardDiamondImg.Owner.SetActive(type == LootBoxItem.LootType.GEM);
        rewardBoxImg.SetActive(row is { item: ShopData.Item.BASIC_LOOT_BOX });
        rewardSkillItemImg.Owner.SetActive(row is { item: not ShopData.Item.BASIC_LOOT_BOX });
        rewardSkeletonSkinsList.Owner.SetActive(skin is not null);
        skinRadiance.SetActive(skin is not null);
        rewardNumTxt.Owner.SetActive(skin is null);
        rewardNumTxt.SetNumber(lootBoxItem.amount);
        rewardNameTxt.SetTerm(skin?.title ?? row?.title ?? "Shop Gems");
        backdropImg.SetPicture(skin is null ? "ui/kit/burst-violet" : $"menu/shop/set-{skin.GetType()}");

        // The order matches the title's choice above: skin, then shop item, then gems. An amount
        // of 100 gets the larger heap and 99 the smaller.
        if (skin is not null)
            rewardSkeletonSkinsList.Show(skin);
        else if (row is not null)
            rewardSkillItemImg.SetPicture(row.image);
        else
            rewardDiamondImg.SetPicture(lootBoxItem.amount >= GemsInAHoard ? "ui/icons/gems-4" : "ui/icons/gems-2");
    }

    /// <summary>
    /// Drops a note that is still waiting, so that it cannot appear over the next prize on this
    /// card.
    /// </summary>
    protected override void OnDisabled() => CancelCalls();

    static void PlayGetRewardSound() => AudioManager.Play(SoundType.Sound_ChestGetReward);

    /// <summary>
    /// Reads the current prize when the delay has passed, not when the call was made.
    /// </summary>
    void ShowAlreadyOwnedTips()
    {
        alreadyOwendSkinTipsObj.SetActive(true);
        alreadyOwnedRewardDiamondNumTxt.Text = $"+ {currentLootBoxItem?.GemsIfOwned}";
    }
}
