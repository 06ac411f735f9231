using System.Collections.Concurrent;
using System.Diagnostics;
using Gamehub.Benchmarks.Load;
using Gamehub.Protocol;
using Gamehub.Protocol.Accounts;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Modes;
using Gamehub.Server.Modes;
using Gamehub.Services.Backend;
using Gamehub.Serving;

namespace Gamehub.Benchmarks;

/// <summary>
/// Four hundred matches of the three games on the real clock, with a person on a socket in each of the four seats, who moves at
/// a bot's pace. The server runs in a process of its own, and so does its baseline: a bare SignalR peer that passes each move
/// to the same four sockets, sent by a twin of each player at the same moment. Both report their collector from inside.
/// </summary>
public sealed class ServerLoadBenchmark : IBenchmark
{
    private const int Matches = 400;
    private const int Seats = 4;
    private const int SigningInAtOnce = 16;

    // What the clients may allocate from their settling to the end without a collection: they take about 20 MB/s.
    private const long ClientsAllowance = 1L << 30;
    private const string ServerRole = "server";
    private const string PeerRole = "peer";

    private static readonly TimeSpan s_settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan s_length = TimeSpan.FromSeconds(20);

    private readonly ConcurrentBag<double> _commands = [];
    private readonly ConcurrentBag<double> _echoes = [];
    private readonly TimeProvider _time = TimeProvider.System;
    private volatile bool _recording;
    private volatile bool _playing = true;
    private int _clientsCollected;
    private long _clientsAllocated;

    private double Now => _time.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0;

    public IEnumerable<Figure> Run()
    {
        switch (LoadProcess.RoleOfThisProcess)
        {
            case ServerRole:
                GameServerSide.Serve();
                return [];
            case PeerRole:
                EchoPeer.Serve().GetAwaiter().GetResult();
                return [];
            default:
                return Task.Run(Measure).GetAwaiter().GetResult();
        }
    }

    private static double Percentile(IEnumerable<double> values, int percent) =>
        values.Order().ToList() is [_, ..] sorted
            ? sorted[sorted.Count * percent / 100]
            : throw new InvalidOperationException("Nothing was measured.");

    private static double PerSecond(long bytes) => bytes / s_length.TotalSeconds / (1 << 20);

    private async Task<Figure[]> Measure()
    {
        using var server = new LoadProcess(ServerRole, nameof(ServerLoadBenchmark));
        using var peer = new LoadProcess(PeerRole, nameof(ServerLoadBenchmark));
        var (port, key) = (int.Parse(server.Greeting.Split(' ')[0]), server.Greeting.Split(' ')[1]);
        var peerPort = int.Parse(peer.Greeting);

        var players = new TestPlayer[Matches * Seats];
        var signingIn = new ParallelOptions { MaxDegreeOfParallelism = SigningInAtOnce };
        await Parallel.ForAsync(0, players.Length, signingIn, async (i, _) =>
            players[i] = await SignIn(new BackendClient("http", ServerDefaults.Host, port, key)));

        // No client keeps a record of all that it hears.
        Array.ForEach(players, player => player.Socket.Unbind());

        List<Task> running = [];
        foreach (var (index, table) in players.Chunk(Seats).Index())
        {
            var mode = GameList.All[index % GameList.All.Count];
            var seats = string.Join(' ', table.Select(player => player.UserId));
            var matchId = await server.Ask($"{GameServerSide.Open} {mode.ModeId} {index} {seats}");
            foreach (var (seat, player) in table.Index())
            {
                var twin = await EchoSeat.Sit(peerPort, matchId, player.UserId);
                running.Add(Play(new Guest(player, matchId, mode.GameId, Seats * index + seat), twin));
            }
        }

        await Task.Delay(s_settling, _time);
        await Task.WhenAll(server.Ask(LoadProcess.Settle), peer.Ask(LoadProcess.Settle));

        // The 1,600 clients share one heap, where a player's game has its own, and each of their collections stopped them all
        // at once, for up to 80 ms, 27 times in the 20 s: it caught more of the players' moves, which wait for a whole
        // update, than of their twins'. So they make room for the rest of the run as they settle, and do not collect in it.
        LoadProcess.Settled();
        var quiet = GC.TryStartNoGCRegion(ClientsAllowance);
        var (collected, allocated) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        await Task.Delay(s_settling, _time);
        await Task.WhenAll(server.Ask(LoadProcess.Begin), peer.Ask(LoadProcess.Begin));
        _recording = true;
        await Task.Delay(s_length, _time);
        _recording = false;
        (_clientsCollected, _clientsAllocated) = (GC.CollectionCount(0) - collected, GC.GetTotalAllocatedBytes() - allocated);
        if (quiet && System.Runtime.GCSettings.LatencyMode == System.Runtime.GCLatencyMode.NoGCRegion)
            GC.EndNoGCRegion();
        var (served, echoed) = (await server.Report(), await peer.Report());
        _playing = false;
        await Task.WhenAll(running);
        await Task.WhenAll(players.Select(player => player.Socket.Close()));
        return Figures(served, echoed);
    }

