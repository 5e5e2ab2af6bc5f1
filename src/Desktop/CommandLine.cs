/*
 * Turns the arguments into a LaunchOptions record and hands it to the play function, whose result
 * becomes the exit code. Run declares the options, parses, and then either refuses or invokes the
 * command's action. Mistakes found by the parser, by a validator or by the action's own check of
 * --dev end in Refuse, which prints one line and returns 2.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vividezi.Desktop;

/// <summary>Reads the program's options.</summary>
static class CommandLine
{
    const int WrongUsage = 2;

    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var dataFolder =
            new Option<string>("--data-dir") { HelpName = "DIR", Description = "Keep saves and settings in this folder." };
        var size = new SizeOption("The size of the window.");
        var seed = new Option<int?>("--seed") { HelpName = "N", Description = "Start chance from this number." };
        var legacy = new Option<bool>("--legacy") { Description = "Play with the older set of screens." };
        var dev = new Option<bool>("--dev") { Description = "Turn on the log, the development keys, --scene and --level." };
        var scene = new Option<string>("--scene") { HelpName = "NAME", Description = "Open this scene first." };
        var level = new Option<string>("--level") { HelpName = "NAME", Description = "Start this battle at once." };

        dataFolder.Validators.Add(given => Require(given, text => !string.IsNullOrWhiteSpace(text), "the name of a folder"));
        dataFolder.Validators.Add(RequireNoFileInTheWay);
        seed.Validators.Add(given => Require(given, text => int.TryParse(text, out _), "a whole number"));

        var command = new RootCommand("Vividezi: mine gold, raise an army, topple the statue.")
        {
            dataFolder, size, seed, legacy, dev, scene, level,
        };
        // Runs only through Invoke below, so after a parse without errors. A missing size stays
        // null, which leaves the choice to GameWindow.
        command.SetAction(given => !given.GetValue(dev) && (given.GetValue(scene) ?? given.GetValue(level)) is not null
            ? Refuse("The options --scene and --level need --dev.")
            : play(new LaunchOptions(
                given.GetValue(dataFolder) ?? DefaultDataFolder, given.GetValue(size),
                given.GetValue(seed) ?? Random.Shared.Next(),
                given.GetValue(dev), given.GetValue(legacy), given.GetValue(scene), given.GetValue(level))));

        var parsed = command.Parse(arguments);
        // With the default handler off, exceptions from play pass through, and the null timeout
        // keeps the library from handling SIGINT and SIGTERM, which GameLoop.Run does itself.
        return parsed.Errors is [var first, ..]
            ? Refuse(first.Message)
            : parsed.Invoke(
                new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; without it the result
    /// would be empty and the data folder relative to the current one.
    /// </summary>
    static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vividezi");

    static void Require(OptionResult given, Func<string, bool> isSound, string wanted)
    {
        if (given.Tokens is [var token] && !isSound(token.Value))
            given.AddError($"The option {given.Option.Name} needs {wanted}.");
    }

    // Saving into a file would fail all game long with a notice that blames a full disk, so the mistake is told at once.
    static void RequireNoFileInTheWay(OptionResult given)
    {
        // GetFullPath throws on an empty name, and the other validator already reports a blank
        // one.
        if (given.Tokens is not [var token] || string.IsNullOrWhiteSpace(token.Value))
            return;

        // Climbs to the nearest path that exists. For a/b/c where a/b is a file, a/b/c is not
        // found and then a/b is reported. A folder ends the climb, as what lies above it can only
        // be folders.
        for (var path = Path.GetFullPath(token.Value); path is not null; path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
                given.AddError($"The option {given.Option.Name} needs a folder, and {path} is a file.");
            if (Path.Exists(path))
                return;
        }
    }

    static int Refuse(string problem)
    {
        Console.Error.WriteLine($"{problem.TrimEnd('.')}; --help lists the options.");
        return WrongUsage;
    }
}
