using Gamehub.Protocol;
using Gamehub.Protocol.Accounts;

namespace Gamehub.Services.Backend;

public sealed partial class BackendClient
{
    /// <inheritdoc cref="SignInRequest"/>
    public async Task<Session> SignIn(Credential credential, bool create = true, string? username = null) =>
        new(await Post<SessionGrant>(Routes.SignIn, new SignInRequest(credential, create, username), null).ConfigureAwait(false));

    /// <summary>Revokes the session's tokens.</summary>
    public Task SignOut(Session session) => Call(session, Routes.SignOut, Nothing.Value);

    public Task Link(Session session, Credential credential) => Call(session, Routes.Link, credential);

    public Task Unlink(Session session, Credential credential) => Call(session, Routes.Unlink, credential);

    public Task<Account> GetAccount(Session session) => Call<Account>(session, Routes.Account, Nothing.Value);

    public Task UpdateAccount(Session session, AccountChange change) => Call(session, Routes.UpdateAccount, change);

    public Task<User[]> GetUsers(Session session, IReadOnlyList<string> ids, IReadOnlyList<string>? usernames = null) =>
        Call<User[]>(session, Routes.Users, new UserQuery(ids, usernames ?? []));
}
