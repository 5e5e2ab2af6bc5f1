using Vividezi.Battle;

namespace Vividezi.Modes.Tournament;

/// <summary>Gives the speaker beside a message the opponent's face; in a battle without an opponent nobody is shown.</summary>
public sealed class PersonalityMessage : Component
{
    internal Image portrait = null!;
    internal SceneObject speaker = null!;
    internal SceneObject tail = null!;

    protected override void OnEnabled()
    {
        if (Level.instance.OrNull() is not { } level)
            return;

        var opponent = level.personality;
        speaker.SetActive(opponent is not null);
        tail.SetActive(opponent is not null);
        if (opponent is not null)
            portrait.Sprite = TournamentPictures.ProfileOf(opponent.type);
    }
}
