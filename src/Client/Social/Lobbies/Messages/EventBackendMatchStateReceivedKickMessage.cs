/*
 * Fires on each message that the base class accepts, without reading its payload.
 */
namespace Gamehub.Client.Social.Lobbies.Messages;

[Menu("Custom/Backend/Match/Received Match State Kicked Message")]
public sealed class EventBackendMatchStateReceivedKickMessage : LobbyMessageEvent
{
    protected override void Receive(string payload) => Fire();
}
