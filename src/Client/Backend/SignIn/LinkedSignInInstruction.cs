using Gamehub.Client.Backend.Base;
using Gamehub.Protocol.Accounts;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Backend.SignIn;

/// <summary>
/// Signs in with a credential that is not kept on this machine, and links a new custom id that can be. It reports the server's
/// refusals, by their HTTP status.
/// </summary>
public abstract class LinkedSignInInstruction(string errorTag) : SignInInstruction
{
    protected abstract Credential CredentialOf(Args args);

    protected sealed override string CustomId(Args args) => Guid.NewGuid().ToString();

    protected sealed override async Task<Session> Authenticate(
        BackendManager hub, BackendClient client, string customId, bool create, Args args)
    {
        var session = hub.session = await client.SignIn(CredentialOf(args), create);
        await client.Link(session, Credential.Custom(customId));
        return session;
    }

    protected sealed override (long Code, string Line)? Report(Exception error) =>
        error is ApiException refusal ? (refusal.StatusCode, errorTag + refusal) : null;
}
