namespace Gamehub.Client.Fistello.Rules.Table;

/// <summary>The hub on which each new notification of the feed is announced, once.</summary>
public static class NotificationEventHelper
{
    public static event Action<NetworkNotificationFeed, NetworkNotificationFeed.NotificationEntry>? OnNotification;

    public static void OnNotificationCall(NetworkNotificationFeed feed, NetworkNotificationFeed.NotificationEntry entry) =>
        OnNotification?.Invoke(feed, entry);
}
