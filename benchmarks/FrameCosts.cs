using System.Diagnostics;
using Gamehub.Desktop;
using SkiaSharp;

namespace Gamehub.Benchmarks;

/// <summary>Measures the frames of a game. Make it before the game, because its baseline needs the window for itself.</summary>
public sealed class FrameCosts
{
    private const int WarmUpFrames = 120;
    private const int Frames = 600;

    private readonly double _quadMilliseconds = Journey.HasDisplay ? MeasureQuad() : 0;

    /// <summary>The game's own work: update, layout, and recording the draws of the scene and of the interface.</summary>
    /// <param name="everyFrame">Runs before each frame and is not timed, to keep something going on.</param>
    public static Figure[] OwnWork(TestGame game, string what, Action? everyFrame = null)
    {
        var draws = new DrawList();
        using var recorder = new SKPictureRecorder();

        // The server shares the clock, and its timers run on the thread that moves it: that is not the game's work.
        void BetweenFrames()
        {
            game.Time.Advance(TimeSpan.FromSeconds(TestGame.FrameSeconds));
            everyFrame?.Invoke();
        }

        var times = Time(BetweenFrames, () =>
        {
            GameLoop.Step(TestGame.FrameSeconds);
            if (Camera.Main is { } camera)
                draws.Record(camera);

            UiPainter.Paint(recorder.BeginRecording(SKRect.Create(App.ScreenSize.X, App.ScreenSize.Y)));
            recorder.EndRecording().Dispose();
        });
        return
        [
            new Figure($"{what}: own work, median", times[Frames / 2], 1, "ms"),
            new Figure($"{what}: own work, 99th percentile", times[Frames * 99 / 100], 3, "ms"),
        ];
    }

    /// <summary>What the frame loop's thread allocates in a frame, drawing included where there is a window.</summary>
    public static Figure Allocation(TestGame game, string what)
    {
        var total = 0L;
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            (game.Host as GameWindow)?.Present();
            total += frame < 0 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }

        return new Figure($"{what}: allocated per frame", (double)total / Frames, 1024, "B");
    }

    /// <summary>A frame up to the screen, against one of a single quad that fills the window. Nothing without a window.</summary>
    public Figure[] WholeFrame(TestGame game, string what, Action? everyFrame = null)
    {
        if (game.Host is not GameWindow window)
            return [];

        var times = Time(everyFrame, () =>
        {
            game.Step();
            window.Present();
        });
        return
        [
            new($"{what}: whole frame", times[Frames / 2], 10 * _quadMilliseconds, "ms", $"one quad {_quadMilliseconds:0.00} ms"),
        ];
    }

    private static double MeasureQuad()
    {
        using var folder = new TemporaryFolder();
        using var window = new GameWindow(folder.Path, TimeProvider.System, (1280, 720));
        GameLoop.Start(window);
        try
        {
            var look = new Material { IsLit = false };
            var quad = new Renderer(new MeshBuilder().Rectangle(4, 4).Build("Quad"), look);
            SceneManager.Active.Add(
                new GameObject("Camera", new Camera()).Holding(new GameObject("Quad", quad).Posed(Vector3.Forward)));

            // A frame that looks as the last one did is not drawn, so the quad changes its shade on every frame.
            var frame = 0;
            void Shade() => look.Color = new Color(0.5f + 0.1f * (++frame % 2), 0.5f, 0.5f);
            return Time(Shade, () => window.Present())[Frames / 2];
        }
        finally
        {
            GameLoop.Stop();
        }
    }

    /// <summary>The frames' times in milliseconds, shortest first.</summary>
    private static double[] Time(Action? prepare, Action frame)
    {
        var times = new double[Frames];
        for (var i = -WarmUpFrames; i < Frames; i++)
        {
            prepare?.Invoke();
            var start = Stopwatch.GetTimestamp();
            frame();
            times[Math.Max(0, i)] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return times;
    }
}
