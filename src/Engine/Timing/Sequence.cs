/*
 * Steps through an iterator of waits: each resume runs its code up to the next yield, and the wait
 * yielded there decides when it resumes. Stopping, an exception or a deactivation of the host ends
 * it.
 */
namespace Vividezi.Engine.Timing;

/// <summary>A method that waits and resumes across frames, for as long as its object stays active.</summary>
public sealed class Sequence
{
    readonly IEnumerator<Wait> steps;
    readonly int deactivationsAtStart;
    Wait wait;
    double dueTime;
    /// <summary>
    /// No frame has this number, so with the default wait, NextFrame, the first resume is due at
    /// once.
    /// </summary>
    int waitFrame = -1;
    bool isStopped;

    internal Sequence(Component host, IEnumerable<Wait> steps)
    {
        Host = host;
        this.steps = steps.GetEnumerator();
        deactivationsAtStart = host.Owner.Deactivations;
    }

    /// <summary>
    /// The count must match too, so an object switched off and on again between two checks does not
    /// carry on its old sequence.
    /// </summary>
    public bool IsRunning => !isStopped && Host.Owner.IsActive && Host.Owner.Deactivations == deactivationsAtStart;

    internal Component Host { get; }

    public void Stop() => isStopped = true;

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        try
        {
            if (IsRunning && IsDue(atEndOfFrame))
                Advance();
        }
        catch (Exception error)
        {
            Stop();
            Host.Report(error);
        }
    }

    bool IsDue(bool atEndOfFrame)
    {
        if (atEndOfFrame != (wait.For == Wait.Kind.EndOfFrame))
            return false;

        // Outside the end of the frame, a sequence advances at most once per frame, so even
        // Seconds(0) waits for the next one.
        return atEndOfFrame || (waitFrame != Time.Frame && wait.For switch
        {
            Wait.Kind.Seconds => Time.ExactNow + Time.Tolerance >= dueTime,
            Wait.Kind.RealSeconds => Time.ExactUnscaled + Time.Tolerance >= dueTime,
            Wait.Kind.Condition => wait.Condition!(),
            _ => true,
        });
    }

    void Advance()
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        wait = steps.Current;
        waitFrame = Time.Frame;
        dueTime = (wait.For == Wait.Kind.RealSeconds ? Time.ExactUnscaled : Time.ExactNow) + wait.Duration;
    }
}
