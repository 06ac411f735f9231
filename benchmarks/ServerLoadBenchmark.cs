using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Modes;
using Gamehub.Server.Hosting;
using Gamehub.Server.Matches.Rooms;
using Gamehub.Server.Modes;
using Gamehub.Serving;

namespace Gamehub.Benchmarks;

/// <summary>
/// A hundred matches of the three games on the real clock, with a person on a socket in each of the four seats, who moves at a
/// bot's pace. The 400 clients share the server's process, so their work counts against it.
/// </summary>
public sealed class ServerLoadBenchmark : IBenchmark
{
    private const int Matches = 100;
    private const int Seats = 4;
    private const string InnerRun = "GAMEHUB_BENCH_INNER";

    private static readonly TimeSpan s_warmUp = TimeSpan.FromSeconds(12);
    private static readonly TimeSpan s_length = s_warmUp + TimeSpan.FromSeconds(20);

    private readonly ConcurrentBag<double> _commands = [];
    private readonly ConcurrentBag<double> _bareCalls = [];
    private readonly Stopwatch _clock = new();

    private static double Now => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() / 1000.0;

    public IEnumerable<Figure> Run()
    {
        if (Environment.GetEnvironmentVariable(InnerRun) is null)
            return [RunUnderTheServersSettings()];

        Console.Error.Write(JsonSerializer.Serialize(Measure()));
        return [];
    }

    // The collector's settings are a process's own, and the other benchmarks must keep the game's.
    private static Figure RunUnderTheServersSettings()
    {
        var settings = Path.ChangeExtension(typeof(GameServer).Assembly.Location, ".runtimeconfig.json");
        var self = typeof(ServerLoadBenchmark);
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", ["exec", "--runtimeconfig", settings, self.Assembly.Location, self.Name])
            {
                Environment = { [InnerRun] = "1" },
                RedirectStandardError = true,
            })!;
        var output = process.StandardError.ReadToEnd();
        return output.StartsWith('{') ? JsonSerializer.Deserialize<Figure>(output)! : throw new InvalidOperationException(output);
    }

    private static double Percentile(IEnumerable<double> values, int percent) =>
        values.Order().ToList() is [_, ..] sorted
            ? sorted[sorted.Count * percent / 100]
            : throw new InvalidOperationException("Nothing was measured.");

    private Figure Measure()
    {
        using var server = new TestServer(options => options with { Time = TimeProvider.System });
        Task.Run(() => PlayAll(server)).GetAwaiter().GetResult();
        return new Figure(
            $"Command to update, {Matches} matches, 99th percentile",
            Percentile(_commands, 99),
            20,
            "ms",
            $"median {Percentile(_commands, 50):0.##} ms of {_commands.Count}; a bare call {Percentile(_bareCalls, 99):0.##} ms");
    }

    private async Task PlayAll(TestServer server)
    {
        var (host, players) = (server.Get<GameHost>(), new List<TestPlayer>());
        while (players.Count < Matches * Seats)
            players.Add(await server.NewPlayer());

        // No client keeps a record of all that it hears.
        players.ForEach(player => player.Socket.Unbind());

        List<Task> running = [CallInVain(await server.NewPlayer())];
        _clock.Start();
        foreach (var (index, table) in players.Chunk(Seats).Index())
        {
            var mode = GameList.All[index % GameList.All.Count];
            var room = host.Open(host.Prepare(mode, [.. table.Select(player => player.UserId)]) with { Seed = index });
            running.AddRange(table.Select((player, seat) => Play(new Guest(player, room.Id, mode.GameId, Seats * index + seat))));
            await Task.Delay(30);
        }

        await Task.WhenAll(running);
    }

    private async Task Play(Guest guest)
    {
        using var updates = new SemaphoreSlim(0);
        void Note()
        {
            guest.Read(replica => replica.Messages.RemoveAll(_ => true));
            updates.Release();
        }

        guest.Updated += Note;
        await guest.Join();
        while (_clock.Elapsed < s_length)
        {
            if (guest.Decide(Now) is not { } planned)
            {
                await updates.WaitAsync(TimeSpan.FromSeconds(1));
                continue;
            }

            await Task.Delay(TimeSpan.FromSeconds(Math.Min(planned.Pause, 3)));
            if (guest.Decide(Now) is not { Opcode: MatchOpcodes.Command } move)
                continue;
            while (updates.CurrentCount > 0)
                await updates.WaitAsync();

            // An update that another player caused may come first, but the answer cannot.
            var sentAt = _clock.Elapsed;
            await Task.WhenAll(guest.Make(move), updates.WaitAsync(TimeSpan.FromSeconds(1)));
            Record(_commands, sentAt);
        }

        guest.Updated -= Note;
    }

    private async Task CallInVain(TestPlayer player)
    {
        while (_clock.Elapsed < s_length)
        {
            var sentAt = _clock.Elapsed;
            await player.Socket.LeaveMatch("none");
            Record(_bareCalls, sentAt);
            await Task.Delay(20);
        }
    }

    private void Record(ConcurrentBag<double> figures, TimeSpan sentAt)
    {
        if (sentAt > s_warmUp)
            figures.Add((_clock.Elapsed - sentAt).TotalMilliseconds);
    }
}
