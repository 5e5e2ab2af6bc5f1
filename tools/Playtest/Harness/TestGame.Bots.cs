using Vividezi.Battle;
using Vividezi.Modes.Scripted;
using Vividezi.Playtest.Bots;
using Vividezi.Playtest.Campaign;

namespace Vividezi.Playtest;

public sealed partial class TestGame
{
    const float LongestBattleSeconds = 20 * 60;
    const float LongestPauseSeconds = 15;

    /// <summary>The buttons that close whatever holds a battle up: its intro, or a notice.</summary>
    static readonly string[] carryOnButtons = ["Button_Start", "Button_Continue", "Button_Ok", "Button_Close"];

    /// <summary>
    /// Lets a bot play the battle on screen by pointer and keys, from its intro and through its lesson, until it is decided
    /// or the time is up. The finale and the result window are left to the caller.
    /// </summary>
    public BattleResult PlayBattle(Bot bot, float seconds = LongestBattleSeconds)
    {
        CarryOn();
        var start = Time.Unscaled;

        // The ambush waits for its lesson, whereas following the first one is already half the battle.
        if (bot is not IdleBot || Level.instance is AmbushLevel)
            Pupil.FollowLesson(this);

        var view = new FieldView();
        var hands = new Hands(this);
        while (!BattleResult.IsDecided && Time.Unscaled - start < seconds)
        {
            bot.TakeTurn(view, hands);
            CarryOn();
        }

        hands.Hold();
        return BattleResult.After(Time.Unscaled - start);
    }

    void CarryOn()
    {
        static bool IsRunning() => BattleResult.IsDecided || (Game.instance.hasStarted && !Game.IsPaused());

        for (var waited = 0; !IsRunning(); waited++)
        {
            if (waited > LongestPauseSeconds)
                throw new PlaytestException("The battle stands still, and nothing on screen sets it going.");

            if (Array.Find(carryOnButtons, CanClick) is { } button)
                Click(button);
            TryWaitUntil(IsRunning, seconds: 1);
        }
    }
}
