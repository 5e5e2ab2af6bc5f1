/*
 * Lets the player queue one kind of soldier and mirrors the state of that queue on a card. Build
 * lays out the parts and wires the two buttons, and SetUnlocked must run before the card has a
 * price. The click handlers only change the army's queue; they leave the display alone.
 * OnLateFrame then reads queue and gold afresh each frame, so the card also follows changes that
 * were made elsewhere.
 */
using Vividezi.Shell;

namespace Vividezi.Battle;

/// <summary>The card that builds one kind of soldier, with its price, its queue and the progress of the first in line.</summary>
public sealed class GameCreateUnitBtn : Component
{
    const float Width = 120;
    const float Height = 146;
    const float PortraitHeight = 92;

    public Button createBtn = null!;

    SceneObject outOfReachShade = null!;
    Image buildTimerSliderImg = null!;
    Image progressBar = null!;
    SceneObject queueBadge = null!;
    Label createCountTxt = null!;
    Label costDiamondTxt = null!;
    Button cancelButton = null!;
    /// <summary>
    /// Stays 0, which counts as affordable for any gold of 0 or more, until SetUnlocked finds the
    /// kind's data.
    /// </summary>
    int price;

    public required Unit.Type unitType { get; init; }

    /// <summary>
    /// Looked up at each use, so the card holds no team of its own that could go stale.
    /// </summary>
    static Team Army => Game.instance.friendlyTeam;

    static Color TooDear => Color.Hex(0xFF7A7A);

    /// <summary>Shows the card with the kind's price, or hides it.</summary>
    public void SetUnlocked(bool isUnlocked)
    {
        createBtn.Interactable = isUnlocked;
        Owner.SetActive(isUnlocked);
        // The price is read only at this moment. If the kind has no data, the card is still shown
        // and keeps the price it had.
        if (isUnlocked && Unit.GetUnitData(unitType) is { } template)
            SetCost(template.GetCost(isOwnedByUser: true));
    }

    internal static GameCreateUnitBtn Build(string name, Unit.Type kind, string look)
    {
        var card = new GameCreateUnitBtn { unitType = kind };
        // The reference for progressBar is to the fill inside the bar, while Hidden applies to the
        // bar as a whole. That is why OnLateFrame switches the parent of progressBar on and off.
        Kit.Box($"Button_Create{name}", Width, Height,
            Kit.Image("Back", "ui/hud/card-back"),
            Kit.Box("Window", 100, PortraitHeight,
                Kit.Image("Portrait", $"portraits/units/{look}", 108, 108).At(0, -4),
                Kit.Fill("OutOfReach", Palette.Slate.WithAlpha(0.6f)).Ref(out card.outOfReachShade),
                Kit.Fill("Image_WaitingCreate", Palette.Night.WithAlpha(0.5f)).Filled(FillMode.CounterClockwise).Hidden()
                    .Ref(out card.buildTimerSliderImg)).At(0, 17).Masked(),
            Kit.Image("Front", "ui/hud/card-front"),
            Kit.Bar("Progress", Hue.Green, 96, 22).At(0, -14).Ref(Kit.BarFill, out card.progressBar).Hidden(),
            Kit.Row(2,
                Kit.Icon(Kit.IconPart, "gold", 30),
                Kit.Text("Text_Num", "", TextStyles.Small.Sized(27)).Ref(out card.costDiamondTxt)).At(0, -47),
            Kit.Badge("Queue")
                .Ref(out card.createCountTxt).Rename(Kit.Caption, "Text_NumToCreate").Hidden().Ref(out card.queueBadge),
            Kit.RoundButton("Button_Cancel", "minus", Hue.Crimson, 60).Pin(Anchor.Bottom, 0, -24).Hidden()
                .Ref(out card.cancelButton))
            .Pressable().Ref(out card.createBtn).With(card);
        card.createBtn.Clicked += card.OnClickCreateBtn;
        card.cancelButton.Clicked += card.OnClickCancelButton;
        return card;
    }

    protected override void OnLateFrame()
    {
        // The queue table is indexed by kind, so it needs an entry for this card's kind, with 0
        // when none are waiting.
        int queued = Army.numberOfUnitsInBuildQueues[unitType];
        queueBadge.SetActive(queued > 0);
        buildTimerSliderImg.Owner.SetActive(queued > 0);
        progressBar.Owner.Parent!.SetActive(queued > 0);
        cancelButton.Owner.SetActive(queued > 0);
        if (queued > 0)
        {
            createCountTxt.SetNumber(queued);
            // Only the head of the queue is being timed. With 3 of 12 seconds left the shade
            // covers 0.25 and the bar shows 0.75; if another kind is at the head, the shade is
            // full and the bar empty.
            buildTimerSliderImg.FillAmount =
                Army.buildQueue is [var head, ..] && head.type == unitType ? head.timeRemaining / head.buildTime : 1;
            progressBar.FillAmount = 1 - buildTimerSliderImg.FillAmount;
        }

        bool isAffordable = Army.gold >= price;
        costDiamondTxt.Color = isAffordable ? Palette.PaleGold : TooDear;
        // The shade stays off while any are queued, so it doesn't cover the build timer; the price
        // still turns red when gold is short.
        outOfReachShade.SetActive(!isAffordable && queued == 0);
    }

    void SetCost(int cost)
    {
        price = cost;
        costDiamondTxt.SetNumber(cost);
    }

    void OnClickCreateBtn()
    {
        // Orders are taken only at normal speed. The pause window sets the scale to 0, so a click
        // does nothing while it is open.
        if (Time.Scale == 1)
            Army.QueueUnit(unitType, isPlaySound: true);
    }

    void OnClickCancelButton()
    {
        AudioManager.Play(SoundType.Sound_Game_CreateRole_Cancel);
        Army.DeQueueUnit(unitType);
    }
}
