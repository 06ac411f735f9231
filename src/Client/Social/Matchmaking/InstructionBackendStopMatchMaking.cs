/*
 * Withdraws a matchmaking ticket over the realtime socket of the hub found on a game object.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Social.Matchmaking;

[Title("Stop Match Making"), Menu("Custom/Match-Making/Stop MatchMaking")]
public sealed class InstructionBackendStopMatchMaking : Instruction
{
    public Getter<GameObject?> m_Backend { get; init; } = PropertyGetGameObjectBackendManager.Create();
    public Getter<string> m_Ticket { get; init; } = "";

    public override async Task Run(ListRun run)
    {
        // Without a hub the node does nothing and the list goes on, whereas an empty ticket stops
        // it.
        if (m_Backend.Get<BackendManager>(run) is not { } hub)
            return;

        if (m_Ticket.Get(run) is not { Length: > 0 } ticket)
        {
            Log.Error("Ticket is null");
            run.Stop();
            return;
        }

        try
        {
            await hub.Socket.RemoveMatchmaker(ticket);
        }
        catch (RealtimeException error)
        {
            Log.Error($"Cant Remove Match Maker : {error}");
            // Thrown again so that whoever awaits Run learns of the failure; the log entry alone
            // would hide it from them.
            throw;
        }
    }
}
