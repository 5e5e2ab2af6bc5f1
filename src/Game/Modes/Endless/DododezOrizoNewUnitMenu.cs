using Vividezi.Battle;

namespace Vividezi.Modes.Endless;

/// <summary>The card that describes a kind of zombie. The battle waits while it is open.</summary>
public sealed partial class DododezOrizoNewUnitMenu : Component
{
    SceneObject window = null!;
    Label title = null!;
    Label description = null!;
    Label points = null!;
    Image preview = null!;

    /// <summary>One kind's card: its name, story and advice as terms, and the pictures of its alert and its card.</summary>
    public sealed record UnitData(
        Unit.Type type, string title, string description, string points, string notificationImage, string actionImage);

    /// <summary>Null outside a battle.</summary>
    public static DododezOrizoNewUnitMenu? instance { get; private set; }

    public bool IsOpen => window.IsActive;

    static UnitData[] units => Content.Data<UnitData[]>("data/zombie-cards.json");

    /// <summary>The card of a kind; none for a kind that is never announced.</summary>
    public static UnitData? GetNewUnitData(Unit.Type type) => Array.Find(units, card => card.type == type);

    public void Show(Unit.Type type)
    {
        if (GetNewUnitData(type) is not { } card)
            return;

        window.SetActive(true);
        title.Text = $"{Localization.Get(card.title)}!";
        description.SetTerm(card.description);
        points.SetTerm(card.points);
        preview.SetPicture(card.actionImage);
        Log.Info($"{card.points} {points.Text}");
        Time.Scale = 0;
    }

    public void Hide()
    {
        Time.Scale = 1;
        window.SetActive(false);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;
}
