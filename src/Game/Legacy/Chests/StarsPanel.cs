/*
 * Shows the star count as text and as a filled bar, polling LootBoxData each frame but redrawing
 * only when the number has changed.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The bar of stars gathered toward the next chest.</summary>
public sealed class StarsPanel : Component
{
    Label currentStars = null!;
    Image currentStarsBar = null!;
    /// <summary>
    /// Starts at -1, which no count of stars equals, so the first OnFrame fills in the label even
    /// at zero.
    /// </summary>
    int shownStars = -1;

    public static SceneObject Build()
    {
        var panel = new StarsPanel();
        return Kit.Bar(nameof(StarsPanel), Hue.Gold, 520, 52)
            .Ref(Kit.BarFill, out panel.currentStarsBar)
            .With(
                Kit.Text("Text_Stars", "", TextStyles.Label.Sized(32), 200, 44).Ref(out panel.currentStars),
                Kit.Icon(Kit.IconPart, "star", 92).Pin(Anchor.Left, 0, 4))
            .With(panel);
    }

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        if (shownStars == LootBoxData.GetCurrentStars())
            return;

        shownStars = LootBoxData.GetCurrentStars();
        currentStars.Text = $"{shownStars}/{LootBoxData.CHEST_UNLOCK_WITH_STARS_AMOUNT}";
        // Without the cast, integer division would leave the bar empty until the threshold is
        // reached.
        currentStarsBar.FillAmount = (float)shownStars / LootBoxData.CHEST_UNLOCK_WITH_STARS_AMOUNT;
    }
}
