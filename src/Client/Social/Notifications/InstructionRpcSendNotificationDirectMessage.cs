/*
 * Sends a notification whose content is an object with one property, username, through the
 * inherited Run.
 */
namespace Gamehub.Client.Social.Notifications;

[Menu("Custom/Backend/Notifications/Rpc/Backend Send Direct Message Notification")]
public sealed class InstructionRpcSendNotificationDirectMessage : InstructionRpcSendNotification
{
    public Getter<string> m_Username { get; init; } = "";

    protected override object Content(Args args) => new { username = m_Username.Get(args) };
}
