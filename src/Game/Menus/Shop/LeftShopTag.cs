/*
 * Builds one tab button of the shop and animates its selected look. A press does not change the
 * button itself: it asks ShopPlane to switch tabs, and OnEnableDisableLeftContent gives the button
 * its new look when called. The wooden body slides and changes picture while the pressable box
 * around it stays put.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Shop;

/// <summary>A tab button of the shop, whose label turns gold and slides towards the page while it is selected.</summary>
public sealed class LeftShopTag(ShopLeftTagEnum shopLeftTagEnum) : Component
{
    const string unEnableSprite = "ui/kit/button-slate-normal";
    const string enableSprite = "ui/kit/button-gold-normal";
    const float SlideSeconds = 0.3f;
    const float Width = 336;
    const float Height = 132;

    Button shopTagBtn = null!;
    Image shopContentImg = null!;
    Tween? doPlayLocalMoveX;

    /// <summary>
    /// The slide runs between these two offsets, 40 units in all.
    /// </summary>
    static Vector2 unEnableVector => new(-14, 0);

    static Vector2 enableVector => new(26, 0);

    /// <summary>
    /// Sets the first look at once, without a slide, so isSelected has to be true for the tab whose
    /// page is visible at the start.
    /// </summary>
    public static SceneObject Build(ShopLeftTagEnum tab, string icon, string term, bool isSelected = false)
    {
        var tag = new LeftShopTag(tab);
        return Kit.Box($"Tab_{tab}", Width, Height,
                Kit.Panel("Image_Content", isSelected ? enableSprite : unEnableSprite, Width, Height,
                        Kit.Icon(Kit.IconPart, icon, 92).At(-96, 5),
                        Kit.Label(Kit.Caption, term, TextStyles.Button.Sized(46), 184, 64).At(46, 5))
                    .At((isSelected ? enableVector : unEnableVector).X, 0)
                    .Ref(out tag.shopContentImg))
            .Pressable()
            .Ref(out tag.shopTagBtn)
            .With(tag);
    }

    public void OnEnableDisableLeftContent(bool isEnable)
    {
        var label = shopContentImg.Owner.Require<Widget>();
        // The old slide has to end first, or both would write the offset. The new one starts from
        // the present offset, so a change of mind halfway does not jump.
        doPlayLocalMoveX?.Kill();
        doPlayLocalMoveX = Tween.Towards(Owner, () => label.Offset, isEnable ? enableVector : unEnableVector, SlideSeconds,
            offset => label.Offset = offset);
        shopContentImg.SetPicture(isEnable ? enableSprite : unEnableSprite);
    }

    protected override void OnCreated() => shopTagBtn.Clicked += OnClickShopTagBtn;

    void OnClickShopTagBtn()
    {
        // Without a living shop there is no tab to switch, and the press is ignored.
        if (ShopPlane.instance.OrNull() is not { } shop)
            return;

        shop.EnableShopLeftTag((int)shopLeftTagEnum);
        shop.PlayShopLeftToggleOnSound();
    }
}
