using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Lobbies.Messages;

/// <summary>Replaces the presence list with the lobby's players. A message without players changes nothing.</summary>
[Menu("Custom/Menu/Lobby/Match State Received Lobby State")]
public sealed class EventBackendMatchStateReceivedLobbyState : LobbyMessageEvent
{
    public Getter<ListVariable?> m_PresenceList { get; init; } = Getter.None<ListVariable?>();

    protected override void Receive(string payload)
    {
        if (JsonFormat.Records.Read<MatchStateMessageLobbyState>(payload) is not { Players: [_, ..] players })
            return;

        m_PresenceList.Get(Args)?.Fill(players.Select(JsonFormat.Records.Write));
        Fire();
    }
}
