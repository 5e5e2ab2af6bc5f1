namespace Vividezi.Engine.Timing;

/// <summary>A value that changes over time. It goes on while its object is inactive, and ends when that is destroyed.</summary>
public sealed class Tween
{
    public const int Forever = -1;

    static readonly List<Tween> running = [];

    readonly SceneObject owner;
    readonly float duration;
    readonly Action<float> apply;
    Action? completed;
    Ease ease = Ease.OutQuad;
    LoopMode loopMode;
    int rounds = 1;
    double elapsed;
    bool isUnscaled;
    bool isKilled;

    Tween(SceneObject owner, float duration, Action<float> apply)
    {
        (this.owner, this.duration, this.apply) = (owner, duration, apply);
        running.Add(this);
    }

    public bool IsRunning => !isKilled && !owner.IsDestroyed;

    /// <summary>Reports the eased progress, from 0 to 1, every frame.</summary>
    public static Tween Progress(SceneObject owner, float seconds, Action<float> apply) => new(owner, seconds, apply);

    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, t => set(float.Lerp(from, to, t)));

    /// <summary>Changes a vector from whatever it is when the tween's delay is over.</summary>
    public static Tween Towards(SceneObject owner, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set)
    {
        Vector2? from = null;
        return new Tween(owner, seconds, t => set(Vector2.Lerp(from ??= get(), to, t)));
    }

    /// <summary>Replaces the usual <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease newEase)
    {
        ease = newEase;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>
    /// Plays so many rounds in all, or <see cref="Forever"/>; the way back of a ping-pong is a round of its own.
    /// </summary>
    public Tween Looped(int count = Forever, LoopMode mode = LoopMode.Restart)
    {
        (rounds, loopMode) = (count, mode);
        return this;
    }

    /// <summary>Runs on real time, and so also while the game is paused.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>Calls back on completion, but not when the tween is killed.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Kill() => isKilled = true;

    internal static void KillAll(SceneObject owner)
    {
        foreach (var tween in running)
        {
            if (tween.owner == owner)
                tween.Kill();
        }
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            try
            {
                if (tween.IsRunning)
                    tween.Advance();
            }
            catch (Exception error)
            {
                tween.Kill();
                Log.Error($"{tween.owner.Path} (tween)", error);
            }
        }
        running.RemoveAll(static tween => !tween.IsRunning);
    }

    void Advance()
    {
        elapsed += isUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (elapsed < 0)
            return;

        var isOver = duration <= 0 || (rounds != Forever && elapsed + Time.Tolerance >= duration * rounds);
        var round = isOver ? rounds - 1 : (int)(elapsed / duration);
        var t = isOver ? 1 : (float)(elapsed / duration - round);
        apply(ease.At(loopMode == LoopMode.PingPong && round % 2 == 1 ? 1 - t : t));
        if (!isOver || !IsRunning)
            return;

        Kill();
        completed?.Invoke();
    }
}
