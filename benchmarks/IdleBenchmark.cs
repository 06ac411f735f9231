using System.Diagnostics;
using Gamehub.Content.Matches;
using Gamehub.Content.Shell;
using Gamehub.Desktop;
using Gamehub.Protocol.Cards;
using Gamehub.Protocol.Fistello;
using Gamehub.Protocol.Modes;
using Gamehub.Server.Cards;
using Gamehub.Server.Fistello;
using Gamehub.Server.Matches.Rooms;
using Gamehub.Server.Modes;
using Gamehub.Serving;

namespace Gamehub.Benchmarks;

/// <summary>
/// The processor time of the built program in its window, against that of a bare window which only clears and shows itself
/// 60 times a second, in the same run: at home at rest, at each card table while its countdown runs, and in Fistello while a team seeks.
/// The server runs in this process, so only the program's own drawing and upkeep are counted.
/// </summary>
public sealed class IdleBenchmark : IBenchmark
{
    private const int FrameRate = 60;

    private static readonly TimeSpan s_span = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan s_settling = TimeSpan.FromSeconds(3);

    public IEnumerable<Figure> Run()
    {
        if (!OperatingSystem.IsLinux() || !Journey.HasDisplay)
            return [];

        using var server = new TestServer();
        using var clock = new RunningClock(server.Time);
        var bare = MeasureBareWindow();
        var baseline = $"bare window {bare:0.0} %";
        return
        [
            new Figure("at home at rest, against a bare window", AtHome(server) / bare, 0.5, "×", baseline),
            new Figure("Hokm, countdown running, against a bare window", AtCardTable(server, GameIds.Hokm) / bare, 2, "×", baseline),
            new Figure(
                "Evil Seven, countdown running, against a bare window", AtCardTable(server, GameIds.EvilSeven) / bare, 2, "×",
                baseline),
            new Figure("Fistello 3 against 3, seeking, against a bare window", AtFistello(server) / bare, 6, "×", baseline),
        ];
    }

    private static double MeasureBareWindow()
    {
        var self = Path.Combine(AppContext.BaseDirectory, "Gamehub.Benchmarks.dll");
        using var process = Process.Start(new ProcessStartInfo("dotnet", [self, BareWindow.Option]))!;
        try
        {
            Thread.Sleep(s_settling);
            return ProcessorClock.PercentOfCore(process.Id, s_span);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    private static double AtHome(TestServer server)
    {
        var player = NewPlayer(server);
        using var program = new RunningProgram(player, player.Client.Port, FrameRate);
        program.SeeScene(Navigation.SceneName);
        Thread.Sleep(s_settling);
        return ProcessorClock.PercentOfCore(program.Id, s_span);
    }

    /// <summary>The player sits beside another who never moves, so that turns run to their end on the countdown.</summary>
    private static double AtCardTable(TestServer server, string gameId)
    {
        var (player, other) = (NewPlayer(server), NewPlayer(server));
        var room = Open(server, gameId, [player.UserId, other.UserId, null, null]);
        using var program = AtTable(player, gameId);
        program.Until("the other player's turn begins", () => room.Inspect(match =>
            match.Table.Phase.Name == CardPhases.Playing && ((CardRules)match.Rules).Current?.Number == 2));
        return ProcessorClock.PercentOfCore(program.Id, s_span);
    }

    /// <summary>From the middle seat, which sees all six figures, once a team has begun to seek.</summary>
    private static double AtFistello(TestServer server)
    {
        var player = NewPlayer(server);
        var room = Open(server, GameIds.Fistello, [null, null, player.UserId, null, null, null]);
        using var program = AtTable(player, GameIds.Fistello);
        program.Until(
            "a team seeks",
            () => room.Inspect(match => ((FistelloRules)match.Rules).Trick?.Stage) == TrickStages.Seeking);
        return ProcessorClock.PercentOfCore(program.Id, s_span);
    }

    private static TestPlayer NewPlayer(TestServer server) => server.NewPlayer("Sara", connect: false).GetAwaiter().GetResult();

    private static GameRoom Open(TestServer server, string gameId, string?[] seats)
    {
        var host = server.Get<GameHost>();
        return host.Open(host.Prepare(ModeCatalog.Find(gameId)!, seats) with { Seed = 2, Rounds = 7 });
    }

    /// <summary>Starts the program, which offers the seat that waits at home, and takes it.</summary>
    private static RunningProgram AtTable(TestPlayer player, string gameId)
    {
        var program = new RunningProgram(player, player.Client.Port, FrameRate);
        program.SeeScene(Navigation.SceneName);
        program.Until("the seat is offered", () =>
        {
            program.Press("Return");
            Thread.Sleep(500);
            return program.Logged.Contains(Launcher.ShownLine(TableScenes.NameOf(gameId)));
        });
        Thread.Sleep(s_settling);
        return program;
    }

    /// <summary>Moves the server's clock with the real one, as the program's runs.</summary>
    private sealed class RunningClock : IDisposable
    {
        private readonly CancellationTokenSource _stop = new();
        private readonly Thread _thread;

        public RunningClock(Microsoft.Extensions.Time.Testing.FakeTimeProvider time)
        {
            _thread = new Thread(() =>
            {
                var last = Stopwatch.GetTimestamp();
                while (!_stop.IsCancellationRequested)
                {
                    Thread.Sleep(10);
                    var now = Stopwatch.GetTimestamp();
                    time.Advance(Stopwatch.GetElapsedTime(last, now));
                    last = now;
                }
            })
            { IsBackground = true };
            _thread.Start();
        }

        public void Dispose()
        {
            _stop.Cancel();
            _thread.Join();
            _stop.Dispose();
        }
    }
}
