using Gamehub.Client.Backend.Base;
using Gamehub.Protocol.Rpc;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Backend.Rpc;

/// <summary>Calls a server function with a payload of the scene's own; also the base of the nodes that build theirs.</summary>
[Menu("Custom/Backend/RPC/RPC")]
public class InstructionBackendCallRpc : BackendInstruction
{
    public Getter<string> m_RPC { get; init; } = "";

    public Getter<string> m_CustomPayload { get; init; } = "";

    public Setter<string> m_SetPayload { get; init; } = Setter.None<string>();

    public override async Task Run(ListRun run)
    {
        if (await Call(m_CustomPayload.Get(run), run) is { } response)
            m_SetPayload.Set(response.Payload ?? "", run);
    }

    public override string ToString() => $"Call RPC: {m_RPC}";

    /// <inheritdoc cref="CallRpc"/>
    protected virtual Task<RpcMessage?> Call(string payload, Args args) => CallRpc(m_RPC.Get(args), payload, args);

    /// <summary>
    /// Null when there is nothing to send, when the hub is not ready, and when the server refuses, which is logged.
    /// </summary>
    protected async Task<RpcMessage?> CallRpc(string id, string payload, Args args)
    {
        if (payload.Length == 0 || id.Length == 0 || Hub(args) is not { IsReady: true } hub)
            return null;

        try
        {
            return await hub.client.Rpc(hub.session, id, payload);
        }
        catch (ApiException error)
        {
            Log.Error($"Could Not Call Rpc: {error}");
            return null;
        }
    }
}
