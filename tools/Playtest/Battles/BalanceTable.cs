/*
 * Measures how five pairings of bot and difficulty fare on each chosen level, and judges the
 * figures. Measure plays the battles in parallel and returns the filled table; ToMarkdown then
 * renders it, and Misses gives a sentence for each target that is not met. Both read cells through
 * the indexer, which needs a tally for each pairing of level and column.
 */
using System.Text;
using Vividezi.Battle;
using Vividezi.Playtest.Bots;

namespace Vividezi.Playtest.Battles;

/// <summary>How each bot fares on the campaign's levels, and the targets that those figures must meet.</summary>
sealed class BalanceTable(int[] levels, Dictionary<Fixture, Tally> tallies)
{
    const double LeastCasualWins = 0.7;
    const double MostCasualInsaneWins = 0.4;
    const double LeastSkilledInsaneWins = 0.5;
    const int ShortestMedianSeconds = 2 * 60;
    const int LongestMedianSeconds = 9 * 60;
    /// <summary>
    /// Earlier levels are left out of the averages but are still judged one by one.
    /// </summary>
    const int FirstLevelAfterLessons = 3;

    /// <summary>Frostbridge is a single clash, which may be short.</summary>
    const int SingleClashLevel = 8;

    static readonly Column idle = new("idle, Normal", Skill.Idle, 0);
    static readonly Column casual = new("casual, Normal", Skill.Casual, 0);
    static readonly Column casualHard = new("casual, Hard", Skill.Casual, 1);
    static readonly Column casualInsane = new("casual, Insane", Skill.Casual, 2);
    static readonly Column skilledInsane = new("skilled, Insane", Skill.Skilled, 2);
    static readonly Column[] columns = [idle, casual, casualHard, casualInsane, skilledInsane];

    /// <summary>
    /// At builds a new Fixture for each lookup, so this rests on fixtures being equal by value. A
    /// missing cell throws.
    /// </summary>
    Tally this[int level, Column column] => tallies[column.At(level)];

    /// <summary>Fills the table, playing as many of its cells at once as there are processors.</summary>
    public static BalanceTable Measure(int[] levels, Func<Fixture, Tally> play)
    {
        var tallies = new Dictionary<Fixture, Tally>();
        var fixtures = levels.SelectMany(level => columns.Select(column => column.At(level)));
        // The play function is called from several threads at once, so it must not depend on a
        // game shared within this process.
        Parallel.ForEach(fixtures, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, fixture =>
        {
            var tally = play(fixture);
            // Progress goes to the error stream, which keeps standard output for the table and the
            // result.
            Console.Error.WriteLine($"{fixture.Level}, {fixture.Player}, difficulty {fixture.Difficulty}: {Cell(tally)}");
            // A Dictionary cannot take writes from several threads. The lock covers the store
            // alone, so the battles still run side by side.
            lock (tallies)
                tallies[fixture] = tally;
        });
        return new BalanceTable(levels, tallies);
    }

    public string ToMarkdown()
    {
        var text = new StringBuilder("Wins, and the median length of a battle.").AppendLine().AppendLine();
        void Row(object head, IEnumerable<string> cells) => text.AppendLine($"| {head} | {string.Join(" | ", cells)} |");

        Row("level", columns.Select(column => column.Title));
        Row("---", columns.Select(_ => "---"));
        foreach (var level in levels)
            Row(level, columns.Select(column => Cell(this[level, column])));
        Row("after the lessons", columns.Select(column => $"{100 * WinsAfterLessons(column):0}%"));
        return text.ToString();
    }

    /// <summary>
    /// Runs lazily, as the caller enumerates it. A figure exactly on a target passes: 7 wins of 10
    /// meet the casual share of 0.7, while 6 miss it.
    /// </summary>
    public IEnumerable<string> Misses()
    {
        foreach (var level in levels)
        {
            // The median must lie between 120 and 540 seconds, both allowed; the single clash has
            // no lower bound.
            var shortest = level == SingleClashLevel ? 0 : ShortestMedianSeconds;
            var median = this[level, casual].medianSeconds;
            if (this[level, idle].wins > 0)
                yield return $"level {level} is won by doing nothing";
            if (WinShare(this[level, casual]) < LeastCasualWins)
                yield return $"level {level} is too hard for a casual player on Normal";
            if (median < shortest || median > LongestMedianSeconds)
                yield return $"level {level} takes a casual player {Game.FormatTime(median)} on Normal";
            if (WinShare(this[level, skilledInsane]) < LeastSkilledInsaneWins)
                yield return $"level {level} is too hard for a skilled player on Insane";
            // A bot that does nothing may well leave a battle undecided, so idle is exempt.
            foreach (var column in columns.Where(column => column != idle && this[level, column].unfinished > 0))
                yield return $"level {level} can end in a stalemate ({column.Title})";
        }

        if (WinsAfterLessons(casualInsane) > MostCasualInsaneWins)
            yield return "Insane is too easy for a casual player";
    }

    /// <summary>
    /// The cast comes before the division, as whole numbers would turn 7 / 10 into 0.
    /// </summary>
    static double WinShare(Tally tally) => (double)tally.wins / tally.runs;

    static string Cell(Tally tally) => $"{tally.wins}/{tally.runs}, {Game.FormatTime(tally.medianSeconds)}"
        + (tally.unfinished > 0 ? $" ({tally.unfinished} unfinished)" : "");

    /// <summary>
    /// Each level weighs the same: shares of 1.0 and 0.5 give 0.75. If no chosen level comes after
    /// the lessons, DefaultIfEmpty supplies a 0, because Average throws on an empty sequence.
    /// </summary>
    double WinsAfterLessons(Column column) => levels
        .Where(level => level >= FirstLevelAfterLessons)
        .Select(level => WinShare(this[level, column]))
        .DefaultIfEmpty()
        .Average();

    /// <summary>A kind of player at a difficulty, measured on every level.</summary>
    sealed record Column(string Title, Skill Player, int Difficulty)
    {
        public Fixture At(int level) => new($"Level{level}", Player, Difficulty);
    }
}
