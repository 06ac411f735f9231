using System.Security.Claims;
using Gamehub.Protocol.Accounts;
using Gamehub.Server.Realtime;
using Microsoft.AspNetCore.Authentication;
using Microsoft.AspNetCore.Authentication.BearerToken;
using Microsoft.Extensions.Options;

namespace Gamehub.Server.Accounts;

/// <summary>
/// Sign-ins and their tokens. An access token lasts an hour, and no longer than this run of the server: its key is kept nowhere.
/// A refresh token is stored hashed, and lasts until it has not been used for thirty days.
/// </summary>
public sealed class Sessions(
    Database database, Connections connections, IOptionsMonitor<BearerTokenOptions> bearer, TimeProvider time)
{
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS sessions (
            id TEXT PRIMARY KEY,
            user_id TEXT NOT NULL REFERENCES users,
            refresh_hash TEXT NOT NULL UNIQUE,
            expires INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS sessions_by_expiry ON sessions (expires);
        """;

    private const string Scheme = BearerTokenDefaults.AuthenticationScheme;

    private const string SelectCaller =
        "SELECT user_id, username, sessions.id AS sign_in_id FROM sessions JOIN users ON users.id = user_id";

    public static TimeSpan AccessLifetime { get; } = TimeSpan.FromHours(1);

    public static TimeSpan RefreshLifetime { get; } = TimeSpan.FromDays(30);

    private long Now => time.GetUtcNow().ToUnixTimeSeconds();

    private long Expiry => Now + (long)RefreshLifetime.TotalSeconds;

    public SessionGrant Open(string userId) => database.Transaction(() =>
    {
        var refreshToken = Secrets.New();
        database.Execute(
            "DELETE FROM sessions WHERE expires <= @Now; INSERT INTO sessions VALUES (@id, @userId, @hash, @Expiry)",
            new { Now, id = Guid.NewGuid().ToString(), userId, hash = Secrets.Hash(refreshToken), Expiry });
        return Refresh(refreshToken);
    });

    public SessionGrant Refresh(string refreshToken)
    {
        var caller = database.First<Caller>(
            $"{SelectCaller} WHERE refresh_hash = @hash AND expires > @Now", new { hash = Secrets.Hash(refreshToken), Now });
        RefusedException.ThrowUnless(caller is not null, "The session is over; sign in again.", ErrorCode.Unauthenticated);
        database.Execute("UPDATE sessions SET expires = @Expiry WHERE id = @SignInId", new { Expiry, caller.SignInId });

        var ticket = new AuthenticationTicket(
            new ClaimsPrincipal(new ClaimsIdentity([new Claim(ClaimTypes.Sid, caller.SignInId)], Scheme)),
            new AuthenticationProperties { ExpiresUtc = time.GetUtcNow() + AccessLifetime },
            Scheme);
        return new SessionGrant(
            caller.UserId, caller.Username, bearer.Get(Scheme).BearerTokenProtector.Protect(ticket), refreshToken);
    }

    /// <summary>Null unless the request had a valid token of a sign-in that still stands.</summary>
    public Caller? CallerOf(ClaimsPrincipal principal) => principal.FindFirstValue(ClaimTypes.Sid) is { } id
        ? database.First<Caller>($"{SelectCaller} WHERE sessions.id = @id", new { id })
        : null;

    /// <summary>Revokes both tokens, and closes the sockets that were opened with them.</summary>
    public void Close(Caller caller)
    {
        database.Execute("DELETE FROM sessions WHERE id = @SignInId", new { caller.SignInId });
        foreach (var connection in connections.Of(caller.UserId).Where(open => open.Caller == caller))
            connection.Abort();
    }
}
