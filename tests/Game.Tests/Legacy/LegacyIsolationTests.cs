/*
 * Keeps the rest of the sources from depending on the older screens by searching the text of the
 * files, split by whether they lie in Game/Legacy.
 */
using System.Runtime.CompilerServices;

namespace Vividezi.Tests.Legacy;

public sealed class LegacyIsolationTests
{
    // The older screens share one namespace, which no code can reach without naming it.
    [Fact]
    public void Nothing_live_names_the_older_screens()
    {
        var sources = Path.Combine(ProjectFolder(), "src");
        var files = Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(sources, file).Replace('\\', '/'))
            .Where(file => !file.Contains("/obj/"))
            .ToLookup(file => file.StartsWith("Game/Legacy/", StringComparison.Ordinal));

        // If the folder moved, the checks on it would pass with nothing to check.
        Assert.NotEmpty(files[true]);
        Assert.All(files[true], file => Assert.Contains("namespace Vividezi.Legacy;", Read(file)));
        // The second alternative catches a partly qualified name such as Legacy.OldScenes.
        Assert.All(files[false], file => Assert.DoesNotMatch(@"Vividezi\.Legacy|\bLegacy\.[A-Z]", Read(file)));

        string Read(string file) => File.ReadAllText(Path.Combine(sources, file));
    }

    /// <summary>
    /// The compiler fills in this file's path; the first step up only removes the file name, the
    /// other three reach the repository.
    /// </summary>
    static string ProjectFolder([CallerFilePath] string thisFile = "") => Path.GetFullPath(Path.Combine(thisFile, "../../../.."));
}
