/*
 * Asks the server for a token that lets an identity into a voice room, and writes it to a setter.
 * Run sends its inputs through the inherited Call and reads the payload as VoiceroomTokenResponse.
 * An empty room name or identity ends it before the call, without stopping the list.
 */
using Gamehub.Services.Json;

namespace Gamehub.Client.Backend.Rpc;

[Menu("Custom/Backend/Voiceroom/RPC/Generate VoiceRoom Token")]
public sealed class InstructionCallRpcGenerateVoiceroomToken : InstructionBackendCallRpc
{
    public Getter<string> m_RoomName { get; init; } = "vip_room";

    public Getter<string> m_Identity { get; init; } = "";

    /// <summary>The identity serves when this is empty.</summary>
    public Getter<string> m_Name { get; init; } = "";

    public Setter<string> m_SetToken { get; init; } = Setter.None<string>();

    public override async Task Run(ListRun run)
    {
        var roomName = m_RoomName.Get(run);
        var identity = m_Identity.Get(run);
        var name = m_Name.Get(run);
        if (roomName.Length == 0 || identity.Length == 0)
            return;

        // With identity "p7" and an empty name, the name sent is "p7" too.
        var response =
            await Call(JsonFormat.Records.Write(new { roomName, identity, name = name.Length > 0 ? name : identity }), run);
        // No readable answer stops the list; a readable one without success leaves the token alone
        // and lets the list go on.
        if (JsonFormat.Records.ReadOrNull<VoiceroomTokenResponse>(response?.Payload) is not { } answer)
            run.Stop();
        else if (answer.success)
            m_SetToken.Set(answer.token ?? "", run);
    }

    public sealed class VoiceroomTokenResponse
    {
        public bool success;
        public string? token;
        public long expires_at;
    }
}
