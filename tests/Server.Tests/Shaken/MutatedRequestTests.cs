/*
 * Sends damaged requests to one server as a series of strangers, and checks that nothing fails and
 * that no other player's belongings change or show. Each round gathers new victims and a new
 * stranger, and Attack puts the stranger into a room before it shakes the voice relay, the socket
 * and the HTTP routes. Samples holds sound requests, the Mutator damages them, and each socket or
 * HTTP answer passes through AssertHarmless. What the victims own is compared before and after the
 * round. The server, the random source and the call counter are shared by all rounds.
 */
using System.Text;
using System.Text.Json;
using Gamehub.Protocol;
using Gamehub.Protocol.Items;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Modes;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Rpc;
using Gamehub.Protocol.Social;
using Gamehub.Protocol.Voice;
using Gamehub.Server.Economy;
using Gamehub.Server.Matches.Rooms;
using Gamehub.Server.Tests.Economy;

namespace Gamehub.Server.Tests.Shaken;

/// <summary>One stranger after another sends damaged requests over HTTP, the socket and the voice relay.</summary>
public sealed class MutatedRequestTests : IDisposable
{
    private const int PerChannel = 100;
    private const int PerVoiceRoom = 20;
    private const string End = "\u001e";

    // With its first ping a client asks to be given up after a silence, which is how a frame of an unknown type ends.
    private const string Greeting = """{"protocol":"json","version":1}""" + End + """{"type":6}""" + End;

    private readonly TestServer _server = new();
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly Random _random = new(Shaking.Seed);
    /// <summary>
    /// Numbers the control questions over all sockets, so that no answer can be taken for that of
    /// an earlier call.
    /// </summary>
    private int _calls;

    [Fact]
    public async Task NothingFailsAndNothingOfAnotherPlayerIsChangedOrShown()
    {
        var strangers = Shaking.Size(brief: 6, full: 270);
        for (var index = 0; index < strangers; index++)
        {
            var (victims, stranger) = (await Victims.Gather(_server), await _server.NewPlayer(connect: false));
            // The roles take turns, so 6 strangers play each of the three twice, and 270 play each
            // 90 times.
            await Attack(victims, stranger, role: index % 3);
            // The stranger's own books must balance as well, and the default avatar must still be
            // worn: damaged requests may not bring a gain either.
            Books.AssertBalanced(_server, stranger.UserId);
            Assert.Equal(
                ItemCatalog.DefaultAvatar, _server.Get<Inventories>().EquippedOf(stranger.UserId)[ItemCategories.Avatar]);
            // The server goes on to the next round, so the victims' connections are closed here
            // instead of piling up.
            await Task.WhenAll(victims.Host.Socket.Close(), victims.Friend.Socket.Close());
        }

        Shaking.Report(
            "Mutated requests",
            $"{strangers * PerChannel} over HTTP, {strangers * PerChannel} on the socket, {strangers * PerVoiceRoom} voice");
    }

    public void Dispose()
    {
        _http.Dispose();
        _server.Dispose();
    }

    /// <param name="role">A guest of the victims' lobby, the host of another, or in a sandbox.</param>
    private async Task Attack(Victims victims, TestPlayer stranger, int role)
    {
        // Both must have arrived before the belongings are noted, or a late arrival could look
        // like a change made by the stranger. The notification also gives the samples a real item
        // of the victim to aim at.
        var item = await victims.Host.Hear<Notification>(one => one.Code == NotificationCodes.InventoryItemsAdded);
        await victims.Friend.Hear<MatchState>();
        var before = victims.Belongings(_server, stranger.UserId);

        var room = role switch
        {
            0 => victims.Lobby,
            1 => (await stranger.Rpc(RpcIds.CreateLobby, new { match_name = "Mine", mode_id = ModeIds.Hokm }))
                .GetProperty("matchId").GetString()!,
            _ => _server.Get<GameHost>().OpenSandbox(stranger.UserId).Id,
        };
        var instance = JsonElement.Parse(item.Content!).GetProperty("instance_id").GetString()!;
        var samples = new Samples(stranger, victims, room, instance, item.Id!);
        AssertComplete(samples);
        var mutator = new Mutator(_random);
        foreach (var sample in samples.Http.Select(call => call.Body).Concat(samples.Socket.Select(call => call.Arguments)))
            mutator.Learn(Json(sample));

        var address = stranger.Client.AddressOf(Routes.Socket);
        using var socket = new RawSocket(address, stranger.Session.Grant.AccessToken, Greeting);
        // Sent undamaged, so that the stranger really is in the room when the shaking starts.
        await Call(socket, Frame(SocketCalls.JoinMatch, Json(new object?[] { room, null })));
        _server.Time.Advance(TimeSpan.FromSeconds(2));
        await ShakeVoice(stranger, room, mutator);
        for (var i = 0; i < PerChannel; i++)
        {
            // A damaged call may have taken the stranger out or ended the connection. Joining
            // again at 0, 10, 20 and so on, and after each loss, keeps the calls coming from
            // inside the room and with the party tried.
            if (i % 10 == 0 || !socket.IsOpen)
            {
                await Call(socket, Frame(SocketCalls.JoinMatch, Json(new object?[] { room, null })));
                await Call(socket, Frame(SocketCalls.JoinParty, Json(new[] { victims.Party })));
            }

            var (call, arguments) = _random.AnyOf(samples.Socket);
            var sound = Json(arguments);
            // One frame in thirty is damaged as a whole. In the others only the arguments are, so
            // the call's name stays readable and the call gets as far as its arguments.
            await Call(socket, _random.Next(30) == 0 ? mutator.Mutate(Frame(call, sound)) : Frame(call, mutator.Mutate(sound)));

            // Signing out waits for the last turn, number 99, because the requests before it need
            // the session.
            var (route, body) = i == PerChannel - 1 ? (Routes.SignOut, Nothing.Value) : _random.AnyOf(samples.Http);
            await Post(stranger, route, mutator.Mutate(Json(body)), victims);
        }

        Assert.Equal(before, victims.Belongings(_server, stranger.UserId));
    }

