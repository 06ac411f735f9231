/*
 * Checks that quick matches, matchmaker tickets, seats and chips stay consistent from request to
 * settlement. Players act from outside through RPCs and sockets, while the tests read the server's
 * Ledger and MatchRegistry directly and move its clock by hand. xUnit builds a new instance for
 * each test, so each one has its own server and accounts. Ticket and QuickMatch make the two kinds
 * of request, and Gain and InProgress read what they left behind.
 */
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Modes;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Rpc;
using Gamehub.Protocol.Storage;
using Gamehub.Server.Economy;
using Gamehub.Server.Matches.Rooms;
using Gamehub.Server.Modes;
using Gamehub.Services.Backend;

namespace Gamehub.Server.Tests.Matches;

public sealed class HostingTests : IDisposable
{
    private static readonly Mode s_hokm = ModeCatalog.Find(GameIds.Hokm)!;

    private readonly TestServer _server = new();

    private Ledger Ledger => _server.Get<Ledger>();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task AQuickMatchTakesTheWaitingAlongChargesOnceAndSettlesEverything()
    {
        var (ali, mina, other) =
            (await _server.NewPlayer("Ali"), await _server.NewPlayer("Mina"), await _server.NewPlayer("Other"));
        // Both tickets must be waiting before Ali asks: Mina's is for his game and may be taken,
        // Other's is for another game and must be left alone.
        await mina.Socket.AddMatchmaker(Ticket(GameIds.Hokm, 4));
        await other.Socket.AddMatchmaker(Ticket(GameIds.Fistello, 4));

        var matchId = await QuickMatch(ali);
        // Asking again while seated returns the same match, and the single entry fee checked below
        // shows that it costs nothing more.
        Assert.Equal(matchId, await QuickMatch(ali));
        var matched = await mina.Hear<MatchmakerMatched>();
        // The ticket called its owner "Forged", so "Mina" here can only come from her account.
        Assert.Equal((matchId, "Mina"), (matched.MatchId, matched.Users[0].StringProperties["display_name"]));
        Assert.Equal(Ledger.StartingChips - s_hokm.EntryChips, Ledger.WalletOf(ali.UserId).Chips);
        Assert.Contains(matchId, Assert.Single(await InProgress(mina)).Value);
        await Assert.ThrowsAsync<RealtimeException>(() => other.Socket.JoinMatch(matchId));

        var room = (GameRoom)_server.Get<MatchRegistry>().Find(matchId)!;
        // Neither player joins or moves, so the match has to reach its result on the clock alone.
        while (room.Inspect(match => match.Result) is null)
            _server.Time.Advance(TimeSpan.FromSeconds(30));

        var (winner, loser) = room.Inspect(match => match.Result!.WinnerTeam) == 1 ? (ali, mina) : (mina, ali);
        // Gain is net of the entry fee: the winner ends one fee above the starting chips and the
        // loser one fee below.
        Assert.Equal([s_hokm.EntryChips, -s_hokm.EntryChips], new[] { winner, loser }.Select(Gain));
        Assert.Equal(s_hokm.ExpReward, Ledger.ProgressOf(winner.UserId).Xp);
        var stats = Ledger.StatsOf(winner.UserId);
        Assert.Equal((1, s_hokm.CupReward), (stats[StatNames.WonIn(GameIds.Hokm)], stats[StatNames.Cups]));
        Assert.Empty(await InProgress(ali));

        _server.Time.Advance(TimeSpan.FromSeconds(GameRoom.LingerSeconds));
        Assert.True(room.IsClosed);
        // A restart after settlement must not refund the loser, as it would for a match still in
        // play.
        _server.Restart();
        Assert.Equal(-s_hokm.EntryChips, Gain(loser));
    }

