/*
 * Starts the game, runs it and turns failures into a message and an exit status. The public Play
 * checks what must hold before anything opens: content, a display and sole use of the data folder.
 * The private Play adds the log file and catches whatever Run throws. Run builds the sound, window
 * and world, then stays in window.Play until the window closes, and its using declarations take
 * everything down in reverse order.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Morvane.Authoring;

namespace Morvane.Desktop;

/// <summary>Puts the game together with the real machine, and runs it until the window closes.</summary>
internal static class Launcher
{
    public static int Play(string dataPath)
    {
        try
        {
            var content = ContentFolder.FindAbove(AppContext.BaseDirectory);
            if (!Sdl.HasDisplay())
            {
                return Refusal.Tell("there is no display to open a window on.");
            }

            // The claim is held until the inner Play has returned, so it also covers the save made
            // when the world is disposed of.
            using var folder = DataFolder.TryClaim(dataPath);
            return folder is null ? Refusal.Tell($"another copy of the game is already using {dataPath}.") : Play(content, folder);
        }
        catch (Exception error) when (error is DirectoryNotFoundException or DllNotFoundException or ArgumentException)
        {
            // Failures inside Run are answered by the inner Play. This is for trouble before that,
            // such as content that is not found.
            return Refusal.Tell(error.Message);
        }
    }

    private static int Play(ContentFolder content, DataFolder folder)
    {
        var log = new DebugLog();
        using var logFile = new LogFile(folder.Path);
        // Connected before Run, so that the file also gets what is logged during start-up.
        log.Written += logFile.Write;
        try
        {
            Run(content, folder, log);
            return 0;
        }
        catch (Exception error)
        {
            // The log gets the whole exception with its stack trace, while the player is told only
            // the message and where to find the rest.
            log.Error(error.ToString());
            return Refusal.Tell(error is NoSuitableGraphicsDeviceException
                ? "the window cannot be opened: OpenGL 2.1 or later is needed."
                : $"{error.Message} There is more in {logFile.Path}.");
        }
    }

    private static void Run(ContentFolder content, DataFolder folder, DebugLog log)
    {
        WarmUp.Start(content);
        using var speakers = Speakers.Open(content, log);
        SoftwareRenderer.SpareACoreForTheGame();
        using var window = new GameWindow(content);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseWindow);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseWindow);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseWindow);

        // Disposing of the world is what saves, so every way out goes through here.
        var (clock, files) = (TimeProvider.System, new DiskFileSystem(folder.Path));
        // Declared last and so disposed of first, while the window, the speakers and the log that
        // it uses are still there.
        using var world = new World(new WorldOptions
        {
            Content = content,
            Clock = clock,
            Seed = Random.Shared.Next(),
            Culture = CultureInfo.CurrentCulture,
            Log = log,
            AudioDevice = speakers?.Mixer,
            Storage = new Storage(files, clock, TaskScheduler.Default),
            Platform = LocalPlatform.Create(content, files, clock, log, folder.Beside, new SystemLinkOpener(log)) with
            {
                Screenshot = window.Screenshot,
                Quit = () =>
                {
                    log.Info("The player chose to quit.");
                    // Closing the window lets window.Play return, and leaving Run then disposes of
                    // the world. Ending the process here would skip the save.
                    window.Close();
                },
            },
        });
        window.Play(world, GameSetup.Start);

        void CloseWindow(PosixSignalContext signal)
        {
            // Without this the system's default action would end the process before the world
            // could save.
            signal.Cancel = true;
            log.Info($"{signal.Signal} asked the game to end.");
            window.Close();
        }
    }
}
