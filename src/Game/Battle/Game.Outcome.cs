using Vividezi.Battle.Effects;
using Vividezi.Modes.Endless;
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Battle;

// Winning and losing.
public sealed partial class Game
{
    const float WinCelebrationSeconds = 4;
    const float LossSeconds = 3;

    bool isZombieRunClosed;

    /// <summary>None until the battle is decided.</summary>
    public Team? winningTeam { get; private set; }

    public bool hasEnded => winningTeam is not null;

    public bool HasPlayerWon => winningTeam is { IsFriendly: true };

    // For the result window after a lost zombie night: its number, its kills and the whole run's kills.
    public int endlessModeCurrentNight { get; private set; }
    public int endlessModeCurrentNightKilldedNum { get; private set; }
    public int endlessModeCurrentLevelKilldedNum { get; private set; }

    /// <summary>Decides the battle for the player, unless it is decided or being left.</summary>
    public void Win()
    {
        if (Decide(friendlyTeam))
            CallAfter(WinCelebrationSeconds, DelayedWin);
    }

    /// <summary>Decides the battle for the enemy, unless it is decided or being left.</summary>
    public void Lose()
    {
        Log.Info("Lose");
        if (!Decide(enemyTeam))
            return;

        CallAfter(LossSeconds, DelayedLose);
        var gameType = Level.instance.GetGameType();
        if (gameType == Level.GAME_TYPE.TOURNAMENT && Level.instance.personality is { } opponent)
            Personality.Say(opponent.aiWon);
        if (gameType != Level.GAME_TYPE.DODODEZ_ORIZO)
            return;

        endlessModeCurrentNight = DododezOrizoData._currentDay + 1;
        endlessModeCurrentNightKilldedNum = Math.Max(0, DododezOrizoData._zombiesKilled - DododezOrizo.zombiesKilledBefore);
        endlessModeCurrentLevelKilldedNum = DododezOrizoData._zombiesKilled;
    }

    /// <summary>Opens the result window of a won battle.</summary>
    public static void DelayedWin()
    {
        Level.HideTutorialMessage();
        BattleHud.Current?.ShowResult(isWin: true);
        instance.KeepTheWinnersCheering();
    }

    bool Decide(Team winner)
    {
        if (hasEnded || isLeaving)
            return false;

        winningTeam = winner;
        StatueFall(winner.enemyTeam.statue);
        return true;
    }

    void DelayedLose()
    {
        Time.Scale = 0;
        if (Level.instance.GetGameType() == Level.GAME_TYPE.DODODEZ_ORIZO)
            CloseZombieRun();

        BattleHud.Current?.ShowResult(isWin: false);
        KeepTheWinnersCheering();
    }

    // The result window stops time for good; the winners behind it would freeze mid-leap. The figures advance by real
    // time only from here, as they would run twice as fast while time still ran.
    void KeepTheWinnersCheering()
    {
        if (!IsPaused() || winningTeam is not { } winner)
            return;

        foreach (var unit in winner.units)
            unit.CheerWhileTimeStands();
        foreach (var archer in winner.castleArchers.archers)
            archer.CheerWhileTimeStands();
    }

    void CloseZombieRun()
    {
        // A second closing would record the fresh run, of one night, in place of the one just lost.
        if (isZombieRunClosed)
            return;

        isZombieRunClosed = true;
        DododezOrizoData._hasBarricade = false;
        DododezOrizoData.Finish();
        DododezOrizoData.StartNewDododezOrizoCampaign();
    }

    void StatueFall(Unit statue)
    {
        if (!HasPlayerWon && CampaignData.IsInDododezOrizoMode())
        {
            Log.Info("No statue fall if in dododez orizo mode and has lost");
            return;
        }

        if (!statue.Owner.IsActive)
            return;

        var fall = AssetCache.GetEffect("StatueDeath");
        fall.Position = new Vector2(statue.boxCollider2d.Bounds.Center.X, statue.Y);
        SetRenderLayer(fall, statue.Y);
        statue.Owner.SetParent(fall.Require<StatueDeath>().statueParent, keepWorldPlacement: true);
        AudioManager.Play(SoundType.Sound_Game_Statue_Destroy);
    }
}
