/*
 * Tests how the engine reads its settings file, notices changes to it, and opens links. Each test
 * writes a temporary file, starts the runtime on it through Start and lets frames pass, as the
 * file is looked at again while the game runs. The class does not build on EngineTest because it
 * needs start options of its own: the settings path and a list that catches opened links.
 */
namespace Vividezi.Engine.Tests.Services;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// GetTempFileName also creates the file, so each test owns one and Dispose deletes it.
    /// </summary>
    readonly string path = Path.GetTempFileName();
    readonly List<Uri> opened = [];

    public void Dispose() => File.Delete(path);

    [Fact]
    public void A_malformed_file_is_named_with_the_place_once_and_the_defaults_apply()
    {
        Start("{\n  \"playerName\": \"Ann\",\n  \"rewardService\": { \"token\": secret }\n}");
        RunSeconds(3);

        var notice = Notices.Take();
        Assert.Contains($"{path} at 3:", notice);
        Assert.DoesNotContain("secret", notice);
        // Three seconds give time for the file to be read again, yet the same mistake is reported
        // only once.
        Assert.Null(Notices.Take());
        Assert.Equal("", Outside.Settings.PlayerName);
        Assert.Equal([AdFormat.Rewarded], Outside.Settings.Ads.Filled);
    }

    [Fact]
    public void A_change_to_the_file_is_announced_once_and_mistyped_keys_fall_back()
    {
        Start("{}");
        var updates = 0;
        Outside.Remote.Updated += () => updates++;
        RunSeconds(2);
        // Reading an unchanged file must not count as an update.
        Assert.Equal(0, updates);

        File.WriteAllText(path, """{ "remote": { "flag": true, "count": 4, "half": 1.5, "text": "x" } }""");
        RunSeconds(3);

        var remote = Outside.Remote;
        Assert.Equal(1, updates);
        Assert.Equal((true, 4, "x"), (remote.GetBool("flag", false), remote.GetInt("count", 0), remote.GetString("text", "")));
        // A string asked for as a bool, 1.5 asked for as an int and a missing key each give the
        // caller's fallback.
        Assert.Equal((true, 2, "y"), (remote.GetBool("text", true), remote.GetInt("half", 2), remote.GetString("none", "y")));
    }

    /// <summary>
    /// Only http and https links pass, in either case of letters; paths, other schemes and plain
    /// text are dropped without an exception.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org; reboot", false)]
    public void Only_web_links_are_opened(string link, bool isOpened)
    {
        Start("{}");

        Links.Open(link);

        Assert.Equal(isOpened, opened.Count == 1);
    }

    static void RunSeconds(int seconds)
    {
        for (var i = 0; i < seconds * Time.FramesPerSecond; i++)
            Runtime.Step();
    }

    /// <summary>
    /// The file must be written before the runtime starts, so that the first read already sees
    /// these settings.
    /// </summary>
    void Start(string settings)
    {
        File.WriteAllText(path, settings);
        Runtime.Start(new RuntimeOptions(typeof(Runtime).Assembly) { SettingsPath = path, OpenLink = opened.Add });
    }
}
