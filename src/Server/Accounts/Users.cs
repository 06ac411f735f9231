using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Gamehub.Protocol.Accounts;
using Gamehub.Server.Realtime;

namespace Gamehub.Server.Accounts;

/// <summary>The players' public profiles, in the table "users".</summary>
public sealed partial class Users(Database database, Connections connections, TimeProvider time)
{
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS users (
            id TEXT PRIMARY KEY,
            username TEXT NOT NULL UNIQUE COLLATE NOCASE,
            display_name TEXT NOT NULL DEFAULT '',
            avatar_url TEXT NOT NULL DEFAULT '',
            lang_tag TEXT NOT NULL DEFAULT 'en',
            location TEXT NOT NULL DEFAULT '',
            timezone TEXT NOT NULL DEFAULT '',
            metadata TEXT NOT NULL DEFAULT '{}',
            create_time TEXT NOT NULL,
            update_time TEXT NOT NULL);
        """;

    public User? Find(string userId) => Where("id = @userId", new { userId }).FirstOrDefault();

    /// <summary>In any letter case.</summary>
    public User? FindByUsername(string username) => Where("username = @username", new { username }).FirstOrDefault();

    /// <param name="condition">SQL that follows WHERE, with an order and a limit if wanted. Values go in the parameters.</param>
    public List<User> Where(string condition, object? parameters = null)
    {
        var found = database.Query<User>($"SELECT * FROM users WHERE {condition}", parameters);
        found.ForEach(user => user.Online = connections.IsOnline(user.Id!));
        return found;
    }

    /// <summary>Gives the new user's id.</summary>
    internal string Create(string? username)
    {
        username ??= FreeUsername();
        RefusedException.ThrowUnless(UsernamePattern().IsMatch(username), "A user name has 2 to 32 letters, digits, - or _.");
        RefusedException.ThrowUnless(FindByUsername(username) is null, "The user name is taken.", ErrorCode.AlreadyExists);

        var id = Guid.NewGuid().ToString();
        database.Execute(
            "INSERT INTO users (id, username, create_time, update_time) VALUES (@id, @username, @now, @now)",
            new { id, username, now = ServerJson.Timestamp(time.GetUtcNow()) });
        return id;
    }

    /// <summary>Stores a change that has been checked.</summary>
    internal void Update(string userId, AccountChange change)
    {
        // Clients know a new account by its equal times, so even a change in the same millisecond must tell them apart.
        var now = ServerJson.Timestamp(time.GetUtcNow().AddMilliseconds(1));
        database.Execute(
            """
            UPDATE users SET
                display_name = coalesce(@DisplayName, display_name), avatar_url = coalesce(@AvatarUrl, avatar_url),
                lang_tag = coalesce(@LangTag, lang_tag), location = coalesce(@Location, location),
                timezone = coalesce(@Timezone, timezone), update_time = @now
            WHERE id = @userId
            """,
            new { change.DisplayName, change.AvatarUrl, change.LangTag, change.Location, change.Timezone, now, userId });
    }

    [GeneratedRegex(@"^[A-Za-z0-9_-]{2,32}\z")]
    private static partial Regex UsernamePattern();

    // Short enough to be read out to a friend.
    private string FreeUsername() => Enumerable.Range(0, 100)
        .Select(attempt => "player" + RandomNumberGenerator.GetString("123456789", 5 + attempt / 4))
        .First(name => FindByUsername(name) is null);
}
