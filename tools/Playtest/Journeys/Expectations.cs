using System.Runtime.CompilerServices;

namespace Vividezi.Playtest.Journeys;

/// <summary>What a journey checks on its way.</summary>
static class Expectations
{
    /// <summary>Ends the journey unless the condition holds.</summary>
    public static void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw new PlaytestException($"Expected, in the scene {Scene.Name}: {what}");
    }
}
