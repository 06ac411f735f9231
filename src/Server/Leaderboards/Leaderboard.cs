/*
 * Keeps one row of cups for each player and works the places out in SQL at each read, so there is
 * no stored rank to keep up to date. Add makes a change in a single statement, while List checks
 * the query and then reads a page and, apart from it, the records of the owners asked for.
 */
using Gamehub.Protocol.Leaderboards;

namespace Gamehub.Server.Leaderboards;

/// <summary>The players by cups. Of two with as many, the one who got there first stands higher.</summary>
public sealed class Leaderboard(Database database, TimeProvider time)
{
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS cups (
            user_id TEXT PRIMARY KEY REFERENCES users,
            score INTEGER NOT NULL,
            changes INTEGER NOT NULL,
            create_time TEXT NOT NULL,
            update_time TEXT NOT NULL);
        """;

    private const int MostAtOnce = 100;

    /// <summary>
    /// All players are numbered in the inner query, so a WHERE added behind it picks rows without
    /// renumbering them. The rowid settles what score and time leave equal, which makes each place
    /// unique and fit to be a cursor.
    /// </summary>
    private const string Places = $"""
        SELECT *, CAST(place AS TEXT) AS rank FROM (
            SELECT '{LeaderboardNames.Cups}' AS leaderboard_id, user_id AS owner_id, username, CAST(score AS TEXT) AS score,
                '0' AS subscore, changes AS num_score, cups.create_time, cups.update_time,
                json_object('{LeaderboardNames.DisplayName}', display_name, '{LeaderboardNames.Avatar}', avatar_url) AS metadata,
                row_number() OVER (ORDER BY cups.score DESC, cups.update_time, cups.rowid) AS place
            FROM cups JOIN users ON users.id = user_id)
        """;

    /// <summary>Gives the player's cups after the change.</summary>
    internal long Add(string userId, int cups) => database.First<long>(
        """
        INSERT INTO cups VALUES (@userId, max(@cups, 0), 1, @now, @now)
        ON CONFLICT DO UPDATE SET score = max(score + @cups, 0), changes = changes + 1, update_time = @now
        RETURNING score
        """,
        new { userId, cups, now = ServerJson.Timestamp(time.GetUtcNow()) });

    internal LeaderboardPage List(LeaderboardQuery query)
    {
        RefusedException.ThrowUnless(
            query.LeaderboardId == LeaderboardNames.Cups, "There is no such leaderboard.", ErrorCode.NotFound);
        RefusedException.ThrowUnless(
            query is { Limit: > 0 and <= MostAtOnce, OwnerIds.Count: <= MostAtOnce }, $"A page has 1 to {MostAtOnce} records.");
        // The cursor is the last place already given: null starts at the top, and "20" goes on
        // with place 21.
        RefusedException.ThrowUnless(int.TryParse(query.Cursor ?? "0", out var after), "The cursor is not one of this server.");

        // One record beyond the limit shows whether more follow: for a first page of 20, a 21st is
        // cut off and "20" becomes the next cursor.
        var page = database.Query<LeaderboardRecord>(
            $"{Places} WHERE place > @after ORDER BY place LIMIT @Limit + 1", new { after, query.Limit });
        var owners = database.Query<LeaderboardRecord>($"{Places} WHERE owner_id IN @OwnerIds", new { query.OwnerIds });
        return page.Count > query.Limit ? new(page[..query.Limit], owners, page[query.Limit - 1].Rank) : new(page, owners, null);
    }
}
