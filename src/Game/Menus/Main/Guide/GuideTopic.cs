namespace Vividezi.Menus.Main;

/// <summary>A subject of the guide, and the factory of the page that explains it.</summary>
public sealed record GuideTopic(string Name, string TitleTerm, string Icon, Func<SceneObject> Build);
