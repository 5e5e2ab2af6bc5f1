/*
 * Runs the bar of power cards in battle. The toggle is the one switch for the bar: ShowInventory
 * and HideInventory set it, and OnToggle then shows or hides the row. A click on a card reaches
 * UseItem, which checks, spends and casts the power, then refreshes the cards through
 * UpdateInventory.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Shell;
using Vividezi.Units;

namespace Vividezi.Legacy;

/// <summary>The older bar of power cards, with a way into the shop at its end.</summary>
public sealed partial class HudInventory : PowerBar
{
    const int LowPriority = 128;

    readonly Dictionary<ShopData.Item, InventoryCard> itemToButtons = [];
    Toggle toggle = null!;
    SceneObject bar = null!;
    Animator shopButtonAnimator = null!;

    /// <summary>
    /// Null when there is no older display in use, so callers must allow for that.
    /// </summary>
    public static HudInventory? instance => Hud.instance?.powerBar as HudInventory;

    public void ShowInventory() => toggle.IsOn = true;

    public void HideInventory() => toggle.IsOn = false;

    /// <summary>Shows the cards of the powers that the player may use, with their counts.</summary>
    public void UpdateInventory()
    {
        // Undoes JustShowTargetPropItem, which hides the shop button together with the other
        // cards.
        shopButtonAnimator.Owner.SetActive(true);
        foreach ((var item, var card) in itemToButtons)
        {
            card.Owner.SetActive(HasCard(item));
            card.ShowCount(ShopData.GetNumberOfItemInInventory(item));
        }
    }

    public override SceneObject CardOf(ShopData.Item item) => itemToButtons[item].Owner;

    public override void UpdatePropInventory() => UpdateInventory();

    public override void HidePropPlane() => HideInventory();

    /// <summary>
    /// Shows the card without asking HasCard. The narrowed bar lasts until the next
    /// UpdateInventory, which a successful cast brings about.
    /// </summary>
    public override void JustShowTargetPropItem(ShopData.Item item)
    {
        shopButtonAnimator.Owner.SetActive(false);
        foreach ((var other, var card) in itemToButtons)
            card.Owner.SetActive(other == item);
    }

    static void OpenShop()
    {
        if (!Game.instance.hasEnded)
            Shop.OpenInBattle();
    }

    void OnToggle(bool isOn)
    {
        Hud.instance?.HidePropBtnTipwWhileClick();
        isShowPropPlane = isOn;
        bar.SetActive(isOn);
    }

    void UseItem(ShopData.Item item)
    {
        var card = itemToButtons[item];
        // A click after the battle, or while the card's last spell is cooling down, is dropped
        // without a sound.
        if (Game.instance.hasEnded || !card.CanCast())
            return;

        // Asked before ConsumeItem, so that a power which cannot be cast now is explained to the
        // player and not used up.
        if (!Spell.MayCast(item))
        {
            Explain(MissingSoldierTerm(item));
            SoundManager.PlayAtCamera("Error", 1, LowPriority, SoundManager.MIXER_GROUP.DEFAULT);
        }
        else if (ShopData.ConsumeItem(item))
        {
            card.AttachSpell(Cast(item));
            // Follows ConsumeItem, so the card shows what is left: using the last of a power
            // brings its count to 0 and greys the picture.
            UpdateInventory();
            SoundManager.PlayAtCamera("SpellActivate", 1, 1, SoundManager.MIXER_GROUP.UI);
        }
        else
        {
            shopButtonAnimator.Play("Blink");
            SoundManager.PlayAtCamera("Error", 1, 1, SoundManager.MIXER_GROUP.UI);
        }
    }
}
