namespace Vividezi.Battle.Effects;

/// <summary>The uneven shudder of stone that is about to give way.</summary>
static class Tremor
{
    /// <summary>From -1 to 1.</summary>
    public static float At(float seconds) => 0.6f * MathF.Sin(61 * seconds) + 0.4f * MathF.Sin(97 * seconds);
}
