using Gamehub.Protocol.Accounts;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Backend.Linking;

[Menu("Backend/Authentication/Link Email To Account")]
public sealed class InstructionBackendLinkEmailToAccount() : LinkInstruction("Link Email Error: ")
{
    public Getter<string> m_Email { get; init; } = "";

    public Getter<string> m_Password { get; init; } = "";

    protected override Task Change(BackendClient client, Session session, Args args) =>
        client.Link(session, Credential.Email(m_Email.Get(args), m_Password.Get(args)));
}
