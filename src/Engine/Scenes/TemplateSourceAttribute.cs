namespace Vividezi.Engine.Scenes;

/// <summary>
/// Marks a static method that lists templates as <c>(string Path, Func&lt;SceneObject&gt; Build)</c>, usually one a data
/// file.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateSourceAttribute : Attribute;
