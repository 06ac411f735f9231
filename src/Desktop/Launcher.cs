using System.Diagnostics;
using Gamehub.Content;
using Gamehub.Desktop.Media;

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
            using var window = new GameWindow(options.ProfileDirectory, TimeProvider.System, options.WindowSize);
            using var media = new MediaDevices();
            GameLoop.Start(window);
            App.Media = media;
            try
            {
                Game.Start(options.Server is var (host, port) ? options.Game with { ServerHost = host, ServerPort = port } : options.Game);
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

    private static void RunFrames(GameWindow window)
    {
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

            var rate =
                window.IsMinimized ? MinimizedFrameRate : App.TargetFrameRate > 0 ? App.TargetFrameRate : App.DefaultFrameRate;
            GameWindow.Sleep(TimeSpan.FromSeconds(1.0 / rate) - Stopwatch.GetElapsedTime(start));
        }
    }
}
