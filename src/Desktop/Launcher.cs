/*
 * Plays one game from the given options and turns its outcome into an exit code. Play checks the
 * content and calls Run, which builds the window, the store, the runtime and the speakers, opens
 * the first scene and stays in the game loop. Problems travel up as exceptions, and Play alone
 * turns them into a sentence for the player and the code 1.
 */
using Vividezi.Battle;
using Vividezi.Shell;

namespace Vividezi.Desktop;

/// <summary>Puts the window, the speakers, the saves and the game together, and plays until the window closes.</summary>
static class Launcher
{
    public static int Play(LaunchOptions options)
    {
        var log = new HostLog(options.DataFolder, options.IsDev);
        try
        {
            Installation.RequireEveryFile();
            Run(options, log);
            return 0;
        }
        catch (LaunchException refusal)
        {
            return Fail(refusal.Message);
        }
        catch (Exception error)
        {
            // Written before the player is told, because the sentence may send them to this file.
            log.Write(Log.Level.Error, error.ToString());
            return Fail(ContentException.Behind(error) is { } fault
                ? $"Vividezi has to be installed again, as a part of it is missing or damaged ({fault.Message})."
                : $"Vividezi had to stop because of an error, which is described in {log.File}.");
        }
    }

    static void Run(LaunchOptions options, HostLog log)
    {
        // The window comes first, as the runtime needs its pixel size, and is disposed last, as
        // its Dispose shuts down SDL, which the speakers still need to close their stream. All of
        // this is done before Play's catch blocks run.
        using var window = new GameWindow(options.Size);
        using var store = new SqliteStoreBackend(options.DataFolder);
        Runtime.Start(new RuntimeOptions(GameAssembly.Code)
        {
            Store = store,
            SettingsPath = Path.Combine(options.DataFolder, "settings.json"),
            OpenLink = Platform.OpenLink,
            LogSink = log.Write,
            SystemLocale = Platform.PreferredLocale(),
            ScreenSize = window.PixelSize,
            Seed = options.Seed,
            IsDev = options.IsDev,
            IsLegacy = options.IsLegacy,
        });
        using var speakers = Speakers.TryOpen();

        OpenFirstScene(options);
        new GameLoop(window, speakers).Run();
        Runtime.Stop();
        // Thrown only after Runtime.Stop, so that a game that failed is still stopped before Play
        // reports the failure.
        if (App.Failure is { } fault)
            throw fault;
    }

    static void OpenFirstScene(LaunchOptions options)
    {
        var scene = options.Scene ?? GameAssembly.FirstScene;
        // A level overrides the scene: --scene Shop --level Castle opens the scene Game with
        // Castle.
        if (options.Level is { } level)
        {
            if (!Templates.Has($"Levels/{level}"))
                throw new LaunchException($"There is no level \"{level}\"; the levels are the files in content/data/levels.");

            (scene, Game.levelToLoad) = ("Game", level);
        }

        if (!SceneLoader.Names.Contains(scene))
            throw new LaunchException($"There is no scene \"{scene}\"; there are {string.Join(", ", SceneLoader.Names)}.");

        ServiceObjects.Start();
        SceneLoader.Load(scene);
    }

    static int Fail(string sentence)
    {
        Platform.Tell(sentence);
        return 1;
    }
}
