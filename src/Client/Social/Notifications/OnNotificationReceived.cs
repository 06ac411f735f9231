/*
 * Listens to the hub's notification event and lets through those of one code that came by the
 * chosen route. What passes is handed to the setters, and then the trigger fires.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Protocol.Realtime;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Notifications;

[Title("Notification Received"), Menu("Backend/Notification/Notification Received")]
[Description("Executed when New Notification Received")]
public sealed class OnNotificationReceived : BackendTriggerEvent
{
    public required Getter<double> m_Code { get; init; }

    /// <summary>Whether to hear the notifications that are pushed, in place of those that are fetched.</summary>
    public Getter<bool> m_RealTime { get; init; } = false;

    public Setter<object?> m_SetNotification { get; init; } = Setter.None<object?>();
    public Setter<string> m_JsonNotification { get; init; } = Setter.None<string>();
    public Setter<string> m_SetContent { get; init; } = Setter.None<string>();
    public Setter<string> m_SetId { get; init; } = Setter.None<string>();

    protected override void ListenTo(BackendManager hub) =>
        Listen<Notification, bool>(h => hub.EventReceivedNotification += h, h => hub.EventReceivedNotification -= h, Receive);

    private void Receive(Notification notification, bool isRealtime)
    {
        // Both settings are read anew for each notification. With code 3 and m_RealTime false, a
        // fetched 3 passes, while a pushed 3 and a fetched 4 are ignored.
        if (isRealtime != m_RealTime.Get(Args) || notification.Code != m_Code.GetInt(Args))
            return;

        // The setters come before Fire, so that what the trigger starts finds the values of this
        // notification.
        m_SetNotification.Set(notification, Args);
        m_SetId.Set(notification.Id ?? "", Args);
        m_JsonNotification.Set(JsonFormat.Records.Write(notification), Args);
        m_SetContent.Set(notification.Content ?? "", Args);
        Fire();
    }
}
