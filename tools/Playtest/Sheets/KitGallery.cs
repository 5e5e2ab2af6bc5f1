/*
 * Builds one canvas from the blocks that the static methods return, and saves a single picture of
 * it. Build arranges the blocks, and each of the others returns a row, a column or a scrolling
 * list of related widgets. Make has to add the canvas before it can search the scene, and lets
 * time pass before it points at a button by name. The other widget names are not looked up here.
 */
using Vividezi.Shell;

namespace Vividezi.Playtest.Sheets;

/// <summary>One of each widget of the kit on a single screen, to be looked at.</summary>
sealed class KitGallery : ISheetMaker
{
    /// <summary>
    /// One label tries out colour tags, size tags and Chinese characters among Latin ones.
    /// </summary>
    const string Prose =
        "Miners dig <color=#13707F>gold</color>, and gold buys <size=44>swords</size>. 矿工挖掘金币，金币可以招募剑士。";

    public void Make(TestGame game, Action<DrawList, string> save)
    {
        Scene.Add(Build());

        // The two windows stand side by side here, so neither has to give way to the other.
        foreach (var window in Scene.FindAll<Upstaged>())
            window.Enabled = false;
        game.Wait(0.5f);
        // The pointer moves without pressing, so the picture shows the teal button under a resting
        // pointer. The name must match the one given in Buttons.
        game.Pointer(PointerAction.Move, game.PointOn("Button_Teal"));
        save(game.Draw(), "kit");
    }

    /// <summary>
    /// The sizes add up to 1920 by 1080: the two windows are 660 and 420 high, and 860 wide beside
    /// a column of 1060. A block that grows has to take the room from its neighbour. The backdrop
    /// comes first so that it lies behind the rest.
    /// </summary>
    static SceneObject Build() => Kit.Canvas("KitGallery", CanvasOrder.Screen,
        Kit.Fill("Backdrop", Palette.Slate),
        Kit.Window("Window", null, 800, 560, Page(), Kit.CloseButton("Button_Close"))
            .Reading("Window").Sized(860, 660).Dock(Anchor.TopLeft).Masked(),
        Kit.ParchmentWindow("Parchment", null, 680, 290, List().At(0, -14))
            .Reading("Older screens").Sized(860, 420).Dock(Anchor.BottomLeft).Masked(),
        Kit.Column(gap: 14, Buttons(), SmallButtons(), Toggles(), Gauges(), Cards(), Lettering())
            .Sized(1060, 1080).Dock(Anchor.Right));

    /// <summary>
    /// The prose gets only a width, whereas the note gets a height of 36 as well, which is what
    /// forces its long sentence to shrink.
    /// </summary>
    static SceneObject Page() => Kit.Column(gap: 18,
        Kit.Text("Heading", "Dawn Blade", TextStyles.InkHeading),
        Kit.Text("Prose", Prose, TextStyles.InkBody, 620),
        Kit.Divider(600),
        Kit.TextField("Field", "Game Motto", 560),
        Kit.Text("Note", "A long note shrinks until it fits into the one line that it was given.", TextStyles.InkNote, 620, 36))
        .Stretch(Kit.PageMargins);

    /// <summary>
    /// Six rows of 72 with five gaps of 8 need 472, far more than the 170 in view, so the list
    /// really has something to scroll. Two rows and their gap take 152, and the third is cut off.
    /// </summary>
    static SceneObject List() => Kit.VerticalScroll("List", 560, 170, Kit.Column(gap: 8,
    [
        .. Enumerable.Range(1, 6).Select(day => Kit.Row(16,
                Kit.Icon("Icon", "chest", 52),
                Kit.Text("Day", $"Day {day}", TextStyles.InkLabel),
                Kit.Spacer(),
                Kit.Button("Button_Claim", null, Hue.Parchment, 170, 64).Reading("Claim"))
            .Backed("panel-inset", new Insets(16, 0)).Sized(560, 72)),
    ]));

    /// <summary>
    /// The four widths and three gaps make 1024, which fits the column of 1060. The last button is
    /// switched off through its Button component once it is built, so it shows the disabled look
    /// together with an icon.
    /// </summary>
    static SceneObject Buttons() => Kit.Row(gap: 8,
        Kit.Button("Button_Teal", null, Hue.Teal, 260).Reading("Battle"),
        Kit.Button("Button_Gold", null, Hue.Gold, 260, icon: "upgrade").Reading("Upgrade now"),
        Kit.Button("Button_Green", null, Hue.Green, 220, 80, "gem").Reading("120"),
        Kit.Button("Button_Disabled", null, Hue.Teal, 260, icon: "gold").Reading("Buy")
            .Set<Button>(button => button.Interactable = false));

