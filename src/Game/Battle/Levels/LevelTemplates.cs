namespace Vividezi.Battle;

/// <summary>Turns the files of data/levels into the templates "Levels/NAME".</summary>
public static class LevelTemplates
{
    public const string Folder = "Levels";

    /// <summary>The templates of one level class, to be returned from that class's template source.</summary>
    public static IEnumerable<(string Path, Func<SceneObject> Build)> Of<TData>(string className, Func<TData, Level> create)
        where TData : LevelData =>
        DataTemplates.Of("data/levels", Folder, className,
            file => new SceneObject(className).With(create(Content.Read<TData>(file))));

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> StandardLevels() =>
        Of<LevelData>(nameof(Level), data => new Level(data));
}
