namespace Gamehub.Client.Social.Badges;

public static class NotificationBadgeEvents
{
    public static event Action<NotificationBadgeInfo>? NotificationBadgeAdded;

    /// <summary>Carries the ids of the badges' notifications.</summary>
    public static event Action<string[]>? NotificationBadgesRemove;

    public static void OnNotificationBadgeAdded(NotificationBadgeInfo badge) => NotificationBadgeAdded?.Invoke(badge);

    public static void OnNotificationBadgesRemove(string[] ids) => NotificationBadgesRemove?.Invoke(ids);
}
