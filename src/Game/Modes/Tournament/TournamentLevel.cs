using Vividezi.Battle;

namespace Vividezi.Modes.Tournament;

/// <summary>The field of a tournament round, whose enemy is led by an opponent with a character of its own.</summary>
public class TournamentLevel(LevelData data) : Level(data)
{
    public override GAME_TYPE GetGameType() => GAME_TYPE.TOURNAMENT;

    /// <summary>The opponent comes first, so that the set-up counts its statue health and its gold.</summary>
    public override void LoadLevel()
    {
        Log.Info("Load level");
        if (Game.personalityToLoad is { } template)
        {
            Log.Info($"Load personality: {template.type}");
            personality = template.Copy();
            Game.personalityToLoad = null;
        }

        personality?.Init(this);
        base.LoadLevel();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        personality?.Update();
    }

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Fields() =>
        LevelTemplates.Of<LevelData>(nameof(TournamentLevel), data => new TournamentLevel(data));
}
