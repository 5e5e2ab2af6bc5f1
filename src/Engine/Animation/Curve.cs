namespace Vividezi.Engine.Animation;

/// <summary>A value over time, through keys.</summary>
internal sealed class Curve
{
    [ProcessWide]
    static readonly Dictionary<string, KeyEase> easesByWord =
        Enum.GetValues<KeyEase>().ToDictionary(ease => ease.ToString().ToLowerInvariant());

    readonly List<(float Time, float Value, KeyEase Ease)> keys = [];
    bool isClosed;

    public static bool TryParseEase(string word, out KeyEase ease) => easesByWord.TryGetValue(word, out ease);

    /// <summary>Adds a key, or replaces the one at that time.</summary>
    public void Set(float time, float value, KeyEase ease)
    {
        var index = keys.FindIndex(key => key.Time >= time);
        if (index >= 0 && keys[index].Time == time)
            keys[index] = (time, value, ease);
        else
            keys.Insert(index < 0 ? keys.Count : index, (time, value, ease));
    }

    /// <summary>The value keyed at exactly this time, or else the first one.</summary>
    public float KeyedOrFirst(float time) => keys[Math.Max(0, keys.FindIndex(key => key.Time == time))].Value;

    /// <summary>Leads the curve back to its first value at the end of a loop, unless a key is there already.</summary>
    public void Close(float duration)
    {
        if (keys[^1].Time < duration)
            keys.Add((duration, keys[0].Value, keys[0].Ease));

        isClosed = keys.Count > 2 && keys[0].Time == 0 && keys[^1].Value == keys[0].Value;
    }

    public float At(float time)
    {
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        if (time <= keys[0].Time)
            return keys[0].Value;

        var next = 1;
        while (keys[next].Time <= time)
            next++;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rise = to.Value - from.Value;
        if (to.Ease != KeyEase.Smooth)
            return from.Value + rise * Shape(to.Ease, t);

        var rest = 1 - t;
        return from.Value + rise * t * t * (3 - 2 * t) + span * t * rest * (Tangent(next - 1) * rest - Tangent(next) * t);
    }

    static float Shape(KeyEase ease, float t) => ease switch
    {
        KeyEase.In => Ease.InQuad.At(t),
        KeyEase.Out => Ease.OutQuad.At(t),
        KeyEase.Back => Ease.OutBack.At(t),
        KeyEase.Bounce => Ease.OutBounce.At(t),
        KeyEase.Step => 0,
        _ => t,
    };

    /// <summary>The harmonic mean of the slopes on either side, which never overshoots a key.</summary>
    float Tangent(int index)
    {
        var isEnd = index == 0 || index == keys.Count - 1;
        if (isEnd && !isClosed)
            return 0;

        var before = Slope(isEnd ? keys.Count - 1 : index);
        var after = Slope(isEnd ? 1 : index + 1);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float Slope(int into) => (keys[into].Value - keys[into - 1].Value) / (keys[into].Time - keys[into - 1].Time);
}
