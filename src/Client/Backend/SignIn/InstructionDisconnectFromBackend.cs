using Gamehub.Client.Backend.Base;

namespace Gamehub.Client.Backend.SignIn;

/// <summary>Closes the socket and revokes the session. When either fails, the hub keeps its client and its session.</summary>
[Title("Disconnect From backend (Gamehub)"), Menu("Backend/Disconnect From backend (Gamehub)")]
public sealed class InstructionDisconnectFromBackend : Instruction
{
    public Getter<GameObject?> m_Backend { get; init; } = PropertyGetGameObjectBackendManager.Create();

    public override async Task Run(ListRun run)
    {
        if (m_Backend.Get<BackendManager>(run) is not { socket: { } socket } hub)
            return;

        await socket.Close();
        if (hub is { client: { } client, session: { } session })
            await client.SignOut(session);
        hub.session = null;
        hub.client = null;
    }
}
