/*
 * Overrides the win check with an empty one, so the battle goes on without that check ever
 * deciding it.
 */
using Vividezi.Battle;

namespace Vividezi.Modes.Scripted;

/// <summary>A sandbox, which nobody wins or loses.</summary>
public sealed class ArenaLevel(LevelData data) : Level(data)
{
    protected override void UpdateWinCondition() { }

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Sources() =>
        LevelTemplates.Of<LevelData>(nameof(ArenaLevel), data => new ArenaLevel(data));
}
