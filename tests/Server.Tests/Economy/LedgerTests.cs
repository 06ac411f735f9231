/*
 * Tests that the ledger books a change as a whole, once per user and reference, and that
 * leaderboards follow from the cups booked. Each test starts its own server and books straight
 * through Ledger, then reads the result back through the wallet, progress, statistics, inventory
 * or a client's leaderboard query. The clock is moved by hand, which settles ties in rank.
 */
using Gamehub.Protocol.Items;
using Gamehub.Protocol.Leaderboards;
using Gamehub.Protocol.Storage;
using Gamehub.Server.Economy;
using Gamehub.Server.Hosting;

namespace Gamehub.Server.Tests.Economy;

public class LedgerTests
{
    [Fact]
    public async Task AChangeIsBookedWholeAndOnceEvenAcrossARestart()
    {
        using var server = new TestServer();
        var id = (await server.NewPlayer()).UserId;
        var win = new Change
        {
            Chips = 400,
            Xp = 2300,
            Cups = 20,
            Items = [ItemCatalog.Poet],
            Stats = new Dictionary<string, long> { [StatNames.Won] = 1 },
        };

        Assert.Equal(Booking.Applied, server.Get<Ledger>().Book(id, "match", win));
        // The restart comes between the two bookings, so the repeat can be recognised only by what
        // was stored. The ledger is fetched anew afterwards because it belongs to the restarted
        // server.
        server.Restart();
        var ledger = server.Get<Ledger>();
        Assert.Equal(Booking.Repeated, ledger.Book(id, "match", win));
        // The account holds 50 gems, so -51 is one too many. The same change also brings chips and
        // the Queen, and the checks below show that none of it stays.
        Assert.Equal(Booking.CannotAfford, ledger.Book(id, "greed", win with { Gems = -51, Items = [ItemCatalog.Queen] }));
        Assert.Equal(Booking.CannotAfford, ledger.Book("BOT_1", "match", win));

        // 5000 starting chips and 400 from the one applied win; a second booking would show 5800.
        Assert.Equal(new Wallet(5400, 50), ledger.WalletOf(id));
        Assert.Equal(new Progress(3, 50, 1500), ledger.ProgressOf(id));
        // Cups are booked through their own property but come back as a statistic beside Won.
        Assert.Equal(new Dictionary<string, long> { [StatNames.Won] = 1, [StatNames.Cups] = 20 }, ledger.StatsOf(id));
        Assert.Equal([.. ItemCatalog.Starters, ItemCatalog.Poet], server.Get<Inventories>().ItemsOf(id));
    }

    [Fact]
    public async Task BookingsInOneTransactionFallTogether()
    {
        using var server = new TestServer();
        var (ledger, id) = (server.Get<Ledger>(), (await server.NewPlayer()).UserId);

        // The booking itself goes through, and the exception thrown after it undoes the whole
        // transaction: chips, reference and cups. It must also reach the caller, or Throws fails.
        Assert.Throws<TimeoutException>(() => server.Get<Database>().Transaction(() =>
        {
            ledger.Book(id, "entry", new Change { Chips = -200, Cups = 5 });
            throw new TimeoutException();
        }));

        Assert.Equal(5000, ledger.WalletOf(id).Chips);
        Assert.False(ledger.IsBooked(id, "entry"));
        Assert.Empty(ledger.StatsOf(id));
    }

    [Fact]
    public async Task TheLeaderboardRanksByCupsThenByWhoWasFirstAndGoesOnPageByPage()
    {
        using var server = new TestServer();
        List<TestPlayer> players = [];
        Dictionary<string, string> names = [];
        foreach (var (name, cups) in new[] { ("Early", 9), ("Best", 100), ("Late", 9), ("Unlucky", -5) })
        {
            players.Add(await server.NewPlayer(name, connect: false));
            names[players[^1].UserId] = name;
            // A second passes between players so that Early and Late, both with 9 cups, are booked
            // at different times and the earlier one ranks higher.
            server.Time.Advance(TimeSpan.FromSeconds(1));
            server.Get<Ledger>().Book(players[^1].UserId, "match", new Change { Cups = cups });
        }

        // The owner asked for is Late, who ranks third and so falls outside the first page of two;
        // the record must come in OwnerRecords all the same.
        var query = new LeaderboardQuery(LeaderboardNames.Cups, [players[2].UserId], Limit: 2);
        var first = await players[0].Client.ListLeaderboard(players[0].Session, query);
        var second = await players[0].Client.ListLeaderboard(players[0].Session, query with { Cursor = first.NextCursor });

        // Joining both pages shows that the cursor neither skips nor repeats a record. Unlucky's
        // -5 cups appear as a score of 0.
        Assert.Equal(
            [("1", "100", "Best"), ("2", "9", "Early"), ("3", "9", "Late"), ("4", "0", "Unlucky")],
            first.Records.Concat(second.Records).Select(record => (record.Rank!, record.Score!, names[record.OwnerId!])));
        Assert.Equal("""{"Display-Name":"Best","Avatar":""}""", first.Records[0].Metadata);
        Assert.Equal("3", Assert.Single(first.OwnerRecords).Rank);
        Assert.Null(second.NextCursor);
    }
}