    [Fact]
    public async Task APlayerGivesUpOnlyTheirOwnSeatAndAStopRefundsThoseWhoStayed()
    {
        var (ali, mina) = (await _server.NewPlayer("Ali"), await _server.NewPlayer("Mina"));
        await mina.Socket.AddMatchmaker(Ticket(GameIds.Hokm, 4));
        var matchId = await QuickMatch(ali);

        // Naming another player's id must fail without touching her seat; Mina can still join
        // below.
        var forged = await ali.Rpc(RpcIds.RemoveActiveMatch, new { user_ids = new[] { mina.UserId } });
        await ali.Rpc(RpcIds.RemoveActiveMatch, new { user_ids = new[] { ali.UserId } });
        Assert.False(forged.GetProperty("success").GetBoolean());
        await Assert.ThrowsAsync<RealtimeException>(() => ali.Socket.JoinMatch(matchId));
        await mina.Socket.JoinMatch(matchId);
        _server.Restart();
        // The second restart shows that a refund is paid once: Mina ends at 0, not one entry fee
        // above.
        _server.Restart();

        Assert.Equal([-s_hokm.EntryChips, 0], new[] { ali, mina }.Select(Gain));
        Assert.Empty(await InProgress(mina));
    }

    [Fact]
    public async Task NoMatchIsMadeForAnUnknownModeAnEmptyWalletOrAPlayerWhoIsInAnother()
    {
        var (poor, busy) = (await _server.NewPlayer("Poor"), await _server.NewPlayer("Busy"));
        // S + (1 - S) = 1, so one chip is left whatever the starting sum S is.
        Ledger.Book(poor.UserId, "spent", new Change { Chips = 1 - Ledger.StartingChips });
        await QuickMatch(busy);

        // Each refusal is tried by RPC and by matchmaker ticket, and both ways must give the same
        // reason.
        foreach (var (player, mode, reason) in new[]
        {
            (poor, "chess", MatchRefusals.UnknownMode),
            (poor, GameIds.Hokm, MatchRefusals.NotEnoughChips),
            (busy, GameIds.Fistello, MatchRefusals.AlreadyPlaying),
        })
        {
            Assert.Equal(reason, (await player.Rpc(RpcIds.QuickMatch, new { mode })).GetProperty("code").GetString());
            Assert.Equal(
                reason,
                (await Assert.ThrowsAsync<RealtimeException>(() => player.Socket.AddMatchmaker(Ticket(mode, 4)))).Message);
        }

        Assert.Single(_server.Get<MatchRegistry>().All);
    }

    [Fact]
    public async Task ANewConnectionTakesTheSeatOverAndTheOldOnesEndDoesNotUnseatIt()
    {
        var old = await _server.NewPlayer("Ali");
        // The same custom id signs in to the same account, so two connections compete for one
        // seat.
        var fresh = await _server.NewPlayer("Ali", old.CustomId);
        var matchId = await QuickMatch(old);
        await old.Socket.JoinMatch(matchId);

        await fresh.Socket.JoinMatch(matchId);
        // The old connection leaves after the takeover; the state update heard below proves that
        // the seat still belongs to the new one.
        await old.Socket.LeaveMatch(matchId);
        _server.Time.Advance(TimeSpan.FromSeconds(2));

        Assert.Equal(MatchOpcodes.Spawn, (await fresh.Hear<MatchState>()).OpCode);
        Assert.Null((await fresh.Hear<MatchState>(message => message.OpCode == MatchOpcodes.StateUpdate)).UserPresence);
    }

    private static MatchmakerRequest Ticket(string game, int size) =>
        new(
            $"+properties.game:{game}",
            size,
            size,
            new Dictionary<string, string> { ["game"] = game, ["display_name"] = "Forged" });

    private static async Task<string> QuickMatch(TestPlayer player) =>
        (await player.Rpc(RpcIds.QuickMatch, new { mode = GameIds.Hokm, maxPlayers = 99, seatNumber = 1 }))
            .GetProperty("matchId").GetString()!;

    private static Task<StoredObject[]> InProgress(TestPlayer player) =>
        player.Client.ReadStorage(
            player.Session, new StoredObjectId(StorageNames.Player, StorageNames.InProgressMatch, player.UserId));

    /// <summary>
    /// Holds only for players who began with StartingChips: 0 means untouched or refunded, a
    /// negative sum means charged.
    /// </summary>
    private long Gain(TestPlayer player) => Ledger.WalletOf(player.UserId).Chips - Ledger.StartingChips;
}
