/*
 * Builds the catalogue of clips on first use and keeps it for the process. Read gathers the
 * recipes of all folders, then resolves references between them and adds the clips. PreloadEffects
 * walks the finished catalogue in the background.
 */
using Vividezi.Engine.Audio.Synthesis;

namespace Vividezi.Engine.Audio;

/// <summary>Every clip of content/sound. Each file in one of its folders maps names to recipes.</summary>
[ProcessWide]
static class ClipLibrary
{
    public const float LongestEffectSeconds = 10;

    const string Root = "sound";

    static readonly Lazy<OrderedDictionary<string, AudioClip>> clips = new(Read);

    public static IEnumerable<AudioClip> All => clips.Value.Values;

    public static Dictionary<string, Layer[]> Instruments =>
        Content.Data<Dictionary<string, Layer[]>>($"{Root}/instruments.json");

    public static AudioClip? Find(string path) => clips.Value.GetValueOrDefault(path);

    /// <summary>Synthesises the short clips one by one, leaving the other cores to the game. Music waits until wanted.</summary>
    public static void PreloadEffects() => Task.Run(async () =>
    {
        // Shortest first, each awaited before the next begins. A clip that fails does not stop the
        // rest. The cast is needed because SuppressThrowing is not allowed on a Task with a
        // result.
        foreach (var clip in All.Where(clip => clip.Length <= LongestEffectSeconds).OrderBy(clip => clip.Length))
            await ((Task)clip.Samples).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    });

    static OrderedDictionary<string, AudioClip> Read()
    {
        // "sound/instruments.json" has two steps and is left out. A clip's path takes the folder
        // and the entry's key, but not the file name.
        var entries = (
            from file in Content.List(Root)
            let steps = file.Split('/')
            where steps.Length > 2
            from entry in Content.Read<OrderedDictionary<string, Recipe>>(file)
            select (Path: $"{steps[1]}/{entry.Key}", File: file, Recipe: entry.Value)).ToList();

        var library = new OrderedDictionary<string, AudioClip>(StringComparer.OrdinalIgnoreCase);
        foreach (var (path, file, written) in entries)
        {
            // Without a match, Find returns a default tuple whose Recipe is null, which leads to
            // the throw. Searching the entries, not the library, lets a recipe refer to one read
            // later.
            var recipe = written.SameAs is null ? written : entries.Find(entry => entry.Path == written.SameAs).Recipe
                ?? throw new ContentException($"content/{file} ({path})", $"there is no sound '{written.SameAs}'");

            if (recipe.Variants.Length == 0)
                Add(new AudioClip(path, file, recipe));
            // With two variants, "fx/hit" becomes "fx/hit_1" and "fx/hit_2", and no clip has the
            // plain path.
            for (var i = 0; i < recipe.Variants.Length; i++)
                Add(new AudioClip($"{path}_{i + 1}", file, recipe, recipe.Variants[i]));
        }

        return library;

        void Add(AudioClip clip)
        {
            if (!library.TryAdd(clip.Path, clip))
                throw new ContentException(clip.Place, "another sound has the same name");
        }
    }
}
