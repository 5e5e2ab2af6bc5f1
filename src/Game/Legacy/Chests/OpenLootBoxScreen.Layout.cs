/*
 * Builds the chest scroll as two views in one window, a closed chest and an opened one, and stores
 * their parts in the fields that the screen's runtime methods drive. OnEnabled starts with the
 * closed view, and Reveal swaps to the open one and fills its cards. Each view has its own counter
 * and open button, which OnFrame keeps in step.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

public sealed partial class OpenLootBoxScreen
{
    [Template(TemplatePath)]
    static SceneObject Build()
    {
        // The views fill the screen's fields while these arguments are evaluated, so the fields
        // are set before With attaches the screen. OnEnabled uses them without a null check.
        var screen = new OpenLootBoxScreen();
        return Kit.Canvas(TemplatePath, CanvasOrder.FrontWindows,
            Kit.ParchmentWindow("Scroll", "Menu Chests", 1500, 920,
                ClosedView(screen).Ref(out screen.closedMenu),
                OpenView(screen).Hidden().Ref(out screen.openMenu),
                GemsDisplay.Build().At(-520, -210),
                OldKit.Button("Button_CloseChest", "Shop Done", 380).At(-520, -330)
                    .Set<Button>(button => button.Clicked += screen.Close))).With(screen);
    }

    static SceneObject ClosedView(OpenLootBoxScreen screen)
    {
        var view = Kit.Group("ClosedView",
            Kit.Label("Text_Heading", "Shop Chest Contents", TextStyles.InkHeading, 900, 60).At(0, 340),
            OldKit.Flourish().At(0, 290),
            HideOrShowOpenChest.Around(Kit.Radiance("Radiance", Palette.Gold, 760)).At(0, -30),
            Kit.Image("Chest", "ui/chest/closed", 600, 600).At(0, 10),
            Count().Ref(out screen.inventoryCountOnMainLootBoxMenu),
            OpenButton("Shop Open").Ref(out screen.openNext));
        return App.IsDev ? view.With(OldKit.Button("Button_BuyChests", null, 240, icon: "chest")
            .Reading($"+{DevelopmentChests}").At(0, -330).OnClick(BuyLootBoxes)) : view;
    }

    static SceneObject OpenView(OpenLootBoxScreen screen)
    {
        var cards = Kit.Box("Cards", 0, 0, [.. Enumerable.Range(0, LootBoxData.LootBox.NUM_ITEMS).Select(CardAt)]);
        // Reveal gives card n the prize chest.items[n], so the order of the children is the order
        // of the prizes.
        screen.cards = [.. cards.Children.Select(card => card.Require<ChestItemCard>())];
        screen.chestAnimator = new Animator("old-chest");
        // Reveal sets the "open" trigger on this animator, which spans the whole view, while
        // chestAnimator plays "stand" and "shake" on the stand alone.
        screen.openChestAnimator = new AnimationChestEvent(screen).ListenTo(new Animator("old-chest-screen"));
        return Kit.Group("OpenView",
            Kit.Box("Stand", 0, 0,
                Kit.Radiance("Radiance", Palette.Gold, 640).At(0, 190),
                Kit.Box("Chest", 0, 0,
                    Kit.Image("Closed", "ui/chest/closed", 440, 440).At(0, 166),
                    Kit.Image("Open", "ui/chest/open", 440, 440).At(0, 166)),
                Kit.Particles("Burst", "ChestBurst").At(0, 166)).At(0, -366).With(screen.chestAnimator),
            cards.At(0, 206),
            Count().Ref(out screen.inventoryCount),
            OpenButton("Shop Open Next").Ref(out screen.openNextOnOpenScreen)).With(screen.openChestAnimator);
    }

    /// <summary>
    /// The 1.5 centres four cards: indexes 0 to 3 land at -504, -168, 168 and 504. Another
    /// NUM_ITEMS needs another offset.
    /// </summary>
    static SceneObject CardAt(int index) => ChestItemCard.Build().Named($"Prize{index}").At((index - 1.5f) * 336, 0);

    static SceneObject Count() => OldKit.Counter("ChestCount", "chest").At(520, -210);

    /// <summary>
    /// A click only asks LootBoxData to open a chest; the view changes when Reveal runs.
    /// </summary>
    static SceneObject OpenButton(string term) =>
        OldKit.MainButton("Button_OpenNext", term, 380, icon: "key").At(520, -330).OnClick(OpenLootBox);
}
