using Vividezi.Battle;

namespace Vividezi.Modes.Tournament;

/// <summary>The field of a tournament round, whose enemy is led by an opponent with a character of its own.</summary>
public class TournamentLevel(LevelData data) : Level(data)
{
    /// <summary>
    /// The next tournament battle is a friendly duel, which tries out an opponent outside the player's tournament, so
    /// that neither a win nor a loss moves his saved round.
    /// </summary>
    public static bool isFriendlyToLoad;

    /// <summary>This battle is a friendly duel, and leaves the saved tournament as it was.</summary>
    public bool isFriendly { get; private set; }

    /// <summary>The battle under way is a round of the player's tournament, whose outcome is his to keep.</summary>
    public static bool IsRoundUnderWay => instance is TournamentLevel { isFriendly: false };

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

        isFriendly = isFriendlyToLoad;
        isFriendlyToLoad = false;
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