    /// <summary>
    /// The counter keeps 44 free on its right for the plus button pinned to that edge, so the two
    /// numbers belong together. The empty box widens one gap: 16 + 8 + 16 leaves 40 between the
    /// pause button and the counter.
    /// </summary>
    static SceneObject SmallButtons() => Kit.Row(gap: 16,
        Kit.IconButton("Button_Settings", "settings").With(Kit.RedDot("Dot")),
        Kit.IconButton("Button_Chest", "chest", Hue.Violet).With(Kit.Badge("Badge", "12")),
        Kit.RoundButton("Button_Pause", "pause", Hue.Crimson),
        Kit.Box("Gap", 8, 0),
        Kit.Counter("Gems", "gem", 280, roomOnRight: 44).Reading("2480")
            .With(Kit.IconButton("Button_More", "plus", Hue.Green, 76).Pin(Anchor.Right, -28)),
        Kit.KeyCap("Q"),
        Kit.KeyCap("Space"),
        Kit.Joystick("Joystick", 130));

    /// <summary>
    /// Switches and tabs appear both on and off; each group of tabs starts with exactly one part
    /// on.
    /// </summary>
    static SceneObject Toggles() => Kit.Row(gap: 14,
        Kit.Switch("Switch_On", isOn: true),
        Kit.Switch("Switch_Off"),
        Kit.Checkbox("Checkbox", isOn: true),
        Kit.Tabs(Kit.IconToggle("Defend", "defend", isOn: true), Kit.IconToggle("Attack", "attack")),
        Kit.Tabs(Kit.Tab("Tab_On", "Switch On", 160, isOn: true), Kit.Tab("Tab_Off", "Switch Off", 160)));

    /// <summary>
    /// The small bar tries a nearly empty gauge: 0.04 of 420 is about 17, less than its height of
    /// 24. The last two icons share a picture, so that greying the image can be compared with
    /// fading it through a FadeGroup.
    /// </summary>
    static SceneObject Gauges() => Kit.Row(gap: 24,
        Kit.Column(gap: 10, Kit.Bar("Large", Hue.Gold, 420, 48, 0.72f), Kit.Bar("Small", Hue.Green, 420, 24, 0.04f)),
        Kit.Icon("Clockwise", "ui/powers/RIVAZEVA_RAIN", 100).Filled(FillMode.Clockwise, 0.7f),
        Kit.Icon("Rising", "ui/powers/RIRODODADA_RAGE", 100).Filled(FillMode.FromBottom, 0.6f),
        Kit.Icon("Grey", "ui/powers/THE_ELITE", 100).Set<Image>(image => image.IsGrey = true),
        Kit.Icon("Faded", "ui/powers/THE_ELITE", 100).With(new FadeGroup { Alpha = 0.4f }));

    /// <summary>
    /// In the card of 280, the panel ends 18 + 184 = 202 from the top and the name starts at 212,
    /// so a larger panel would soon run into the text. On the stage, Front is listed before Back,
    /// and its Order of 1 is what puts the text over the picture.
    /// </summary>
    static SceneObject Cards() => Kit.Row(gap: 24,
        Kit.Card("Card", 220, 280,
            Kit.Panel("Burst", "burst-teal", 184, 184, Kit.Icon("Item", "ui/upgrades/rirododada_sword", 150))
                .Dock(Anchor.Top, 0, -18),
            Kit.Text("Name", "Dawn Blade", TextStyles.Small, 180, 40).Dock(Anchor.Bottom, 0, 28)).Pressable(),
        Kit.Column(gap: 0, Kit.Text("Speech", "Send miners first. No gold, no glory!", TextStyles.InkLabel, 340)
                .Aligned(Anchor.Left))
            .Backed("bubble", 34),
        Kit.Panel("Slot", "slot", 200, 200,
            Kit.Stage("Stage", 1.5f,
                new SceneObject("Front").With(new WorldText(TextStyles.Label, "+25") { Order = 1 }),
                new SceneObject("Back").With(new SpriteRenderer("ui/icons/gold")))));

    /// <summary>
    /// Only the body text is given a width; the banner and the heading take the room they need.
    /// </summary>
    static SceneObject Lettering() => Kit.Row(gap: 30,
        Kit.Text("Banner", "Victory!", TextStyles.Banner),
        Kit.Text("Heading", "维维德兹王冠", TextStyles.Heading),
        Kit.Text("Body", "Plain running text on a dark plate.", TextStyles.Body, 280));
}
