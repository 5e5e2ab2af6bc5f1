using Vividezi.PlayerData;

namespace Vividezi.Modes.Tournament;

/// <summary>What is left of the wait between two tournaments.</summary>
public readonly record struct TournamentWait(long Seconds)
{
    public static TournamentWait Now => new(TournamentData.SecondsToWait());

    public bool IsOver => Seconds == 0;

    public int Hours => (int)(Seconds / TimeSpan.SecondsPerHour);

    /// <summary>The whole minutes beyond <see cref="Hours"/>.</summary>
    public int Minutes => (int)(Seconds / TimeSpan.SecondsPerMinute % TimeSpan.MinutesPerHour);

    /// <summary>1 when the wait begins, falling to 0.</summary>
    public float ShareLeft => (float)Seconds / TournamentData.SECONDS_TO_WAIT;

    /// <summary>Hours and minutes, such as 2H5M.</summary>
    public string Text => $"{Hours}H{Minutes}M";

    /// <summary>Ends the wait for its price in gems, if the player has them. The caller announces the payment.</summary>
    public static bool TrySkip()
    {
        if (!ShopData.TryPay(TournamentData.GemCostToSkip()))
            return false;

        TournamentData.SkipWaiting();
        return true;
    }
}
