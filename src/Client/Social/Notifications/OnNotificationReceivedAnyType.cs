/*
 * Collects pushed notifications of any code in a local list and fires the trigger for each.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Protocol.Realtime;

namespace Gamehub.Client.Social.Notifications;

/// <summary>Adds each pushed notification at the front of a list; it does not hear fetched ones.</summary>
[Title("Notification Received Any Type"), Menu("Backend/Notification/Notification Received Any Type")]
[Description("Executed when New Notification Received Any Type")]
public sealed class OnNotificationReceivedAnyType : BackendTriggerEvent
{
    public required Getter<ListVariable?> m_Notifications { get; init; }

    protected override void ListenTo(BackendManager hub) =>
        Listen<Notification, bool>(h => hub.EventReceivedNotification += h, h => hub.EventReceivedNotification -= h, Receive);

    private void Receive(Notification notification, bool isRealtime)
    {
        // InstructionBackendFetchNotifications inserts what it fetches by itself, so a list shared
        // with it would otherwise hold those twice.
        if (!isRealtime)
            return;

        // Without a list the insertion is skipped, but the trigger still fires.
        m_Notifications.Get(Args)?.Insert(0, notification);
        Fire();
    }
}
