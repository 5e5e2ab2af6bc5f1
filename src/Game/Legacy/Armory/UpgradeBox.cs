/*
 * Builds and drives the tile of a single upgrade. Build wires the parts together and hands clicks
 * to the caller's action; the owner then pushes state in through SetSelected, SetFill and
 * SetUpgraded. The tile keeps no level of its own, so it shows whatever it was last told.
 */
using Vividezi.Modes.Endless;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The button of one upgrade, whose bar gives way to stars once it is fully bought.</summary>
public sealed class UpgradeBox : Component
{
    public const float Width = 117;
    public const float Height = 156;

    SceneObject[] disableOnceUpgraded = [];
    SceneObject[] enableOnceUpgraded = [];
    SceneObject selectedPlate = null!;
    Image fill = null!;
    Button button = null!;

    public static SceneObject Build(string upgrade, Action select)
    {
        var box = new UpgradeBox();
        var bar = Kit.Bar("Bar", Hue.Teal, 84, 22).At(0, -42).Ref(Kit.BarFill, out box.fill);
        var stars = Kit.Box("FullyUpgraded", 0, 0,
            Kit.Icon("Star", "star", 34).At(-27, 0),
            Kit.Icon("Star", "star", 34).At(27, 0),
            Kit.Icon("Star", "star", 42).At(0, 2))
            .At(0, -42).With(new Animator("fully-upgraded")).Hidden();
        // The tag lets the bar's fill be found from outside this class by the name that
        // DododezOrizoBarricadeUpgrade defines.
        box.fill.Owner.Tag = DododezOrizoBarricadeUpgrade.FillTag;
        (box.disableOnceUpgraded, box.enableOnceUpgraded) = ([bar], [stars]);
        var tile = Kit.Box($"Box_{upgrade}", Width, Height,
            Kit.Button($"Upgrade_{upgrade}", Hue.Parchment, Width, Height).Ref(out box.button),
            Kit.Panel("Selected", "button-gold-hover", Width, Height).Ref(out box.selectedPlate),
            Kit.Icon(Kit.IconPart, $"ui/upgrades/{upgrade}", 88).At(0, 20),
            bar,
            stars).With(box);
        box.button.Clicked += select;
        return tile;
    }

    /// <summary>The selected box stays pressed.</summary>
    public void SetSelected(bool isSelected)
    {
        // Turning the button off also keeps the selected upgrade from being selected again.
        button.Interactable = !isSelected;
        selectedPlate.SetActive(isSelected);
    }

    public void SetFill(float share) => fill.FillAmount = share;

    /// <summary>
    /// Works in one direction only: nothing in this class brings the bar back once the stars have
    /// replaced it.
    /// </summary>
    public void SetUpgraded(bool skipAnimation)
    {
        foreach (var part in disableOnceUpgraded)
            part.SetActive(false);
        foreach (var part in enableOnceUpgraded)
        {
            // The stars start hidden, so they are shown before their animator is triggered.
            part.SetActive(true);
            if (!skipAnimation)
                part.GetInChildren<Animator>()?.SetTrigger("FullyUpgraded");
        }
    }
}
