namespace Vividezi.Engine.Animation;

/// <summary>Moves, scales and fades its object and those within it through the states of an animator file.</summary>
public sealed class Animator(AnimatorData data) : Component
{
    readonly AnimatorTarget?[] targets = new AnimatorTarget?[data.Targets.Count];
    readonly Dictionary<string, Action> listeners = [];
    AnimatorState? state;
    float time;
    float reportedUntil;
    bool hasFinished;

    // Tells the update that a listener has played something else, or stopped the animator, in the meantime.
    int plays;

    public Animator(string file) : this(AnimatorData.Load(file))
    {
    }

    public float Speed { get; set; } = 1;

    public string? CurrentState => state?.Name;

    /// <summary>How many times its own length the current state has played.</summary>
    public float NormalizedTime => state is null ? 0 : time / state.Duration;

    public bool IsIn(string name) => CurrentState == name;

    public bool HasEvent(string name) => data.States.Values.SelectMany(each => each.Events).Any(moment => moment.Name == name);

    /// <summary>Calls a method whenever a state passes the named event.</summary>
    public Animator On(string eventName, Action listener)
    {
        if (!HasEvent(eventName))
            throw Missing("event", eventName);

        listeners[eventName] = listeners.GetValueOrDefault(eventName) + listener;
        return this;
    }

    public void Play(string name, float normalizedTime = 0)
    {
        state = data.States.GetValueOrDefault(name) ?? throw Missing("state", name);
        time = normalizedTime * state.Duration;
        reportedUntil = time > 0 ? time : Timeline.BeforeStart;
        hasFinished = false;
        plays++;
        if (IsRunning)
            Show(state);
    }

    /// <summary>Plays the state that the trigger leads to from the current one, if it leads anywhere.</summary>
    public void SetTrigger(string trigger)
    {
        var isKnown = false;
        foreach (var transition in data.Transitions)
        {
            isKnown |= transition.Trigger == trigger;
            if (transition.Trigger == trigger && (transition.From is null || IsIn(transition.From)))
            {
                Play(transition.To);
                return;
            }
        }

        if (!isKnown)
            throw Missing("trigger", trigger);
    }

    /// <summary>Plays the start state from its beginning, if there is one.</summary>
    public void Restart()
    {
        if (data.StartState is { } start)
            Play(start);
    }

    /// <summary>Leaves everything as it is now.</summary>
    public void Stop()
    {
        state = null;
        plays++;
    }

    protected override void OnEnabled()
    {
        if (state is not null)
            Show(state);
        else
            Restart();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnAnimate()
    {
        if (state is not { } playing || hasFinished)
            return;

        var play = plays;
        time += (data.FollowsRealTime ? Time.UnscaledDelta : Time.Delta) * Speed;
        Show(playing);
        Report(playing, play);
        if (play != plays || playing.Loop || time < playing.Duration)
            return;

        hasFinished = true;
        if (playing.Then is { } next)
            Play(next);
    }

    void Show(AnimatorState shown)
    {
        var moment = Timeline.Wrap(time, shown.Duration, shown.Loop);
        foreach (var (index, curve) in shown.Curves)
            (targets[index] ??= Bind(data.Targets[index].Path, data.Targets[index].Property)).Set(curve.At(moment));
    }

    void Report(AnimatorState playing, int play)
    {
        if (play != plays)
            return;

        var from = reportedUntil;
        var (firstLap, lastLap) = Timeline.Laps(from, time, playing.Duration, playing.Loop);
        reportedUntil = time;
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            foreach (var (moment, name) in playing.Events)
            {
                if (play == plays && Timeline.Crosses(from, time, lap * playing.Duration + moment))
                    listeners.GetValueOrDefault(name)?.Invoke();
            }
        }
    }

    AnimatorTarget Bind(string path, AnimatedProperty property) =>
        new(path == "." ? Owner : Owner.Find(path) ?? throw Missing("object", $"{Owner.Path}/{path}"), property);

    ContentException Missing(string what, string name) => new(data.Name, $"there is no {what} '{name}'");
}
