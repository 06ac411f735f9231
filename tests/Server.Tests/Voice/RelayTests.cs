/*
 * Tests who is let into a voice room and which signals and frames the relay passes on. Peers
 * connect over real WebSockets, either with a token asked for as a player or with one issued
 * directly by the server's VoiceTokens for any room and identity. Each peer reads in the
 * background, keeping signals in a channel and frames in a queue. Since delivery is not immediate,
 * the tests wait for a signal that was sent last before they judge what came earlier.
 */
using System.Net;
using System.Net.WebSockets;
using System.Threading.Channels;
using Gamehub.Protocol.Voice;
using Gamehub.Server.Voice;
using Gamehub.Transport.Voice;

namespace Gamehub.Server.Tests.Voice;

public sealed class RelayTests : IDisposable
{
    private readonly TestServer _server = new();

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task OnlyAFreshTokenForOneselfAndOnesOwnMatchIsIssuedAndAdmitted()
    {
        var (ali, stranger) = (await _server.NewPlayer("Ali"), await _server.NewPlayer());
        var match = await Talker.NewMatch(ali);
        // Null stands for a refusal: a stranger gets no token for the match under either identity,
        // and Ali gets none under another's.
        Assert.Null(await Talker.TokenOf(stranger, match));
        Assert.Null(await Talker.TokenOf(stranger, match, identity: ali.UserId));
        Assert.Null(await Talker.TokenOf(ali, match, identity: stranger.UserId));

        var token = (await Talker.TokenOf(ali, match))!;
        Assert.Equal("Ali", (await (await Enter(token)).Next<VoiceSignal.Welcome>()).You.Name);

        // The claims and the clock are the same as the server's, but another VoiceTokens issued
        // it, and that alone must make it worthless.
        var foreign = new VoiceTokens(_server.Time).Issue(match, ali.UserId, "Ali", Cancel).Token;
        Assert.Equal(HttpStatusCode.Unauthorized, await StatusOf(""));
        Assert.Equal(HttpStatusCode.Unauthorized, await StatusOf(foreign));
        Assert.Equal(HttpStatusCode.Unauthorized, await StatusOf(ali.Session.Grant.AccessToken));
        // The clock moves by exactly the lifetime, so a token is already dead at its last instant,
        // though the same one was admitted above.
        _server.Time.Advance(VoiceTokens.Lifetime);
        Assert.Equal(HttpStatusCode.Unauthorized, await StatusOf(token));
        Assert.DoesNotContain(_server.Logged, line => line.Contains(token));
    }

    [Fact]
    public async Task OneWhoLeavesTheMatchIsPutOutAndCannotComeBackWithTheOldToken()
    {
        var (ali, sara) = (await _server.NewPlayer("Ali"), await _server.NewPlayer("Sara"));
        var match = await Talker.NewMatch(sara);
        await ali.Socket.JoinMatch(match);
        var token = (await Talker.TokenOf(ali, match))!;
        await (await Enter(token)).Next<VoiceSignal.Welcome>();
        var listener = await Enter((await Talker.TokenOf(sara, match))!);
        await listener.Next<VoiceSignal.Welcome>();

        await ali.Socket.LeaveMatch(match);

        Assert.Equal(ali.UserId, (await listener.Next<VoiceSignal.Left>()).Identity);
        // The clock is not moved in this test, so it is the leaving and not the token's age that
        // shuts the door.
        Assert.Equal(HttpStatusCode.Unauthorized, await StatusOf(token));
    }

    [Fact]
    public async Task OnlyOwnUnmutedFramesOfABoundedSizeAndRateReachSubscribers()
    {
        var (ali, sara, track) = await TwoInARoom();
        // Track ids are not bound to a room, so one in another room may ask for this track and
        // must still get nothing.
        var elsewhere = await Enter("other room", "reza");
        elsewhere.Link.Send(new VoiceSignal.Subscribe(track, IsWanted: true));
        var mallory = await Enter("room", "mallory");
        mallory.Link.Send(new MediaFrame(track, true, new byte[] { 1 }));
        mallory.Link.Send(new VoiceSignal.Mute(track, true, Identity: "ali"));
        mallory.Link.Send(new VoiceSignal.Publish(new TrackInfo(track, "stolen", TrackKind.Audio, TrackSource.Microphone)));
        // The refusal answers the last of Mallory's three messages, so the forged frame and the
        // attempt to mute Ali have been handled before Ali sends.
        await mallory.Next<VoiceSignal.Refused>();

        // The first byte of a payload marks its case: 0 for one byte too many, 1 for Mallory's, 2
        // for one sent while muted, 3 for the sound ones. Only 3 may reach Sara.
        ali.Link.Send(new MediaFrame(track, true, new byte[MediaFrame.LargestAudio + 1]));
        ali.Link.Send(new VoiceSignal.Mute(track, true));
        ali.Link.Send(new MediaFrame(track, true, new byte[] { 2 }));
        ali.Link.Send(new VoiceSignal.Mute(track, false));
        for (var i = 0; i < 5000; i++)
            await ali.Socket.SendAsync(
                new MediaFrame(track, true, new byte[] { 3 }).ToBytes(), WebSocketMessageType.Binary, true, Cancel);

        // Sent last, this marks the end of the flood. It names Mallory as its sender, but must
        // arrive under Ali's name.
        ali.Link.Send(new VoiceSignal.Data([9], Identity: "mallory"));
        // Next drops the signals that it passes over, so these two must be awaited in the order of
        // their arrival.
        Assert.Equal(["ali"], (await sara.Next<VoiceSignal.Speakers>()).Identities);
        Assert.Equal("ali", (await sara.Next<VoiceSignal.Data>()).Identity);
        // At least one frame must pass and at least half of the 5000 must be held back; the exact
        // number depends on timing.
        Assert.InRange(sara.Frames.Count, 1, 2500);
        Assert.All(sara.Frames, frame => Assert.Equal(3, frame.Payload.Span[0]));
        Assert.Empty(elsewhere.Frames.Concat(mallory.Frames));
    }

