using System.Diagnostics;

namespace Vividezi.Playtest;

/// <summary>An X server of our own, without a monitor, and a real mouse and keyboard for it.</summary>
public sealed class VirtualDesktop : IDisposable
{
    readonly Process server;

    public VirtualDesktop(int width, int height)
    {
        server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        if (server.StandardOutput.ReadLine() is not { } number)
        {
            var complaint = server.StandardError.ReadToEnd();
            Dispose();
            throw new PlaytestException($"Xvfb failed: {complaint}");
        }

        Display = $":{number}";

        // Read and dropped, so that a server with much to say never stalls on a full pipe.
        server.BeginErrorReadLine();
    }

    public string Display { get; }

    /// <summary>The id of the game's window, once there is one.</summary>
    public string GameWindowId => Do("search", "--sync", "--onlyvisible", "--name", Desktop.GameWindow.Title).Split('\n')[0];

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Display },
        })!;
        if (tool.WaitForExit(TimeSpan.FromMinutes(1)) && tool.ExitCode == 0)
            return tool.StandardOutput.ReadToEnd();

        tool.Kill();
        throw new PlaytestException($"xdotool {string.Join(' ', arguments)} failed.");
    }

    /// <summary>Does what a window manager does when the close button is pressed.</summary>
    public void CloseGameWindow() => WindowManagerMessage.SendClose(Display, nint.Parse(GameWindowId));

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
