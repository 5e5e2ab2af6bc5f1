/*
 * Greets the player in the shop until the greeting has once been accepted, and gives 40 gems for
 * it. OnStart hides the popup if the stored flag is set. The OK button leads to GiveGems, which
 * pays, sets the flag, clears the greeting away and starts ThankAndClose to show the gift text and
 * close.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Notices;

/// <summary>The greeting on the first visit to the shop, with a gift of gems.</summary>
public sealed class WelcomeToTheShopMessage : Component
{
    const string SeenKey = "hasSeenShopWelcome";
    const int Gift = 40;
    const float ThanksDelay = 0.5f;
    const float ThanksSeconds = 4;

    SceneObject message = null!;
    SceneObject hereAreSomeGemsMessage = null!;
    SceneObject okButton = null!;
    SceneObject fade = null!;
    Animator popin = null!;

    public static SceneObject Build()
    {
        var popup = new WelcomeToTheShopMessage();
        var style = TextStyles.InkBody.Sized(36);
        return Kit.Group("ShopWelcome",
            Kit.Dimmer().Ref(out popup.fade),
            Kit.Panel(Kit.WindowFrame, "bubble", 980, 260,
                Kit.Icon(Kit.IconPart, "gems-3", 180).Dock(Anchor.Left, 40),
                Kit.Label("Text_Welcome", "shop_welcome", style, 680, 170).At(100, 14).Ref(out popup.message),
                Kit.Text("Text_Gift", "", style, 680, 170).Set<Label>(label => label.SetTerm("shop_welcome_gift", Gift))
                    .At(100, 4).Hidden().Ref(out popup.hereAreSomeGemsMessage),
                Kit.Button("Button_WelcomeOk", "hud_ok").Pin(Anchor.Bottom, 0, -10)
                    .OnClick(popup.GiveGems).Ref(out popup.okButton))
                .With(popup.popin = new Animator("shop-welcome"))).With(popup);
    }

    protected override void OnStart() => Owner.SetActive(!StoredValue.IsSet(SeenKey));

    void GiveGems()
    {
        // Gift and flag are settled on the click, before the timed thanks, so neither depends on
        // that sequence reaching its end.
        ShopData.GiveGems(Gift, hasAnimation: true);
        StoredValue.SetFlag(SeenKey);
        message.SetActive(false);
        // With the button gone, the gift cannot be asked for again while the thanks are showing.
        okButton.SetActive(false);
        fade.SetActive(false);
        popin.SetTrigger("Popin");
        Run(ThankAndClose());
    }

    IEnumerable<Wait> ThankAndClose()
    {
        // The thanks appear half a second after the click and the popup closes 4 seconds later,
        // 4.5 in all.
        yield return Wait.RealSeconds(ThanksDelay);
        hereAreSomeGemsMessage.SetActive(true);
        yield return Wait.RealSeconds(ThanksSeconds);
        Owner.SetActive(false);
    }
}
