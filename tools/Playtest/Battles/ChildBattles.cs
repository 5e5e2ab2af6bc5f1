using System.Text.Json;

namespace Vividezi.Playtest.Battles;

/// <summary>Plays campaign battles in another process, since a process holds one game at a time.</summary>
static class ChildBattles
{
    public static Tally Play(Fixture fixture, int firstSeed, int runs)
    {
        using var child = ChildPlaytest.Start("battle", fixture.Level, "--player", $"{fixture.Player}",
            "--difficulty", $"{fixture.Difficulty}", "--seed", $"{firstSeed}", "--runs", $"{runs}");
        var lastLine = child.StandardOutput.ReadToEnd().TrimEnd().Split(Environment.NewLine)[^1];
        child.WaitForExit();
        return lastLine.StartsWith('{') && JsonSerializer.Deserialize<Tally>(lastLine) is { runs: > 0 } tally
            ? tally
            : throw new PlaytestException($"The battles of {fixture} broke off.");
    }
}
