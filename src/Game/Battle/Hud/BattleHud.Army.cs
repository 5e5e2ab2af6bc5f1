using Vividezi.Shell;

namespace Vividezi.Battle;

// The controls and read-outs of the army, which each display lays out in its own way.
public abstract partial class BattleHud
{
    const float FadeSeconds = 0.4f;

    /// <summary>One for each of the <see cref="BuildableKinds"/>.</summary>
    public readonly List<Button> buildButtons = [];

    public Toggle attackTog = null!;
    public Toggle defendTog = null!;
    public Toggle garrisonTog = null!;
    public Label zombieModeSuvivalDaysTxt = null!;

    protected Animator diamondNotEnoughAnimator = null!;
    protected Animator populationEnoughAnimator = null!;
    protected FadeGroup controls = null!;

    int shownPopulation = -1;

    public abstract PowerBar powerBar { get; }

    protected static Team Army => Game.instance.friendlyTeam;

    static ReadOnlySpan<Unit.Type> BuildableKinds =>
        [Unit.Type.MINER, Unit.Type.RIRODODADA, Unit.Type.ARCHER, Unit.Type.VEZOZIZE, Unit.Type.ZEVIROVE, Unit.Type.GIANT];

    public Button? BuildButtonOf(Unit.Type kind) => buildButtons.ElementAtOrDefault(BuildableKinds.IndexOf(kind));

    public void ShowNight(int number)
    {
        zombieModeSuvivalDaysTxt.Text = $"{Localization.Get("Night")} {number}";
        zombieModeSuvivalDaysTxt.Owner.Parent!.SetActive(true);
    }

    /// <summary>Locks or frees the stance toggles, the build buttons and the power button.</summary>
    public void SetControlsInteractable(bool isInteractable)
    {
        foreach (var button in (ReadOnlySpan<Button>)[attackTog, defendTog, garrisonTog, powerBar.propButton])
            button.Interactable = isInteractable;
        foreach (var button in buildButtons)
            button.Interactable = isInteractable;
    }

    /// <summary>Fades the controls out or in for a cut scene. Messages and hints stay.</summary>
    public void SetVisible(bool isVisible)
    {
        controls.BlocksPointer = isVisible;
        controls.Owner.KillTweens();
        Tween.Value(controls.Owner, controls.Alpha, isVisible ? 1 : 0, FadeSeconds, alpha => controls.Alpha = alpha).Unscaled();
    }

    /// <summary>Shakes the gold counter, or else the population counter.</summary>
    public void ShakeWhileError(bool isDiamond) =>
        (isDiamond ? diamondNotEnoughAnimator : populationEnoughAnimator).Play("ShakeSelf");

    /// <summary>Lets a counter shake and flush red.</summary>
    protected static SceneObject WithAlarm(SceneObject counter) => counter
        .With(Kit.Panel("Alarm", "highlight", 0, 0).Stretch(-10).Tinted(Palette.Crimson).With(new FadeGroup { Alpha = 0 }))
        .Blocking()
        .With(new Animator("counter-refusal"));

    /// <summary>Brings the display's own read-outs up to date.</summary>
    protected abstract void UpdateHud();

    protected void UpdateDiamondAndPopulationMessage(Label gold, Label population)
    {
        gold.SetNumber(Army.gold);
        if (Army.population == shownPopulation)
            return;

        shownPopulation = Army.population;
        population.Text = $"{shownPopulation}/{Game.POPULATION_LIMIT}";
    }

    // After the frame's rules, so that the display is right even while time stands still.
    protected override void OnAnimate()
    {
        UpdateHud();
        ToggleOf(Army.stance).SetWithoutNotice(true);
        KeepJoystickClearOfPowers();
    }

    Toggle ToggleOf(Team.Stance stance) => stance switch
    {
        Team.Stance.ATTACK => attackTog,
        Team.Stance.GARRISON => garrisonTog,
        _ => defendTog,
    };
}
