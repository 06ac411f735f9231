/*
 * Stores chat messages in the database as JSON, one row each, and reads back the newest of a
 * channel. The row number gives the order, both for reading and for trimming. Channels calls Add
 * for messages to be kept, and asks Latest only after checking that the reader may see the
 * channel, which is not checked here.
 */
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Social;

namespace Gamehub.Server.Social;

/// <summary>The latest messages of each channel.</summary>
internal sealed class ChatHistory(Database database)
{
    // No party outlasts a stop of the server, and so nobody could read what its members wrote.
    public const string Schema = $"""
        CREATE TABLE IF NOT EXISTS messages (
            number INTEGER PRIMARY KEY AUTOINCREMENT,
            channel_id TEXT NOT NULL,
            sender_id TEXT NOT NULL REFERENCES users,
            message TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS messages_by_channel ON messages (channel_id, number);
        DELETE FROM messages WHERE channel_id GLOB '{nameof(ChannelType.Group)}:*';
        """;

    private const int MostKept = 1000;
    private const int LongestPage = 100;

    /// <summary>
    /// In SQLite, LIMIT -1 means no limit, so the inner query skips the newest 1000 rows of the
    /// channel and yields the rest. Message 1001 thus pushes out the oldest one.
    /// </summary>
    public void Add(ChannelMessage message) => database.Execute(
        """
        INSERT INTO messages VALUES (NULL, @ChannelId, @SenderId, @json);
        DELETE FROM messages WHERE number IN (
            SELECT number FROM messages WHERE channel_id = @ChannelId ORDER BY number DESC LIMIT -1 OFFSET @MostKept)
        """,
        new { message.ChannelId, message.SenderId, json = ServerJson.Write(message), MostKept });

    /// <summary>Newest first, and without the messages of those whom the reader has blocked.</summary>
    public ChannelHistory Latest(string channelId, string readerId, int limit)
    {
        RefusedException.ThrowUnless(limit is > 0 and <= LongestPage, "The limit is out of range.");
        // Blocked senders are left out before the limit applies, so a page is not shortened by
        // them while older readable messages remain.
        var page = database.Query<string>(
            """
            SELECT message FROM messages WHERE channel_id = @channelId
            AND sender_id NOT IN (SELECT other_id FROM relations WHERE user_id = @readerId AND state = @Blocked)
            ORDER BY number DESC LIMIT @limit
            """,
            new { channelId, readerId, FriendState.Blocked, limit });
        return new ChannelHistory([.. page.Select(ServerJson.Read<ChannelMessage>)]);
    }
}
