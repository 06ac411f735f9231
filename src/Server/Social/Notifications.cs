/*
 * Sends notifications to players and keeps the persistent ones until they are deleted, withdrawn
 * or pushed out by newer ones. Send builds the notification, stores it if it is to be kept, and
 * pushes it to the user's open connections. Clients page through the stored ones with List, whose
 * cursor is the row number last seen. Friendships is one source of notices and withdraws those
 * that have been settled.
 */
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Social;
using Gamehub.Server.Realtime;
using static Gamehub.Protocol.Social.SocialLimits;
using static Gamehub.Server.Hosting.RefusedException;

namespace Gamehub.Server.Social;

/// <summary>
/// Each player's unread notifications. A player's second notification of one code renews the first and keeps its id, so that
/// nobody can fill another's list.
/// </summary>
public sealed class Notifications(Database database, Connections connections, Relations relations, TimeProvider time)
{
    /// <summary>
    /// The unique id is what lets a renewed notification replace its old row. AUTOINCREMENT does
    /// not reuse numbers, so a cursor stays valid after the row it points to is deleted.
    /// </summary>
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS notifications (
            number INTEGER PRIMARY KEY AUTOINCREMENT,
            id TEXT NOT NULL UNIQUE,
            user_id TEXT NOT NULL REFERENCES users,
            sender_id TEXT NOT NULL,
            code INTEGER NOT NULL,
            subject TEXT NOT NULL,
            content TEXT NOT NULL,
            create_time TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS notifications_by_user ON notifications (user_id, number);
        """;

    /// <summary>Does nothing when the user has blocked the sender.</summary>
    public void Send(string userId, Notice notice) => database.Transaction(() =>
    {
        if (relations.HasBlocked(userId, notice.SenderId))
            return;

        var notification = new Notification
        {
            Code = notice.Code,
            Content = ServerJson.Write(notice.Content),
            CreateTime = ServerJson.Timestamp(time.GetUtcNow()),
            Id = RenewedBy(userId, notice) ?? Guid.NewGuid().ToString(),
            Persistent = notice.IsPersistent,
            SenderId = notice.SenderId,
            Subject = notice.Subject,
        };
        // Others are only pushed, so a player who is not connected misses them.
        if (notice.IsPersistent)
            Store(userId, notification);

        connections.Send(userId, client => client.Notification(notification));
    });

    internal NotificationPage List(Caller caller, NotificationQuery query)
    {
        // Stays 0 without a cursor, which lies below the first row number and so starts at the
        // oldest notification.
        var after = 0L;
        ThrowUnless(query.Limit is > 0 and <= MostNotifications, "The limit is out of range.");
        ThrowUnless(string.IsNullOrEmpty(query.Cursor) || long.TryParse(query.Cursor, out after), "The cursor is unknown.");
        const string Page = "FROM notifications WHERE user_id = @UserId AND number > @after ORDER BY number LIMIT @Limit";
        var values = new { caller.UserId, after, query.Limit };
        // One transaction makes both queries see the same rows, so the cursor matches the page. An
        // empty page hands back the position it was asked for: after "42" with nothing newer, the
        // cursor is "42" again.
        return database.Transaction(() => new NotificationPage(
            database.Query<Notification>($"SELECT *, TRUE AS persistent {Page}", values),
            $"{database.Query<long>($"SELECT number {Page}", values).LastOrDefault(after)}"));
    }

    /// <summary>Ids that are not of the caller's own notifications are passed over.</summary>
    internal void Delete(Caller caller, string?[] ids)
    {
        // Allows the ids of ten full pages in one call.
        ThrowUnless(ids.Length <= 10 * MostNotifications, "Too many ids.");
        database.Execute("DELETE FROM notifications WHERE user_id = @UserId AND id IN @ids", new { caller.UserId, ids });
    }

    /// <summary>Deletes a sender's notifications that no longer hold: those of one code, or all.</summary>
    internal void Withdraw(string userId, string senderId, int? code = null) => database.Execute(
        "DELETE FROM notifications WHERE user_id = @userId AND sender_id = @senderId AND code = coalesce(@code, code)",
        new { userId, senderId, code });

    /// <summary>
    /// The server's own notices have no sender and get a new id each time, so they add up instead
    /// of renewing one another.
    /// </summary>
    private string? RenewedBy(string userId, Notice notice) => notice.SenderId.Length == 0 ? null : database.First<string>(
        "SELECT id FROM notifications WHERE user_id = @userId AND sender_id = @SenderId AND code = @Code",
        new { userId, notice.SenderId, notice.Code });

    /// <summary>
    /// Replacing deletes the row with the same id and inserts one with a new, higher number. A
    /// renewed notification therefore moves to the end and is listed again to a client whose cursor
    /// had passed it. The second statement then drops all but the user's newest MostNotifications
    /// rows.
    /// </summary>
    private void Store(string userId, Notification kept) => database.Execute(
        """
        INSERT OR REPLACE INTO notifications VALUES (NULL, @Id, @userId, @SenderId, @Code, @Subject, @Content, @CreateTime);
        DELETE FROM notifications WHERE number IN (
            SELECT number FROM notifications WHERE user_id = @userId ORDER BY number DESC LIMIT -1 OFFSET @MostNotifications)
        """,
        new { kept.Id, userId, kept.SenderId, kept.Code, kept.Subject, kept.Content, kept.CreateTime, MostNotifications });
}
