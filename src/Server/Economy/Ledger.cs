using Gamehub.Protocol.Items;
using Gamehub.Protocol.Storage;
using Gamehub.Server.Leaderboards;
using Gamehub.Server.Storage;

namespace Gamehub.Server.Economy;

/// <summary>
/// The one way in which chips, gems, items, experience, cups and statistics change. A change is kept whole or not at all, and at
/// most once for each player and reference. To book for several players as one, wrap the calls in a database transaction.
/// </summary>
public sealed class Ledger(
    Database database, StoredRecords records, Inventories inventories, Leaderboard leaderboard, TimeProvider time)
{
    public const int StartingChips = 5000;
    public const int StartingGems = 50;

    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS wallets (
            user_id TEXT PRIMARY KEY REFERENCES users,
            chips INTEGER NOT NULL CHECK (chips >= 0),
            gems INTEGER NOT NULL CHECK (gems >= 0));
        CREATE TABLE IF NOT EXISTS ledger (
            user_id TEXT NOT NULL REFERENCES users,
            reference TEXT NOT NULL,
            chips INTEGER NOT NULL,
            gems INTEGER NOT NULL,
            time TEXT NOT NULL,
            PRIMARY KEY (user_id, reference));
        """;

    /// <summary>Empty for an id that is no account's, such as a bot's.</summary>
    public Wallet WalletOf(string userId) =>
        database.First<Wallet>("SELECT chips, gems FROM wallets WHERE user_id = @userId", new { userId }) ?? new Wallet(0, 0);

    public Progress ProgressOf(string userId) => records.Get<Progress>(userId, StorageNames.Progress) ?? Progress.Start;

    public Dictionary<string, long> StatsOf(string userId) =>
        records.Get<Dictionary<string, long>>(userId, StorageNames.Stats) ?? [];

    public bool IsBooked(string userId, string reference) => database.First<bool>(
        "SELECT 1 FROM ledger WHERE user_id = @userId AND reference = @reference", new { userId, reference });

    /// <param name="reference">Names the event, such as "entry:" and a match's id.</param>
    public Booking Book(string userId, string reference, Change change) => database.Transaction(() =>
    {
        if (IsBooked(userId, reference))
            return Booking.Repeated;

        // Clients hold an amount in 32 bits.
        var entry = new { userId, reference, change.Chips, change.Gems, time = ServerJson.Timestamp(time.GetUtcNow()) };
        var paid = database.Execute(
            """
            UPDATE wallets SET chips = min(chips + @Chips, 0x7FFFFFFF), gems = min(gems + @Gems, 0x7FFFFFFF)
            WHERE user_id = @userId AND chips + @Chips >= 0 AND gems + @Gems >= 0
            """,
            entry);
        if (paid == 0)
            return Booking.CannotAfford;

        database.Execute("INSERT INTO ledger VALUES (@userId, @reference, @Chips, @Gems, @time)", entry);
        inventories.Grant(userId, change.Items);
        if (change.Xp > 0)
            records.Put(userId, StorageNames.Progress, ProgressOf(userId).Gain(change.Xp));
        if (change.Cups != 0 || change.Stats.Count > 0)
            Count(userId, change);
        return Booking.Applied;
    });

    internal void OpenAccount(string userId)
    {
        database.Execute("INSERT INTO wallets VALUES (@userId, 0, 0)", new { userId });
        Book(userId, "welcome", new Change { Chips = StartingChips, Gems = StartingGems, Items = ItemCatalog.Starters });
        records.Put(userId, StorageNames.Progress, Progress.Start);
        inventories.EquipAll(userId);
    }

    private void Count(string userId, Change change)
    {
        var stats = StatsOf(userId);
        foreach (var (name, amount) in change.Stats)
            stats[name] = stats.GetValueOrDefault(name) + amount;
        if (change.Cups != 0)
            stats[StatNames.Cups] = leaderboard.Add(userId, change.Cups);
        records.Put(userId, StorageNames.Stats, stats);
    }
}
