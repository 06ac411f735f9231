/*
 * Runs a real TestServer and checks its realtime socket from the client's end: the order of
 * pushes, the refusal of bad calls, the exact text of frames and the end of silent connections.
 * Some tests speak through a TestPlayer and look at what it has heard; others write frames by hand
 * on a RawSocket, where the last argument of Exchange is the text that the answer must bring. Each
 * test starts its own server, so they share only constants and the helpers ConnectRaw and Refusal.
 */
using System.Net.Sockets;
using System.Text;
using Gamehub.Protocol;
using Gamehub.Protocol.Modes;
using Gamehub.Protocol.Realtime;
using Gamehub.Server.Hosting;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rooms;
using Gamehub.Server.Modes;
using Gamehub.Server.Realtime;
using Gamehub.Services.Backend;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;
using Microsoft.Extensions.Options;

namespace Gamehub.Server.Tests.Realtime;

public class SocketTests
{
    /// <summary>
    /// Ends each message of SignalR's JSON protocol; a frame without it counts as unfinished.
    /// </summary>
    private const string End = "\u001e";
    private static readonly byte[] s_ping = Encoding.UTF8.GetBytes("""{"type":6}""" + End);

    /// <summary>A player's socket spoken to by hand, once the server holds its connection.</summary>
    private static async Task<(TestPlayer Player, Shaken.RawSocket Socket)> ConnectRaw(TestServer server)
    {
        // The player's own client stays off the socket, so the raw one is the user's only
        // connection and the callers can take it with Single().
        var player = await server.NewPlayer(connect: false);
        var socket = new Shaken.RawSocket(
            player.Client.AddressOf(Routes.Socket), player.Session.Grant.AccessToken, """{"protocol":"json","version":1}""" + End);
        await socket.Exchange(s_ping, isText: true, "", "{}" + End);
        var connections = server.Get<Connections>();
        // The handshake can be answered before the server lists the connection, and a push sent in
        // between would reach nobody.
        while (connections.Of(player.UserId).Count == 0)
            await Task.Delay(10, TestContext.Current.CancellationToken);
        return (player, socket);
    }

    [Fact]
    public async Task AJoinsContinuationRunsBeforeTheFirstStateOfItsMatch()
    {
        using var server = new TestServer();
        var player = await server.NewPlayer();
        var host = server.Get<GameHost>();
        var matchId = host.Open(host.Prepare(ModeCatalog.Find(GameIds.Hokm)!, [player.UserId, null, null, null])).Id;

        // Off the test's own context, the continuation runs where the socket completes the call.
        await Task.Run(async () =>
        {
            for (var join = 0; join < 100; join++)
            {
                await player.Connect();
                var before = player.Heard<MatchState>().Count;
                await player.Socket.JoinMatch(matchId);
                // Blocks for 0 or 1 ms in turn on the thread that runs the continuation. An await
                // here would give the thread back; blocking leaves a state that is handled too
                // early the time to be counted by the next line.
                Thread.Sleep(join % 2);
                Assert.Equal(before, player.Heard<MatchState>().Count);
                // Proves that a state does come, so the check above cannot pass merely because
                // nothing was sent. Counts are compared because states of earlier rounds stay in
                // Heard.
                await player.Hear<MatchState>(_ => player.Heard<MatchState>().Count > before);
            }
        }, TestContext.Current.CancellationToken);
    }

    [Fact]
    public async Task PushesKeepTheirOrderAndThoseOfAMatchThatWasLeftAreDropped()
    {
        using var server = new TestServer();
        var player = await server.NewPlayer();
        // The player never joined this match; leaving it is enough for its later states to be
        // dropped.
        await player.Socket.LeaveMatch("left");

        foreach (var opCode in Enumerable.Range(0, 1000))
            server.Get<Connections>().Send(
                player.UserId, client => client.MatchState(new(opCode % 2 == 0 ? "left" : "on", opCode, [])));

        // 999 is odd, so it belongs to the match that is kept, and it is sent last: once it is
        // heard, the 999 before it have been dealt with. What remains must be 1, 3, 5 up to 999,
        // which is 2n + 1 for n from 0 to 499.
        await player.Hear<MatchState>(state => state.OpCode == 999);
        Assert.Equal(Enumerable.Range(0, 500).Select(n => 2L * n + 1), player.Heard<MatchState>().Select(state => state.OpCode));
    }

