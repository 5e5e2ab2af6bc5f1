namespace Vividezi.Battle;

/// <summary>A data file that describes a template.</summary>
public abstract record TemplateData
{
    /// <summary>The name of the component class that the file is meant for.</summary>
    public required string @class { get; init; }
}
