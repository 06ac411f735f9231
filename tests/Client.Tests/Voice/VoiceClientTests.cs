/*
 * Tests VoiceRoomClient and the nodes around it against a running TestServer, with FakeMedia as
 * the devices. The constructor signs in Sara, who owns the client, and makes a match; Connect
 * brings her client into its voice room, and Guest adds Ali as a second talker who can hear and be
 * heard. Connection events gather in _events in the order they come. The tests are synchronous:
 * they wait through Await, Until and Advance of the game, and not with await.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using Gamehub.Client.Voice;
using Gamehub.Client.Voice.Native;
using Gamehub.Client.Voice.Nodes;
using Gamehub.Protocol.Voice;
using Gamehub.Services.Voice;

namespace Gamehub.Client.Tests.Voice;

public sealed class VoiceClientTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly TestGame _game = new();
    private readonly FakeMedia _media = new();
    private readonly List<string> _events = [];
    private readonly VoiceRoomClient _client;
    private readonly TestPlayer _me;
    private readonly string _match;

    /// <summary>
    /// The handlers are added before anything connects, so no event is missed. The microphone
    /// permission is granted from the start; a test about the question itself has to take it back
    /// first.
    /// </summary>
    public VoiceClientTests()
    {
        _client = _game.Add(new VoiceRoomClient());
        _client.Connected += _ => _events.Add("connected");
        _client.Disconnected += _events.Add;
        _me = _game.Await(_server.NewPlayer("Sara"));
        _match = _game.Await(Talker.NewMatch(_me));
        Permissions.Remember(Permission.Microphone, PermissionAnswer.Granted);
    }

    /// <summary>
    /// The game goes first, so the client shuts down while its server is still there.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// The scheme is matched without regard to case and keeps its security: http becomes ws and
    /// https becomes wss. A socket address and an empty one pass through unchanged.
    /// </summary>
    [Theory]
    [InlineData("HTTP://a:1", "ws://a:1")]
    [InlineData("https://a/b", "wss://a/b")]
    [InlineData("wss://a", "wss://a")]
    [InlineData("", "")]
    public void AWebAddressBecomesASocketAddress(string url, string expected) =>
        Assert.Equal(expected, VoiceRoomClient.NormalizeVoiceRoomUrl(url));

    /// <summary>
    /// Without a client the node logs one error and goes no further. With one, it logs its start
    /// and its end even when the address is useless, and tells of the token only that there is one.
    /// </summary>
    [Fact]
    public void TheConnectNodeReportsItsStartAndItsEnd()
    {
        const string Tag = "[VoiceRoom][ConnectDebug] ";
        _game.ExpectError(Tag + "Client is null");
        _game.Run([new InstructionVoiceRoomConnect { m_Client = Objects.None, m_Url = "no address" }]);
        _game.Run([new InstructionVoiceRoomConnect { m_Client = _client.GameObject, m_Url = "no address", m_Token = "t" }]);

        string[] lines =
        [
            Tag + "Client is null",
            Tag + "Start url=no address tokenPresent=True connected=False connecting=False",
            Tag + "Finished result=False connected=False connecting=False",
        ];
        Assert.All(lines, line => Assert.Contains(_game.Logged, entry => entry.Text == line));
    }

    [Fact]
    public void CallersShareAConnectThatADisconnectOrTheTimeLimitEnds()
    {
        // The listener lets the connection open but never answers the handshake, so a connect
        // hangs until something else ends it.
        using var mute = new TcpListener(IPAddress.Loopback, 0);
        mute.Start();
        var url = $"ws://{mute.LocalEndpoint}";
        _client.Disconnect();
        var first = _client.ConnectTaskAsync(url, "secret");
        // A second call during a connect gets the same task, not a second connection.
        Assert.Same(first, _client.ConnectTaskAsync(url, "secret"));
        _client.Disconnect();
        Assert.False(_game.Await(first));

        _game.ExpectError("[VoiceRoom] Connect timed out");
        // With the time scale at 0 the game's scaled clock stands still, so the limit must count
        // unscaled time. It falls between 19.9 and 20.1 s.
        Clock.TimeScale = 0;
        var second = _client.ConnectTaskAsync(url, "secret");
        _game.Advance(19.9);
        Assert.False(second.IsCompleted);
        _game.Advance(0.2);

        Assert.False(_game.Await(second));
        Assert.False(_game.Await(_client.ConnectTaskAsync(Talker.UrlOf(_me), "secret")));
        Assert.False(_game.Await(_client.ConnectTaskAsync("no address", "se\ncret")));
        Assert.Equal(["disconnected", "disconnected", "connect_error", "connect_error"], _events);
        // The token must not reach the log, whichever way a connect ends.
        Assert.DoesNotContain(_game.Logged, entry => entry.Text.Contains("secret"));
    }

    [Fact]
    public void AfterALostConnectionAConnectReallyConnects()
    {
        Connect();
        _game.Await(_client.PublishMicrophoneTaskAsync());
        // The same player joining again from elsewhere makes the server put the first connection
        // out, which the client sees as a loss it did not ask for.
        _game.Await(Talker.Join(_me, _match));
        _game.Until("the client is put out", () => !_client.IsConnected);

        Connect();
        // The microphone published before the loss does not come back by itself; it has to be
        // published again.
        Assert.True(_client.IsConnected && !_media.IsMicrophoneOpen);
        Assert.Equal(["connected", "disconnected", "connected"], _events);
    }

    [Fact]
    public void TheMicrophoneIsHeardOnlyWhilePublishedAndUnmuted()
    {
        var ali = Guest();
        // Publishing needs a connection, so this attempt must fail.
        Assert.False(_game.Await(_client.PublishMicrophoneTaskAsync()));
        Connect();
        List<bool> mutes = [];
        _client.OnParticipantMuteChanged += participant => mutes.Add(participant.Mute);
        // Muting before there is a track raises no event and does not carry over to the publish
        // below, where Ali hears the tone. So the single entry expected in mutes comes from the
        // later mute.
        _client.MuteLocal(true);
        var spoke = Variable.Of(false);
        _game.Add(new GameObject("Ear").On(new OnVoiceRoomSpeached { m_Client = _client.GameObject }, [spoke.Becomes(true)]));

        var publish = _client.PublishMicrophoneTaskAsync();
        Assert.Same(publish, _client.PublishMicrophoneTaskAsync());
        _game.Until("Ali hears the tone", () => spoke.Value && Signal.AmplitudeAt(440, ali.Heard) > 0.01);
        _client.MuteLocal(true);
        _game.Until("Ali knows of the mute", () => ali.Room.RemoteParticipants[_me.UserId].Publications.Single().IsMuted);
        // Counted only once Ali knows of the mute, so that frames still on their way before it are
        // included. The number must then not grow.
        var heard = ali.Heard.Count();
        Assert.Equal([("Sara", true), ("Ali", false)], _client.GetParticipantsSnapshot().Select(one => (one.Name, one.Mute)));

        _game.Await(_client.UnpublishAndDisconnectTaskAsync());
        _game.Until("Ali is alone", () => ali.Room.RemoteParticipants.Count == 0);
        Assert.Equal((heard, true), (ali.Heard.Count(), mutes.Single()));
        // A sample rate of 0 means that the audio session no longer runs.
        Assert.True(!_media.IsMicrophoneOpen && NativeAudioSession.SampleRate == 0);
    }

    /// <summary>
    /// The question stays open until the test answers it, so the disconnect falls in the middle of
    /// the publish. The late yes is remembered as the permission, but must not open the microphone
    /// for a room already left.
    /// </summary>
    [Fact]
    public void ADisconnectDuringThePermissionQuestionLeavesTheMicrophoneClosed()
    {
        var answer = new TaskCompletionSource<PermissionAnswer>();
        Permissions.Remember(Permission.Microphone, PermissionAnswer.Denied);
        Permissions.Ask = _ => answer.Task;
        Connect();
        var granted = Variable.Of(true);
        // The node does not wait, so it writes the answer known now, which is no. The variable
        // starts as true to make that visible.
        _game.Run([new InstructionRequestMicrophonePermission { m_WaitForResult = false, m_SetGranted = granted }]);
        var publish = _client.PublishMicrophoneTaskAsync();

        _client.Disconnect();
        answer.SetResult(PermissionAnswer.Granted);
        _game.Step();

        Assert.False(granted.Value || _game.Await(publish) || _media.IsMicrophoneOpen);
        Assert.True(Permissions.IsGranted(Permission.Microphone));
    }

    [Fact]
    public void AMutedParticipantStaysMutedWithANewTrackAndGarbageCostsOnlyItsFrames()
    {
        Connect();
        RemoteParticipant? seen = null;
        _client.OnUserJoinedRoom += participant => seen = participant;
        var ali = Guest();
        var id = ali.Room.LocalParticipant!.Identity;
        _game.Until("Ali is there", () => seen is not null);
        // Ali is in the room but has no audio yet, so there is nothing to mute, and an unknown
        // participant gives false as well.
        Assert.False(_client.SetRemoteParticipantAudioMuted(id, true) || _client.SetRemoteParticipantAudioMuted("nobody", true));
        _game.Await(ali.Publish());
        _game.Until("a player runs", () => NativeAudioSession.SampleRate > 0);

        Assert.True(_client.SetRemoteParticipantAudioMuted(id, true));
        _game.Await(ali.Room.LocalParticipant.UnpublishTrack(ali.Track!));
        _game.Until("the track is gone", () => !_client.HasAudio(id));
        var garbage = new Garbage();
        _game.Await(ali.Room.LocalParticipant.PublishTrack(garbage, new PublishOptions(TrackSource.Microphone, 64000)));
        _game.Await(ali.Publish());
        _game.Until("there is a new track", () => seen!.Publications.Count == 2);
        // The mute belongs to the participant and not to the track, so neither new track may be
        // subscribed until it is lifted.
        Assert.DoesNotContain(seen!.Publications.Cast<RemoteTrack>(), track => track.IsSubscribed);

        _client.SetRemoteParticipantAudioMuted(id, false);
        var stereo = new float[2 * 960];
        // Both tracks are fed in turn until the garbage has run out and Ali's 700 Hz still comes
        // through. Taking the samples at even places picks the left channel.
        _game.Until("Ali is heard", () =>
        {
            garbage.Spew();
            ali.Say(700, frames: 1);
            AudioMixer.Mix(stereo);
            return garbage.Sent > 50 && Signal.AmplitudeAt(700, stereo.Where((_, index) => index % 2 == 0)) > 0.1;
        }, speed: 0.5);
        Assert.Single(_game.Logged, entry => entry.Text.Contains("session started"));
    }

    [Fact]
    public void ADisposedPlayerLetsGoOfItsTrack()
    {
        _game.Await(_game.Await(Talker.Join(_me, _match)).Publish());
        var track = (RemoteTrack)Guest().Room.RemoteParticipants[_me.UserId].Publications.Single();

        var player = PlayedAndDisposed(track);
        // The first collection may only queue finalizers; after they have run, the second can free
        // what they held on to. If the track still had a handler of the player, the weak reference
        // would stay alive.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(player.IsAlive);
        Assert.Equal(0, NativeAudioSession.SampleRate);

        // Kept out of line so that no local or register of the test method holds the player during
        // the collections.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference PlayedAndDisposed(RemoteTrack track)
        {
            var player = new NativeRemoteAudioPlayer(track);
            player.Dispose();
            return new WeakReference(player);
        }
    }

    [Fact]
    public void RowsFollowTheParticipantsButForTheLocalOne()
    {
        var (participants, rows) = (ListVariable.Of<object>(), ListVariable.Of<GameObject>());
        var node = new InstructionCreateVoiceRoomParticipantContents
        {
            m_Prefab = GameObject.Template(Row),
            m_Parent = _game.Add(new GameObject("Rows")),
            m_Participants = participants,
            m_ContentList = rows,
            m_MyId = "me",
        };
        // Only "a" and "b" get rows: the local id, an empty id and an entry that is no participant
        // are passed over.
        participants.Fill<object>([Named("me"), Named("a"), Named(""), "text", Named("b")]);
        _game.Run([node]);
        var (a, b) = ((GameObject)rows[0]!, (GameObject)rows[1]!);

        // With "a" gone its row is destroyed, while "b" must keep the very same object, so that
        // state held in a row survives an update. The mute node then finds that row by its id.
        participants.Fill([Named("b")]);
        _game.Run(
            [
                node,
                new InstructionSetVoiceRoomParticipantContentMuteById
                {
                    m_ContentList = rows,
                    m_ParticipantId = "b",
                    m_Mute = true,
                },
            ]);
        _game.Step();

        Assert.Same(b, Assert.Single(rows));
        Assert.True(!a.IsAlive && b.GetComponent<LocalNameVariables>()!.Get<bool>("Mute"));

        static VoiceRoomParticipantData Named(string id) => new(id, id, mute: false);

        // The template declares the variables the nodes rely on: Id to tell rows apart and Mute to
        // show the state.
        static GameObject Row()
        {
            var variables = new LocalNameVariables();
            variables.Declare("Id", "");
            variables.Declare("Mute", false);
            return new GameObject("Row", variables);
        }
    }

    /// <summary>
    /// Asks for a new token at every call, so a test can connect again after a loss.
    /// </summary>
    private void Connect() =>
        Assert.True(_game.Await(_client.ConnectTaskAsync(Talker.UrlOf(_me), _game.Await(Talker.TokenOf(_me, _match))!)));

    /// <summary>
    /// Ali has to join the match before the voice room, because his token is for that match.
    /// </summary>
    private Talker Guest()
    {
        var ali = _game.Await(_server.NewPlayer("Ali"));
        _game.Await(ali.Socket.JoinMatch(_match));
        return _game.Await(Talker.Join(ali, _match));
    }

    /// <summary>
    /// Sends random bytes as if they were audio frames. The seed is fixed, so a failure can be
    /// repeated.
    /// </summary>
    private sealed class Garbage() : LocalTrack("garbage", TrackKind.Audio)
    {
        private readonly Random _random = new(1);

        public int Sent { get; private set; }

        public void Spew()
        {
            var bytes = new byte[_random.Next(1, MediaFrame.LargestAudio)];
            _random.NextBytes(bytes);
            // Sent goes on counting after the fiftieth call while nothing more is sent, so a count
            // above 50 tells that the garbage is over. The length runs from 1 to one below the
            // largest audio frame, as the upper bound of Next is excluded.
            if (++Sent <= 50)
                Send(bytes);
        }
    }
}
