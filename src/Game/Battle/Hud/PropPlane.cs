/*
 * Runs the drawer of power cards: it slides open and shut, counts stock, and spends an item when
 * its card is pressed. Each opening or shutting goes through Slide, which tweens the width and
 * withholds isCanUseProp until the bar has come to rest open. From then on OnLateFrame makes the
 * width follow the row of cards. A press goes to UsePropItem, which either explains a refusal or
 * consumes the item and hands the new spell to its card.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;
using Vividezi.Units;

namespace Vividezi.Battle;

/// <summary>The drawer of power cards, which slides out from behind its button.</summary>
public sealed partial class PropPlane : PowerBar
{
    /// <summary>The width of the shut bar.</summary>
    const float propAnimationInitWidth = 20;

    /// <summary>Canvas pixels a second.</summary>
    const float proAnimationSpeed = 1880;

    /// <summary>The width at which the opening bar has faded in.</summary>
    const float OpaqueWidth = 80;

    public readonly Dictionary<ShopData.Item, PropItem> propItemDict = [];

    Widget propItemParent = null!;
    Widget propAnimationTrans = null!;
    SceneObject stockBadge = null!;
    Tween? doLocalMoveX;
    /// <summary>
    /// True only while the bar rests fully open. It gates both the use of cards and the width
    /// following in OnLateFrame, which would otherwise fight the tween.
    /// </summary>
    bool isCanUseProp;

    public static PropPlane? instance => GamePlane.instance?.propPlane;

    public override SceneObject CardOf(ShopData.Item item) => propItemDict[item].Owner;

    public override void UpdatePropInventory()
    {
        int stock = 0;
        foreach ((var item, var card) in propItemDict)
        {
            int owned = ShopData.GetNumberOfItemInInventory(item);
            bool isShown = HasCard(item);
            card.Owner.SetActive(isShown);
            card.UpdateNumTxt(owned);
            // A hidden card's stock stays out of the badge, which counts only what the player can
            // see here.
            stock += isShown ? owned : 0;
        }

        stockBadge.SetActive(stock > 0);
        stockBadge.Part<Label>(Kit.Caption).SetNumber(stock);
    }

    /// <summary>
    /// Ignores HasCard, so the card shows even with none owned. The choice lasts until the next
    /// UpdatePropInventory, which sets each card's visibility anew.
    /// </summary>
    public override void JustShowTargetPropItem(ShopData.Item item)
    {
        foreach ((var other, var card) in propItemDict)
            card.Owner.SetActive(other == item);
    }

    public void ShowPropPlane() => Slide(isOpening: true);

    public override void HidePropPlane() => Slide(isOpening: false);

    public void UsePropItem(ShopData.Item item)
    {
        var card = propItemDict[item];
        // While the bar moves, after the battle, or while the last use is still running, a press
        // is dropped without a message.
        if (!isCanUseProp || Game.instance.hasEnded || !card.CanCast())
            return;

        // The checks come before ConsumeItem so that a refused press costs nothing.
        if (ShopData.GetNumberOfItemInInventory(item) <= 0)
        {
            Refuse("hud_power_none");
        }
        else if (!Spell.MayCast(item))
        {
            Refuse(MissingSoldierTerm(item));
        }
        else if (ShopData.ConsumeItem(item))
        {
            card.AttachSpell(Cast(item));
            UpdatePropInventory();
            AudioManager.Play(SoundType.Sound_UseProp);
        }
    }

    // Cards come and go while the bar is open.
    protected override void OnLateFrame()
    {
        if (isCanUseProp)
            SetWidth(Maths.MoveTowards(propAnimationTrans.Width, propItemParent.Width, proAnimationSpeed * Time.UnscaledDelta));
    }

    static void Refuse(string term)
    {
        Explain(term);
        AudioManager.Play(SoundType.Sound_Error);
    }

    void OnClickPropBtn()
    {
        BattleHud.Current?.HidePropBtnTipwWhileClick();
        Slide(!isShowPropPlane);
    }

    /// <summary>
    /// Can reverse a slide midway, since it starts from the current width. Speed is constant, so
    /// the time follows the distance: from 20 to 490 takes 470 / 1880 = 0.25 seconds.
    /// </summary>
    void Slide(bool isOpening)
    {
        isCanUseProp = false;
        isShowPropPlane = isOpening;
        doLocalMoveX?.Kill();
        // Brings the row's width up to date with the cards now shown, before it is read as the
        // target.
        propItemParent.RefreshLayout();
        float from = propAnimationTrans.Width;
        float to = isOpening ? propItemParent.Width : propAnimationInitWidth;
        doLocalMoveX = Tween.Value(Owner, from, to, MathF.Abs(to - from) / proAnimationSpeed, SetWidth)
            .Eased(Ease.Linear).Unscaled().Then(() => isCanUseProp = isShowPropPlane);
    }

    /// <summary>
    /// Ties opacity to width: at 50 the alpha is (50 - 20) / (80 - 20) = 0.5, and from 80 on it is
    /// 1.
    /// </summary>
    void SetWidth(float width)
    {
        propAnimationTrans.Width = width;
        var fade = propAnimationTrans.Owner.Require<FadeGroup>();
        fade.Alpha = Maths.InverseLerp(propAnimationInitWidth, OpaqueWidth, width);
        fade.BlocksPointer = fade.Alpha > 0;
    }
}
