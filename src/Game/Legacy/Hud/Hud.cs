/*
 * Connects the older battle display to the player's army. A build button goes through its own
 * small method to Queue, and a stance toggle to Defend, Attack or Garrison; these pass the order
 * to Army and play a sound. The class also unlocks the build buttons, opens the intro scroll and
 * decides what the back key does. It relies on the layout having filled its fields and lists
 * before OnStart runs.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The older battle display: read-outs, build buttons, stances, the card bar and the popups.</summary>
public sealed partial class Hud : BattleHud
{
    const float BuildVolume = 0.25f;
    /// <summary>
    /// Index into unitBuildButtons, which must match the order in which BuildButtons adds the
    /// cards.
    /// </summary>
    const int RirododadaButton = 1;

    public StartOfGameScroll startOfGameScroll = null!;
    public SceneObject unitUnlockedMenu = null!;

    readonly List<HudUnitButton> unitBuildButtons = [];
    Label gold = null!;
    Label population = null!;
    HudInventory inventory = null!;
    PauseMenu pauseMenu = null!;
    Button restartButton = null!;

    /// <summary>Null outside a battle, and in one that has another display.</summary>
    public static Hud? instance => Current as Hud;

    public override PowerBar powerBar => inventory;

    public override void UpdateHudForLockedUnits()
    {
        // A kind missing from the team's unitTypes has its button hidden. The level and its
        // friendly team must exist by the time of this call.
        foreach (var button in unitBuildButtons)
            button.SetUnlocked(Level.instance.friendlyTeam.unitTypes.Contains(button.unitType));
    }

    public override void ShowIntro(Level.GAME_TYPE gameType)
    {
        // The same scroll opens for any gameType.
        startOfGameScroll.Owner.SetActive(true);
        startOfGameScroll.Load();
    }

    protected override void OnStart()
    {
        SoundSettingsData.ApplyToMixer();
        restartButton.Owner.SetActive(!CampaignData.IsInTournamentMode());
        // Without a level, or without a picture in it, the card keeps the portrait it was built
        // with.
        if (Level.instance.OrNull()?.clubManSprite is { } picture)
            unitBuildButtons[RirododadaButton].SetPortrait(picture);
    }

    protected override void UpdateHud() => UpdateDiamondAndPopulationMessage(gold, population);

    /// <summary>
    /// Kinds without an arm of their own, such as GIANT, share rirododadaControls.
    /// </summary>
    protected override Controls PanelFor(Unit.Type kind) => kind switch
    {
        Unit.Type.ARCHER => archerControls,
        Unit.Type.VEZOZIZE => vezozizeControls,
        Unit.Type.ZEVIROVE => zeviroveControls,
        Unit.Type.MINER => minerControls,
        _ => rirododadaControls,
    };

    protected override void OnBackKey()
    {
        // The back key acts on one thing at a time. An open shop makes this method do nothing, an
        // open pause menu comes before the intro scroll, and the battle is paused when none of
        // them is showing.
        if (Shop.instance.Exists())
            return;

        if (pauseMenu.Owner.IsActive)
            pauseMenu.GoBack();
        else if (startOfGameScroll.Owner.IsActive)
            startOfGameScroll.Close();
        else
            Pause();
    }

    static void BuildMiner() => Queue(Unit.Type.MINER);

    static void BuildRirododada() => Queue(Unit.Type.RIRODODADA);

    static void BuildArcher() => Queue(Unit.Type.ARCHER);

    static void BuildVezozize() => Queue(Unit.Type.VEZOZIZE);

    static void BuildZevirove() => Queue(Unit.Type.ZEVIROVE);

    static void BuildGiant() => Queue(Unit.Type.GIANT);

    static void Queue(Unit.Type kind)
    {
        // Units can be ordered at normal speed alone. ShowResult sets the scale to 0, so a click
        // after the end neither queues a unit nor makes a sound.
        if (Time.Scale != 1)
            return;

        Army.QueueUnit(kind, isPlaySound: true);
        SoundManager.PlayAtCamera("UnitCreate", BuildVolume, 0, SoundManager.MIXER_GROUP.UI);
    }

    /// <summary>
    /// Switching a stance on also switches another off, and that one's handler is called with
    /// false. Testing isOn first keeps it from giving an order, and the sound is played if the army
    /// reports true. Attack and Garrison work alike.
    /// </summary>
    static void Defend(bool isOn)
    {
        if (isOn && Army.Defend())
            SoundOrder("Defend");
    }

    static void Attack(bool isOn)
    {
        if (isOn && Army.Attack())
            SoundOrder("Attack");
    }

    static void Garrison(bool isOn)
    {
        if (isOn && Army.Garrison())
            SoundOrder("ManTheFort");
    }

    static void SoundOrder(string group) => SoundManager.PlayAtCamera(group, 1, 0, SoundManager.MIXER_GROUP.UI);

    // The last battle of the campaign is won without a winning team, so its popup is asked as well.
    void Pause()
    {
        // The pattern also fails when there is no game, so the menu stays shut then too.
        if (Game.instance is { hasEnded: false, isLeaving: false } && !hasShownResult)
            pauseMenu.Owner.SetActive(true);
    }
}