    private Figure[] Figures(GcReport served, GcReport echoed)
    {
        var (commands, echoes) = (Percentile(_commands, 99), Percentile(_echoes, 99));
        var (allocated, bare) = (PerSecond(served.Allocated), PerSecond(echoed.Allocated));
        var medians = $"medians {Percentile(_commands, 50):0.##} and {Percentile(_echoes, 50):0.##} ms of {_commands.Count}; "
            + $"the clients collected {_clientsCollected} times in {_clientsAllocated >> 20} MB";
        var processor = $"processor {served.ProcessorSeconds:0.#} s and {echoed.ProcessorSeconds:0.#} s, "
            + $"peak memory {served.PeakResidentMegabytes:0} and {echoed.PeakResidentMegabytes:0} MB";
        var pauses = $"{served.Pauses} pauses in {served.Collections} collections, the longest of generation "
            + $"{served.LongestOf}; stopping the threads took up to {served.LongestSuspension:0.#} ms";
        return
        [
            new($"Command to update, {Matches} matches, 99th percentile", commands, 2 * echoes, "ms",
                $"the bare peer {echoes:0.##} ms; {medians}"),
            new($"Server's allocation, {Matches} matches", allocated, 3 * bare, "MB/s",
                $"the bare peer {bare:0.#} MB/s; {processor}"),
            new($"Server's longest pause for the collector, {Matches} matches", served.LongestPause, 20, "ms",
                $"{pauses}; the bare peer {echoed.LongestPause:0.#} ms of {echoed.Pauses}, {echoed.LongestSuspension:0.#} ms"),
        ];
    }

    private static async Task<TestPlayer> SignIn(BackendClient client)
    {
        var customId = Guid.NewGuid().ToString();
        var player = new TestPlayer(client, await client.SignIn(Credential.Custom(customId)), customId);
        await player.Connect();
        return player;
    }

    private async Task Play(Guest guest, EchoSeat twin)
    {
        await using var _ = twin;
        using var updates = new SemaphoreSlim(0);
        void Note()
        {
            guest.Read(replica => replica.Messages.RemoveAll(_ => true));
            updates.Release();
        }

        // The command is timed until its update has come off the socket, as the twin's echo is: the moment is taken as it
        // comes, and not where the loop below goes on, which runs on the pool that 1,600 clients share. There a player's
        // continuation waited behind the others' updates, where a player's game applies only its own: 4 ms at the
        // 99th percentile, where the twin's waited for 0.03.
        TaskCompletionSource<long>? arrival = null;
        void Came() => Volatile.Read(ref arrival)?.TrySetResult(Stopwatch.GetTimestamp());

        guest.Updated += Note;
        guest.Arrived += Came;
        await guest.Join();
        while (_playing)
        {
            if (guest.Decide(Now) is not { } planned)
            {
                await updates.WaitAsync(TimeSpan.FromSeconds(1));
                continue;
            }

            await Task.Delay(TimeSpan.FromSeconds(Math.Min(planned.Pause, 3)), _time);
            if (guest.Decide(Now) is not { Opcode: MatchOpcodes.Command } move)
                continue;
            while (updates.CurrentCount > 0)
                await updates.WaitAsync();

            // An update that another player caused may come first, but the answer cannot.
            var state = System.Text.Encoding.UTF8.GetBytes(move.Message.ToString());
            var came = new TaskCompletionSource<long>(TaskCreationOptions.RunContinuationsAsynchronously);
            Volatile.Write(ref arrival, came);
            await Task.WhenAll(
                Time(_commands, async () => Math.Max(await Answered(guest.Make(move)), await WithinASecond(came.Task))),
                Time(_echoes, () => twin.Echo(state)));
        }

        guest.Updated -= Note;
        guest.Arrived -= Came;
    }

    private static async Task<long> Answered(Task call)
    {
        await call;
        return Stopwatch.GetTimestamp();
    }

    /// <summary>When it came, or now when it has not come within a second.</summary>
    internal static async Task<long> WithinASecond(Task<long> arrival)
    {
        try
        {
            return await arrival.WaitAsync(TimeSpan.FromSeconds(1));
        }
        catch (TimeoutException)
        {
            return Stopwatch.GetTimestamp();
        }
    }

    /// <param name="exchange">Answers the moment when it ended.</param>
    private async Task Time(ConcurrentBag<double> figures, Func<Task<long>> exchange)
    {
        var (recording, start) = (_recording, Stopwatch.GetTimestamp());
        var end = await exchange();
        if (recording && _recording)
            figures.Add(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds);
    }
}
