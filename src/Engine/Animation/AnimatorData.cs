/*
 * Turns the text of an animator file into states, transitions and targets. Load parses a file once
 * and then returns the same instance, while Parse leaves that cache alone. Unindented lines go to
 * Define, which opens a state or changes a setting; indented lines go to ReadInto, which fills the
 * state opened last. State names are checked after the whole text is read, so a line may name a
 * state defined further down.
 */
namespace Vividezi.Engine.Animation;

/// <summary>The states and triggers of an animator, in the format that content/animations/README.md describes.</summary>
public sealed class AnimatorData
{
    const string Folder = "animations";
    const string Extension = ".anim";

    /// <summary>
    /// Keyed by the name without the extension. An entry is stored only after Parse returns, so a
    /// file that fails is read again on the next Load.
    /// </summary>
    [ProcessWide]
    static readonly Dictionary<string, AnimatorData> loaded = [];

    [ProcessWide]
    static readonly Dictionary<string, AnimatedProperty> propertiesByWord = new()
    {
        ["x"] = AnimatedProperty.X,
        ["y"] = AnimatedProperty.Y,
        ["scale"] = AnimatedProperty.Scale,
        ["scale-x"] = AnimatedProperty.ScaleX,
        ["scale-y"] = AnimatedProperty.ScaleY,
        ["angle"] = AnimatedProperty.Angle,
        ["alpha"] = AnimatedProperty.Alpha,
        ["active"] = AnimatedProperty.Active,
    };

    readonly List<(ScriptLine Line, string State)> mentionedStates = [];

    AnimatorData(string name) => Name = name;

    /// <summary>The names of all animator files.</summary>
    public static IEnumerable<string> Names =>
        Content.List(Folder).Where(path => path.EndsWith(Extension)).Select(path => path[(Folder.Length + 1)..^Extension.Length]);

    public string Name { get; }

    internal bool FollowsRealTime { get; private set; }

    internal string? StartState { get; private set; }

    internal Dictionary<string, AnimatorState> States { get; } = [];

    internal List<(string Trigger, string To, string? From)> Transitions { get; } = [];

    /// <summary>
    /// Shared by the states: a curve holds an index into this list, so entries must keep their
    /// place once added.
    /// </summary>
    internal List<(string Path, AnimatedProperty Property)> Targets { get; } = [];

    public static AnimatorData Load(string name)
    {
        if (!loaded.TryGetValue(name, out var data))
            loaded[name] = data = Parse(name, Content.Text($"{Folder}/{name}{Extension}"));

        return data;
    }

    public static AnimatorData Parse(string name, string text)
    {
        var data = new AnimatorData(name + Extension);
        AnimatorState? state = null;
        foreach (var line in ScriptLine.Split(data.Name, text))
        {
            // No state is open before the first state heading, nor after a clock, start or on
            // heading, because Define returns null for those.
            if (line.IsIndented)
                data.ReadInto(state ?? throw line.Error("an indented line belongs under a state"), line);
            else
                state = data.Define(line);
        }

        foreach (var (line, mentioned) in data.mentionedStates)
        {
            if (!data.States.ContainsKey(mentioned))
                throw line.Unknown("state", mentioned);
        }

        return data;
    }

    /// <summary>Reads a heading, and returns the state that it opens, if any.</summary>
    AnimatorState? Define(ScriptLine line)
    {
        switch (line.Words)
        {
            case ["clock", "real" or "game"]:
                FollowsRealTime = line[1] == "real";
                return null;
            case ["start", _]:
                StartState = Mention(line, 1);
                return null;
            case ["on", _, _] or ["on", _, _, "from", _]:
                Transitions.Add((line[1], Mention(line, 2), line.Count > 3 ? Mention(line, 4) : null));
                return null;
            case ["state", _, _] or ["state", _, _, "loop"] or ["state", _, _, "then", _]:
                // The word count tells the forms apart: four words end in "loop", five name the
                // following state. The duration must be above 0 because Timeline divides by it.
                var then = line.Count == 5 ? Mention(line, 4) : null;
                return States[line[1]] = new AnimatorState(line[1], line.PositiveAt(2), line.Count == 4, then);
            default:
                throw line.Error($"cannot read '{string.Join(' ', line.Words)}'");
        }
    }

    string Mention(ScriptLine line, int index)
    {
        mentionedStates.Add((line, line[index]));
        return line[index];
    }

    void ReadInto(AnimatorState state, ScriptLine line)
    {
        if (line[0] == "event")
        {
            state.Events.Add((line.TimeWithin(line[1], state.Duration), line[2]));
            return;
        }

        if (!propertiesByWord.TryGetValue(line[1], out var property))
            throw line.Unknown("property", line[1]);

        var target = (line[0], property);
        if (!Targets.Contains(target))
            Targets.Add(target);

        state.Curves.Add((Targets.IndexOf(target), ReadCurve(line, state, property)));
    }

    static Curve ReadCurve(ScriptLine line, AnimatorState state, AnimatedProperty property)
    {
        var curve = new Curve();
        // Reading the first key through the indexer makes a line without keys fail with a message,
        // so the curve has at least one key, which Close and At rely on.
        foreach (var key in line.Words.Skip(3).Prepend(line[2]))
        {
            // For example, "0.5=10:in" gives "0.5", "10" and "in". With two parts TryParseEase is
            // not called, and the default ease stands.
            var parts = key.Split('=', ':');
            var ease = property == AnimatedProperty.Active ? KeyEase.Step : KeyEase.Smooth;
            if (parts.Length is < 2 or > 3 || (parts.Length == 3 && !Curve.TryParseEase(parts[2], out ease)))
                throw line.Error($"'{key}' is not of the form time=value or time=value:ease");

            curve.Set(line.TimeWithin(parts[0], state.Duration), line.Parse(parts[1]), ease);
        }

        // Close compares the first and last keys, so it must wait until the line's keys are set.
        // In a 2 second loop, keys 0=1 and 1=3 gain a third at 2 with value 1.
        if (state.Loop)
            curve.Close(state.Duration);

        return curve;
    }
}
