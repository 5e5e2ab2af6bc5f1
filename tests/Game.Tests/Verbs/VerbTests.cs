/*
 * Checks what callers of a verb rely on when it breaks: exit code 1 and a closing line of JSON. A
 * nested verb throws the given exception while the test captures the console.
 */
using System.CommandLine;

namespace Vividezi.Tests.Verbs;

public class VerbTests
{
    public static TheoryData<Exception> Failures =>
        [new PlaytestException("The shop would not open."), new IOException("The disk is full.")];

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_verb_that_breaks_fails_and_still_ends_with_a_line_of_json(Exception failure)
    {
        // The console belongs to the whole process, so its writers are put back even if the call
        // throws.
        var (output, errors) = (Console.Out, Console.Error);
        var printed = new StringWriter();
        int exitCode;
        try
        {
            Console.SetOut(printed);
            Console.SetError(TextWriter.Null);
            exitCode = new BreakingVerb(failure).Parse([]).Invoke();
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(errors);
        }

        Assert.Equal(1, exitCode);
        // Without TrimEnd the final line break would make the last piece empty.
        Assert.Equal("""{"ok":false,"errors":1}""", printed.ToString().TrimEnd().Split('\n')[^1]);
    }

    /// <summary>A verb that throws before it has done anything.</summary>
    sealed class BreakingVerb(Exception failure) : Verb("break", "Breaks at once.")
    {
        protected override Outcome Run(ParseResult given, int seed) => throw failure;
    }
}
