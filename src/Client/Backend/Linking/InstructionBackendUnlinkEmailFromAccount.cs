using Gamehub.Protocol.Accounts;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Backend.Linking;

[Menu("Backend/Authentication/Unlink Email From Account")]
public sealed class InstructionBackendUnlinkEmailFromAccount() : LinkInstruction("UnLink Email Error: ")
{
    public Getter<string> m_Email { get; init; } = "";

    public override Task Run(ListRun run)
    {
        Log.Message("Unlink Start");
        return base.Run(run);
    }

    protected override async Task Change(BackendClient client, Session session, Args args)
    {
        await client.Unlink(session, Credential.Email(m_Email.Get(args), ""));
        Log.Message("Unlink End");
    }
}
