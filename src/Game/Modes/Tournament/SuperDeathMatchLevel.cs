using System.Text.Json.Serialization;
using Vividezi.Battle;

namespace Vividezi.Modes.Tournament;

/// <summary>A tournament field on which the crowd throws gold to both sides at set times.</summary>
public sealed class SuperDeathMatchLevel(SuperDeathMatchLevel.Data data) : TournamentLevel(data)
{
    /// <summary>The level's file.</summary>
    public sealed record Data : LevelData
    {
        public required GoldGift[] goldGifts { get; init; }
    }

    /// <summary>Gold for both sides at a second of the spawn-group timer, announced by a term.</summary>
    public sealed record GoldGift(int time, int friendlyAmount, int enemyAmount, string message)
    {
        [JsonIgnore]
        public bool hasGifted { get; set; }
    }

    const float MessageSeconds = 5;

    protected override void OnFrame()
    {
        base.OnFrame();
        foreach (var gift in data.goldGifts)
        {
            if (!gift.hasGifted && gift.time < spawnGroupTimer)
                Give(gift);
        }
    }

    static void DelayedHideMessage() => HideTutorialMessage();

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> DeathMatches() =>
        LevelTemplates.Of<Data>(nameof(SuperDeathMatchLevel), data => new SuperDeathMatchLevel(data));

    void Give(GoldGift gift)
    {
        Game.instance.friendlyTeam.gold += gift.friendlyAmount;
        Game.instance.enemyTeam.gold += gift.enemyAmount;
        gift.hasGifted = true;
        ShowTutorialMessage(gift.message);
        CallAfter(MessageSeconds, DelayedHideMessage);
    }
}
