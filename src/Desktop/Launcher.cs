using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Gamehub.Content;
using Gamehub.Content.Account;
using Gamehub.Desktop.Media;
using Gamehub.Protocol;
using Gamehub.Server.Hosting;

namespace Gamehub.Desktop;

/// <summary>Opens the window and runs the game in it until the player quits.</summary>
public static class Launcher
{
    // Minimised, the game still follows its match, but slowly and without drawing.
    private const int MinimizedFrameRate = 4;

    // Views begin hidden, so a scene's first frames draw little of it.
    private const int FramesToAppear = 3;

    private static int s_signals;

    /// <summary>
    /// Starts the built-in server from the bare arguments, before they are parsed, unless they ask for another server, the help
    /// or the version. Null when it is not wanted; the game takes it only if the parsed options agree.
    /// </summary>
    public static LocalServer? StartServerEarly(string[] args)
    {
        try
        {
            if (CommandLine.BuiltInServerFolder(args) is not { } folder)
                return null;

            var server = new LocalServer(ServerOptions.FromEnvironment(folder));
            server.StartEarly();
            return server;
        }
        catch (Exception error) when (error is ArgumentException or IOException or NotSupportedException)
        {
            // Parsed, the same folder gets its message.
            return null;
        }
    }

    public static int Play(LaunchOptions options, LocalServer? early = null)
    {
        try
        {
            using var log = new LogFile(options.ProfileDirectory);
            CompileAhead(options.ProfileDirectory);
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
            var serverOptions = ServerOptions.FromEnvironment(options.RootDirectory);
            if (early?.Options.DataDirectory != options.RootDirectory)
            {
                // One started for other data must not be the one that this game finds on the port.
                early?.Dispose();
                early = null;
            }

            using var server = options.Server is null ? early ?? new LocalServer(serverOptions) : null;

            // The server starts while the window opens.
            server?.Ensure();
            using var window = new GameWindow(options.ProfileDirectory, TimeProvider.System, options.WindowSize);
            using var media = new MediaDevices();
            GameLoop.Start(window);
            App.Media = media;
            try
            {
                Game.Start(Configure(options, serverOptions, server));
                RunFrames(window);
            }
            finally
            {
                GameLoop.Stop();
            }

            return 0;
        }
        catch (LaunchException error)
        {
            Console.Error.WriteLine($"gamehub: {error.Message}");
            return 1;
        }
    }

    /// <summary>What the log says once a scene can be seen.</summary>
    public static string ShownLine(string scene) => $"Showing the scene {scene}.";

    private static GameOptions Configure(LaunchOptions options, ServerOptions settings, LocalServer? server) => options.Game with
    {
        ServerHost = options.Server?.Host ?? ServerDefaults.Host,
        ServerPort = options.Server?.Port ?? ServerOptions.DefaultPort,
        ServerKey = settings.Key,
        EnsureLocalServer = server is null ? null : server.Ensure,
        Google = settings.Google is { ClientId: var clientId }
            ? new GoogleSettings(clientId, Environment.GetEnvironmentVariable(SettingNames.GoogleClientSecret) ?? "")
            : null,
    };

    /// <summary>
    /// Has a spare core compile what the last start needed, in the same order, and records that for the next one.
    /// </summary>
    private static void CompileAhead(string directory)
    {
        ProfileOptimization.SetProfileRoot(directory);
        ProfileOptimization.StartProfile("startup.profile");
    }

    /// <summary>Ctrl+C ends the game as closing its window does; a second one ends it at once.</summary>
    private static void QuitInOrder(PosixSignalContext signal) => signal.Cancel = Interlocked.Increment(ref s_signals) == 1;

    private static void RunFrames(GameWindow window)
    {
        var scene = SceneManager.Active;
        var framesOfScene = 0;
        var last = Stopwatch.GetTimestamp();
        while (!App.IsQuitting && Volatile.Read(ref s_signals) == 0)
        {
            var start = Stopwatch.GetTimestamp();
            window.PollEvents();
            App.IsPaused = window.IsMinimized;
            GameLoop.Step((float)Stopwatch.GetElapsedTime(last, start).TotalSeconds);
            last = start;
            var isShown = !window.IsMinimized && window.Present();

            framesOfScene = scene == SceneManager.Active ? framesOfScene + 1 : 1;
            scene = SceneManager.Active;
            if (framesOfScene == FramesToAppear)
            {
                Log.Message(ShownLine(scene.Name));

                // By now the scene before has let go of its meshes, textures and clips.
                Leftovers.Release();
            }

            var rate =
                window.IsMinimized ? MinimizedFrameRate : App.TargetFrameRate > 0 ? App.TargetFrameRate : App.DefaultFrameRate;
            var rest = TimeSpan.FromSeconds(1.0 / rate) - Stopwatch.GetElapsedTime(start);

            // After a frame that was shown, the next waits its turn. One that showed nothing new ends early for the player's
            // input, which then shows at once; the frames shown still keep at least their interval apart.
            if (isShown || window.IsMinimized)
                GameWindow.Sleep(rest);
            else
                GameWindow.WaitForInput(rest);
        }
    }
}
