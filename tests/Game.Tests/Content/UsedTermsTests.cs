/*
 * Proves that the terms which the program can look up exist in every language. The sources are
 * compiled into a ValueFlow, the data files are read into DataValues, and TermTracer combines the
 * two into terms with the place of their use. The first test does this with the real engine, game
 * and data; the second feeds the same tracer a tiny program with one statement swapped per case,
 * to show which paths from a value to a term it can follow.
 */
using System.Text.RegularExpressions;

namespace Vividezi.Tests;

public partial class UsedTermsTests
{
    [Fact]
    public void Every_term_that_the_code_or_the_data_can_ask_for_is_in_every_language()
    {
        var data = new DataValues(Content.List("data").Select(Content.Text));
        var used = new TermTracer(new ValueFlow(SourceFiles()), data).Terms().ToList();

        // A term missing from two languages gives two lines, each with the file and position of
        // the use, so the message leads straight to the code.
        var faults = used
            .SelectMany(each => Localization.Languages
                .Where(language => !Localization.TableOf(language).ContainsKey(each.Term))
                .Select(language => $"{language} lacks \"{each.Term}\", used at {each.Use.GetLineSpan()}"))
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // A tracer that no longer understood the sources would find nothing, and so miss nothing.
        Assert.Superset(
            new HashSet<string> { "ThanksRate", "Task11", "PHALANX_DESCRIPTION", "Level12 Tip", "Miner Bag",
                "Personality/AIWin5" },
            used.Select(each => each.Term).ToHashSet());
    }

    /// <summary>
    /// The second value lists the expected terms in the order they are found, joined by spaces. An
    /// interpolated enumeration yields one term per member, a field yields its initial value as
    /// well as those in the data, and Has yields nothing, though its parameter is also called term.
    /// </summary>
    [Theory]
    [InlineData("Show(isWon ? \"won\" : \"lost\")", "won lost")]
    [InlineData("Window(\"name\", \"title\")", "title")]
    [InlineData("Show($\"{medal}_TITLE\")", "GOLD_TITLE TIN_TITLE")]
    [InlineData("Show(row.caption)", "default first")]
    [InlineData("Show(row.Term)", "Task7 Task8")]
    [InlineData("Show(row.taunts[0])", "ha ho")]
    [InlineData("Has(\"optional\")", "")]
    public void Terms_are_traced_through_calls_choices_enumerations_and_data(string statement, string terms)
    {
        // With two dollar signs only doubled braces are filled in, so the single braces stay part
        // of the traced C# code.
        var code = $$"""
            enum Medal { GOLD, TIN }
            class Row
            {
                public int id;
                public string caption = "default";
                public string[] taunts;
                public string Term => "Task" + id;
            }
            static class Screen
            {
                static void Show(string term) { }
                static void Has(string term) { }
                static void Window(string name, string heading) => Show(heading);
                static void Open(bool isWon, Medal medal, Row row) => {{statement}};
            }
            """;
        // The first text holds two rows that fit Row. The second has a caption too, but also a
        // width that Row lacks, and its caption must not turn up among the terms.
        var data = new DataValues([
            """[{ "id": 7, "caption": "first" }, { "id": 8, "taunts": ["ha", "ho"] }]""",
            """{ "caption": "of another type", "width": 3 }""",
        ]);

        var found = new TermTracer(new ValueFlow([("Screen.cs", code)]), data).Terms();

        Assert.Equal(terms, string.Join(' ', found.Select(each => each.Term)));
    }

    /// <summary>The engine and the game as one program, with the global usings that the build gave the game.</summary>
    static IEnumerable<(string Path, string Text)> SourceFiles()
    {
        // The search climbs from the test binaries until a folder contains src/Game, and throws
        // once it passes the top of the file system.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(root.FullName, "src", "Game")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");

        // Paths are made relative before the filter runs, so a folder named bin or obj above the
        // repository cannot exclude everything.
        return ((string[])["Engine", "Game"])
            .SelectMany(project => Directory.EnumerateFiles(Path.Combine(root.FullName, "src", project), "*.cs",
                SearchOption.AllDirectories))
            .Select(file => (Path: Path.GetRelativePath(root.FullName, file), Text: File.ReadAllText(file)))
            .Where(file => !BuildOutput().IsMatch(file.Path)
                || file.Path.EndsWith("GlobalUsings.g.cs", StringComparison.Ordinal));
    }

    [GeneratedRegex(@"[/\\](obj|bin)[/\\]")]
    private static partial Regex BuildOutput();
}
