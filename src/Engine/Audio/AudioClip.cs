using System.Diagnostics.CodeAnalysis;
using Vividezi.Engine.Audio.Synthesis;

namespace Vividezi.Engine.Audio;

/// <summary>A sound of the game. Its length is known at once; its samples are synthesised only for a listener.</summary>
[ProcessWide]
public sealed class AudioClip
{
    /// <summary>A tune takes over ten megabytes. No scene plays this many at once.</summary>
    const int MostTunesKept = 4;

    static readonly List<AudioClip> recentTunes = [];

    readonly float shift;
    Lazy<Task<short[]>> synthesis;

    internal AudioClip(string path, string file, Recipe recipe, float shift = 1)
    {
        this.shift = shift;
        Path = path;
        Name = path[(path.LastIndexOf('/') + 1)..];
        Place = $"content/{file} ({Name})";
        Recipe = recipe;
        Length = (float)recipe.Seconds;
        ForgetSamples();
    }

    /// <summary>The folder below content/sound and the name, such as "music/Boss".</summary>
    public string Path { get; }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    /// <summary>Whether playing it now would be heard without delay. Asking begins the synthesis.</summary>
    public bool IsLoaded => !AudioOutput.IsOpen || Samples.IsCompleted;

    /// <summary>Where the recipe is written, for messages.</summary>
    internal string Place { get; }

    internal Recipe Recipe { get; }

    /// <summary>Interleaved stereo, synthesised in the background from the first time it is asked for.</summary>
    internal Task<short[]> Samples
    {
        get
        {
            var samples = synthesis.Value;
            if (IsTune)
                KeepTune();
            return samples;
        }
    }

    bool IsTune => Length > ClipLibrary.LongestEffectSeconds;

    public static AudioClip Get(string path) =>
        ClipLibrary.Find(path) ?? throw new ContentException($"content/sound/{path}", "there is no such sound");

    /// <summary>The clips of a folder, in a stable order.</summary>
    public static List<AudioClip> InFolder(string folder) =>
        [.. ClipLibrary.All.Where(clip => clip.Path.StartsWith(folder + '/', StringComparison.OrdinalIgnoreCase))];

    /// <summary>Begins the synthesis, unless nobody can hear the result.</summary>
    public void Preload()
    {
        if (AudioOutput.IsOpen)
            _ = Samples;
    }

    internal ArraySegment<float> Render()
    {
        try
        {
            return new Synthesiser(Recipe, ClipLibrary.Instruments, shift).Render();
        }
        catch (FormatException error)
        {
            throw new ContentException(Place, error.Message, error);
        }
    }

    short[] Synthesise()
    {
        var samples = RenderInSixteenBits();

        // A tune leaves tens of megabytes behind, which a game that makes no garbage would otherwise hold for minutes.
        if (IsTune)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return samples;
    }

    short[] RenderInSixteenBits()
    {
        var rendered = Render();
        var samples = new short[rendered.Count];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = ToSixteenBits(rendered[i]);
        return samples;
    }

    /// <summary>Notes that this tune is in use, and lets go of the one unused for longest when there are too many.</summary>
    void KeepTune()
    {
        lock (recentTunes)
        {
            recentTunes.Remove(this);
            recentTunes.Add(this);
            if (recentTunes.Count <= MostTunesKept)
                return;

            recentTunes[0].ForgetSamples();
            recentTunes.RemoveAt(0);
        }
    }

    [MemberNotNull(nameof(synthesis))]
    void ForgetSamples() => synthesis = new(() => Task.Run(Synthesise));

    static short ToSixteenBits(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
