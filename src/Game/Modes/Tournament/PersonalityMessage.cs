using Vividezi.Battle;

namespace Vividezi.Modes.Tournament;

/// <summary>Turns the face beside a message into the opponent's, in a battle that has one.</summary>
public sealed class PersonalityMessage : Component
{
    protected override void OnEnabled()
    {
        if (Level.instance.OrNull()?.personality is { } opponent)
            Owner.Require<Image>().Sprite = TournamentPictures.ProfileOf(opponent.type);
    }
}