    [Fact]
    public async Task ABadCallIsRefusedAndAnOversizedOneCostsOnlyTheConnection()
    {
        using var server = new TestServer();
        var player = await server.NewPlayer();

        Assert.Equal(ErrorCode.InvalidArgument, await Refusal(player.Socket.RemoveMatchmaker(null!)));
        Assert.Equal(ErrorCode.NotFound, await Refusal(player.Socket.JoinMatch("nowhere")));
        // The text alone is as long as the largest message, so the call around it takes the frame
        // over the limit.
        var oversized = new string('x', GameServer.LargestMessage);
        Assert.Equal(ErrorCode.Unavailable, await Refusal(player.Socket.SendMatchState("m", 1, oversized)));
        // The next call must meet a closed socket, not one that is about to close.
        await player.Hear<SocketClosed>();
        Assert.Equal(ErrorCode.Unavailable, await Refusal(player.Socket.JoinMatch("nowhere")));

        // After a new connection the same call gives NotFound instead of Unavailable, which shows
        // that the server answers this player again.
        await player.Connect();
        Assert.Equal(ErrorCode.NotFound, await Refusal(player.Socket.JoinMatch("nowhere")));
    }

    /// <summary>
    /// In turn: a state that is not base64, a text in place of the opcode, one argument too few and
    /// one too many.
    /// </summary>
    [Theory]
    [InlineData("""["m", 1, "not base64!"]""")]
    [InlineData("""["m", "one", "AA=="]""")]
    [InlineData("""["m", 1]""")]
    [InlineData("""["m", 1, "AA==", "more"]""")]
    public async Task ACallWhoseArgumentsCannotBeBoundIsAnsweredAsARefusal(string arguments)
    {
        const string End = "\u001e";
        using var server = new TestServer();
        var player = await server.NewPlayer();
        using var socket = new Shaken.RawSocket(
            player.Client.AddressOf(Routes.Socket), player.Session.Grant.AccessToken, """{"protocol":"json","version":1}""" + End);

        var call = $$"""{"type":1,"invocationId":"7","target":"{{SocketCalls.SendMatchState}}","arguments":{{arguments}}}""";
        var heard = await socket.Exchange(
            System.Text.Encoding.UTF8.GetBytes(call + End), isText: true, "", "\"invocationId\":\"7\"");
        // The error must sit inside a normal result, not in the hub protocol's own error field.
        // The comma at the end keeps a code such as 3 from matching 30.
        Assert.Contains($$"""
            "result":{"result":null,"error":{"code":{{(int)ErrorCode.InvalidArgument}},
            """.Trim(), heard);
    }

    [Fact]
    public async Task AMatchsStatesReachTheSocketAsTheFrameworkWritesTheirRecords()
    {
        using var server = new TestServer();
        var (player, socket) = await ConnectRaw(server);
        using var _ = socket;
        var connections = server.Get<Connections>();

        // One connection's states in a row: a step's three in one write, another push, and one by itself, each as the socket
        // writes a record.
        const string Step = "0f6c1a2e-a0b4-4c7e-9d3e-5b1c2d3e4f50";
        MatchState[] states =
        [
            new(Step, 1, """{"updates":[]}"""u8.ToArray()),
            new(Step, 106, Encoding.UTF8.GetBytes("""{"name":"Say \"سلام\" <b>&</b>"}""")),
            new(Step, 102, "{}"u8.ToArray()),
            new("", long.MaxValue, []),
            new("last", 2, "{}"u8.ToArray()),
        ];
        var connection = connections.Of(player.UserId).Single();
        connection.Send(Step, [.. states[..3].Select(state => new MatchMessage(state.OpCode, state.State))]);
        connections.Send(player.UserId, client => client.MatchState(states[3]));
        connection.Send(states[4].MatchId, new MatchMessage(states[4].OpCode, states[4].State));

        // The framework's own protocol writes the expected text, with the payload options of
        // CallJson. Its messages already end with the separator, so joining them gives the frames
        // as they follow each other on the wire.
        var protocol = new JsonHubProtocol(Options.Create(new JsonHubProtocolOptions { PayloadSerializerOptions = CallJson.Format }));
        var expected = string.Concat(states.Select(state =>
            Encoding.UTF8.GetString(protocol.GetMessageBytes(new InvocationMessage(MatchStatePush.Method, [state])).Span)));
        // Only the fifth state has this match id, so all five have arrived when it is read. Pings
        // of the server may fall between them and are cut out before comparing.
        var heard = await socket.Exchange(s_ping, isText: true, "", "\"last\"");
        Assert.Equal(expected, heard.Replace("""{"type":6}""" + End, ""));
    }

