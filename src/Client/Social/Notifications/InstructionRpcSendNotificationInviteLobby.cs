/*
 * Supplies the content of a lobby invitation, while the inherited Run sends it and checks the
 * reply.
 */
using Gamehub.Protocol.Social;

namespace Gamehub.Client.Social.Notifications;

[Menu("Custom/Backend/Notifications/Rpc/Backend Send Invite Lobby Notification")]
public sealed class InstructionRpcSendNotificationInviteLobby : InstructionRpcSendNotification
{
    public required Getter<string> m_LobbyId { get; init; }
    public Getter<string> m_InviterName { get; init; } = "";
    public Getter<string> m_InviterUsername { get; init; } = "";
    public Getter<double> m_GameModeID { get; init; } = 0;
    public Getter<double> m_LobbyCost { get; init; } = 0;

    /// <summary>
    /// The values go by position, and neighbours share a type, so swapping the two inviter names
    /// would still compile.
    /// </summary>
    protected override object Content(Args args) => new LobbyInviteContent(
        m_LobbyId.Get(args),
        m_InviterName.Get(args),
        m_InviterUsername.Get(args),
        m_GameModeID.GetInt(args),
        m_LobbyCost.GetInt(args));
}
