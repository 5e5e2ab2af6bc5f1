using System.Diagnostics;

namespace Vividezi.Playtest;

/// <summary>Runs a verb of this program in a process of its own, whose output the caller reads.</summary>
static class ChildPlaytest
{
    public static Process Start(params string[] arguments)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        return Process.Start(new ProcessStartInfo(host, [typeof(ChildPlaytest).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
        })!;
    }
}
