/*
 * Shows a form for an email address while a reward waits to be redeemed, and a thank-you once it
 * is confirmed. Build creates both views in one window, and OnStart loads the shop data and closes
 * the window if nothing is pending. Redeem stores the address and runs Request, which waits for
 * the shop's answer and picks the view from the reward's state.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>Asks for the address under which a reward of the outside service is to be confirmed.</summary>
public sealed class OutsideRewardPanel : Component
{
    TextField emailText = null!;
    SceneObject collectEmail = null!;
    SceneObject thankyou = null!;
    SceneObject failure = null!;
    Button redeemButton = null!;

    /// <summary>
    /// False both when there is no reward item and when the item has been redeemed.
    /// </summary>
    static bool IsPending => ShopData.outsideRewardItemToRedeem is { hasBeenRedeemed: false };

    public static SceneObject Build()
    {
        var panel = new OutsideRewardPanel();
        return Kit.ParchmentWindow(nameof(OutsideRewardPanel), "Old Reward Title", 960, 640,
            Kit.Group("CollectEmail",
                Kit.Label("Text_Request", "Old Reward Request", TextStyles.InkBody.Sized(36), 780, 130).At(0, 150),
                Kit.Row(20,
                    Kit.Icon("Mail", "mail", 88),
                    Kit.TextField("Field_Email", "Old Reward Email", 640).Ref(out panel.emailText)).At(0, 20),
                Kit.Label("Text_Failure", "Old Reward Failed", TextStyles.InkNote.Colored(Palette.Crimson), 780, 60).At(0, -62)
                    .Hidden().Ref(out panel.failure),
                OldKit.MainButton("Button_Redeem", "Old Redeem", 380, icon: "gift").At(0, -168).OnClick(panel.Redeem)
                    .Ref(out panel.redeemButton)).Ref(out panel.collectEmail),
            Kit.Group("ThankYou",
                Kit.Icon("Gift", "gift", 220).At(0, 70),
                Kit.Label("Text_Thanks", "Old Reward Thanks", TextStyles.InkHeading, 780, 130).At(0, -140))
                    .Ref(out panel.thankyou),
            Kit.CloseButton("Button_CloseReward").OnClick(panel.Hide)).With(panel).With(new BackKey(panel.Hide));
    }

    protected override void OnEnabled() => ShowThanks(false);

    protected override void OnStart()
    {
        // The data must be loaded before IsPending reads the reward item from it.
        ShopData.Load();
        Owner.SetActive(IsPending);
    }

    void Redeem()
    {
        if (emailText.Text.Length == 0)
            return;

        ShopData.OutsideRewardSetEmail(emailText.Text);
        Run(Request());
    }

    /// <summary>
    /// Runs as a coroutine: it passes on each wait of the shop's request, with the button disabled
    /// meanwhile so that a second press can't start another request.
    /// </summary>
    IEnumerable<Wait> Request()
    {
        redeemButton.Interactable = false;
        foreach (var wait in ShopData.OutsideRewardRequest())
            yield return wait;

        redeemButton.Interactable = true;
        // Success is judged by the item's state alone: still pending shows the failure line and
        // keeps the form.
        failure.SetActive(IsPending);
        ShowThanks(!IsPending);
    }

    void ShowThanks(bool isConfirmed)
    {
        collectEmail.SetActive(!isConfirmed);
        thankyou.SetActive(isConfirmed);
    }

    void Hide() => Owner.SetActive(false);
}
