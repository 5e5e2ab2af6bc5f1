/*
 * Shows one kind of unit that the player can build and keeps its price, queue and timer up to
 * date. Build makes the component first and lets the layout store its parts in it, then joins the
 * click to the queue action it was given. SetUnlocked reads the price, and OnLateFrame polls the
 * team in each frame, so nothing has to tell the button that gold or the queue has changed.
 */
using Vividezi.Battle;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>One build button of the older display, with its price, queue count, build timer and cancel button.</summary>
public sealed class HudUnitButton : Component
{
    const float PortraitSize = 96;

    Image portrait = null!;
    Label cost = null!;
    SceneObject queueBadge = null!;
    Label queueCount = null!;
    Image buildTimer = null!;
    SceneObject cancelButton = null!;
    int price;
    int numToShow;

    public required Unit.Type unitType { get; init; }

    static Team Army => Game.instance.friendlyTeam;

    /// <summary>Shows the button with the kind's price, or hides it.</summary>
    public void SetUnlocked(bool isUnlocked)
    {
        Owner.Require<Button>().Interactable = isUnlocked;
        Owner.SetActive(isUnlocked);
        // Hidden in both cases; OnLateFrame brings it back if units of this kind are queued.
        cancelButton.SetActive(false);
        if (!isUnlocked || Unit.GetUnitData(unitType) is not { } template)
            return;

        // Kept in a field because OnLateFrame compares it with the team's gold. A kind without
        // unit data leaves here earlier and keeps its empty price label.
        price = template.GetCost(isOwnedByUser: true);
        cost.SetNumber(price);
    }

    public void SetPortrait(string picture) => portrait.SetPicture(picture);

    internal static HudUnitButton Build(string name, Unit.Type kind, string look, Action queue)
    {
        var card = new HudUnitButton { unitType = kind };
        return Kit.Panel($"Button_Create{name}", "panel-parchment", 112, 138,
                Kit.Panel("Window", "panel-inset", PortraitSize, 88,
                    Kit.Image("Portrait", $"portraits/units/{look}", PortraitSize, PortraitSize).Ref(out card.portrait),
                    Kit.Fill("BuildTimer", Palette.Ink.WithAlpha(0.55f)).Filled(FillMode.CounterClockwise).Hidden()
                        .Ref(out card.buildTimer)).At(0, 17).Masked(),
                Kit.Row(2,
                    Kit.Icon(Kit.IconPart, "gold", 30),
                    Kit.Text("Text_Num", "", TextStyles.InkLabel.Sized(27)).Ref(out card.cost)).At(0, -44),
                Kit.Badge("Queue").Ref(out card.queueCount).Rename(Kit.Caption, "Text_NumToCreate").Hidden()
                    .Ref(out card.queueBadge),
                Kit.RoundButton("Button_Cancel", "minus", Hue.Crimson, 60).Pin(Anchor.Bottom, 0, -26).Hidden()
                    .Set<Button>(button => button.Clicked += card.CancelButton).Ref(out card.cancelButton))
            .Pressable().Set<Button>(button => button.Clicked += queue).Add(card);
    }

    /// <summary>
    /// Without unit data the component switches itself off, so OnLateFrame does not run for that
    /// kind.
    /// </summary>
    protected override void OnStart() => Enabled = Unit.GetUnitData(unitType) is not null;

    protected override void OnLateFrame()
    {
        numToShow = Army.numberOfUnitsInBuildQueues[unitType];
        queueBadge.SetActive(numToShow > 0);
        buildTimer.Owner.SetActive(numToShow > 0);
        cancelButton.SetActive(numToShow > 0);
        // Having exactly the price is enough: with a price of 150, 150 gold gives the normal ink
        // and 149 gives crimson.
        cost.Color = Army.gold >= price ? Palette.Ink : Palette.Crimson;
        // The badge and the timer have just been hidden, so their old contents can stay.
        if (numToShow == 0)
            return;

        queueCount.SetNumber(numToShow);
        // The front of the queue is the unit being built. If it is of this kind, the shade shows
        // the part still to go, so 3 left of 12 gives 0.25. If another kind is in front, this one
        // is still waiting and stays fully shaded.
        buildTimer.FillAmount =
            Army.buildQueue is [var head, ..] && head.type == unitType ? head.timeRemaining / head.buildTime : 1;
    }

    void CancelButton()
    {
        // The badge is not touched here, since OnLateFrame reads the new count from the team.
        Army.DeQueueUnit(unitType);
        SoundManager.PlayAtCamera("UnitBuild-Cancel", 1, 1, SoundManager.MIXER_GROUP.UI);
    }
}
