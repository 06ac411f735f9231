/*
 * Ties custom ids, device ids, e-mail addresses and Google ids to users in the table
 * "credentials". SignIn, Link and Unlink first have KeyOf check the credential and turn it into
 * its stored key, which may wait for the network, and only then open a transaction. Inside it,
 * Find looks up the owner and Store writes the row.
 */
using System.Net.Mail;
using Gamehub.Protocol.Accounts;
using Gamehub.Server.Economy;
using Microsoft.AspNetCore.Identity;
using static Gamehub.Server.Hosting.RefusedException;

namespace Gamehub.Server.Accounts;

/// <summary>
/// The ways into the accounts. Custom and device ids are secrets, and like passwords are stored only as hashes.
/// </summary>
public sealed class Credentials(Database database, Users users, Ledger ledger, GoogleTokens google)
{
    /// <summary>
    /// The unique pair of kind and key gives a credential one owner at most. Only e-mail rows carry
    /// a password hash.
    /// </summary>
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS credentials (
            kind INTEGER NOT NULL,
            key TEXT NOT NULL,
            user_id TEXT NOT NULL REFERENCES users,
            password_hash TEXT,
            UNIQUE (kind, key));
        CREATE INDEX IF NOT EXISTS credentials_by_user ON credentials (user_id);
        """;

    // Every machine that a player signs in on links an id of its own; the oldest give way.
    private const int MostIds = 16;
    private const int ShortestId = 6;
    /// <summary>
    /// The upper limit for ids, addresses and passwords alike.
    /// </summary>
    private const int LongestText = 254;

    /// <summary>
    /// The hasher's user argument has no effect on the hash, so Nothing stands in for it.
    /// </summary>
    private readonly PasswordHasher<Nothing> _hasher = new();

    /// <summary>Gives the id of the user whom the credential belongs to.</summary>
    public async Task<string> SignIn(SignInRequest request)
    {
        var credential = request.Credential;
        var key = await KeyOf(request.Credential);
        // An e-mail sign-in ends here and never creates an account, whatever the request's Create
        // says; an address gets in through Link.
        if (credential.Kind == CredentialKind.Email)
            return CheckPassword(Find(credential.Kind, key), credential.Password ?? "");

        // The user, its ledger account and its credential must come about together. The user is
        // created first, because the credential's row references it.
        return database.Transaction(() =>
        {
            if (Find(credential.Kind, key) is { } known)
                return known.UserId;

            ThrowUnless(request.Create, "There is no such account.", ErrorCode.NotFound);
            var userId = users.Create(request.Username);
            ledger.OpenAccount(userId);
            Store(userId, credential.Kind, key, passwordHash: null);
            return userId;
        });
    }

    /// <summary>An account has one e-mail address and one Google id at most: a new one replaces the old.</summary>
    public async Task Link(string userId, Credential credential)
    {
        var key = await KeyOf(credential);
        // Hashing is slow by design, so it is done before the transaction opens. It also refuses
        // an unfit password before anything is written.
        var passwordHash = credential.Kind == CredentialKind.Email ? HashPassword(credential.Password) : null;
        database.Transaction(() =>
        {
            // A key without an owner counts as the caller's own. Linking one's own address again
            // therefore passes, and replaces its password.
            var owner = Find(credential.Kind, key)?.UserId ?? userId;
            ThrowUnless(owner == userId, "It is already linked to another account.", ErrorCode.AlreadyExists);
            Store(userId, credential.Kind, key, passwordHash);
        });
    }

    public async Task Unlink(string userId, Credential credential)
    {
        var parameters = new { userId, kind = credential.Kind, key = await KeyOf(credential) };
        database.Transaction(() =>
        {
            // The user id in the condition keeps a caller from removing another account's
            // credential.
            var removed = database.Execute(
                "DELETE FROM credentials WHERE user_id = @userId AND kind = @kind AND key = @key", parameters);
            ThrowUnless(removed > 0, "It is not linked to this account.", ErrorCode.NotFound);
            // Counted after the delete, so zero means that the last one has just gone; the
            // exception must then roll the delete back.
            var left = database.First<long>("SELECT count(*) FROM credentials WHERE user_id = @userId", parameters);
            ThrowUnless(left > 0, "The last way into an account cannot be unlinked.", ErrorCode.FailedPrecondition);
        });
    }

    /// <summary>The linked e-mail address or Google id; null when there is none.</summary>
    public string? Linked(string userId, CredentialKind kind) =>
        database.First<string>("SELECT key FROM credentials WHERE user_id = @userId AND kind = @kind", new { userId, kind });

    /// <summary>
    /// The same credential must give the same key each time, or its row is not found again. Ids are
    /// hashed as they come, addresses are normalised, and a Google token is exchanged for the id it
    /// names.
    /// </summary>
    private async Task<string> KeyOf(Credential credential)
    {
        switch (credential.Kind)
        {
            case CredentialKind.Custom or CredentialKind.Device:
                ThrowUnless(credential.Value.Length is >= ShortestId and <= LongestText, "The id is too short or too long.");
                return Secrets.Hash(credential.Value);
            case CredentialKind.Email:
                var address = credential.Value.Trim().ToLowerInvariant();
                var isAddress = address.Length <= LongestText && MailAddress.TryCreate(address, out var parsed)
                    && parsed.Address == address && parsed.Host.Contains('.');
                ThrowUnless(isAddress, "That is not an e-mail address.");
                return address;
            case CredentialKind.Google:
                return await google.SubjectOf(credential.Value);
            default:
                throw new RefusedException(ErrorCode.InvalidArgument, "There is no such kind of credential.");
        }
    }

    private string HashPassword(string? password)
    {
        // A null password fails the pattern too, and is refused like a short one.
        ThrowUnless(
            password is { Length: >= Credential.ShortestPassword and <= LongestText },
            $"A password has at least {Credential.ShortestPassword} characters.");
        return _hasher.HashPassword(Nothing.Value, password);
    }

    // An unknown address and a wrong password get the same answer.
    private string CheckPassword(Row? row, string password) => row?.PasswordHash is { } hash
        && _hasher.VerifyHashedPassword(Nothing.Value, hash, password) != PasswordVerificationResult.Failed
        ? row.UserId
        : throw new RefusedException(ErrorCode.NotFound, "The address or the password is wrong.");

    private Row? Find(CredentialKind kind, string key) =>
        database.First<Row>(
            "SELECT user_id, password_hash FROM credentials WHERE kind = @kind AND key = @key", new { kind, key });

    private void Store(string userId, CredentialKind kind, string key, string? passwordHash) => database.Execute(
        """
        INSERT OR REPLACE INTO credentials VALUES (@kind, @key, @userId, @passwordHash);
        DELETE FROM credentials WHERE rowid IN (
            SELECT rowid FROM credentials WHERE user_id = @userId AND kind = @kind ORDER BY rowid DESC LIMIT -1 OFFSET @most)
        """,
        new { userId, kind, key, passwordHash, most = kind is CredentialKind.Email or CredentialKind.Google ? 1 : MostIds });

    private sealed record Row(string UserId, string? PasswordHash);
}
