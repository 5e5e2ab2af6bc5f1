using System.Collections.Concurrent;
using System.Text.Json;

namespace Vividezi.Engine.Storage;

/// <summary>The read-only files that ship with the game, by path below the content folder in any letter case.</summary>
[ProcessWide]
public static class Content
{
    static readonly string root = Path.Combine(AppContext.BaseDirectory, "content");
    static readonly Lazy<Dictionary<string, string>> files = new(IndexFiles);
    static readonly ConcurrentDictionary<(string, Type), object> shared = [];

    public static bool Exists(string path) => files.Value.ContainsKey(path);

    /// <summary>The paths of the files in a folder and below it, in a stable order.</summary>
    public static List<string> List(string folder) =>
        [.. files.Value.Keys.Where(path => path.StartsWith(folder + '/', StringComparison.OrdinalIgnoreCase))
            .Order(StringComparer.OrdinalIgnoreCase)];

    /// <summary>Where a file lies on disk.</summary>
    public static string Locate(string path) =>
        files.Value.GetValueOrDefault(path) ?? throw new ContentException($"content/{path}", "the file is missing");

    public static string Text(string path) => File.ReadAllText(Locate(path));

    /// <summary>A JSON file, read once and shared by all who ask: never change what it returns.</summary>
    public static T Data<T>(string path) where T : class =>
        (T)shared.GetOrAdd((path, typeof(T)), static key => Read<T>(key.Item1));

    /// <summary>A fresh copy of a JSON file, read by the rules of <see cref="ContentJson"/>.</summary>
    public static T Read<T>(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Text(path), ContentJson.Options)
                ?? throw new JsonException("It holds only null.");
        }
        catch (JsonException error)
        {
            throw new ContentException($"content/{path}, line {error.LineNumber + 1} ({error.Path})", error.Message, error);
        }
    }

    static Dictionary<string, string> IndexFiles() => Directory.Exists(root)
        ? Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(root, file).Replace('\\', '/'), StringComparer.OrdinalIgnoreCase)
        : [];
}
