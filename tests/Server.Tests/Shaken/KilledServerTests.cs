/*
 * Runs the server as a child process on one data directory, kills it amid bookings life after
 * life, and then checks the books. In each life LiveAndDie seats pairs for duels that Play carries
 * on, while shoppers book through Shop until a random count of bookings brings the kill. What
 * clients saw confirmed gathers in _confirmed and the duels in _duels, across all lives and from
 * many tasks at once. The test method finally starts a server on the same data and holds both
 * against the ledger entries.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Gamehub.Protocol;
using Gamehub.Protocol.Accounts;
using Gamehub.Protocol.Cards;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Modes;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Rpc;
using Gamehub.Server.Hosting;
using Gamehub.Server.Modes;
using Gamehub.Server.Tests.Economy;
using Gamehub.Services.Backend;

namespace Gamehub.Server.Tests.Shaken;

/// <summary>The server in a process of its own, killed in a rush of bookings or as a duel is settled.</summary>
public class KilledServerTests
{
    private const int Duels = 7;
    private const int Shoppers = 10;

    // From the last card of a duel to its settlement.
    private static readonly TimeSpan s_lastLook = TimeSpan.FromSeconds(1.5);
    private static readonly Mode s_duel = ModeCatalog.Find(GameIds.EvilSeven)!;

    /// <summary>
    /// Holds only bookings that a client knows of. One whose answer was lost in the kill may stand
    /// in the ledger or not, and is not looked for.
    /// </summary>
    private readonly ConcurrentBag<(string UserId, string Reference)> _confirmed = [];
    private readonly ConcurrentDictionary<string, bool> _duels = [];

    [Fact]
    public async Task EveryChipAndItemIsAccountedFor()
    {
        var (random, kills) = (new Random(Shaking.Seed), Shaking.Size(brief: 2, full: 50));
        using var server = new TestServer();
        // The test server is stopped so that the child processes can work on its data directory;
        // Start opens it again after the last kill.
        server.Stop();
        // Life 0 kills without waiting for a duel, lives 1 and 2 wait for one, life 3 does not,
        // and so on.
        for (var life = 0; life < kills; life++)
            await LiveAndDie(server.Options.DataDirectory, random, awaitsDuel: life % 3 != 0);

        server.Start();
        // A duel must have four entries here, two for each player in two kinds, with chips that
        // add up to zero, as in -100, -100, +200 and 0.
        var entries = Books.Entries(server);
        var users = server.Get<Database>().Query<string>("SELECT id FROM users");
        users.ForEach(userId => Books.AssertBalanced(server, userId));
        Assert.Empty(_confirmed.Except(entries.Select(entry => (entry.UserId, entry.Reference))));
        // No match outlives its process, so after the restart no stake may be left hanging.
        Assert.Equal(0, server.Get<Database>().First<long>("SELECT count(*) FROM stakes"));

        // A duel takes both entries or neither, and ends for both in the same way.
        foreach (var duel in entries.Where(entry => _duels.ContainsKey(entry.Subject)).GroupBy(entry => entry.Subject))
            Assert.Equal((4, 2, 0), (duel.Count(), duel.DistinctBy(entry => entry.Kind).Count(), duel.Sum(entry => entry.Chips)));

        var counts =
            entries.CountBy(entry => entry.Kind).Where(kind => kind.Key != "welcome").Select(kind => $"{kind.Value} {kind.Key}");
        // A duel that was played out has a result for both players, hence the half.
        var settled = entries.Count(entry => entry.Kind == "result" && _duels.ContainsKey(entry.Subject)) / 2;
        Shaking.Report(
            "Killed server", $"{kills} kills, {users.Count} accounts, {settled} duels played out; {string.Join(", ", counts)}");
    }

    private async Task LiveAndDie(string dataDirectory, Random random, bool awaitsDuel)
    {
        string[] arguments = [typeof(GameServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data-dir", dataDirectory];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        List<Task> activities = [];
        try
        {
            // Port 0 lets the system choose, and the first digits in the first line of output are
            // taken as the port. The server must therefore print it before any other number. With
            // no line at all, parsing throws and the finally block still ends the process.
            var port = int.Parse(Regex.Match(await process.StandardOutput.ReadLineAsync() ?? "", @"\d+").Value);
            var client = new BackendClient("http", ServerDefaults.Host, port, ServerDefaults.Key) { Timeout = 60 };
            // 2 * 7 + 10 makes 24 accounts: the first 10 shop, the other 14 form 7 pairs.
            var players = await Task.WhenAll(Enumerable.Range(0, 2 * Duels + Shoppers).Select(_ => Guid.NewGuid().ToString())
                .Select(async id => new TestPlayer(client, await client.SignIn(Credential.Custom(id)), id)));
            List<Guest> guests = [];
            foreach (var pair in players[Shoppers..].Chunk(2))
                guests.AddRange(await Seat(pair, random.Next()));
            activities.AddRange(guests.Select(Play));

            // Updates of several guests may report the end, so only the first counts. The waiting
            // code continues on another thread, not inside the guest's Updated event.
            var lastCard = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            guests.ForEach(guest => guest.Updated += () => _ = guest.Phase == CardPhases.Finished && lastCard.TrySetResult());
            if (awaitsDuel)
            {
                await lastCard.Task.WaitAsync(TimeSpan.FromMinutes(2));
                // Waits 1,441 to 1,500 ms after the last card, so the rush below and its kill fall
                // close to the settlement.
                await Task.Delay(s_lastLook - TimeSpan.FromMilliseconds(random.Next(60)));
            }

            // The kill comes at booking 1 to 59. Shoppers report at the same time, so the count is
            // interlocked, and the comparison for equality is true for one of them only.
            var (booked, fatal) = (0, random.Next(1, 60));
            await Task.WhenAll(players[..Shoppers].Select(shopper => UntilDead(Shop(shopper, new Random(random.Next()), () =>
            {
                if (Interlocked.Increment(ref booked) == fatal)
                    process.Kill();
            }))));
        }
        finally
        {
            // Also ends the child when a step above has thrown; otherwise it would live on with
            // the data directory open.
            process.Kill();
            await process.WaitForExitAsync();
        }

        // The duels are awaited only now, since many of them can end only by losing the server.
        await Task.WhenAll(activities.Select(UntilDead));
        Assert.DoesNotContain(" Error: ", await process.StandardOutput.ReadToEndAsync());
    }

    private async Task<Guest[]> Seat(TestPlayer[] pair, int seed)
    {
        var wish = new MatchmakerRequest("*", 2, 2, new Dictionary<string, string> { ["game"] = s_duel.GameId });
        foreach (var player in pair)
        {
            await player.Connect();
            await player.Socket.AddMatchmaker(wish);
        }

        // The id heard by the first player is used for both. That holds because pairs are seated
        // one after another, before any shopper starts.
        var matchId = (await pair[0].Hear<MatchmakerMatched>()).MatchId;
        _duels[matchId] = true;
        Guest[] guests = [.. pair.Select(player => new Guest(player, matchId, s_duel.GameId, seed))];
        await Task.WhenAll(guests.Select(guest => guest.Join()));
        return guests;
    }

    private async Task Play(Guest guest)
    {
        _confirmed.Add((guest.Player.UserId, $"entry:{guest.MatchId}"));
        // Ends with the match or with the connection. A result is confirmed only if the guest saw
        // the match end; otherwise the kill may have come first.
        while (guest.Player.Socket.IsConnected && !guest.IsOver)
        {
            await (guest.Decide(now: 0) is { } move ? guest.Make(move) : Task.CompletedTask);
            await Task.Delay(25);
        }

        if (guest.IsOver)
            _confirmed.Add((guest.Player.UserId, $"result:{guest.MatchId}"));
    }

    /// <summary>Buys, enters matches and gives them up, which settles them at once.</summary>
    private async Task Shop(TestPlayer player, Random random, Action onBooked)
    {
        // Left only by an exception, when a call finds the server dead; UntilDead takes that as
        // the normal end.
        while (true)
        {
            var item = random.AnyOf(Books.Offers).Item;
            if (await Books.Buy(player, item) == RpcCodes.Ok)
                Confirm($"purchase:{item.Id}");

            var answer = await player.Rpc(RpcIds.QuickMatch, new { mode = random.AnyOf(GameList.All).GameId });
            if (answer.GetProperty("matchId").GetString() is not { } matchId)
            {
                // A refused entry counts towards the kill too, so a row of refusals cannot put it
                // off forever.
                onBooked();
                continue;
            }

            Confirm($"entry:{matchId}");
            await player.Rpc(RpcIds.RemoveActiveMatch, new { user_ids = new[] { player.UserId } });
            Confirm($"result:{matchId}");
        }

        void Confirm(string reference)
        {
            _confirmed.Add((player.UserId, reference));
            onBooked();
        }
    }

    /// <summary>
    /// Swallows just the errors of a lost server; anything else, such as a failed assertion, still
    /// fails the test.
    /// </summary>
    private static async Task UntilDead(Task activity)
    {
        try
        {
            await activity;
        }
        catch (Exception error) when (error is HttpRequestException or RealtimeException { Code: ErrorCode.Unavailable })
        {
            // The server is gone, as it was meant to be.
        }
    }
}
