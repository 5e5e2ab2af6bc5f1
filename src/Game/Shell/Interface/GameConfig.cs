namespace Vividezi.Shell;

/// <summary>Settings that never change while the game runs.</summary>
public static class GameConfig
{
    /// <summary>The shape of screen for which the interface is designed.</summary>
    public const float standard_aspect = 16f / 9f;
}
