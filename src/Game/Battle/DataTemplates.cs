using System.Text.Json.Serialization;

namespace Vividezi.Battle;

/// <summary>Lets each component class claim the data files that name it, so that no central list knows all classes.</summary>
public static class DataTemplates
{
    const string Extension = ".json";

    /// <summary>A template for each file of a folder whose "class" is <paramref name="className"/>.</summary>
    /// <param name="dataFolder">Where the files are, below the content folder.</param>
    /// <param name="templateFolder">Takes the data folder's place in the paths of the templates.</param>
    /// <param name="className">The class that claims its files.</param>
    /// <param name="build">Makes a dormant object from the path of a file.</param>
    public static IEnumerable<(string Path, Func<SceneObject> Build)> Of(
        string dataFolder, string templateFolder, string className, Func<string, SceneObject> build)
    {
        foreach (string file in Content.List(dataFolder))
        {
            if (Content.Data<Header>(file).@class == className)
                yield return (templateFolder + file[dataFolder.Length..^Extension.Length], () => build(file));
        }
    }

    /// <summary>The class of a file, whatever else it holds. The rest is checked when the class reads it.</summary>
    [JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
    sealed record Header : TemplateData;
}
