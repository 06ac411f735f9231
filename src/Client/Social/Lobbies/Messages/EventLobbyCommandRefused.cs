/*
 * Passes on why the server refused a lobby command, then fires. Its opcode defaults to the one for
 * refusals.
 */
using Gamehub.Protocol.Matches;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Lobbies.Messages;

[Title("Lobby Command Refused"), Menu("Custom/Menu/Lobby/Match State Received Command Refused")]
public sealed class EventLobbyCommandRefused() : LobbyMessageEvent(LobbyOpcodes.Refused)
{
    public Setter<string> m_SetReason { get; init; } = Setter.None<string>();

    protected override void Receive(string payload)
    {
        // Without a reason the text is emptied, and the trigger still fires.
        m_SetReason.Set(JsonFormat.Records.Read<Refusal>(payload)?.reason ?? "", Args);
        Fire();
    }

    private sealed record Refusal(string? reason);
}
