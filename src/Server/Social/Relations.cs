/*
 * Keeps one row for each ordered pair of players, holding the first one's state towards the
 * second. Between and HasBlocked read a single direction, List pages through one state, and Set
 * replaces or removes a row. Set touches only one side, so a change that concerns both players
 * takes two calls.
 */
using Gamehub.Protocol.Social;
using Gamehub.Server.Accounts;
using static Gamehub.Server.Hosting.RefusedException;

namespace Gamehub.Server.Social;

/// <summary>How each player stands to others. Each side has a row of its own, so a block shows on one side only.</summary>
public sealed class Relations(Database database, Users users, TimeProvider time)
{
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS relations (
            user_id TEXT NOT NULL REFERENCES users,
            other_id TEXT NOT NULL REFERENCES users,
            state INTEGER NOT NULL,
            changed TEXT NOT NULL,
            PRIMARY KEY (user_id, other_id));
        """;

    /// <summary>
    /// Reading a nullable number keeps a missing row, which gives null, apart from a state whose
    /// number is 0.
    /// </summary>
    public FriendState? Between(string userId, string otherId) => (FriendState?)database.First<long?>(
        "SELECT state FROM relations WHERE user_id = @userId AND other_id = @otherId", new { userId, otherId });

    /// <summary>Whether nothing that the sender says may be delivered to the user.</summary>
    public bool HasBlocked(string userId, string senderId) => Between(userId, senderId) == FriendState.Blocked;

    /// <summary>In the order of the names.</summary>
    internal FriendPage List(string userId, FriendQuery query)
    {
        // Stays 0 for an empty cursor, because TryParse is then not reached.
        var skipped = 0;
        ThrowUnless(query.Limit is > 0 and <= SocialLimits.MostRelations, "The limit is out of range.");
        ThrowUnless(
            string.IsNullOrEmpty(query.Cursor) || int.TryParse(query.Cursor, out skipped) && skipped >= 0,
            "The cursor is unknown.");
        // Both queries use the same filter and must see the same rows: a user on the page without
        // an entry in times would make the lookup throw.
        return database.Transaction(() =>
        {
            const string Rows = "FROM relations WHERE user_id = @userId AND state = @State";
            var values = new { userId, query.State, query.Limit, skipped };
            var times = database.Query<(string, string)>($"SELECT other_id, changed {Rows}", values).ToDictionary();
            var page = users.Where(
                $"id IN (SELECT other_id {Rows}) ORDER BY display_name, id LIMIT @Limit OFFSET @skipped", values);
            // The cursor is the count of rows already given. With 25 relations and a limit of 10
            // the cursors are 10 and 20, and then null, as 25 is not below 25.
            var next = skipped + page.Count;
            return new FriendPage(
                [.. page.Select(user => new Friend(query.State, times[user.Id!], user))], next < times.Count ? $"{next}" : null);
        });
    }

    /// <param name="state">Null for no relation.</param>
    internal void Set(string userId, string otherId, FriendState? state)
    {
        var row = new { userId, otherId, state, now = ServerJson.Timestamp(time.GetUtcNow()) };
        // Deleting first avoids a clash on the primary key and keeps the old row out of the count
        // below. Set opens no transaction, so a refusal restores the old row only if the caller
        // runs it inside one.
        database.Execute("DELETE FROM relations WHERE user_id = @userId AND other_id = @otherId", row);
        if (state is null)
            return;

        var count = database.First<long>("SELECT count(*) FROM relations WHERE user_id = @userId AND state = @state", row);
        ThrowUnless(count < SocialLimits.MostRelations, "The list is full.", ErrorCode.ResourceExhausted);
        database.Execute("INSERT INTO relations VALUES (@userId, @otherId, @state, @now)", row);
    }
}
