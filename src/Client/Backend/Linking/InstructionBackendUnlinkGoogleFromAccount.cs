using Gamehub.Protocol.Accounts;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Backend.Linking;

[Menu("Backend/Authentication/Unlink Google From Account")]
public sealed class InstructionBackendUnlinkGoogleFromAccount() : LinkInstruction("UnLink Google Error: ")
{
    public Getter<string> m_GoogleToken { get; init; } = "";

    protected override Task Change(BackendClient client, Session session, Args args) =>
        client.Unlink(session, Credential.Google(m_GoogleToken.Get(args)));
}
