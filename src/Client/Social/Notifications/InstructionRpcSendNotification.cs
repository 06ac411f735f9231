/*
 * Builds a notification request, sends it as JSON with the inherited Call and reads the reply to
 * decide whether the list goes on. Derived classes supply only the content.
 */
using Gamehub.Client.Backend.Rpc;
using Gamehub.Protocol.Social;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Notifications;

/// <summary>Asks the server to notify a user. The list stops unless the server says that it did, or there is no user.</summary>
public abstract class InstructionRpcSendNotification : InstructionBackendCallRpc
{
    public required Getter<string> m_UserId { get; init; }
    public Getter<string> m_Subject { get; init; } = "";
    public required Getter<double> m_Code { get; init; }
    public Getter<bool> m_Persistent { get; init; } = false;

    public sealed override async Task Run(ListRun run)
    {
        var userId = m_UserId.Get(run);
        if (userId.Length == 0)
        {
            Log.Message("Send Notification Failed User is null");
            return;
        }

        // Content is asked for only once the user id is known not to be empty.
        var request = new NotificationRequest<object>(
            userId, m_Subject.Get(run), Content(run), m_Code.GetInt(run), m_Persistent.Get(run));
        var response = await Call(JsonFormat.Records.Write(request), run);
        // A result that is null fails this pattern just as one with success false does, so both
        // stop the list.
        if (JsonFormat.Records.Read<RpcResultCallback>(response?.Payload) is not { success: true })
            run.Stop();
    }

    public sealed override string ToString() => "Send Invite Lobby Notification";

    protected abstract object Content(Args args);
}
