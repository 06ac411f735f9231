using System.Diagnostics;
using System.Runtime;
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
    private const int MinimizedFrameRate = 10;

    public static int Play(LaunchOptions options)
    {
        try
        {
            using var log = new LogFile(options.ProfileDirectory);
            if (Environment.GetEnvironmentVariable("NOMCJ") is null) CompileAhead(options.ProfileDirectory);
            var serverOptions = ServerOptions.FromEnvironment(options.RootDirectory);
            using var server = options.Server is null ? new LocalServer(serverOptions) : null;

            // The server starts while the window opens.
            server?.Ensure();
            using var window = new GameWindow(options.ProfileDirectory, TimeProvider.System, options.WindowSize);
            using var media = new MediaDevices();
            GameLoop.Start(window);
            App.Media = media;
            try
            {
                Game.Start(options.Game with
                {
                    ServerHost = options.Server?.Host ?? ServerDefaults.Host,
                    ServerPort = options.Server?.Port ?? ServerOptions.DefaultPort,
                    ServerKey = serverOptions.Key,
                    EnsureLocalServer = server is null ? null : server.Ensure,
                    Google = serverOptions.Google is { ClientId: var clientId }
                        ? new GoogleSettings(clientId, Environment.GetEnvironmentVariable(SettingNames.GoogleClientSecret) ?? "")
                        : null,
                });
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

    /// <summary>What the log says once a scene's first frame has been drawn.</summary>
    public static string ShownLine(string scene) => $"Showing the scene {scene}.";

    /// <summary>Has a spare core compile what the last start needed, in the same order, and records that for the next one.</summary>
    private static void CompileAhead(string directory)
    {
        ProfileOptimization.SetProfileRoot(directory);
        ProfileOptimization.StartProfile("startup.profile");
    }

    private static void RunFrames(GameWindow window)
    {
        Scene? shown = null;
        var last = Stopwatch.GetTimestamp();
        while (!App.IsQuitting)
        {
            var start = Stopwatch.GetTimestamp();
            window.PollEvents();
            App.IsPaused = window.IsMinimized;
            GameLoop.Step((float)Stopwatch.GetElapsedTime(last, start).TotalSeconds);
            last = start;
            if (!window.IsMinimized)
                window.Present();
            if (shown != SceneManager.Active)
                Log.Message(ShownLine((shown = SceneManager.Active).Name));

            var rate =
                window.IsMinimized ? MinimizedFrameRate : App.TargetFrameRate > 0 ? App.TargetFrameRate : App.DefaultFrameRate;
            GameWindow.Sleep(TimeSpan.FromSeconds(1.0 / rate) - Stopwatch.GetElapsedTime(start));
        }
    }
}
