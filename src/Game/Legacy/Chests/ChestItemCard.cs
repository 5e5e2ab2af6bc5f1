/*
 * Shows one prize of an opened chest and gives it to the player. Init must come first: it stores
 * the prize and arms canGive, and enabling the card then pays it once. A skin the player already
 * owns takes a slower path, which ends with its value in gems on the card.
 */
using Vividezi.PlayerData;

namespace Vividezi.Legacy;

/// <summary>The card of one prize, which is paid when the card comes into view.</summary>
public sealed partial class ChestItemCard : Component
{
    const float OwnedNoteDelay = 1;
    const float OwnedOpacity = 0.7f;
    const float FadeSeconds = 0.25f;

    Image mainImage = null!;
    Label amount = null!;
    Label gemAmount = null!;
    Label title = null!;
    SceneObject gemPanel = null!;
    SceneObject gemPicture = null!;
    FadeGroup skinOrItemPanel = null!;
    UnitSkinDisplay skinPanel = null!;
    SceneObject alreadyOwnedText = null!;
    LootBoxData.LootBoxItem? item;
    int index;
    /// <summary>
    /// Armed by Init and cleared at the first showing, so hiding and showing the card again does
    /// not pay twice.
    /// </summary>
    bool canGive;

    /// <summary>Prepares the card and hides it until the chest's animation reveals it.</summary>
    public void Init(LootBoxData.LootBoxItem prize, int place)
    {
        // Comes before the fields are set, because hiding a visible card can run OnDisabled, which
        // would wipe the new prize.
        Owner.SetActive(false);
        (item, index, canGive) = (prize, place, true);

        var isGems = prize.lootType == LootBoxData.LootBoxItem.LootType.GEM;
        var row = prize.lootType == LootBoxData.LootBoxItem.LootType.ITEM ? ShopData.GetItemData(prize.itemType) : null;
        skinOrItemPanel.Alpha = 1;
        alreadyOwnedText.SetActive(false);
        gemPanel.SetActive(isGems);
        gemPicture.SetActive(isGems);
        mainImage.Owner.SetActive(row is not null);
        skinPanel.Owner.SetActive(prize.skin is not null);
        // A skin's title wins over an item's, and a prize with neither is labelled as gems.
        title.SetTerm(prize.skin?.title ?? row?.title ?? "Shop Gems");
        // An item prize pays its whole amount, so the card shows that and not a lone one.
        amount.SetNumber(prize.amount);
        gemAmount.SetNumber(prize.amount);
        if (prize.skin is not null)
            skinPanel.Init(prize.skin);
        else if (row is not null)
            mainImage.SetPicture(row.image);
    }

    protected override void OnEnabled()
    {
        if (!canGive || item is null)
            return;

        canGive = false;
        // Only the first card plays the opening sound, so it is heard once for a set of cards.
        if (index == 0)
            AnimationChestEvent.PlaySound("Open_Chest_After_Open");

        AnimationChestEvent.PlaySound("pop_sparkle");
        // Ownership is tested before anything is given, since afterwards a new skin would look
        // like one already owned.
        if (SkinData.IsPurchased(item.skin))
            Run(DelayedAlreadyOwnedSkin(item));
        else
            item.GiveToUser();
    }

    protected override void OnDisabled()
    {
        // Without a prize, showing the card again does nothing until Init supplies another.
        item = null;
        StopSequences();
        Owner.KillTweens();
    }

    IEnumerable<Wait> DelayedAlreadyOwnedSkin(LootBoxData.LootBoxItem prize)
    {
        // The card first shows the skin as won for a second of real time, whatever the game's time
        // scale.
        yield return Wait.RealSeconds(OwnedNoteDelay);
        prize.GiveToUser();
        // Replaces the number set by Init with the gems paid in place of the skin.
        gemAmount.SetNumber(prize.GemsIfOwned);
        gemPanel.SetActive(true);
        alreadyOwnedText.SetActive(true);
        Tween.Value(Owner, 1, OwnedOpacity, FadeSeconds, alpha => skinOrItemPanel.Alpha = alpha).Unscaled();
    }
}
