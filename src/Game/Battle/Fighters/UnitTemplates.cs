namespace Vividezi.Battle;

/// <summary>Turns the files of data/units into the templates "Units/NAME".</summary>
public static class UnitTemplates
{
    public const string Folder = "Units";

    /// <summary>The templates of one unit class, to be returned from that class's template source.</summary>
    public static IEnumerable<(string Path, Func<SceneObject> Build)> Of<TStats>(string className, Func<TStats, Unit> create)
        where TStats : UnitStats =>
        DataTemplates.Of("data/units", Folder, className, file => create(Content.Data<TStats>(file)).Assemble());

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> PlainUnits() =>
        Of<UnitStats>(nameof(Unit), stats => new Unit(stats));
}
