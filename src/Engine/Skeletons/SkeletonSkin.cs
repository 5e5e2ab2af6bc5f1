namespace Vividezi.Engine.Skeletons;

/// <summary>Finds pictures: a plain attachment name is a piece of the skin's art file, any other a picture's path.</summary>
internal sealed class SkeletonSkin(string artFile, IReadOnlyDictionary<string, string> aliases)
{
    readonly Dictionary<string, Sprite> pictures = [];

    public string ArtFile => artFile;

    public string PathOf(string attachment)
    {
        var name = aliases.GetValueOrDefault(attachment, attachment);
        return name.Contains('/') ? name : $"{artFile}/{name}";
    }

    public bool Has(string attachment) => pictures.ContainsKey(attachment) || Art.Find(PathOf(attachment)) is not null;

    public Sprite Picture(string attachment)
    {
        if (!pictures.TryGetValue(attachment, out var picture))
            pictures[attachment] = picture = Art.Get(PathOf(attachment));

        return picture;
    }
}
