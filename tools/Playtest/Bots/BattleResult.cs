using Vividezi.Battle;
using Vividezi.Modes.Scripted;

namespace Vividezi.Playtest.Bots;

/// <summary>How a bot's battle went. An unfinished one was still undecided when its time ran out.</summary>
public readonly record struct BattleResult(bool IsWon, bool IsFinished, float Seconds)
{
    /// <summary>Whether the player has nothing more to fight for in the battle on screen.</summary>
    public static bool IsDecided => Game.instance.hasEnded || IsBossDown;

    static bool IsBossDown => Level.instance is GiantBossLevel { hasStartedWinSequence: true };

    public static BattleResult After(float seconds) => new(Game.instance.HasPlayerWon || IsBossDown, IsDecided, seconds);

    public override string ToString() =>
        $"{(IsWon ? "won" : IsFinished ? "lost" : "unfinished")} after {Game.FormatTime((int)Seconds)}";
}
