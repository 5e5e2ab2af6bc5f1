using System.Runtime.InteropServices;

namespace Vividezi.Engine.Timing;

/// <summary>The methods waiting to be called, once or repeatedly, on the scaled clock.</summary>
static class DelayedCalls
{
    static readonly List<Call> calls = [];

    public static void Add(Component host, Action method, float delay, float period) =>
        calls.Add(new Call(host, method, Time.ExactNow + delay, period));

    public static void Cancel(Component host, Action? method)
    {
        foreach (ref var call in CollectionsMarshal.AsSpan(calls))
        {
            if (call.Host == host && (method is null || call.Method == method))
                call.Method = null;
        }
    }

    public static void Fire()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.IsOver || call.DueTime > Time.ExactNow + Time.Tolerance)
                continue;

            calls[i] = call.Period > 0 ? call with { DueTime = call.DueTime + call.Period } : call with { Method = null };
            try
            {
                call.Method!();
            }
            catch (Exception error)
            {
                call.Host.Report(error);
            }
        }
        calls.RemoveAll(static call => call.IsOver);
    }

    /// <summary>A method that is due at a time, and again every period if that is above 0.</summary>
    record struct Call(Component Host, Action? Method, double DueTime, float Period)
    {
        public readonly bool IsOver => Method is null || Host.IsDestroyed;
    }
}
