/*
 * Gathers the results of all runs in one object, so the sets count each screen, level and control
 * once however often it is met, while the plain counters add up.
 */
using Vividezi.Battle;
using Vividezi.Engine.Drawing.Painting;
using Vividezi.Shell;

namespace Vividezi.Playtest.Monkey;

/// <summary>Where the monkey has been and what it has broken, over any number of runs.</summary>
sealed class Findings(Action<string> report, string? shotFolder = null)
{
    public List<string> Faults { get; } = [];
    public SortedSet<string> Screens { get; } = [];
    public SortedSet<string> Levels { get; } = [];

    /// <summary>The paths of the controls that it has clicked.</summary>
    public HashSet<string> Clicks { get; } = [];

    public long Frames { get; set; }
    public int Actions { get; set; }
    public int Restarts { get; set; }
    public int WaysHome { get; set; }
    /// <summary>
    /// Game time and not real time: a minute is 60 times the frames per second.
    /// </summary>
    public double Minutes => Frames / (60.0 * Time.FramesPerSecond);

    public void Report(string line) => report(line);

    public void NoteWhereabouts()
    {
        // The prefix keeps the older screens apart from live ones in a scene of the same name.
        var scene = App.IsLegacy ? $"older {Scene.Name}" : Scene.Name;
        Screens.Add(scene);
        foreach (var window in Scene.FindAll<UIBaseWindow>())
            Screens.Add($"{scene}/{window.Owner.Name}");
        if (Level.instance.Exists())
            Levels.Add(Level.instance.Owner.Name);
    }

    public void NoteFault(string fault)
    {
        // Added first, so that the count numbers both the report and the picture, starting from 1;
        // reported before the picture is taken, so a failure to save cannot swallow the fault.
        Faults.Add(fault);
        report($"FAULT {Faults.Count}: {fault}");
        if (shotFolder is null)
            return;

        Directory.CreateDirectory(shotFolder);
        Snapshot.OfScreen().SavePng(Path.Combine(shotFolder, $"fault-{Faults.Count}.png"));
    }
}