    [Theory]
    [InlineData("not json", 1)]
    [InlineData("""{"type":"publish","track":null}""", 1)]
    [InlineData("""{"type":"unheard of"}""", 1)]
    [InlineData("{}", 1000)]
    [InlineData(null, 1)]
    public async Task OneWhoSendsNonsenseTooMuchOrTooOftenIsPutOutAlone(string? message, int times)
    {
        var (ali, sara, _) = await TwoInARoom();
        // Null stands for one message of 100,000 zero bytes, the case of sending too much; "{}"
        // sent 1000 times is the case of too often.
        var bytes = message is null ? new byte[100_000] : System.Text.Encoding.UTF8.GetBytes(message);
        // The server may cut the connection while the loop still sends, so a failure here is
        // expected and passed over.
        await Record.ExceptionAsync(async () =>
        {
            for (var i = 0; i < times; i++)
                await ali.Socket.SendAsync(bytes, WebSocketMessageType.Text, true, Cancel);
        });

        Assert.Equal("ali", (await sara.Next<VoiceSignal.Left>()).Identity);
    }

    [Fact]
    public async Task OneWhoComesAgainReplacesTheEarlierConnection()
    {
        var (_, sara, _) = await TwoInARoom();
        var again = await Enter("room", "ali");

        await sara.Next<VoiceSignal.Left>();
        await sara.Next<VoiceSignal.Joined>();
        // The newcomer is told of Sara alone, so the earlier connection was gone from the room
        // before the welcome was written.
        Assert.Equal("sara", Assert.Single((await again.Next<VoiceSignal.Welcome>()).Others).Identity);
    }

    /// <summary>
    /// Gives a room where Ali's track is published and Sara's subscription is already in force, so
    /// that a test can send frames at once.
    /// </summary>
    private async Task<(Peer Ali, Peer Sara, Guid Track)> TwoInARoom()
    {
        var (ali, sara, track) = (await Enter("room", "ali"), await Enter("room", "sara"), Guid.NewGuid());
        await sara.Next<VoiceSignal.Welcome>();
        ali.Link.Send(new VoiceSignal.Publish(new TrackInfo(track, "mic", TrackKind.Audio, TrackSource.Microphone)));
        // Sara subscribes only after she has heard of the track.
        await sara.Next<VoiceSignal.Publish>();
        sara.Link.Send(new VoiceSignal.Subscribe(track, IsWanted: true));
        // The empty data follows the subscription on the same connection, so when Ali gets it, the
        // server has dealt with the subscription.
        sara.Link.Send(new VoiceSignal.Data([]));
        await ali.Next<VoiceSignal.Data>();
        return (ali, sara, track);
    }

    /// <summary>
    /// Skips accounts and matches by issuing the token directly; the identity serves as the name
    /// too.
    /// </summary>
    private Task<Peer> Enter(string room, string identity) =>
        Enter(_server.Get<VoiceTokens>().Issue(room, identity, identity, Cancel).Token);

    private async Task<Peer> Enter(string token) => new(await Open(token, new ClientWebSocket()));

    private async Task<HttpStatusCode> StatusOf(string token)
    {
        // Without this option the socket does not keep the HTTP status, and the refusals could not
        // be told apart. The failed connection throws, which is passed over because the status is
        // what counts.
        using var socket = new ClientWebSocket { Options = { CollectHttpResponseDetails = true } };
        await Record.ExceptionAsync(() => Open(token, socket));
        return socket.HttpStatusCode;
    }

    private async Task<WebSocket> Open(string token, ClientWebSocket socket)
    {
        // Options can be set only before connecting. No proxy is used, since the server is on the
        // loopback address.
        socket.Options.Proxy = null;
        socket.Options.SetRequestHeader("Authorization", $"Bearer {token}");
        await socket.ConnectAsync(new Uri($"ws://127.0.0.1:{_server.Port}{Protocol.Routes.Voice}"), Cancel);
        return socket;
    }

    private sealed class Peer
    {
        /// <summary>
        /// Unbounded, so TryWrite does not fail for want of room and the reading loop is not held
        /// up by a test that is slow to ask.
        /// </summary>
        private readonly Channel<VoiceSignal> _signals = Channel.CreateUnbounded<VoiceSignal>();

        public Peer(WebSocket socket)
        {
            (Socket, Link) = (socket, new VoiceLink(socket));
            // Not awaited: the loop runs beside the test for as long as the connection lasts, and
            // its end or failure is not observed here.
            _ = Link.Run(signal => _signals.Writer.TryWrite(signal), Frames.Enqueue);
        }

        public WebSocket Socket { get; }
        public VoiceLink Link { get; }
        public System.Collections.Concurrent.ConcurrentQueue<MediaFrame> Frames { get; } = new();

        /// <summary>The next signal of a kind, passing over the others.</summary>
        public Task<T> Next<T>() => _signals.Reader.ReadAllAsync(Cancel).OfType<T>().FirstAsync(Cancel).AsTask()
            .WaitAsync(TimeSpan.FromSeconds(30), Cancel);
    }
}
