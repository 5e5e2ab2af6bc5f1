/*
 * Keeps the running sequences and offers them two passes, one for end-of-frame waits and one for
 * the rest. Ended ones leave the list only after the end-of-frame pass.
 */
namespace Vividezi.Engine.Timing;

/// <summary>The timed sequences under way.</summary>
static class Sequences
{
    static readonly List<Sequence> running = [];

    public static Sequence Start(Component host, IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(host, steps);
        // Listed before its first step runs, so that StopAll called within that step reaches it.
        running.Add(sequence);
        sequence.ResumeIfDue(atEndOfFrame: false);
        return sequence;
    }

    public static void StopAll(Component host)
    {
        foreach (var sequence in running)
        {
            if (sequence.Host == host)
                sequence.Stop();
        }
    }

    public static void Resume() => ResumeDue(atEndOfFrame: false);

    public static void ResumeAtEndOfFrame()
    {
        ResumeDue(atEndOfFrame: true);
        running.RemoveAll(static sequence => !sequence.IsRunning);
    }

    static void ResumeDue(bool atEndOfFrame)
    {
        // The count is fixed beforehand, so sequences started during the pass wait for a later
        // one.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].ResumeIfDue(atEndOfFrame);
    }
}
