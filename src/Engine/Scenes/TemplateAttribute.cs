namespace Vividezi.Engine.Scenes;

/// <summary>Registers a static method that returns a new <see cref="SceneObject"/> as the template at a resource path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
