namespace Vividezi.Shell;

/// <summary>Waiting for windows that are open while the game is paused.</summary>
public static class Delays
{
    /// <summary>Calls back after so many seconds of real time, unless the host's object is hidden before then.</summary>
    public static Sequence DelayTimeCallback(this Component host, float time, Action callBack) => host.Run(Steps(time, callBack));

    static IEnumerable<Wait> Steps(float time, Action callBack)
    {
        yield return Wait.RealSeconds(time);
        callBack();
    }
}
