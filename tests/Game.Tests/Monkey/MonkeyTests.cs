/*
 * Lets Rampage play five minutes for each fixed seed and fails if the findings, also written to
 * the output, hold faults.
 */
using Vividezi.Playtest.Monkey;

namespace Vividezi.Tests.Monkey;

public class MonkeyTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(6)]
    public void Random_play_breaks_nothing(int seed)
    {
        var findings = new Findings(output.WriteLine);

        Rampage.Play(seed, minutes: 5, findings);

        Assert.Empty(findings.Faults);
    }
}
