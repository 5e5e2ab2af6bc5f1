/*
 * Builds the button panels, with one factory per kind of soldier; they differ in icons, in an
 * optional third button and in which action each button drives. Every factory goes through
 * Assemble, which makes the buttons with HeldButton, fills the fields that the rest of the class
 * reads and hides the finished group. A press or release only sets a flag on the panel, and the
 * deed itself follows when those flags are next acted on. Cooldown discs are found again by name,
 * so the name given in HeldButton must match each lookup.
 */
using Vividezi.Shell;

namespace Vividezi.Battle;

// The panels. Their buttons stand in the grass below the fight, between the power bar and the stances.
public partial class Controls
{
    protected const float LargeButton = 156;
    protected const float SmallButton = 120;
    protected const float ButtonsFromRight = -452;
    protected const float ButtonsFromBottom = 24;

    internal static Controls ForSwordsman()
    {
        // The panel has to exist before Assemble is called, because SpecialButton ties its button
        // to this instance's JumpAttackButton.
        var panel = new Controls();
        return panel.Assemble("RirododadaControls", "action-attack", "action-block", panel.SpecialButton("action-jump"));
    }

    internal static Controls ForSpearman()
    {
        var panel = new Controls();
        return panel.Assemble("VezozizeControls", "action-attack", "action-block", panel.SpecialButton("action-throw"));
    }

    internal static Controls ForWizard()
    {
        var panel = new Controls().Assemble("ZeviroveControls", "action-stun", "action-summon");
        // These lookups must follow Assemble, which creates the buttons that hold the discs.
        panel.primaryCooldown = panel.attackButton.Part<Image>("Image_CoolDown");
        panel.secondaryCooldown = panel.blockButton.Part<Image>("Image_CoolDown");
        panel.zeviroveEnoughMiniTipsImg = Kit.Panel("Image_EnoughMinions", "badge", 92, 44,
            Kit.Label(Kit.Caption, "hud_minions_full", TextStyles.Small, 72, 32)).Pin(Anchor.Top, 0, -6).Hidden();
        panel.blockButton.With(panel.zeviroveEnoughMiniTipsImg);
        return panel;
    }

    /// <summary>
    /// Swapping makes the small button set the primary flag, which attacks, and the large one the
    /// secondary flag, which mines. ReadButtons applies the same swap by unit type, so the two must
    /// change together.
    /// </summary>
    internal static Controls ForMiner() =>
        new Controls().Assemble("MinerControls", "action-mine", "action-attack", isSwapped: true);

    internal static Controls ForOthers() => new Controls().Assemble("MinionControls", "action-attack", "action-block");

    protected SceneObject ReleaseButton() =>
        Kit.Button("Button_Release", "hud_release", Hue.Crimson, 270, 96, icon: "action-release")
            .Dock(Anchor.TopRight, -132, -16)
            .Ref(out cancelButton)
            .Set<Button>(button => button.Clicked += static () => UserInterface.instance?.DeselectUnit());

    static SceneObject HeldButton(string name, string icon, Hue hue, float size, Key key, Action<bool> setDown)
    {
        var plate = Kit.RoundButton(name, icon, hue, size).Ref(out Button button);
        button.Pressed += () => setDown(true);
        button.Released += () => setDown(false);
        // The cooldown disc scales with the button: a size of 120 gives a disc of 96. Its fill
        // starts at 0, so it covers nothing until ShowCooldowns sets it.
        return plate.With(new ActionButton(button, key)).With(
            Kit.Image("Image_CoolDown", "ui/kit/disc", size * 0.8f, size * 0.8f).At(0, 2)
                .Tinted(Palette.Night.WithAlpha(0.72f)).Filled(FillMode.CounterClockwise, 0),
            Kit.KeyCap(key.ToString()).Pin(Anchor.Bottom, 0, 8).Scaled(0.9f));
    }

    SceneObject SpecialButton(string icon) =>
        HeldButton("Button_Special", icon, Hue.Violet, SmallButton, Key.F, JumpAttackButton);

    Controls Assemble(string name, string attackIcon, string blockIcon, SceneObject? special = null, bool isSwapped = false)
    {
        jumpAttackButton = special;
        jumpAttackCooldownImg = special?.Part<Image>("Image_CoolDown");
        blockButton = HeldButton("Button_Block", blockIcon, Hue.Teal, SmallButton, Key.Q,
            isSwapped ? PrimaryButton : SecondaryButton);
        attackButton = HeldButton("Button_Attack", attackIcon, Hue.Gold, LargeButton, Key.Space,
            isSwapped ? SecondaryButton : PrimaryButton);
        var buttons = special is null
            ? Kit.Row(2, blockButton, attackButton)
            : Kit.Row(2, special, blockButton, attackButton);
        buttons.Aligned(Anchor.Bottom).Dock(Anchor.BottomRight, ButtonsFromRight, ButtonsFromBottom);
        return Kit.Group(name, buttons, ReleaseButton()).Hidden().Add(this);
    }
}
