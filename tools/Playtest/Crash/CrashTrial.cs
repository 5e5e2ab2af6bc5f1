using System.Text.Json;
using Vividezi.PlayerData;

namespace Vividezi.Playtest.Crash;

/// <summary>Kills a <see cref="Shopper"/> again and again on one save, and holds the save against the deals it printed.</summary>
sealed class CrashTrial(int seed) : IDisposable
{
    const int Purse = 10_000_000;
    const int MostLinesBeforeKill = 80;
    const int MostSpinsBeforeKill = 20_000;

    readonly string folder = Directory.CreateTempSubdirectory("vividezi-crash").FullName;
    readonly Random chance = new(seed);

    public int Deals { get; private set; }

    /// <summary>Kills that came between a box being taken and its last prize being revealed.</summary>
    public int KillsDuringReveal { get; private set; }

    /// <summary>One kill. Answers what the player then has too much or too little of.</summary>
    public List<(string Name, int Excess)> Kill()
    {
        var expected = InGame(Restock);
        Deal? unconfirmed = null;
        foreach (var line in RunAndKillShopper())
        {
            if (line != Shopper.Saved)
            {
                unconfirmed = JsonSerializer.Deserialize<Deal>(line);
                continue;
            }

            expected = expected.After(unconfirmed!);
            unconfirmed = null;
            Deals++;
        }

        // The deal that was being saved may have happened or not, but only as a whole.
        var actual = InGame(Inspect);
        var isSaved = unconfirmed is not null && actual.DifferencesFrom(expected.After(unconfirmed)).Count == 0;
        return isSaved ? [] : actual.DifferencesFrom(expected);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    static Holdings Restock()
    {
        Store.Delete("skinData");
        ShopData.gems = Purse;
        ShopData.Save();
        return Holdings.OfPlayer();
    }

    Holdings Inspect()
    {
        if (Notices.Take() is { } notice)
            throw new PlaytestException($"After a kill the game said: {notice}");

        if (Store.Has(LootBoxData.UNREVEALED_KEY))
            KillsDuringReveal++;
        return Holdings.OfPlayer();
    }

    Holdings InGame(Func<Holdings> action)
    {
        using var store = new SqliteStoreBackend(folder);
        using var game = new TestGame(new TestGameOptions { Store = store });
        return action();
    }

    List<string> RunAndKillShopper()
    {
        using var shopper = ChildPlaytest.Start("crash", "--shop-in", folder, "--seed", $"{chance.Next()}");

        var lines = new List<string>();
        for (var left = chance.Next(1, MostLinesBeforeKill); left > 0; left--)
            lines.Add(shopper.StandardOutput.ReadLine() ?? throw new PlaytestException("The shopper ended by itself."));
        Thread.SpinWait(chance.Next(MostSpinsBeforeKill));
        shopper.Kill();
        shopper.WaitForExit();

        // What follows the last line break was cut off by the kill.
        lines.AddRange(shopper.StandardOutput.ReadToEnd().Split(Environment.NewLine)[..^1]);
        return lines;
    }
}