    [Fact]
    public async Task AClientThatReadsLateStillHearsEveryStateInOrder()
    {
        const int Count = 1000;
        using var server = new TestServer();
        var (player, socket) = await ConnectRaw(server);
        using var _ = socket;
        var connections = server.Get<Connections>();

        // Megabytes more than the sockets' buffers hold, while the client reads nothing: the writes come to wait, and what is
        // sent meanwhile waits behind them.
        var connection = connections.Of(player.UserId).Single();
        // Each state has 6,010 bytes, so the thousand sends below come to over 6 MB before
        // anything is read.
        var state = Encoding.UTF8.GetBytes($$"""{"pad":"{{new string('x', 6000)}}"}""");
        for (var opCode = 0; opCode < Count; opCode++)
            connection.Send("m", new MatchMessage(opCode, state));

        // The first read since the sends began; it goes on until opcode 999 is there.
        var heard = await socket.Exchange(s_ping, isText: true, "", $"\"opCode\":{Count - 1},");
        var opCodes = System.Text.RegularExpressions.Regex.Matches(heard, "\"opCode\":([0-9]+)")
            .Select(match => long.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(Enumerable.Range(0, Count).Select(number => (long)number), opCodes);
    }

    [Fact]
    public async Task BothEndsGiveUpAConnectionThatHasFallenSilent()
    {
        using var server = new TestServer();
        // The player connects to this port instead of the server's, so the test can stop the
        // traffic between them.
        using var relay = Ports.Hold(out var port);
        using var cut = new CancellationTokenSource();
        var account = await server.NewPlayer(connect: false);
        var player = new TestPlayer(
            new BackendClient("http", ServerDefaults.Host, port, ServerDefaults.Key), account.Session, "");
        var dropped = new TaskCompletionSource();
        server.Get<Connections>().Closed += _ => dropped.TrySetResult();

        // Not awaited yet, as connecting can finish only when the two copies below carry bytes
        // both ways.
        var connecting = player.Connect();
        using var near = await relay.AcceptTcpClientAsync(cut.Token);
        using var far = new TcpClient(ServerDefaults.Host, server.Port);
        _ = near.GetStream().CopyToAsync(far.GetStream(), cut.Token);
        _ = far.GetStream().CopyToAsync(near.GetStream(), cut.Token);
        await connecting;
        // Stops the copying but leaves both TCP connections open. Neither end is told of a close,
        // so each has to give up because of the silence alone.
        await cut.CancelAsync();

        // Made after the cut, so no answer can come; the call must fail with the connection rather
        // than hang.
        var unanswered = Refusal(player.Socket.JoinMatch("nowhere"));
        await player.Hear<SocketClosed>();
        await dropped.Task.WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);
        Assert.Equal(ErrorCode.Unavailable, await unanswered);
        Assert.False(player.Socket.IsConnected);
    }

    private static async Task<ErrorCode> Refusal(Task call) => (await Assert.ThrowsAsync<RealtimeException>(() => call)).Code;
}
