namespace Vividezi.Menus.Result;

/// <summary>How a result menu makes its entrance: its animation, and what fills the air around it.</summary>
/// <param name="Animations">The animator file of the menu.</param>
/// <param name="Air">The particles behind the menu, for as long as it is open.</param>
/// <param name="Burst">The particles thrown when the crest lands.</param>
sealed record Mood(string Animations, string Air, string Burst)
{
    public static Mood Triumph => new("result-win", "Confetti", "ConfettiBurst");

    public static Mood Glory => new("result-win", "Festival", "ConfettiBurst");

    public static Mood Defeat => new("result-loss", "Ashes", "DustBurst");
}
