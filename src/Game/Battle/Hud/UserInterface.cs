/*
 * Holds the soldier that the player steers, and passes each choice made through UnitSelected on to
 * the friendly team.
 */
namespace Vividezi.Battle;

// PENDING(hud)
/// <summary>The player's control of one soldier.</summary>
public sealed class UserInterface : Component
{
    public static UserInterface? instance { get; private set; }

    public Unit? unitSelected { get; private set; }

    public Unit? UnitSelected
    {
        get => unitSelected;
        // Writes both copies at once so that they agree; needs a running Game.
        set => Game.instance.friendlyTeam.UnitSelected = unitSelected = value;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;
}
