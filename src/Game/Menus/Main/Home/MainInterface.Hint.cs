/*
 * Plays the campaign card's hint in cycles and stores how many have begun, so that the hints stop
 * after four cycles across visits.
 */
namespace Vividezi.Menus.Main;

// On the first few visits the campaign card hops, to show a new player where to begin.
public sealed partial class MainInterface
{
    const string HintCyclesKey = "ClassicModeTipsAnimationPlayedTimes";
    const int MostHintCycles = 4;
    const int HintsPerCycle = 4;
    const float FirstHintDelay = 3;
    const float HintPeriod = 4;

    int PlayClassicModeTipsAnimationTimes_InOnces;

    static bool HasHintCyclesLeft => Store.GetInt(HintCyclesKey) < MostHintCycles;

    void ScheduleClassicModeTips()
    {
        if (HasHintCyclesLeft)
            CallAfter(FirstHintDelay, CheckIsShowClassicModeTipsAnimation);
    }

    void CheckIsShowClassicModeTipsAnimation()
    {
        if (!HasHintCyclesLeft)
            return;

        // Counted before the first hop, so a cycle that is cut short still uses up one of the
        // four.
        Store.SetInt(HintCyclesKey, Store.GetInt(HintCyclesKey) + 1);
        PlayClassicModeTipsAnimation();
    }

    void PlayClassicModeTipsAnimation()
    {
        // The first four calls play, at about 3, 7, 11 and 15 seconds, and the fifth ends the
        // chain.
        if (PlayClassicModeTipsAnimationTimes_InOnces++ >= HintsPerCycle)
            return;

        classicModeBtn.Owner.Require<Animator>().Play("MainInterfaceClassicTips");
        CallAfter(HintPeriod, PlayClassicModeTipsAnimation);
    }
}
