namespace Vividezi.Playtest.Bots;

/// <summary>The kinds of player that the game is balanced for.</summary>
public enum Skill { Idle, Casual, Skilled }
