using System.Diagnostics;
using System.Text.Json;
using Gamehub.Content.Matches;
using Gamehub.Content.Shell;
using Gamehub.Desktop;
using Gamehub.Journeys.Tests.Desktop;
using Gamehub.Protocol;
using Gamehub.Protocol.Accounts;
using Gamehub.Protocol.Modes;
using Gamehub.Protocol.Social;
using Gamehub.Protocol.Storage;
using Gamehub.Server.Economy;
using Gamehub.Server.Hosting;
using Gamehub.Services.Backend;

namespace Gamehub.Journeys.Tests.Crashes;

/// <summary>Real programs and the server that the first of them starts, one of which dies amid a match.</summary>
public class CrashJourney
{
    [Fact]
    public async Task AGameKilledAmidASoloMatchFindsItsSeatAgainAndTheMatchPlaysOn()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Journey.HasDisplay, "This needs an X server.");
        var playNow = Rehearse("Hokm/Play Now");
        using var machine = new Machine();
        var sara = await machine.Account("Sara");

        using (var first = machine.Start(sara))
        {
            first.SeeScene(Navigation.SceneName);
            TwoProgramsTests.Follow(first, [playNow]);
            first.SeeScene(TableScenes.NameOf(GameIds.Hokm));
            first.Kill();
        }

        var server = machine.RunningServer!;
        var matchId = await machine.MatchOf(sara);
        Assert.NotNull(matchId);
        using (var again = machine.Start(sara))
        {
            again.BackAtTable(GameIds.Hokm);
            again.Shot("crash-back-at-table");
            again.Kill();
        }

        Assert.False(server.HasExited);
        Assert.Equal(matchId, await machine.MatchOf(sara));

        // Whoever sits down for her next finds her seat and her cards, and plays on.
        await sara.Connect();
        var seat = new Guest(sara, matchId!, GameIds.Hokm, seed: 1);
        await seat.Join();
        var moves = 0;
        await machine.Until("she has played three cards", async () =>
        {
            if (seat.Decide(now: DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() / 1000.0) is { } move)
            {
                await seat.Make(move);
                moves++;
            }

            return moves >= 3;
        });
        Assert.False(seat.IsOver);
    }

    [Fact]
    public async Task WhenTheGameThatStartedTheServerIsKilledTheOthersMatchGoesOn()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Journey.HasDisplay, "This needs an X server.");
        using var machine = new Machine();
        var (sara, ali) = (await machine.Account("Sara"), await machine.Account("Ali"));
        using RunningProgram host = machine.Start(sara), guest = machine.StartAsProfile(ali);
        SitDownTogether(host, guest);
        var matchId = await machine.MatchOf(ali);
        Assert.NotNull(matchId);

        host.Kill();
        var table = guest.Logged.Length;
        await Task.Delay(TimeSpan.FromSeconds(20), TestContext.Current.CancellationToken);
        Assert.False(machine.RunningServer!.HasExited);
        Assert.Equal(matchId, await machine.MatchOf(ali));
        Assert.Equal(matchId, await machine.MatchOf(sara));
        Assert.DoesNotContain("Showing the scene", guest.Logged[table..]);
        guest.Shot("crash-host-gone");
    }

    [Fact]
    public async Task WhenTheServerIsKilledBothGamesSaySoAndAreToldOfTheirRefundOnceItIsBack()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Journey.HasDisplay, "This needs an X server.");
        using var machine = new Machine();
        var (sara, ali) = (await machine.Account("Sara"), await machine.Account("Ali"));
        using RunningProgram host = machine.Start(sara), guest = machine.StartAsProfile(ali);
        SitDownTogether(host, guest);
        Assert.NotNull(await machine.MatchOf(ali));

        var killed = machine.RunningServer!;
        var (hostFrom, guestFrom) = (host.Logged.Length, guest.Logged.Length);
        killed.Kill();
        var watch = Stopwatch.StartNew();
        host.Until("the host notices", () => host.Logged[hostFrom..].Contains("Message: Disconnect"));
        guest.Until("the guest notices", () => guest.Logged[guestFrom..].Contains("Message: Disconnect"));
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 10);

        // The games start the server again by themselves, and each is told of its refund, which it then marks as read.
        machine.Forget();
        foreach (var player in (TestPlayer[])[sara, ali])
        {
            await machine.Until("the refund has been told", async () =>
                machine.RunningServer is { } server && server.Id != killed.Id && await machine.Unread(player) == 0
                && Chips(await machine.Wallet(player)) == Ledger.StartingChips);
        }

        guest.Shot("crash-server-gone");
    }

    /// <summary>The host opens a lobby of Hokm, the guest joins it, and the host starts the game.</summary>
    private static void SitDownTogether(RunningProgram host, RunningProgram guest)
    {
        var road = TwoProgramsTests.Rehearse();
        host.MoveTo(0, 0);
        guest.MoveTo(1280, 720);
        TwoProgramsTests.Follow(host, road.Create);
        TwoProgramsTests.Follow(guest, road.Join);
        TwoProgramsTests.Follow(host, [road.Start]);
        guest.SeeScene(TableScenes.NameOf(GameIds.Hokm));
    }

    private static TwoProgramsTests.Step Rehearse(string name)
    {
        using var game = Journey.AtHome(inWindow: false);
        return TwoProgramsTests.Find(game, name);
    }

    private static long Chips(string wallet) => JsonDocument.Parse(wallet).RootElement.GetProperty("chips").GetInt64();

    /// <summary>The folder and the port that the programs' built-in server lives on, and its accounts.</summary>
    private sealed class Machine : IDisposable
    {
        private readonly TemporaryFolder _folder = new();
        private readonly BackendClient _client;
        private readonly Dictionary<string, Session> _sessions = [];

        public Machine()
        {
            Port = Ports.Free();
            _client = new BackendClient("http", ServerDefaults.Host, Port, ServerDefaults.Key) { Timeout = 60 };
        }

        public int Port { get; }

        public ServerOptions Options => new() { DataDirectory = _folder.Path, Urls = $"http://127.0.0.1:{Port}" };

        /// <summary>The server that a game started, while it runs.</summary>
        public Process? RunningServer => RunningProgram.ServerIn(_folder.Path);

        /// <summary>Makes a named account, on a server that stops again once it has been made.</summary>
        public async Task<TestPlayer> Account(string name)
        {
            using var server = new LocalServer(Options);
            Assert.Equal(Content.LocalServerState.Running, await server.Ensure());
            var customId = Guid.NewGuid().ToString();
            var session = await _client.SignIn(Credential.Custom(customId));
            await _client.UpdateAccount(session, new AccountChange(DisplayName: name));
            _sessions[customId] = session;
            return new TestPlayer(_client, session, customId);
        }

        /// <summary>The first program on the machine starts the server.</summary>
        public RunningProgram Start(TestPlayer player) => new(_folder.Path, Port, player.CustomId);

        /// <summary>A second profile on the machine, which uses the server that runs, or starts it on the same data.</summary>
        public RunningProgram StartAsProfile(TestPlayer player) => new(_folder.Path, Port, player.CustomId, profile: "second");

        public async Task<string?> MatchOf(TestPlayer player)
        {
            var record = await Read(player, StorageNames.InProgressMatch);
            return record is null ? null : JsonDocument.Parse(record.Value).RootElement.EnumerateObject()
                .First(member => member.NameEquals("MatchId") || member.NameEquals("match_id") || member.NameEquals("matchId"))
                .Value.GetString();
        }

        public async Task<string> Wallet(TestPlayer player) => (await _client.GetAccount(await SessionOf(player))).Wallet;

        public async Task Until(string what, Func<Task<bool>> condition)
        {
            for (var watch = Stopwatch.StartNew(); !await condition(); await Task.Delay(1000))
            {
                if (watch.Elapsed > TimeSpan.FromMinutes(3))
                    throw new TimeoutException($"Waited in vain until {what}.");
            }
        }

        /// <summary>The sessions of a server that has been killed may be no good on the next.</summary>
        public void Forget() => _sessions.Clear();

        public async Task<int> Unread(TestPlayer player) =>
            (await _client.ListNotifications(await SessionOf(player), new NotificationQuery(100))).Notifications.Count;

        public void Dispose()
        {
            if (RunningServer is { } server)
            {
                server.Kill();
                server.WaitForExit();
            }

            _folder.Dispose();
        }

        private async Task<StoredObject?> Read(TestPlayer player, string key)
        {
            var session = await SessionOf(player);
            return (await _client.ReadStorage(session, new StoredObjectId(StorageNames.Player, key, session.UserId)))
                .FirstOrDefault();
        }

        private async Task<Session> SessionOf(TestPlayer player) => _sessions.TryGetValue(player.CustomId, out var session)
            ? session
            : _sessions[player.CustomId] = await _client.SignIn(Credential.Custom(player.CustomId), create: false);
    }
}

/// <summary>What the crash journeys ask of a program.</summary>
internal static class CrashSteps
{
    extension(RunningProgram program)
    {
        /// <summary>At home, the offer to go back to the match is taken with Enter.</summary>
        public void BackAtTable(string gameId) => program.Until("the player is back at the table", () =>
        {
            program.Press("Return");
            return program.Logged.Contains(Launcher.ShownLine(TableScenes.NameOf(gameId)));
        });
    }
}
