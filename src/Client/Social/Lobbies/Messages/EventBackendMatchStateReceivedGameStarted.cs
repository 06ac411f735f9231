/*
 * Turns a game-started message into three values and then fires the trigger. The base class hands
 * over payloads of the right opcode and match; one that reads as null sets nothing and fires
 * nothing.
 */
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Lobbies.Messages;

[Menu("Custom/Backend/Match/Received Match State Game Started")]
public sealed class EventBackendMatchStateReceivedGameStarted : LobbyMessageEvent
{
    /// <summary>Receives the id of the match in which the game is played.</summary>
    public Setter<string> m_SetMatchId { get; init; } = Setter.None<string>();

    public Setter<string> m_MatchName { get; init; } = Setter.None<string>();
    public Setter<string> m_GameMode { get; init; } = Setter.None<string>();

    protected override void Receive(string payload)
    {
        Log.Message(payload);
        if (JsonFormat.Records.Read<MatchStateMessageLobbyGameStarted>(payload) is not { } started)
            return;

        // A missing field is set as empty text, so no value of an earlier game lingers.
        m_SetMatchId.Set(started.GameMatchId ?? "", Args);
        m_MatchName.Set(started.MatchName ?? "", Args);
        m_GameMode.Set(started.GameMode ?? "", Args);
        Fire();
    }
}
