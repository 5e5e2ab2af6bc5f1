namespace Vividezi.Engine;

/// <summary>The game's two streams of chance, imported everywhere so that code reads <c>Rng.Range(0, 3)</c>.</summary>
public static class Dice
{
    /// <summary>For the rules: the same seed and input play the same game.</summary>
    public static RandomStream Rng { get; private set; } = new(0);

    /// <summary>For what is only seen or heard, so that drawing and sound never change the course of a battle.</summary>
    public static RandomStream CosmeticRng { get; private set; } = new(0);

    public static void Seed(int seed)
    {
        Rng = new RandomStream(seed);
        CosmeticRng = new RandomStream(~seed);
    }
}