    private async Task ShakeVoice(TestPlayer stranger, string room, Mutator mutator)
    {
        using var socket = new RawSocket(stranger.Client.AddressOf(Routes.Voice), (await Talker.TokenOf(stranger, room))!);
        var track = Guid.NewGuid();
        for (var i = 0; i < PerVoiceRoom; i++)
        {
            // The relay refuses to take back a track that it does not know.
            var (unknown, isSignal) = (Guid.NewGuid(), _random.Next(5) > 0);
            // Four in five are text signals, the rest binary media frames with 40 bytes of sound.
            var sound = isSignal
                ? JsonSerializer.SerializeToUtf8Bytes(_random.AnyOf(Samples.Voice(track)), JsonSerializerOptions.Web)
                : new MediaFrame(track, IsSpeech: true, new byte[40]).ToBytes();
            // Taking back a new, unknown track follows each damaged message. The refusal names
            // that track, which proves that the relay has gone on to the next message and still
            // answers.
            await socket.Exchange(
                mutator.Mutate(sound), isSignal, $$"""{"type":"unpublish","track":"{{unknown}}"}""", $"{unknown}");
        }
    }

    private async Task Call(RawSocket socket, byte[] frame)
    {
        // A damaged frame may get no answer at all, so a sound question with an id of its own
        // follows; its answer marks the point up to which to read.
        var id = $"ping{++_calls}";
        var question = $$"""{"type":1,"invocationId":"{{id}}","target":"{{SocketCalls.WhoAmI}}","arguments":[]}{{End}}""";
        AssertHarmless(frame, await socket.Exchange([.. frame, (byte)End[0]], isText: true, question, $"\"{id}\""));
    }

    private async Task Post(TestPlayer stranger, string route, byte[] body, Victims victims)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, stranger.Client.AddressOf(route));
        // The body is sent as raw bytes, since damaged ones need not be valid JSON. The status is
        // not checked, as a refusal is as welcome as a success.
        request.Content = new ByteArrayContent(body);
        request.Headers.Add(Routes.KeyHeader, ServerDefaults.Key);
        request.Headers.Authorization = new("Bearer", stranger.Session.Grant.AccessToken);
        using var response = await _http.SendAsync(request);
        var answer = await response.Content.ReadAsStringAsync();
        AssertHarmless(body, answer);
        // These routes give out stored data and accounts, so the host's id as owner would mean
        // that a stranger was shown another player's records.
        if (route is Routes.ReadStorage or Routes.ListStorage or Routes.Account)
            Assert.DoesNotContain($"\"userId\":\"{victims.Host.UserId}", answer);
    }

    /// <summary>
    /// Any answer will do unless it reports a failure of the server or holds the victims' secret.
    /// The message then shows the request and the last log entry, which are needed to find the
    /// cause.
    /// </summary>
    private void AssertHarmless(byte[] request, string answer)
    {
        if (answer.Contains("The server failed.") || answer.Contains(Victims.Secret))
            Assert.Fail($"{Encoding.UTF8.GetString(request)}\nwas answered by {answer}\n{_server.Logged.LastOrDefault()}");
    }

    /// <summary>A new call must get a sample.</summary>
    private static void AssertComplete(Samples samples)
    {
        // Attack sends the sign-out itself, so it has no sample and is added here.
        string[] known = [.. samples.Http.Select(call => call.Route), Routes.SignOut];
        Assert.Empty(Shaking.ConstantsOf(typeof(Routes)).Where(route => route.StartsWith("/api/")).Except(known));
        Assert.Empty(Shaking.ConstantsOf(typeof(RpcIds)).Except(samples.Functions.Select(call => call.Id)));
        // Only names that begin with a capital need a sample; other constants of SocketCalls are
        // passed over.
        Assert.Empty(Shaking.ConstantsOf(typeof(SocketCalls)).Where(name => char.IsUpper(name[0]))
            .Except(samples.Socket.Select(call => call.Call)));
    }

    /// <summary>
    /// The arguments go in as they are, so damaged bytes reach the server unchanged. The separator
    /// is left to Call, which adds it after any mutation of the frame.
    /// </summary>
    private static byte[] Frame(string call, byte[] arguments) =>
    [
        .. Encoding.UTF8.GetBytes($$"""{"type":1,"invocationId":"1","target":"{{call}}","arguments":"""), .. arguments, (byte)'}',
    ];

    private static byte[] Json(object value) => JsonSerializer.SerializeToUtf8Bytes(value, JsonSerializerOptions.Web);
}
