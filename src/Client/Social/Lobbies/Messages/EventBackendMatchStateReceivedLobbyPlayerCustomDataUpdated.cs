/*
 * Swaps one player's text in the presence list for the presence just received, then fires. The
 * entry is found by parsing the list's texts and comparing user ids.
 */
using Gamehub.Client.Social.Matches;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Lobbies.Messages;

/// <summary>Replaces one player's entry of the presence list, if there is one.</summary>
[Menu("Custom/Menu/Lobby/Match State Received Lobby Player CustomData Updated")]
public sealed class EventBackendMatchStateReceivedLobbyPlayerCustomDataUpdated : LobbyMessageEvent
{
    public Getter<ListVariable?> m_Presences { get; init; } = Getter.None<ListVariable?>();

    protected override void Receive(string payload)
    {
        if (JsonFormat.Records.Read<MatchStateMessageUpdateLobbyUserCustomData>(payload) is not { } message)
            return;

        // Take in the base class catches this and logs it, so a message without a player neither
        // changes the list nor fires.
        var userId = message.Player?.UserId ?? throw new FormatException("The message names no player.");
        var index = Array.FindIndex(
            m_Presences.Items(Args), entry => JsonFormat.Records.Read<UserPresenceWrapper>((string?)entry)?.UserId == userId);
        m_Presences.Get(Args)?[index] = JsonFormat.Records.Write(message.Player);
        Fire();
    }
}
