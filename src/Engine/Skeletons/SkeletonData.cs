namespace Vividezi.Engine.Skeletons;

/// <summary>A rig as read from content/skeletons: the bones, slots, skins and clips that all its figures share.</summary>
public sealed class SkeletonData
{
    const string Folder = "skeletons";
    const string Extension = ".rig";

    [ProcessWide]
    static readonly Dictionary<string, SkeletonData> loaded = [];

    internal SkeletonData()
    {
    }

    /// <summary>The names of all rigs. The files in folders below them are only there to be included.</summary>
    public static IEnumerable<string> Names =>
        Content.List(Folder).Select(path => path[(Folder.Length + 1)..])
            .Where(file => file.EndsWith(Extension) && !file.Contains('/'))
            .Select(file => file[..^Extension.Length]);

    public string Name { get; internal init; } = "";

    /// <summary>The size at which the rig's pictures are drawn.</summary>
    public float Scale { get; internal init; }

    /// <summary>Width and height of the standing figure in pixels, before <see cref="Scale"/>.</summary>
    public Vector2 Size { get; internal init; }

    public IEnumerable<SkeletonClip> Animations => Clips.Values;

    public IEnumerable<string> SkinNames => Skins.Keys;

    internal BoneData[] Bones { get; init; } = [];

    internal SlotData[] Slots { get; init; } = [];

    internal float[] RestPose { get; init; } = [];

    internal OrderedDictionary<string, SkeletonSkin> Skins { get; init; } = [];

    internal OrderedDictionary<string, SkeletonClip> Clips { get; init; } = [];

    public static SkeletonData Load(string name)
    {
        if (!loaded.TryGetValue(name, out var data))
            loaded[name] = data = Parse(name, file => Content.Text($"{Folder}/{file}"));

        return data;
    }

    /// <summary>Reads a rig, and the files it includes, from any source of text.</summary>
    public static SkeletonData Parse(string name, Func<string, string> readFile) =>
        new RigReader(file => ScriptLine.Split(file + Extension, readFile(file + Extension))).Read(name);

    public SkeletonClip? FindAnimation(string name) => Clips.TryGetValue(name, out var clip) ? clip : null;

    public string ArtFileOf(string skin) => Skins[skin].ArtFile;

    /// <summary>The path of every picture that a slot or a clip shows in any skin.</summary>
    public IEnumerable<string> PicturePaths()
    {
        var keyed = Animations.SelectMany(clip => clip.AttachmentKeys).Select(key => key.Attachment)
            .Where(name => name is not (AttachmentKey.Nothing or AttachmentKey.SlotsOwn));
        var names = Slots.Select(slot => slot.Attachment).OfType<string>().Concat(keyed).Distinct();
        return names.SelectMany(name => Skins.Values.Select(skin => skin.PathOf(name))).Distinct();
    }
}
