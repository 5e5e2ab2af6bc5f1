/*
 * Builds the page of powers, which is drawn from the shop's own data, and the page of game modes,
 * which is written out by hand. Both use the shared notes and paragraphs, so only the power and
 * mode cards are laid out here.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

// The pages on what lies around the battles.
public static partial class GuidePages
{
    const float PowerWidth = Third + 4;
    const float PowerHeight = 172;

    /// <summary>
    /// Keeps the shop's order, and OfType drops entries without data. The note of 146 leaves room
    /// for three rows: 146 + 12 + 3 * 172 + 2 * 12 = 698 of 700, so a tenth power would overflow
    /// the page.
    /// </summary>
    static SceneObject Powers() => Page(nameof(Powers),
        Note("bolt", "Guide Cast", Paragraph("Guide Cast Text"), Width, 146),
        Kit.Grid(3, PowerWidth, PowerHeight, 12,
            [.. ShopData.shopOrder.Select(ShopData.GetItemData).OfType<ShopData.ItemData>().Where(IsPower).Select(Power)]));

    static bool IsPower(ShopData.ItemData row) => row.item != ShopData.Item.BASIC_LOOT_BOX;

    // The picture gives up a little of its size so that the description can be read at a glance.
    const float PowerPicture = 112;
    const float PowerTextLeft = PowerPicture + 34;

    /// <summary>
    /// The title starts 10 below the top and is 42 high, so the description begins at 52.
    /// </summary>
    static SceneObject Power(ShopData.ItemData power) =>
        Kit.Panel(power.item.ToString(), "panel-parchment", PowerWidth, PowerHeight,
        Kit.Image("Picture", power.image, PowerPicture, PowerPicture).Dock(Anchor.Left, 16, 2)
            .With(Kit.Panel("Frame", "frame", PowerPicture + 12, PowerPicture + 12)),
        Kit.Label("Text_Title", power.title, TextStyles.InkLabel.Sized(32), PowerWidth - PowerTextLeft - 14, 42)
            .Aligned(Anchor.Left).Dock(Anchor.TopLeft, PowerTextLeft, -10),
        Paragraph(power.description).Set<Label>(label => label.FontSize = 28).Stretch(new Insets(PowerTextLeft, 52, 14, 10)));

    static SceneObject Modes() => Page(nameof(Modes),
        Kit.Row(Gap,
            Mode("campaign", Hue.Teal, "Menu Campaign", "Guide Campaign Text"),
            Mode("nights", Hue.Violet, "Menu Zombie Nights", "Guide Nights Text"),
            Mode("tournament", Hue.Crimson, "Menu Tournament", "Guide Tournament Text")),
        Kit.Divider(Width - 2 * Gap),
        Kit.Row(Gap,
            Note("armory", "Menu Armory", Paragraph("Guide Armory Text"), Third, 204),
            Note("chest", "Menu Chests", Paragraph("Guide Chests Text", LootBoxData.CHEST_UNLOCK_WITH_STARS_AMOUNT), Third, 204),
            Note("tasks", "Menu Tasks", Paragraph("Guide Tasks Text"), Third, 204)));

    /// <summary>
    /// The picture name also picks the file, so "nights" loads menu/title/mode-nights. The ribbon's
    /// centre lies 248 below the top, across the card's lower edge at 250.
    /// </summary>
    static SceneObject Mode(string picture, Hue hue, string nameTerm, string textTerm) => Kit.Box(picture, Third, 456,
        Kit.Card("Card", 446, 250, Kit.Image("Picture", $"menu/title/mode-{picture}")).Dock(Anchor.Top),
        Kit.Ribbon("Name", nameTerm, hue, 600).Scaled(0.76f).At(0, -20),
        Paragraph(textTerm).Stretch(new Insets(10, 294, 10, 0)));
}
