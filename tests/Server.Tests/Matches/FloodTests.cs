/*
 * Tests the limits on rooms per address and per account, and the refusal of names and chat lines
 * with nothing visible in them. The server is built with Elsewhere in place of its usual source of
 * caller addresses, so a test on one machine can give a player a different address. Limits are
 * read from MatchRegistry, and the tests follow if those change.
 */
using System.Collections.Concurrent;
using System.Net;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Modes;
using Gamehub.Protocol.Rpc;
using Gamehub.Server.Hosting;
using Gamehub.Server.Matches.Rooms;
using Gamehub.Services.Backend;
using Microsoft.Extensions.DependencyInjection;

namespace Gamehub.Server.Tests.Matches;

/// <summary>Many accounts and sockets from one address, and lines that show nothing.</summary>
public sealed class FloodTests : IDisposable
{
    /// <summary>
    /// Kept in a field because the server and the test must use the same instance: the test moves a
    /// player, and the server sees it at the next lookup. It is set before the constructor body
    /// runs, which hands it on.
    /// </summary>
    private readonly Elsewhere _elsewhere = new();
    private readonly TestServer _server;

    public FloodTests() => _server = new TestServer(options => options with
    {
        OverrideServices = services => services.AddSingleton<CallerAddresses>(_elsewhere),
    });

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task OneAddressCannotKeepAnotherPlayerFromALobbyAQuickMatchOrTheSandbox()
    {
        // Each account keeps one lobby that it never joined, so only the address stops them.
        var flooders = await Task.WhenAll(Enumerable.Range(0, MatchRegistry.MostPerAddress + 5)
            .Select(index => _server.NewPlayer($"Flood {index}", connect: false)));
        // Five more accounts than the address may have rooms each ask for one, so exactly five
        // must be refused.
        var refused = 0;
        foreach (var flooder in flooders)
        {
            try
            {
                await flooder.Rpc(RpcIds.CreateLobby, new { match_name = "x", game_mode = GameIds.Hokm });
            }
            catch (ApiException refusal) when (refusal.Message == MatchRefusals.TooManyRooms)
            {
                // The filter counts only the refusal for too many rooms. Any other error escapes
                // and fails the test.
                refused++;
            }
        }

        Assert.Equal(5, refused);
        Assert.Equal(MatchRegistry.MostPerAddress, _server.Get<MatchRegistry>().All.Count());

        var other = await _server.NewPlayer("Other");
        // Must come before the first room is asked for: until then this player shares the address
        // whose allowance is used up.
        _elsewhere.Move(other.UserId);
        Assert.NotNull(await other.OpenLobby(GameIds.Hokm));
        Assert.NotNull(await other.Socket.CreateMatch());
        var quick = await other.Rpc(RpcIds.QuickMatch, new { mode = GameIds.EvilSeven });
        Assert.Equal(RpcCodes.Ok, quick.GetProperty("code").GetString());
    }

    [Fact]
    public async Task OneAccountHoldsAFewRoomsWhateverItsSockets()
    {
        var host = await _server.NewPlayer("Host");
        var sockets = new List<RealtimeSocket>();
        string? refusal = null;
        // Runs at most once more than the limit allows. With a limit of 3, attempts 0 to 2 would
        // succeed and attempt 3 would be refused, which ends the loop.
        for (var held = 0; held <= MatchRegistry.MostPerAccount && refusal is null; held++)
        {
            // A new socket for each room, on the same account, shows that the count follows the
            // account and not the connection. It is listed before the attempt, so the one whose
            // room is refused gets closed too.
            var socket = new RealtimeSocket(host.Client);
            await socket.Connect(host.Session);
            sockets.Add(socket);
            try
            {
                var reply = await host.Rpc(RpcIds.CreateLobby, new { match_name = "x", game_mode = GameIds.Hokm });
                await socket.JoinMatch(reply.GetProperty("matchId").GetString()!);
            }
            catch (ApiException refused)
            {
                refusal = refused.Message;
            }
        }

        Assert.Equal(MatchRefusals.TooManyRooms, refusal);
        Assert.Equal(MatchRegistry.MostPerAccount, _server.Get<MatchRegistry>().All.Count());
        await Task.WhenAll(sockets.Select(socket => socket.Close()));
    }

    [Fact]
    public async Task ALobbyNameOrAChatLineOfNothingVisibleIsRefused()
    {
        // Besides empty text and spaces, these hold zero-width characters, which ordinary trimming
        // of white space does not all remove.
        string[] blanks = ["", "   ", "\u200B", "\u2060 \uFEFF", " \u200B\u200D "];
        var ali = await _server.NewPlayer("Ali");
        foreach (var blank in blanks)
        {
            var refusal = await Assert.ThrowsAsync<ApiException>(
                () => ali.Rpc(RpcIds.CreateLobby, new { match_name = blank, game_mode = GameIds.Hokm }));
            Assert.Equal(MatchRefusals.Invalid, refusal.Message);
        }

        var lobby = await ali.OpenLobby(GameIds.Hokm);
        foreach (var blank in blanks)
        {
            await ali.Command(lobby, LobbyOpcodes.Chat, new { chat_type = "lobby", message = blank });
            // A lobby command has no reply to fail, so the refusal arrives as a message of its
            // own.
            var refused = await ali.Hear<Protocol.Realtime.MatchState>(message => message.OpCode == LobbyOpcodes.Refused);
            Assert.Contains(MatchRefusals.Invalid, System.Text.Encoding.UTF8.GetString(refused.State));
            // Without this, the next round could find the refusal of the previous line and pass
            // without a new one.
            ali.Heard<Protocol.Realtime.MatchState>().Clear();
        }

        var hall = await ali.Socket.JoinChat(new("hall", Protocol.Social.ChannelType.Room, Persistence: false));
        foreach (var blank in blanks)
        {
            // The content is well-formed JSON with the expected key, so the blank message is what
            // gets refused. Here the refusal is an exception from the call.
            var content = System.Text.Json.JsonSerializer.Serialize(new { message = blank });
            var refusal = await Assert.ThrowsAsync<RealtimeException>(() => ali.Socket.WriteChatMessage(hall.Id, content));
            Assert.Equal(Protocol.ErrorCode.InvalidArgument, refusal.Code);
        }
    }

    /// <summary>Puts chosen players at an address of their own; everybody else is at the one they call from.</summary>
    private sealed class Elsewhere : CallerAddresses
    {
        /// <summary>
        /// Concurrent because the test writes to it while the server may be reading on other
        /// threads.
        /// </summary>
        private readonly ConcurrentDictionary<string, IPAddress> _moved = new();

        public void Move(string userId) => _moved[userId] = IPAddress.Parse("192.0.2.7");

        public override IPAddress? Of(string userId) => _moved.TryGetValue(userId, out var address) ? address : base.Of(userId);
    }
}
