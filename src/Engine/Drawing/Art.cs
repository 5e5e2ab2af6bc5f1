/*
 * Finds pictures by path and keeps them in two caches: parsed sheets by file, and sprites cut from
 * them by full path. A lookup goes from Find to Load, which opens the sheet only if the sprite is
 * not cached yet.
 */
using System.Collections.Concurrent;
using Vividezi.Engine.Drawing.Svg;

namespace Vividezi.Engine.Drawing;

/// <summary>The game's pictures. "ui/icons/gem" is the group "gem" in art/ui/icons.svg.</summary>
[ProcessWide]
public static class Art
{
    const string Folder = "art";
    const string Extension = ".svg";

    /// <summary>
    /// GetOrAdd may run its factory on several threads at once; the Lazy ensures that only one of
    /// them parses the sheet.
    /// </summary>
    static readonly ConcurrentDictionary<string, Lazy<SvgSheet>> sheets = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// A null is remembered as well, so a missing picture is not searched for again.
    /// </summary>
    static readonly ConcurrentDictionary<string, Sprite?> sprites = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The paths of all the files, such as "ui/icons".</summary>
    public static IEnumerable<string> Sheets => Content.List(Folder).Select(file => file[(Folder.Length + 1)..^Extension.Length]);

    public static Sprite Get(string path) =>
        Find(path) ?? throw new ContentException($"{Folder}/{path}", "there is no such picture");

    public static Sprite? Find(string path) => sprites.GetOrAdd(path, Load);

    /// <summary>The paths of the pictures in one file.</summary>
    public static IEnumerable<string> PiecesOf(string sheet) => Open(sheet).PieceIds.Select(id => $"{sheet}/{id}");

    static Sprite? Load(string path)
    {
        // The last slash parts file from piece: "ui/icons/gem" splits at 8 into "ui/icons" and
        // "gem". Without a slash, or with only a leading one, there is no sheet to open.
        var split = path.LastIndexOf('/');
        return split > 0 && Content.Exists(FileOf(path[..split])) ? Open(path[..split]).Cut(path[(split + 1)..], path) : null;
    }

    static SvgSheet Open(string sheet) => sheets.GetOrAdd(sheet, key => new(() => new SvgSheet(FileOf(key)))).Value;

    static string FileOf(string sheet) => $"{Folder}/{sheet}{Extension}";
}
