using Gamehub.Protocol;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Social;
using Gamehub.Protocol.Storage;
using Gamehub.Server.Economy;
using Gamehub.Server.Hosting;
using Gamehub.Server.Matches.Rules;
using Gamehub.Server.Social;
using Gamehub.Server.Storage;

namespace Gamehub.Server.Matches.Rooms;

/// <summary>
/// The entries of the matches under way. A player has one stake at most. It comes and goes in one transaction with the chips
/// and with the record by which the player's client finds the match again.
/// </summary>
public sealed class Stakes(
    Database database, Ledger ledger, StoredRecords records, Notifications notifications, TimeProvider time)
{
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS stakes (
            user_id TEXT PRIMARY KEY REFERENCES users,
            match_id TEXT NOT NULL,
            chips INTEGER NOT NULL);
        """;

    /// <summary>The id of the match that the player is in; null for none.</summary>
    public string? MatchOf(string userId) =>
        database.First<string>("SELECT match_id FROM stakes WHERE user_id = @userId", new { userId });

    /// <summary>One of <see cref="MatchRefusals"/>; null when the player could pay such an entry now.</summary>
    public string? ObstacleTo(string userId, int entryChips) => MatchOf(userId) is not null ? MatchRefusals.AlreadyPlaying
        : ledger.WalletOf(userId).Chips < entryChips ? MatchRefusals.NotEnoughChips
        : null;

    /// <summary>Takes the entries of all the people in a match, or refuses and takes none.</summary>
    public void Collect(MatchSetup setup) => database.Transaction(() =>
    {
        foreach (var userId in setup.Players.Where(player => !player.IsBot).Select(player => player.UserId))
        {
            if (ObstacleTo(userId, setup.EntryChips) is { } obstacle)
                throw new RefusedException(ErrorCode.FailedPrecondition, obstacle);

            ledger.Book(userId, $"entry:{setup.MatchId}", new Change { Chips = -setup.EntryChips });
            database.Execute(
                "INSERT INTO stakes VALUES (@userId, @MatchId, @EntryChips)", new { userId, setup.MatchId, setup.EntryChips });
            records.Put(userId, StorageNames.InProgressMatch, new
            {
                GameMode = setup.Game.Id,
                IsActive = true,
                setup.MatchId,
                Metadata = new { setup.ModeId },
                Timestamp = time.GetUtcNow().ToUnixTimeSeconds(),
                UserId = userId,
            });
        }
    });

    /// <summary>Books the rewards of those who still have a stake in the match.</summary>
    public void Settle(MatchSetup setup, IEnumerable<Reward> rewards) => database.Transaction(() =>
    {
        foreach (var reward in rewards.Where(reward => MatchOf(reward.Seat.UserId) == setup.MatchId))
        {
            var wins = reward.IsWinner ? 1 : 0;
            Release(reward.Seat.UserId, $"result:{setup.MatchId}", new Change
            {
                Chips = reward.Chips + setup.EntryChips,
                Xp = reward.Xp,
                Cups = reward.Cup,
                Stats = new Dictionary<string, long>
                {
                    [StatNames.Played] = 1,
                    [StatNames.Won] = wins,
                    [StatNames.ChipsWon] = Math.Max(0, reward.Chips),
                    [StatNames.PlayedIn(setup.Game.Id)] = 1,
                    [StatNames.WonIn(setup.Game.Id)] = wins,
                },
            });
        }
    });

    /// <summary>
    /// Gives back the entries of one match or, without an id, of all, and tells each player so, then or when they come back.
    /// </summary>
    public void Refund(string? matchId = null) => database.Transaction(() =>
    {
        var open = database.Query<Stake>("SELECT * FROM stakes WHERE match_id = coalesce(@matchId, match_id)", new { matchId });
        foreach (var stake in open)
        {
            Release(stake.UserId, $"refund:{stake.MatchId}", new Change { Chips = (int)stake.Chips });
            notifications.Send(
                stake.UserId,
                new Notice(NotificationCodes.EntryRefunded, new EntryRefundedContent(stake.MatchId, (int)stake.Chips)));
        }
    });

    private void Release(string userId, string reference, Change change)
    {
        ledger.Book(userId, reference, change);
        database.Execute("DELETE FROM stakes WHERE user_id = @userId", new { userId });
        records.Delete(userId, StorageNames.InProgressMatch);
    }

    private sealed record Stake(string UserId, string MatchId, long Chips);
}
