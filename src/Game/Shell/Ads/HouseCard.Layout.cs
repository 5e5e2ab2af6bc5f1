/*
 * Builds the scene objects that house ads put on screen: a full window with a countdown for
 * HouseAd's other formats, and a plate docked at the top for banners. Only the window carries a
 * HouseCard component, so only it holds the game and captures input. Both draw the tip's picture
 * through Speaker.
 */
namespace Vividezi.Shell;

sealed partial class HouseCard
{
    /// <summary>The card; <paramref name="closed"/> hears whether it was watched for long enough to earn a reward.</summary>
    public static SceneObject Build(HouseTip tip, bool isRewarded, Action<bool> closed)
    {
        // Created before the tree so that the Ref calls can fill its fields and the buttons can
        // bind Close; it joins the canvas last, when the parts that ShowCountdown uses are in
        // place.
        var card = new HouseCard(isRewarded, closed);
        // Countdown and continue button share the spot at (250, -208), since ShowCountdown
        // activates just one of them at a time.
        return Kit.Canvas("HouseCard", CanvasOrder.Ads,
            Kit.Window("Window", "House Card Title", 1280, 720,
                Speaker(tip, 460).At(-330, -24),
                Kit.Label("Text_Tip", tip.Term, TextStyles.InkBody.Sized(42), 620, 320).At(250, 60),
                Kit.Divider(560).At(250, -122),
                Kit.Box("Countdown", 560, 110,
                    Kit.Text("Text_Countdown", "", TextStyles.InkLabel, 560, 48).At(0, 28).Ref(out card.countdownText),
                    Kit.Bar("Bar", Hue.Gold, 520, 40).At(0, -26).Ref(Kit.BarFill, out card.countdownBar))
                    .At(250, -208).Ref(out card.countdown),
                (isRewarded
                    ? Kit.Button("Button_ContinueAd", "House Card Collect", Hue.Gold, 380, icon: "gift")
                    : Kit.Button("Button_ContinueAd", "House Card Continue", Hue.Teal, 380))
                    .At(250, -208).With(new PopIn()).Ref(out card.continueButton).OnClick(card.Close),
                Kit.CloseButton("Button_CloseAd").OnClick(card.Close))).With(card);
    }

    /// <summary>The small card for the top of the screen, which stops nothing.</summary>
    public static SceneObject BuildBanner(HouseTip tip) => Kit.Canvas("HouseBanner", CanvasOrder.Ads,
        Kit.Panel("Plate", "plate", 900, 230,
            Speaker(tip, 180).At(-332, 2),
            Kit.Label("Text_Tip", tip.Term, TextStyles.Body, 620, 170).At(100, 2))
            .Dock(Anchor.Top, 0, -24).With(new PopIn()));

    static SceneObject Speaker(HouseTip tip, float size) => Kit.Box("Speaker", size, size,
        Kit.Image("Burst", "ui/kit/burst-teal", size, size),
        Kit.Image("Figure", tip.Picture, size * 0.92f, size * 0.92f));
}
