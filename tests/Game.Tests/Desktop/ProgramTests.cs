/*
 * Runs the built game as a separate process on a virtual X11 display and judges it from outside:
 * by its log lines, exit code, error output and the files it leaves. Tests pair a VirtualDesktop
 * with a RunningProgram and wait for a log line before they act on the window. A clean end means
 * exit code 0 with no error output, while AssertRefusal demands a failing code and a single line
 * of complaint. As using declarations are disposed in reverse order, the program is killed before
 * its display goes.
 */
namespace Vividezi.Tests.Desktop;

[Trait("Needs", "X11")]
public class ProgramTests
{
    [Fact]
    public async Task The_game_starts_follows_a_resize_takes_a_real_click_and_closes_cleanly()
    {
        const int Width = 1024, Height = 768;
        Vector2 shopButton;
        // An in-process game of the same size tells where the button will come to rest, which the
        // real window cannot be asked.
        using (var rehearsal = TestGame.InScene("MainMenu", new TestGameOptions { Size = (Width, Height) }))
        {
            rehearsal.Wait(2);
            shopButton = rehearsal.PointOn("Button_Shop");
        }

        using var desktop = new VirtualDesktop(Width, Height);
        using var program = new RunningProgram(desktop.Display, "--dev --size 640x360");
        await program.WaitForLog($"Scene {GameAssembly.FirstScene}");
        // The window opens at 640x360 and is enlarged to the size of the rehearsal, so the click
        // below lands only if the game has followed the resize.
        desktop.Do("windowmove", desktop.GameWindowId, "0", "0", "windowsize", desktop.GameWindowId, $"{Width}", $"{Height}");
        await program.WaitForLog("Scene MainMenu");

        // The menu's buttons slide in first, so the mouse keeps trying, as a player's would.
        var shop = program.WaitForLog("Scene Shop");
        // The wait for the shop is already running, and each half second without it brings another
        // click. The game measures y from the bottom and the desktop from the top: a button at 200
        // is clicked at 768 - 200 = 568.
        while (await Task.WhenAny(shop, Task.Delay(500, TestContext.Current.CancellationToken)) != shop)
            desktop.Do("mousemove", $"{shopButton.X}", $"{Height - shopButton.Y}", "click", "1");
        // WhenAny does not throw when the wait has failed; this await does.
        await shop;
        desktop.CloseGameWindow();

        Assert.Equal((0, ""), await program.WaitForExit());
        Assert.Contains("save.db", program.DataFiles);
    }

    [Fact]
    public async Task A_window_destroyed_by_another_program_quits_the_game_in_good_order()
    {
        using var desktop = new VirtualDesktop(640, 480);
        using var program = new RunningProgram(desktop.Display, "--dev --size 640x360");
        await program.WaitForLog("Scene MainMenu");

        // Here the window is destroyed outright, whereas the first test asks it to close; both
        // must end with code 0 and silence.
        desktop.Do("windowclose", desktop.GameWindowId);

        Assert.Equal((0, ""), await program.WaitForExit());
        Assert.Contains("save.backup.db", program.DataFiles);
    }

    [Fact]
    public async Task A_display_that_goes_away_ends_the_game_with_one_sentence()
    {
        // Without using, because taking the display away in mid-test is the very event under test.
        var desktop = new VirtualDesktop(640, 480);
        using var program = new RunningProgram(desktop.Display, "--dev --size 640x360");
        await program.WaitForLog("Scene MainMenu");

        desktop.Dispose();

        await AssertRefusal(program, "lost its connection to the display");
        Assert.Contains("save.db", program.DataFiles);
    }

    /// <summary>
    /// The columns are whether a display is offered, the options, and a fragment that the complaint
    /// must contain. Without a display the program gets an empty DISPLAY, although a desktop is
    /// still running.
    /// </summary>
    [Theory]
    [InlineData(false, "--seed 1", "no display")]
    [InlineData(true, "--fullscreen", "--help lists the options")]
    [InlineData(true, "--size 12x", "1280x720")]
    [InlineData(true, "--seed x", "a whole number")]
    [InlineData(true, "--data-dir /dev/null/saves", "/dev/null is a file")]
    [InlineData(true, "--level Level3", "need --dev")]
    [InlineData(true, "--dev --level Nowhere", "no level \"Nowhere\"")]
    public async Task A_start_that_cannot_work_ends_with_one_sentence(bool hasDisplay, string options, string expected)
    {
        using var desktop = new VirtualDesktop(640, 480);
        using var program = new RunningProgram(hasDisplay ? desktop.Display : "", options);

        await AssertRefusal(program, expected);
    }

    [Theory]
    [InlineData("content/art/ui/kit.svg")]
    [InlineData("content/text/en/menus.json")]
    public async Task A_missing_content_file_ends_with_one_sentence_that_names_it(string file)
    {
        // The file is deleted from a private copy, since the other tests start the program from
        // the shared build folder.
        var installation = Directory.CreateTempSubdirectory("vividezi-");
        try
        {
            CopyInstallation(installation.FullName);
            File.Delete(Path.Combine(installation.FullName, file));
            // Declared inside the try, so both are disposed before the finally block deletes the
            // folder the program runs from.
            using var desktop = new VirtualDesktop(640, 480);
            using var program = new RunningProgram(desktop.Display, "--seed 1", installation.FullName);

            await AssertRefusal(program, file);
            Assert.Contains("errors.log", program.DataFiles);
        }
        finally
        {
            installation.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The complaint arrives trimmed, so a final line break does not count as a second line. A
    /// silent failure splits into one empty line and then fails the search for the expected words.
    /// </summary>
    static async Task AssertRefusal(RunningProgram program, string expected)
    {
        var (exitCode, complaint) = await program.WaitForExit();

        Assert.NotEqual(0, exitCode);
        Assert.Contains(expected, Assert.Single(complaint.Split('\n')));
    }

    static void CopyInstallation(string target)
    {
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(AppContext.BaseDirectory, file);
            var copy = Path.Combine(target, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // The files under runtimes are linked instead of copied, which keeps a private
            // installation quick and small.
            if (relative.StartsWith("runtimes", StringComparison.Ordinal))
                File.CreateSymbolicLink(copy, file);
            else
                File.Copy(file, copy);
        }
    }
}
