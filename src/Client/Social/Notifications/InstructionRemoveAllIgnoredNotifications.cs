/*
 * Picks from the local list the ids of the notifications with a given code, for the inherited Run
 * to delete.
 */
using Gamehub.Protocol.Realtime;

namespace Gamehub.Client.Social.Notifications;

/// <summary>Deletes the listed notifications of one code.</summary>
[Title("Backend Remove All Ignored Notifications"), Menu("Backend/Notification/Backend Remove All Ignored Notifications")]
[Description("Backend Remove All Ignored Notifications")]
public sealed class InstructionRemoveAllIgnoredNotifications : InstructionDeleteNotifications
{
    public required Getter<double> m_Code { get; init; }

    protected override string[] IdsToDelete(Args args)
    {
        var code = m_Code.GetInt(args);
        var ignored = m_Notifications.Items<Notification>(args).Where(notification => notification.Code == code);
        // Notifications without an id are left out. The result may be empty but is never null, so
        // Run makes its request either way.
        return [.. ignored.Select(notification => notification.Id).OfType<string>()];
    }
}
