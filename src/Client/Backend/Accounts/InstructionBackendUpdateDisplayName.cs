/*
 * Sends a new display name by RPC and sorts the answer into three outcomes. On success the output
 * gets the name; on a bad word the error code is set and the conditions run; any other answer, or
 * none, just stops the list. The call itself goes through the inherited CallRpc.
 */
using Gamehub.Client.Backend.Rpc;
using Gamehub.Protocol.Rpc;
using Gamehub.Services.Json;

namespace Gamehub.Client.Backend.Accounts;

/// <summary>Changes the display name through the server's word filter. Any failure stops the list.</summary>
[Title("Update Account"), Menu("Custom/Backend/Account/Update DisplayName")]
public sealed class InstructionBackendUpdateDisplayName : InstructionBackendCallRpc
{
    public const int BadWordCode = 2200;

    public Getter<string> m_Name { get; init; } = "";

    public Setter<string> m_SetDisplayName { get; init; } = Setter.None<string>();

    /// <summary>Receives <see cref="BadWordCode"/> or else 0.</summary>
    public Setter<double> m_SetErrorCode { get; init; } = Setter.None<double>();

    /// <summary>An object with <see cref="Conditions"/>, which run when the name has a bad word.</summary>
    public Getter<GameObject?> m_Error { get; init; } = Objects.None;

    public override async Task Run(ListRun run)
    {
        var name = m_Name.Get(run);
        // Cleared before the name is tested, so a 2200 from an earlier run does not linger, even
        // when nothing is sent.
        m_SetErrorCode.Set(0, run);
        if (name.Length == 0)
            return;

        var response = await CallRpc(RpcIds.UpdateDisplayName, JsonFormat.Records.Write(new { display_name = name }), run);
        var answer = JsonFormat.Records.ReadOrNull<RpcResponse>(response?.Payload);
        if (answer is { success: true })
        {
            // The server's version of the name wins; the one sent is used only when the answer
            // carries none.
            m_SetDisplayName.Set(string.IsNullOrEmpty(answer.display_name) ? name : answer.display_name, run);
            return;
        }

        if (answer?.code == RpcCodes.BadWord)
        {
            m_SetErrorCode.Set(BadWordCode, run);
            // Awaited, so the conditions finish before the list is stopped below.
            if (m_Error.Get<Conditions>(run) is { } conditions)
                await conditions.Run(run);
        }

        run.Stop();
    }

    public override string ToString() => "Update Account";

    public sealed class RpcResponse
    {
        public bool success;
        public string? code;
        public string? message;
        public string? display_name;
    }
}
