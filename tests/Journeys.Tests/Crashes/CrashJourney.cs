using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Gamehub.Content.Matches;
using Gamehub.Content.Shell;
using Gamehub.Desktop;
using Gamehub.Journeys.Tests.Desktop;
using Gamehub.Protocol;
using Gamehub.Protocol.Accounts;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Modes;
using Gamehub.Protocol.Social;
using Gamehub.Protocol.Storage;
using Gamehub.Server.Economy;
using Gamehub.Server.Hosting;
using Gamehub.Services.Backend;
using SkiaSharp;

namespace Gamehub.Journeys.Tests.Crashes;

/// <summary>Real programs and the server that the first of them starts, one of which dies amid a match.</summary>
public class CrashJourney
{
    // The turn in which her game is killed, 15 s at the usual pace, must outlast the restart, which took over 10 s on a busy
    // machine; the turn of a player who comes back starts afresh. A match of one point still ends in a few minutes.
    private const double SoloPace = 1;
    private const double LobbyPace = 4;

    private static readonly TimeSpan s_restart = TimeSpan.FromSeconds(15);

    [Fact]
    public async Task AGameKilledAmidASoloMatchFindsItsSeatAndHandAgainAndTheMatchPlaysToItsResult()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Journey.HasDisplay, "This needs an X server.");
        var (alone, resultHome, rejoin) = (RehearseAlone(), RehearseResult(), RehearseRejoin());
        using var machine = new Machine(SoloPace);
        var sara = await machine.Account("Sara");

        byte[] hand;
        using (var first = machine.Start(sara))
        {
            first.SeeScene(Navigation.SceneName);
            TwoProgramsTests.Follow(first, alone);
            first.SeeScene(TableScenes.NameOf(GameIds.Hokm));

            // Her second turn is one of playing, whether or not she called the trump in her first. Her hand stays as it is
            // until the turn runs out, and a rejoiner's turn starts afresh.
            first.Until("her first turn comes", () => first.IsMyTurn);
            first.Until("her first turn is over", () => !first.IsMyTurn);
            first.Until("her second turn comes", () => first.IsMyTurn);
            hand = first.SettledHand();
            first.Shot("crash-hand-before");
            first.Kill();
        }

        var server = machine.RunningServer!;
        var matchId = await machine.MatchOf(sara);
        Assert.NotNull(matchId);
        using (var again = machine.Start(sara))
        {
            TwoProgramsTests.Follow(again, [rejoin]);
            again.SeeScene(TableScenes.NameOf(GameIds.Hokm));
            try
            {
                again.Until("the same hand is drawn", () => CrashSteps.Alike(again.SettledHand(), hand), s_restart);
            }
            finally
            {
                again.Shot("crash-back-at-table");
            }

            Assert.Equal(matchId, await machine.MatchOf(sara));

            // Back, and idle, she misses her turns until a bot plays them for her, to the end.
            again.LeaveTheResult(resultHome);
        }

        Assert.False(server.HasExited);
        await machine.SeeBooked(sara);
    }

    [Fact]
    public async Task WhenTheGameThatStartedTheServerIsKilledTheOthersMatchPlaysToItsResult()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Journey.HasDisplay, "This needs an X server.");
        var resultHome = RehearseResult();
        using var machine = new Machine(LobbyPace);
        var (sara, ali) = (await machine.Account("Sara"), await machine.Account("Ali"));
        using RunningProgram host = machine.Start(sara), guest = machine.StartAsProfile(ali);
        SitDownTogether(host, guest);
        var matchId = await machine.MatchOf(ali);
        Assert.NotNull(matchId);
        Assert.Equal(matchId, await machine.MatchOf(sara));

        host.Kill();
        var table = guest.Logged.Length;
        guest.Shot("crash-host-gone");
        guest.LeaveTheResult(resultHome);

        // Nothing but the end of the match took the guest from the table, and both seats are settled.
        Assert.Single(guest.Logged[table..].Split('\n'), line => line.Contains("Showing the scene"));
        Assert.False(machine.RunningServer!.HasExited);
        await machine.SeeBooked(ali);
        await machine.SeeBooked(sara);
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

    /// <summary>A lobby of Hokm to one point, which its host starts alone, so that bots take the other seats.</summary>
    private static TwoProgramsTests.Step[] RehearseAlone()
    {
        using var game = Journey.AtHome(inWindow: false);
        var fewer = $"New Lobby/{LobbyKeys.Rounds}/Decrease";
        TwoProgramsTests.Step[] steps =
        [
            TwoProgramsTests.Take(game, "Open Lobbies"),
            TwoProgramsTests.Take(game, "Lobbies/New"),
            TwoProgramsTests.Take(game, fewer),
            TwoProgramsTests.Take(game, fewer),
            TwoProgramsTests.Take(game, "New Lobby/Create"),
        ];
        game.See("Lobby/Seat 1/Player");
        return [.. steps, TwoProgramsTests.Find(game, "Lobby/Start")];
    }

    /// <summary>The button by which a player who comes back goes to the match that is still going.</summary>
    private static TwoProgramsTests.Step RehearseRejoin()
    {
        using var game = Journey.AtHome(inWindow: false);
        game.EnterMatch(GameIds.Hokm);
        game.Restart();
        return TwoProgramsTests.Find(game, "Rejoin Offer/Rejoin");
    }

    /// <summary>The button that leads home from the result of a match of Hokm.</summary>
    private static TwoProgramsTests.Step RehearseResult()
    {
        using var game = Journey.AtHome(inWindow: false);
        game.EnterMatch(GameIds.Hokm);
        game.SitOutTheMatch();
        return TwoProgramsTests.Find(game, "Result/Home");
    }

    private static long Chips(string wallet) => JsonDocument.Parse(wallet).RootElement.GetProperty("chips").GetInt64();

    /// <summary>The folder and the port that the programs' built-in server lives on, and its accounts.</summary>
    private sealed class Machine : IDisposable
    {
        private readonly TemporaryFolder _folder = new();
        private readonly BackendClient _client;
        private readonly Dictionary<string, Session> _sessions = [];

        private readonly double _pace;

        /// <param name="pace">How many times faster than usual the server's tables move on.</param>
        public Machine(double pace = 1)
        {
            _pace = pace;
            Port = Ports.Free();
            _client = new BackendClient("http", ServerDefaults.Host, Port, ServerDefaults.Key) { Timeout = 60 };
        }

        public int Port { get; }

        public ServerOptions Options =>
            new() { DataDirectory = _folder.Path, Urls = $"http://127.0.0.1:{Port}", MatchPace = _pace };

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
        public RunningProgram Start(TestPlayer player) => new(_folder.Path, Port, player.CustomId, environment: Pace);

        /// <summary>A second profile on the machine, which uses the server that runs, or starts it on the same data.</summary>
        public RunningProgram StartAsProfile(TestPlayer player) =>
            new(_folder.Path, Port, player.CustomId, "second", Pace);

        public async Task<string?> MatchOf(TestPlayer player)
        {
            var record = await Read(player, StorageNames.InProgressMatch);
            return record is null ? null : JsonDocument.Parse(record.Value).RootElement.EnumerateObject()
                .First(member => member.NameEquals("MatchId") || member.NameEquals("match_id") || member.NameEquals("matchId"))
                .Value.GetString();
        }

        private (string, string?) Pace => (SettingNames.MatchPace, _pace.ToString(CultureInfo.InvariantCulture));

        /// <summary>The match has been settled for the player: the seat is given up, and its experience is booked.</summary>
        public async Task SeeBooked(TestPlayer player)
        {
            await Until("the match is settled", async () => await MatchOf(player) is null);
            var progress = await Read(player, StorageNames.Progress);
            Assert.True(JsonDocument.Parse(progress!.Value).RootElement.GetProperty("xp").GetInt64() > 0, progress.Value);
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
    // Where the player's hand is drawn at 1280x720, rows from the top, and a row through the top of the table's prompt, which
    // turns gold on her turn and is as wide as its words.
    private static readonly SKRectI s_hand = new(150, 490, 1130, 720);
    private static readonly SKRectI s_prompt = new(400, 450, 880, 451);
    private static readonly SKColor s_myTurn = new(0xF2, 0xB1, 0x34);
    private static readonly TimeSpan s_match = TimeSpan.FromMinutes(4);

    /// <summary>
    /// Whether two pictures of a hand show the same: a card that differs, or is raised or dimmed, changes far more than the
    /// edges that a card's position a fraction of a pixel away draws anew.
    /// </summary>
    public static bool Alike(byte[] one, byte[] other)
    {
        var differing = 0;
        for (var at = 0; at < one.Length; at += 4)
        {
            if (Enumerable.Range(at, 3).Any(channel => Math.Abs(one[channel] - other[channel]) > 40))
                differing++;
        }

        return one.Length == other.Length && differing < one.Length / 4 / 200;
    }

    extension(RunningProgram program)
    {
        /// <summary>The prompt of a card table is gold while it is the player's turn.</summary>
        public bool IsMyTurn
        {
            get
            {
                using var window = program.Capture();
                for (var x = s_prompt.Left; x < s_prompt.Right; x++)
                {
                    if (window.GetPixel(x, s_prompt.Top) == s_myTurn)
                        return true;
                }

                return false;
            }
        }

        /// <summary>Waits for the result of the match, and goes home from it.</summary>
        public void LeaveTheResult(TwoProgramsTests.Step home)
        {
            var table = program.Logged.Length;
            program.Until("the result shows", () => program.Shows(home.Color, home.Spot), s_match);
            program.Click(home.Middle);
            program.Until("the player is home", () => program.Logged[table..].Contains(Launcher.ShownLine(Navigation.SceneName)));
        }

        /// <summary>The pixels of the player's hand, once two looks a moment apart agree.</summary>
        public byte[] SettledHand()
        {
            byte[]? last = null;
            for (var watch = Stopwatch.StartNew(); watch.Elapsed < s_match; Thread.Sleep(250))
            {
                using var window = program.Capture();
                using var hand = new SKBitmap();
                window.ExtractSubset(hand, s_hand);
                var pixels = hand.Copy().Bytes;
                if (last is not null && Alike(pixels, last))
                    return pixels;

                last = pixels;
            }

            throw new TimeoutException("The hand never stood still.");
        }
    }
}
