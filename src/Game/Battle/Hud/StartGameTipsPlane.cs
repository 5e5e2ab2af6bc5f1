namespace Vividezi.Battle;

// PENDING(hud)
/// <summary>The level's intro.</summary>
public sealed class StartGameTipsPlane : Component
{
    public void InitMessage(Level.GAME_TYPE gameType) { }
}
