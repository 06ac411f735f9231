using Gamehub.Protocol.Accounts;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Backend.Linking;

[Menu("Backend/Authentication/Link Google To Account")]
public sealed class InstructionBackendLinkGoogleToAccount() : LinkInstruction("Link Google Error: ")
{
    public Getter<string> m_GoogleToken { get; init; } = "";

    protected override Task Change(BackendClient client, Session session, Args args) =>
        client.Link(session, Credential.Google(m_GoogleToken.Get(args)));
}
